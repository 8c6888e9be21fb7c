using Halvorin.Common;

namespace Halvorin.VenueKitchen;

/// <summary>A machine that puts out one drink at a time, and pours until that is ready.</summary>
/// <param name="pouring">The stream from its spout.</param>
/// <param name="worktop">The parent of all that comes and goes in this kitchen.</param>
public abstract class DrinkMachine(ItemPlace place, SceneObject pouring, Func<SceneObject> template, SceneObject worktop)
    : Behaviour
{
    BrewingDrink? last;

    /// <summary>The drink that stands under it, or that is being carried off.</summary>
    public BrewingDrink? Drink => last is { Object.IsDestroyed: false } ? last : null;

    public bool IsPouring => Drink is { IsReady: false };

    public float? Progress => IsPouring ? last?.Fullness : null;

    protected internal override void OnPress()
    {
        if (Drink is not null) return;
        last = place.Put(template(), worktop).Get<BrewingDrink>();
        Object.Animator.Play(Clips.Squash);
    }

    protected internal override void Animate() => pouring.Active = IsPouring;
}

/// <summary>A juice dispenser, whose lever is <paramref name="down"/> while it pours.</summary>
public sealed class juiceMaking_ravovo(
    ItemPlace place, SceneObject anim, Sprite down, Func<SceneObject> template, SceneObject worktop)
    : DrinkMachine(place, anim, template, worktop)
{
    protected internal override void Bend(ref Pose pose)
    {
        if (IsPouring) pose = pose with { Frame = down };
    }
}

public sealed class coffee_generate_ravovo(
    ItemPlace place, SceneObject fallingAnim, Func<SceneObject> template, SceneObject worktop)
    : DrinkMachine(place, fallingAnim, template, worktop);
