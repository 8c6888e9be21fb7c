using Halvorin.Common;

namespace Halvorin.VenueKitchen;

/// <summary>A pan: the place of one cooked item, over a flame that burns while the item cooks or waits.</summary>
public sealed record Pan(int Number, ItemPlace Place, SceneObject Flame);

/// <summary>An ingredient bowl. A tap puts a raw item on the lowest free pan that the player owns.</summary>
/// <param name="template">Makes the cooked item for a pan.</param>
/// <param name="worktop">The parent of all that comes and goes in this kitchen.</param>
public abstract class mainFoodCooking(IReadOnlyList<Pan> pans, Func<Pan, SceneObject> template, SceneObject worktop) : Behaviour
{
    readonly ItemPlace[] cookingPlaces = [.. pans.Select(pan => pan.Place)];

    protected internal override void OnPress()
    {
        if (ItemPlace.FirstFree(cookingPlaces, Math.Max(1, Keys.GetInt(VenueKey.Pans))) is { } place)
            generateItem(pans.First(pan => pan.Place == place));
    }

    void generateItem(Pan pan)
    {
        pan.Flame.Show();
        pan.Place.Put(template(pan), worktop).HopFrom(Object.WorldPosition);
        Object.Animator.Play(Clips.Squash);
        Sound.swithAudioSources(Sounds.Whoosh);
    }
}

public sealed class mainFoodCooking_ravovo(IReadOnlyList<Pan> pans, Func<Pan, SceneObject> template, SceneObject worktop)
    : mainFoodCooking(pans, template, worktop)
{
    protected internal override void OnPress()
    {
        Game.Venue.Tell(Cue.CookingStarted, Object);
        if (Game.Venue.levelno != Venue.Pool) base.OnPress();
    }
}

public sealed class mainFoodCooking_casino(IReadOnlyList<Pan> pans, Func<Pan, SceneObject> template, SceneObject worktop)
    : mainFoodCooking(pans, template, worktop);

public sealed class mainFoodCooking_pool(IReadOnlyList<Pan> pans, Func<Pan, SceneObject> template, SceneObject worktop)
    : mainFoodCooking(pans, template, worktop);
