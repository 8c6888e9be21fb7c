using Halvorin.Common;

namespace Halvorin.RestaurantKitchen;

/// <summary>A soup pot. A tap sets it cooking, and when it is done it fills every free bowl place that is bought.</summary>
/// <param name="soup_anim">The flames, the rattling lid and all else that shows it cooking.</param>
public sealed class soupMaking(PotKeys keys, IReadOnlyList<ItemPlace> places, SceneObject soup_anim, Func<SceneObject> soup_P)
    : Behaviour
{
    /// <summary>How far the soup has come, while it cooks.</summary>
    public float? Cooked => soup_anim.Active ? Timer.Progress : null;

    // A pot takes just its making time, where a toaster or a cup takes a second more.
    StationTimer Timer => field ??= new(() => Keys.GetInt(keys.Time) - 1, () => Game.Restaurant.isStoreOpenInGamePlay);

    // Stirring a pot that is cooking begins its count again, but with one more timer adding to it.
    protected internal override void OnPress()
    {
        if (places.All(place => place.Item is not null)) return;
        soup_anim.Show();
        Object.Animator.Play(Clips.Squash);
        StartRoutine(start_soupMaking());
    }

    IEnumerable<Wait> start_soupMaking() => Timer.Run(generate_soup);

    void generate_soup()
    {
        StopRoutine(nameof(start_soupMaking));
        soup_anim.Hide();
        Object.Animator.Play(Clips.Squash);

        int portions = Math.Max(1, Keys.GetInt(keys.Portions));
        if (ItemPlace.FirstFree(places, portions) is not null) Sound.PlaytikkiReady();
        while (ItemPlace.FirstFree(places, portions) is { } place)
            place.Put(soup_P(), Stage.Scenery).HopFrom(Object.WorldPosition);
    }
}
