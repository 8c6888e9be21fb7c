using Halvorin.Common;

namespace Halvorin.Shell;

/// <summary>Leads a piece of the title picture from the end of its intro into its idle loop.</summary>
public abstract class IntroEnd(Clip idle) : Component
{
    protected abstract void OnIntroOver();

    protected override void Awake() => Object.Animator.Finished += clip =>
    {
        if (clip.Then is null) OnIntroOver();
    };

    protected void Idle() => Object.Animator.Play(idle);
}

public sealed class OnTitleComplete(Clip anim1) : IntroEnd(anim1)
{
    public void OnTitleCompleteanim() => Idle();

    protected override void OnIntroOver() => OnTitleCompleteanim();
}

public sealed class OnCruiseComplete(Clip anim1) : IntroEnd(anim1)
{
    public void OnCruiseCompleteanim() => Idle();

    protected override void OnIntroOver() => OnCruiseCompleteanim();
}
