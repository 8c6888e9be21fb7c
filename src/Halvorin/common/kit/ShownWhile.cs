namespace Halvorin.Common;

/// <summary>
/// Shows a child for as long as a condition holds. One whose animator has an "exit" clip plays that before it hides.
/// </summary>
public sealed class ShownWhile(SceneObject child, Func<bool> condition) : Component
{
    const string Exit = "exit";

    readonly Animator? leaver = child.TryGet<Animator>() is { } animator && animator.When.ContainsKey(Exit) ? animator : null;

    protected override void Awake()
    {
        if (leaver is not null) leaver.Finished += _ => child.Active = condition();
    }

    protected override void OnEnable() => child.Active = condition();

    protected internal override void Animate()
    {
        bool wanted = condition();
        if (leaver is not null && child.Active) leaver.SetBool(Exit, !wanted);
        else child.Active = wanted;
    }
}

public static class ShownWhileExtensions
{
    /// <summary>Adds a child that shows while the condition holds, and returns the parent.</summary>
    public static SceneObject Holding(this SceneObject parent, SceneObject child, Func<bool> condition)
    {
        parent.Add(child.Hidden());
        return parent.With(new ShownWhile(child, condition));
    }
}
