using Halvorin.Common;

namespace Halvorin.RestaurantKitchen;

/// <summary>A topping jar. A tap tops the first plate of plain toast.</summary>
public sealed class breadToppings(generate_breadPlates plates, Dish topped, Flight dollop) : Behaviour
{
    static readonly Vector2 Mouth = World.Offset(0, -28);

    protected internal override void OnPress() => StartRoutine(ckhPlace());

    /// <summary>Looks for toast to top, in the frame after the tap.</summary>
    IEnumerable<Wait> ckhPlace()
    {
        yield return Wait.Frame;
        if (plates.FirstWith(Dish.Toast) is { } plate)
        {
            plate.CatchTopping(topped, dollop, Object.WorldPosition + Mouth);
            Object.Animator.Play(Clips.Squash);
        }
        else
        {
            Sound.PlayItemCanNotBePlaced();
            Object.Animator.Play(Refusal.Firm);
        }
    }
}
