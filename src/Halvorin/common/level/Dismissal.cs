namespace Halvorin.Common;

/// <summary>Lets a widget play its animator's "exit" and then hide. It takes no presses on its way out.</summary>
public sealed class Dismissal : Component
{
    TouchArea[] switchedOff = [];

    public void Begin()
    {
        if (IsLive && switchedOff.Length == 0) StartRoutine(Close());
    }

    protected override void OnDisable()
    {
        foreach (TouchArea area in switchedOff) area.Enabled = true;
        switchedOff = [];
    }

    IEnumerable<Wait> Close()
    {
        switchedOff = [.. Object.Tree().Select(thing => thing.TouchArea).OfType<TouchArea>().Where(area => area.Enabled)];
        foreach (TouchArea area in switchedOff) area.Enabled = false;
        Object.Animator.SetBool("exit", true);
        yield return Wait.RealSeconds(Object.Animator.When["exit"].Seconds);
        Object.Hide();
    }
}

public static class DismissalExtensions
{
    public static void Dismiss(this SceneObject widget) => widget.Get<Dismissal>().Begin();
}
