using Halvorin.Common;

namespace Halvorin.VenueKitchen;

public sealed class hideItems_ravovo(VenueState level, IReadOnlyList<Fitting> fittings) : KitchenSetUp(level, fittings);

public sealed class hideItems_casino(VenueState level, IReadOnlyList<Fitting> fittings) : KitchenSetUp(level, fittings);

public sealed class hideItems_pool(VenueState level, IReadOnlyList<Fitting> fittings) : KitchenSetUp(level, fittings);

/// <summary>Unlocks the casino's goods for the level being loaded, before any shelf starts, and shows their stock.</summary>
public sealed class casinoItemHandling(IReadOnlyList<Fitting> stock) : Behaviour
{
    /// <summary>Unlocks every good of the casino, for trying them out.</summary>
    public void forTestCasino() => Goods.UnlockAll(Keys, Venue.Casino);

    protected override void Awake()
    {
        setResetItemskey();
        itemsChk();
    }

    void setResetItemskey() => Goods.Unlock(Keys, Venue.Casino, Game.Venue.currentLevel);

    void itemsChk()
    {
        foreach (Fitting good in stock) good.Fit(Keys);
    }
}

/// <summary>Unlocks the pool deck's goods for the level being loaded, before any shelf starts, and shows their stock.</summary>
public sealed class poolItemHandlings(IReadOnlyList<Fitting> stock) : Behaviour
{
    /// <summary>Unlocks every good of the pool deck, for trying them out.</summary>
    public void resetKeys() => Goods.UnlockAll(Keys, Venue.Pool);

    protected override void Awake()
    {
        chkItemKeys();
        chkItems();
    }

    void chkItemKeys()
    {
        Goods.Unlock(Keys, Venue.Pool, Game.Venue.currentLevel);

        // These two drive nothing, but are part of the save.
        Keys.SetBool("isCandy4Bought_Ravovo", true);
        Keys.SetBool("isCandy5Bought_Ravovo", true);
    }

    void chkItems()
    {
        foreach (Fitting good in stock) good.Fit(Keys);
    }
}
