namespace Halvorin.Common;

/// <summary>Keeps an icon of the head-up display bouncing for as long as its figure moves.</summary>
public sealed class CashIcon(Func<int> figure) : Component
{
    const int BounceSteps = 12;

    int shown, stepsLeft;

    protected internal override void Start() => shown = figure();

    protected internal override void Animate()
    {
        if (stepsLeft > 0) stepsLeft--;
        int now = figure();
        if (now != shown && stepsLeft == 0) stepsLeft = BounceSteps;
        shown = now;
    }

    protected internal override void Bend(ref Pose pose)
    {
        float t = (float)stepsLeft / BounceSteps;
        pose *= new Pose { Scale = new(1 + 0.25f * Ease.Arch(t)), Rotation = 8 * Ease.Wave(t) };
    }
}
