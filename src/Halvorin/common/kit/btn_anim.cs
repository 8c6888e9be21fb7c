/*
 * Clicks on a press and runs a routine that takes the object to 90% and then 95% of the size it
 * had at Awake, and back after about 0.1 s; disabling it midway restores that size.
 */
namespace Halvorin.Common;

/// <summary>A button's answer to a press: a squash and a soft click.</summary>
public sealed class btn_anim : Behaviour
{
    Vector2 initialSize;

    protected override void Awake() => initialSize = Object.Scale;

    protected override void OnDisable() => Object.Scale = initialSize;

    protected internal override void OnPress()
    {
        Sound.PlayClickSound();
        StartRoutine(scale_inOut());
    }

    IEnumerable<Wait> scale_inOut()
    {
        yield return Wait.Frame;
        Object.Scale = initialSize * 0.9f;
        yield return Wait.RealSeconds(0.05f);
        Object.Scale = initialSize * 0.95f;
        yield return Wait.RealSeconds(0.05f);
        Object.Scale = initialSize;
        StopRoutine(nameof(scale_inOut));
    }
}
