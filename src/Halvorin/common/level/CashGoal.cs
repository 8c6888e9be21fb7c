namespace Halvorin.Common;

/// <summary>
/// Fills the level-cash bar towards the target as the cash counts up, so that a player always sees how far there is to
/// go. Once the counted cash has reached the target the bar is full and green, the target turns gold, and its marker
/// becomes a star with a little cheer.
/// </summary>
/// <param name="cash">The level cash as far as its label has counted it up.</param>
/// <param name="figure">The target's label.</param>
/// <param name="marker">The bar's end, with an animator and the pictures "aim" and "star".</param>
public sealed class CashGoal(Func<int> cash, Func<int> target, SceneObject fill, Label figure, SceneObject marker) : Component
{
    static readonly Clip Cheer = new(0.7f, t => new()
    {
        Scale = new(1 + 0.6f * Ease.Arch(t)), Rotation = 20 * Ease.Wave(t * 2) * (1 - t),
    });

    bool reached;

    protected override void OnEnable()
    {
        reached = HasReached();
        Show();
    }

    protected internal override void Animate()
    {
        bool now = HasReached();
        if (now && !reached) marker.Animator.Play(Cheer);
        reached = now;
        Show();
    }

    bool HasReached() => target() > 0 && cash() >= target();

    void Show()
    {
        fill.Fill = target() > 0 ? (float)cash() / target() : 0;
        fill.Color = reached ? Palette.Fresh : Palette.Teal;
        figure.Color = reached ? Palette.Gold : Palette.Cream;
        marker["aim"].Active = !reached;
        marker["star"].Active = reached;
    }
}
