namespace Halvorin.Desktop.Windowing;

/// <summary>An effect of the window's that dies away over a number of steps.</summary>
sealed class Fading(float seconds)
{
    /// <summary>From 1 at its start down to 0.</summary>
    public float Left { get; private set; }

    public void Start() => Left = 1;

    public void Step() => Left = Math.Max(0, Left - Stage.StepSeconds / seconds);
}
