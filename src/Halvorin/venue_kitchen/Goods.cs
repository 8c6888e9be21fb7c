using Halvorin.Common;

namespace Halvorin.VenueKitchen;

/// <summary>Something on a shelf of the casino or the pool deck.</summary>
/// <param name="Level">The level whose loading unlocks it, or 0 for a good that is there from the start.</param>
public sealed record Good(Venue Venue, string Slot, int Level)
{
    string Title => char.ToUpperInvariant(Slot[0]) + Slot[1..];

    /// <summary>The name of the copy that lies on the slot.</summary>
    public string CopyName => Venue == Venue.Casino ? Title : Slot;

    /// <summary>Its name on the menu.</summary>
    public string OrderName { get => field ?? Slot; init; }

    public MenuItem Item => Menu.Of(Venue).Named(OrderName);

    public string Flag { get => field ??= $"is{Title}Bought_Ravovo"; init; }

    /// <summary>The key that falls by one with each that is served.</summary>
    public string Count { get => field ??= $"{Title}Count_Ravovo"; init; }
}

/// <summary>The goods that are not bought, but come with the levels.</summary>
public static class Goods
{
    public static readonly IReadOnlyList<Good> All =
    [
        Casino("redchips", 0), Casino("sigarbox", 0), Casino("bluecard", 4), Casino("bluesquare", 4),
        Casino("bluechips", 7), Casino("silverlighter", 7), Casino("goldenlighter", 10), Casino("redbeerbox", 10),
        Casino("dicebox", 13), Casino("playingballbox", 17), Casino("pudding", 19), Casino("redcard", 23),
        Casino("yellowchips", 27), Casino("yellowsquare", 30), Casino("cyansquare", 30), Casino("greenbeerbox", 35),
        Casino("donut", 35) with { Flag = "isDonutlighterBought_Ravovo" },
        Casino("applepie", 38) with { OrderName = "Applepie" },
        Casino("raulettetable", 38), Casino("pastry", 42),

        Pool("girlwatergoggle", 0), Pool("girlsangleband", 0), Pool("boygoggles", 0), Pool("girlgoggles", 0),
        Pool("middlecocolate", 4), Pool("doorbin1", 4), Pool("watertubes", 7), Pool("hat", 10),
        Pool("boywatergoggle", 13), Pool("waterbun", 13), Pool("doorbin2", 17),
        Pool("candybowl", 23) with { OrderName = "crown", Count = "CandyballCount_Ravovo" },
        Pool("football", 27), Pool("suncream", 30), Pool("swimmingpad", 42),
    ];

    public static IEnumerable<Good> Of(Venue venue) => All.Where(good => good.Venue == venue);

    /// <summary>Unlocks, for good, what this level brings to a venue. What is still locked gets its first-run default.</summary>
    public static void Unlock(KeyValueStore keys, Venue venue, int level)
    {
        foreach (Good good in Of(venue))
        {
            if (good.Level == 0 || good.Level == level) keys.SetBool(good.Flag, true);
            else keys.SetDefault(good.Flag, false);
        }
    }

    public static void UnlockAll(KeyValueStore keys, Venue venue)
    {
        foreach (Good good in Of(venue)) keys.SetBool(good.Flag, true);
    }

    static Good Casino(string slot, int level) => new(Venue.Casino, slot, level);

    static Good Pool(string slot, int level) => new(Venue.Pool, slot, level);
}
