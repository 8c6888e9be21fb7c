using Halvorin.Common;

namespace Halvorin.VenueKitchen;

public sealed class hideItems_ravovo(VenueState level, IReadOnlyList<Fitting> fittings) : KitchenSetUp(level, fittings);

public sealed class hideItems_casino(VenueState level, IReadOnlyList<Fitting> fittings) : KitchenSetUp(level, fittings);

public sealed class hideItems_pool(VenueState level, IReadOnlyList<Fitting> fittings) : KitchenSetUp(level, fittings);

/// <summary>Unlocks the casino's goods for the level being loaded, before any shelf starts.</summary>
public sealed class casinoItemHandling : Behaviour
{
    protected override void Awake() => Goods.Unlock(Keys, Venue.Casino, Game.Venue.currentLevel);
}

/// <summary>Unlocks the pool deck's goods for the level being loaded, before any shelf starts.</summary>
public sealed class poolItemHandlings : Behaviour
{
    protected override void Awake()
    {
        Goods.Unlock(Keys, Venue.Pool, Game.Venue.currentLevel);

        // These two drive nothing, but are part of the save.
        Keys.SetBool("isCandy4Bought_Ravovo", true);
        Keys.SetBool("isCandy5Bought_Ravovo", true);
    }
}
