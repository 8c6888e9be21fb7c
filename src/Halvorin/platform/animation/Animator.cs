namespace Halvorin.Platform;

/// <summary>
/// Plays clips on the picture of its object, beginning with its own each time it is enabled or shown.
/// Switched off, it leaves the picture at rest. Widgets animate whatever the time scale; the world stands still with it.
/// </summary>
public sealed class Animator(Clip? first = null) : Component
{
    bool ignoresTimeScale;
    float steps;

    /// <summary>Raised when a clip that does not loop has run out.</summary>
    public event Action<Clip>? Finished;

    /// <summary>The clip that each parameter plays while it is set, such as "exit".</summary>
    public Dictionary<string, Clip> When => field ??= [];

    public float Speed { get; set; } = 1;

    /// <summary>Begins a loop somewhere in its middle, so that neighbours don't move in step.</summary>
    public bool Staggered { get; init; }

    public Clip? Playing { get; private set; }

    public void Play(Clip? clip)
    {
        Playing = clip;
        steps = 0;
    }

    public void SetBool(string parameter, bool value)
    {
        Clip clip = When[parameter];
        if (value != ReferenceEquals(Playing, clip)) Play(value ? clip : first);
    }

    protected override void OnEnable()
    {
        ignoresTimeScale = Object.Space == Space.Widgets;
        Play(first);
        if (Staggered && first is not null) steps = Stage.Cosmetic.Next(Stage.StepsIn(first.Seconds));
    }

    protected internal override void Animate()
    {
        if (Playing is not { } clip || !ignoresTimeScale && Stage.DeltaTime == 0) return;

        int length = Stage.StepsIn(clip.Seconds);
        if (steps >= length) return;
        steps += Speed;
        if (steps < length) return;

        if (clip.Loops) steps %= length;
        else
        {
            if (clip.Then is not null) Play(clip.Then);
            Finished?.Invoke(clip);
        }
    }

    protected internal override void Bend(ref Pose pose)
    {
        if (Playing is { } clip) pose *= clip.PoseAt(Math.Min(1, steps / Stage.StepsIn(clip.Seconds)));
    }
}
