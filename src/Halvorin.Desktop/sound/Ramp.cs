namespace Halvorin.Desktop.Audio;

/// <summary>A volume that slides to its target frame by frame, because a jump would click.</summary>
struct Ramp(float value, float target)
{
    const float StepPerFrame = 1 / (0.03f * Mixer.SampleRate);

    public float Value { get; private set; } = value;

    public float Target { get; set; } = target;

    public readonly bool IsSilent => Value == 0 && Target == 0;

    public float Next()
    {
        var gap = Target - Value;
        return Value = MathF.Abs(gap) <= StepPerFrame ? Target : Value + MathF.CopySign(StepPerFrame, gap);
    }

    public void Settle() => Value = Target;
}
