namespace Halvorin.Common;

/// <summary>A slight swell in answer to a click, for things too large for a button's squash.</summary>
public sealed class scale_in : Component
{
    public void OnBtnClick() => StartRoutine(scaleInOut());

    protected override void OnDisable() => Object.Scale = Vector2.One;

    IEnumerable<Wait> scaleInOut()
    {
        yield return Wait.Frame;
        Object.Scale = new(1.03f, 1.04f);
        yield return Wait.RealSeconds(0.1f);
        Object.Scale = Vector2.One;
        StopRoutine(nameof(scaleInOut));
    }
}
