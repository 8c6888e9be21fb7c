namespace Halvorin.Common;

/// <summary>The animations that the whole game shares. Distances are in the units of the object's space.</summary>
public static class Clips
{
    /// <summary>Springs up from nothing.</summary>
    public static readonly Clip PopIn = new(0.3f, t => new() { Scale = new(Ease.OutBack(t)), Alpha = t * 4 });

    public static readonly Clip PopOut = new(0.2f, t => new() { Scale = new(1 - Ease.In(t)), Alpha = 1 - Ease.In(t) });

    public static readonly Clip PromptIn = new(0.3f, t => new() { Scale = new(0.7f + 0.3f * Ease.OutBack(t)), Alpha = t * 2.5f });

    public static readonly Clip PromptOut = new(0.25f, t =>
        new() { Scale = new(1 - 0.2f * Ease.In(t)), Alpha = 1 - Ease.InOut(t) });

    public static readonly Clip FadeIn = new(0.25f, t => new() { Alpha = Ease.InOut(t) });

    public static readonly Clip FadeOut = new(0.25f, t => new() { Alpha = 1 - Ease.InOut(t) });

    /// <summary>One rubbery wobble: the answer to a tap.</summary>
    public static readonly Clip Squash = new(0.3f, t =>
    {
        float wobble = 0.14f * Ease.Wave(t * 1.5f) * (1 - t);
        return new() { Scale = new(1 + wobble, 1 - wobble) };
    });

    /// <summary>Shakes its head for as long as it plays.</summary>
    public static readonly Clip Shake = Clip.Loop(0.1f, t => new() { Rotation = 5 * Ease.Wave(t) });

    /// <summary>Asks to be pressed.</summary>
    public static readonly Clip Beckon = Clip.Loop(0.8f, t =>
        new() { Scale = new(1 + 0.12f * Ease.Arch(t)), Rotation = 4 * Ease.Wave(t) });

    public static Clip Breathe(float seconds, float amount) =>
        Clip.Loop(seconds, t => new() { Scale = new(1 + amount * Ease.Wave(t)) });

    public static Clip Bob(float seconds, Vector2 reach) => Clip.Loop(seconds, t => new() { Offset = reach * Ease.Wave(t) });

    public static Clip Sway(float seconds, float degrees) => Clip.Loop(seconds, t => new() { Rotation = degrees * Ease.Wave(t) });

    public static Clip Spin(float seconds) => Clip.Loop(seconds, t => new() { Rotation = -360 * t });

    /// <summary>Crosses a distance at a steady pace and begins again.</summary>
    public static Clip Drift(float seconds, Vector2 way) => Clip.Loop(seconds, t => new() { Offset = way * t });

    public static Clip Glimmer(float seconds, float dimmest) =>
        Clip.Loop(seconds, t => new() { Alpha = float.Lerp(dimmest, 1, 0.5f + Ease.Wave(t) / 2) });

    /// <summary>Flies in an arc of this height from one offset to another.</summary>
    public static Clip Flight(float seconds, Vector2 from, Vector2 to, float height, float degrees = 0) => new(seconds, t => new()
    {
        Offset = Vector2.Lerp(from, to, float.Lerp(t, Ease.InOut(t), 0.5f)) + new Vector2(0, height * Ease.Arch(t)),
        Rotation = degrees * t,
    });
}
