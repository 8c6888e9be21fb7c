namespace Halvorin.Common;

/// <summary>A little clock face that shows how far a station's work has come, and nothing while it rests.</summary>
public sealed class WorkDial(Func<float?> progress, Color color) : Component
{
    static readonly Sprite Track = "effects/timer_ring_track";
    static readonly IReadOnlyList<Sprite> Eighths =
        [.. Enumerable.Range(0, 9).Select(n => Sprite.Named($"effects/timer_ring_{n}"))];

    public static SceneObject Build(Vector2 at, Func<float?> progress, Color? color = null) =>
        new("dial") { Position = at, Order = Layer.Payment, Components = [new WorkDial(progress, color ?? Palette.Fresh)] };

    protected internal override void Draw(in Brush brush)
    {
        if (progress() is not { } done) return;
        brush.Draw(Track);
        brush.Tinted(color).Draw(Eighths[(int)MathF.Round(Math.Clamp(done, 0, 1) * 8)]);
    }
}
