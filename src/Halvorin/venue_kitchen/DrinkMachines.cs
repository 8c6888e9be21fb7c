using Halvorin.Common;

namespace Halvorin.VenueKitchen;

/// <summary>A machine of the zombie restaurant, which pours until its drink is ready.</summary>
/// <param name="pouring">The stream from its spout.</param>
/// <param name="worktop">The parent of all that comes and goes in this kitchen.</param>
public abstract class VenueDrinkMachine(ItemPlace place, SceneObject pouring, Func<SceneObject> template, SceneObject worktop)
    : DrinkStation(place, template)
{
    protected override SceneObject Worktop => worktop;

    protected override void BeginPouring() => Object.Animator.Play(Clips.Squash);

    protected internal override void Animate() => pouring.Active = IsPouring;
}

/// <summary>A juice dispenser, whose lever is <paramref name="down"/> while it pours.</summary>
public sealed class juiceMaking_ravovo(
    ItemPlace place, SceneObject anim, Sprite down, Func<SceneObject> template, SceneObject worktop)
    : VenueDrinkMachine(place, anim, template, worktop)
{
    protected internal override void Bend(ref Pose pose)
    {
        if (IsPouring) pose = pose with { Frame = down };
    }
}

public sealed class coffee_generate_ravovo(
    ItemPlace place, SceneObject fallingAnim, Func<SceneObject> template, SceneObject worktop)
    : VenueDrinkMachine(place, fallingAnim, template, worktop);
