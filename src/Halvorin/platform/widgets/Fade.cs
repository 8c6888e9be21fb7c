namespace Halvorin.Platform;

/// <summary>An alpha tween over its object and all below it, from clear to opaque.</summary>
public sealed class Fade(float seconds) : Component
{
    float amount = 1, direction = 1;

    public void ResetToBeginning() => amount = 0;

    public void PlayForward() => direction = 1;

    public void PlayReverse() => direction = -1;

    protected internal override void Animate() => amount = Math.Clamp(amount + direction * Stage.StepSeconds / seconds, 0, 1);

    protected internal override void Bend(ref Pose pose) => pose = pose with { Alpha = pose.Alpha * Ease.InOut(amount) };
}
