namespace Halvorin.Platform;

/// <summary>How far a picture departs from its object's own place, size, turn and opacity.</summary>
public readonly record struct Pose()
{
    public static readonly Pose Rest = new();

    public Vector2 Offset { get; init; }
    public Vector2 Scale { get; init; } = Vector2.One;
    public float Rotation { get; init; }
    public float Alpha { get; init; } = 1;

    /// <summary>Shown in place of the object's sprite.</summary>
    public Sprite? Frame { get; init; }

    public static Pose operator *(Pose a, Pose b) => new()
    {
        Offset = a.Offset + b.Offset, Scale = a.Scale * b.Scale, Rotation = a.Rotation + b.Rotation,
        Alpha = a.Alpha * b.Alpha, Frame = b.Frame ?? a.Frame,
    };
}

/// <summary>An animation: a pose for each moment from 0 to 1. One that neither loops nor leads on keeps its last pose.</summary>
public sealed record Clip(float Seconds, Func<float, Pose> PoseAt)
{
    public bool Loops { get; init; }

    /// <summary>The clip that follows this one.</summary>
    public Clip? Then { get; init; }

    public static Clip Loop(float seconds, Func<float, Pose> poseAt) => new(seconds, poseAt) { Loops = true };

    /// <summary>Shows the pictures in turn, for ever.</summary>
    public static Clip Frames(float seconds, params Sprite[] frames) =>
        Loop(seconds, t => new() { Frame = frames[Math.Min((int)(t * frames.Length), frames.Length - 1)] });

    /// <summary>The same clip, holding its first pose for a while before it begins.</summary>
    public Clip After(float delay) => delay <= 0 ? this : new(delay, _ => PoseAt(0)) { Then = this };
}

/// <summary>Curves from 0 to 1.</summary>
public static class Ease
{
    public static float Linear(float t) => t;

    public static float In(float t) => t * t * t;

    public static float Out(float t) => 1 - In(1 - t);

    public static float InOut(float t) => t * t * (3 - 2 * t);

    /// <summary>Overshoots a little and settles.</summary>
    public static float OutBack(float t) => 1 + (t - 1) * (t - 1) * (2.7f * (t - 1) + 1.7f);

    /// <summary>Up to 1 at the middle and down again.</summary>
    public static float Arch(float t) => 4 * t * (1 - t);

    /// <summary>One full swing: 0, 1, 0, -1, 0.</summary>
    public static float Wave(float t) => MathF.Sin(t * MathF.Tau);
}
