/*
 * Holds the fixed plan of the venue levels: target, time, guests and order items of each. Rows is
 * built once, with small helpers that turn a total and a number of kinds into shares over the
 * first names of a list. RowOf looks up a level, and GuestsOf and ItemsOf then pick one venue's
 * part of that row. Order carries meaning throughout: a row's position is its level, and a name's
 * position in its list decides how early the helpers can reach it.
 */
using Halvorin.Common;

namespace Halvorin.VenueLevel;

/// <summary>How many customers come to a venue, and how many of them order one, two and three items.</summary>
public sealed record Guests(int Quota, IReadOnlyList<int> customerWithOrder);

/// <summary>So many order items, shared out at random among these things of the menu.</summary>
public sealed record Share(int Total, params IReadOnlyList<string> Among);

/// <param name="Decks">The guests of the casino, and likewise of the pool deck.</param>
public sealed record VenueRow(
    int Target, int Minutes, int Seconds, Guests Zombies, Guests Decks,
    IReadOnlyList<Share> ZombieItems, IReadOnlyList<Share> CasinoItems, IReadOnlyList<Share> PoolItems)
    : LevelGoal(Target, Minutes, Seconds, Zombies.Quota + 2 * Decks.Quota)
{
    /// <summary>
    /// The casino and the pool deck have one Guests between them, which is why the number passed to
    /// LevelGoal counts Decks twice: level 2 makes 8 + 2 * 4 = 16 customers. Any venue other than
    /// Zombie lands on Decks, so a further venue would get the decks' guests too, and the factor 2
    /// would have to change with it.
    /// </summary>
    public Guests GuestsOf(Venue venue) => venue == Venue.Zombie ? Zombies : Decks;

    /// <summary>
    /// The decks share their guests but not their goods, so each has its own list for the same
    /// orders: in level 8 these come to 4 * 1 + 4 * 2 = 12 items, and both lists hold 2 + 3 + 7 =
    /// 12. The fallback is the opposite of the one in GuestsOf: a value that is neither Casino nor
    /// Pool gets ZombieItems.
    /// </summary>
    public IReadOnlyList<Share> ItemsOf(Venue venue) =>
        venue switch { Venue.Casino => CasinoItems, Venue.Pool => PoolItems, _ => ZombieItems };
}

/// <summary>The 60 venue levels.</summary>
public static class VenueLevels
{
    // Each list is in the order in which its things enter the game.
    static readonly string[] Mains = ["octopus", "fish", "mashroom"], Sauces = ["", "+red_sas", "+green_sas", "+yellow_sas"];
    /// <summary>
    /// Up to level 29 only the first is ordered; the second joins at level 30 and the third at
    /// level 48. Juice takes names from the front, so swapping two of these changes what the early
    /// levels order without any row being touched.
    /// </summary>
    static readonly string[] Juices = ["juice1", "juice2", "juice3"];
    /// <summary>
    /// The first soup comes at level 4, and the others join at levels 27, 42 and 51, where the
    /// second argument of Soup goes up by one. A fifth name added at the end would stay unused
    /// until some row asks for five kinds.
    /// </summary>
    static readonly string[] Soups = ["red_soop", "green_soop", "yellow_soop", "orange_soop"];

    /// <summary>
    /// Casino(total, kinds) takes the first so many of these, so a name inserted in the middle
    /// shifts what every longer slice contains, while one added at the end changes no row. The rows
    /// also spell out names themselves, throughout levels 1 to 8 and later wherever a good has a
    /// share of its own, so a renamed good must be changed there as well.
    /// </summary>
    static readonly string[] CasinoGoods =
    [
        "sigarbox", "redchips", "bluecard", "bluesquare", "silverlighter", "bluechips", "goldenlighter", "redbeerbox", "dicebox",
        "playingballbox", "pudding", "redcard", "yellowchips", "cyansquare", "yellowsquare", "greenbeerbox", "donut", "Applepie",
        "raulettetable", "pastry",
    ];

    /// <summary>
    /// With 15 names against the casino's 20, this list runs out sooner, so the kinds of the two
    /// decks differ within a row: level 42 has Casino(42, 20) and Pool(42, 15). Where only the
    /// casino gains goods, the pool's slice carries the whole total: in level 35 the casino has 36
    /// + 2 + 2, and the pool has Pool(40, 14).
    /// </summary>
    static readonly string[] PoolGoods =
    [
        "girlsangleband", "girlwatergoggle", "middlecocolate", "doorbin1", "watertubes", "hat", "boywatergoggle", "waterbun",
        "doorbin2", "boygoggles", "girlgoggles", "crown", "football", "suncream", "swimmingpad",
    ];

    /// <summary>
    /// Must stay below the name lists: static fields are initialized from top to bottom, and the
    /// helpers called here slice those lists at once, so a list declared further down would still
    /// be null. The number before a row is only a comment. Position decides the level, so a row put
    /// in between moves all later ones up by one. When changing a row, compare its totals with its
    /// orders: in level 6 the zombies' venue has 5 * 1 + 6 * 2 = 17 items, which are 7 dishes, 5
    /// juices and 5 soups.
    /// </summary>
    public static readonly IReadOnlyList<VenueRow> Rows =
    [
        /* 1 */ new(60, 2, 30, new(1, [1, 0, 0]), new(1, [1, 0, 0]),
            [Juice(1, 1)],
            [new(1, "sigarbox")], [new(1, "girlsangleband")]),
        /* 2 */ new(360, 1, 8, new(8, [8, 0, 0]), new(4, [4, 0, 0]),
            [.. Dishes(1, 3, 0, 0, 0), Juice(3, 1)],
            [new(3, "sigarbox"), new(2, "redchips")], [new(3, "girlsangleband"), new(2, "girlwatergoggle")]),
        /* 3 */ new(390, 1, 10, new(8, [8, 0, 0]), new(4, [4, 0, 0]),
            [.. Dishes(1, 3, 0, 0, 0), Juice(3, 1)],
            [new(3, "sigarbox"), new(2, "redchips")], [new(3, "girlsangleband"), new(2, "girlwatergoggle")]),
        /* 4 */ new(432, 1, 15, new(9, [9, 0, 0]), new(5, [5, 0, 0]),
            [.. Dishes(1, 4, 0, 0, 0), Juice(2, 1), Soup(3, 1)],
            [new(2, "sigarbox", "redchips"), new(2, "bluecard"), new(1, "bluesquare")],
            [new(2, "girlsangleband", "girlwatergoggle"), new(2, "middlecocolate"), new(1, "doorbin1")]),
        /* 5 */ new(450, 1, 19, new(10, [10, 0, 0]), new(5, [5, 0, 0]),
            [.. Dishes(1, 3, 0, 0, 0), Juice(3, 1), Soup(4, 1)],
            [new(1, "sigarbox", "redchips"), new(4, "bluecard", "bluesquare")],
            [new(1, "girlsangleband", "girlwatergoggle"), new(4, "middlecocolate", "doorbin1")]),
        /* 6 */ new(1109, 2, 20, new(11, [5, 6, 0]), new(6, [3, 3, 0]),
            [.. Dishes(1, 7, 0, 0, 0), Juice(5, 1), Soup(5, 1)],
            [new(4, "sigarbox", "redchips"), new(5, "bluecard", "bluesquare")],
            [new(4, "girlsangleband", "girlwatergoggle"), new(5, "middlecocolate", "doorbin1")]),
        /* 7 */ new(924, 1, 58, new(12, [6, 6, 0]), new(6, [3, 3, 0]),
            [.. Dishes(1, 4, 5, 0, 0), Juice(4, 1), Soup(5, 1)],
            [new(2, "sigarbox", "redchips"), new(2, "bluecard", "bluesquare"), new(3, "silverlighter"), new(2, "bluechips")],
            [new(2, "girlsangleband", "girlwatergoggle"), new(2, "middlecocolate", "doorbin1"), new(5, "watertubes")]),
        /* 8 */ new(1060, 2, 16, new(14, [7, 7, 0]), new(8, [4, 4, 0]),
            [.. Dishes(1, 3, 7, 0, 0), Juice(5, 1), Soup(6, 1)],
            [new(2, "sigarbox", "redchips"), new(3, "bluecard", "bluesquare"), new(7, "silverlighter", "bluechips")],
            [new(2, "girlsangleband", "girlwatergoggle"), new(3, "middlecocolate", "doorbin1"), new(7, "watertubes")]),
        /* 9 */ new(1204, 2, 35, new(15, [7, 8, 0]), new(8, [4, 4, 0]),
            [.. Dishes(1, 5, 6, 0, 0), Juice(6, 1), Soup(6, 1)],
            [Casino(6, 4), new(6, "silverlighter", "bluechips")], [Pool(6, 4), new(6, "watertubes")]),
        /* 10 */ new(1043, 2, 35, new(14, [5, 9, 0]), new(8, [3, 5, 0]),
            [.. Dishes(1, 1, 7, 0, 0), .. Candies(4, 0, 0), Juice(6, 1), Soup(5, 1)],
            [Casino(9, 6), new(2, "goldenlighter"), new(2, "redbeerbox")], [Pool(9, 5), new(4, "hat")]),
        /* 11 */ new(1407, 3, 20, new(15, [5, 6, 4]), new(8, [3, 3, 2]),
            [.. Dishes(1, 4, 7, 0, 0), .. Candies(4, 0, 0), Juice(7, 1), Soup(7, 1)],
            [Casino(11, 6), new(2, "goldenlighter"), new(2, "redbeerbox")], [Pool(11, 5), new(4, "hat")]),
        /* 12 */ new(1883, 4, 38, new(18, [5, 6, 7]), new(10, [3, 3, 4]),
            [.. Dishes(1, 6, 8, 0, 0), .. Candies(8, 0, 0), Juice(8, 1), Soup(8, 1)],
            [Casino(13, 6), new(4, "goldenlighter"), new(4, "redbeerbox")], [Pool(17, 5), new(4, "hat")]),
        /* 13 */ new(1508, 3, 57, new(15, [4, 5, 6]), new(8, [2, 3, 3]),
            [.. Dishes(1, 4, 6, 0, 0), Coffee(5), .. Candies(5, 0, 0), Juice(5, 1), Soup(7, 1)],
            [Casino(12, 8), new(5, "dicebox")], [Pool(12, 6), new(3, "boywatergoggle"), new(2, "waterbun")]),
        /* 14 */ new(1330, 3, 31, new(16, [6, 6, 4]), new(8, [3, 3, 2]),
            [.. Dishes(1, 3, 4, 0, 0), Coffee(4), .. Candies(4, 0, 0), Juice(7, 1), Soup(5, 1)],
            [Casino(15, 9)], [Pool(15, 8)]),
        /* 15 */ new(1498, 3, 35, new(17, [6, 6, 5]), new(9, [3, 3, 3]),
            [.. Dishes(1, 3, 7, 0, 0), Coffee(6), .. Candies(5, 0, 0), Juice(6, 1), Soup(6, 1)],
            [Casino(18, 9)], [Pool(18, 8)]),
        /* 16 */ new(1672, 3, 35, new(17, [4, 9, 4]), new(9, [2, 5, 2]),
            [.. Dishes(1, 1, 9, 0, 0), Coffee(4), .. Candies(5, 0, 0), Juice(9, 1), Soup(6, 1)],
            [Casino(18, 9)], [Pool(18, 8)]),
        /* 17 */ new(2252, 4, 28, new(19, [2, 11, 6]), new(10, [1, 6, 3]),
            [.. Dishes(2, 9, 9, 0, 0), Coffee(6), .. Candies(7, 0, 0), Juice(6, 1), Soup(5, 1)],
            [Casino(18, 9), new(4, "playingballbox")], [Pool(18, 8), new(4, "doorbin2")]),
        /* 18 */ new(2228, 4, 38, new(20, [3, 12, 5]), new(11, [2, 6, 3]),
            [.. Dishes(2, 7, 8, 0, 0), Coffee(7), .. Candies(8, 0, 0), Juice(8, 1), Soup(4, 1)],
            [Casino(23, 10)], [Pool(23, 9)]),
        /* 19 */ new(2528, 4, 56, new(21, [3, 9, 9]), new(12, [2, 5, 5]),
            [.. Dishes(2, 6, 10, 0, 0), Coffee(8), .. Candies(4, 5, 0), Juice(8, 1), Soup(7, 1)],
            [Casino(23, 10), new(4, "pudding")], [Pool(23, 9), new(2, "boygoggles"), new(2, "girlgoggles")]),
        /* 20 */ new(2076, 4, 6, new(20, [5, 11, 4]), new(11, [3, 6, 2]),
            [.. Dishes(2, 5, 8, 0, 0), Coffee(8), .. Candies(2, 2, 0), Juice(7, 1), Soup(7, 1)],
            [Casino(21, 11)], [Pool(21, 11)]),
        /* 21 */ new(2360, 4, 44, new(23, [4, 12, 7]), new(12, [2, 6, 4]),
            [.. Dishes(2, 6, 12, 0, 0), Coffee(9), .. Candies(5, 6, 0), Juice(7, 1), Soup(4, 1)],
            [Casino(26, 11)], [Pool(26, 11)]),
        /* 22 */ new(2308, 4, 25, new(21, [5, 10, 6]), new(11, [3, 5, 3]),
            [.. Dishes(2, 8, 8, 0, 0), Coffee(7), .. Candies(4, 3, 0), Juice(6, 1), Soup(7, 1)],
            [Casino(22, 11)], [Pool(22, 11)]),
        /* 23 */ new(2208, 4, 53, new(21, [4, 8, 9]), new(11, [2, 4, 5]),
            [.. Dishes(2, 3, 6, 5, 0), Coffee(10), .. Candies(5, 6, 0), Juice(6, 1), Soup(6, 1)],
            [Casino(22, 11), new(3, "redcard")], [Pool(22, 11), new(3, "crown")]),
        /* 24 */ new(2432, 5, 28, new(22, [3, 7, 12]), new(12, [2, 4, 6]),
            [.. Dishes(2, 4, 9, 9, 0), Coffee(9), .. Candies(3, 5, 0), Juice(7, 1), Soup(7, 1)],
            [Casino(28, 12)], [Pool(28, 12)]),
        /* 25 */ new(2520, 5, 9, new(24, [3, 17, 4]), new(13, [2, 9, 2]),
            [.. Dishes(2, 11, 6, 6, 0), Coffee(8), .. Candies(5, 5, 0), Juice(4, 1), Soup(4, 1)],
            [Casino(26, 12)], [Pool(26, 12)]),
        /* 26 */ new(3008, 6, 7, new(24, [2, 11, 11]), new(13, [1, 6, 6]),
            [.. Dishes(2, 9, 5, 7, 0), Coffee(9), .. Candies(9, 7, 0), Juice(6, 1), Soup(5, 1)],
            [Casino(31, 12)], [Pool(31, 12)]),
        /* 27 */ new(3504, 7, 18, new(23, [0, 0, 23]), new(12, [0, 0, 12]),
            [.. Dishes(2, 6, 7, 9, 0), Coffee(12), .. Candies(8, 7, 0), Juice(5, 1), Soup(15, 2)],
            [Casino(33, 12), new(3, "yellowchips")], [Pool(33, 12), new(3, "football")]),
        /* 28 */ new(3596, 7, 10, new(26, [0, 11, 15]), new(14, [0, 6, 8]),
            [.. Dishes(2, 7, 8, 8, 0), Coffee(10), .. Candies(5, 6, 0), Juice(7, 1), Soup(16, 2)],
            [Casino(36, 13)], [Pool(36, 13)]),
        /* 29 */ new(3120, 6, 31, new(27, [2, 18, 7]), new(14, [1, 9, 4]),
            [.. Dishes(2, 5, 6, 7, 0), Coffee(13), .. Candies(3, 3, 0), Juice(8, 1), Soup(14, 2)],
            [Casino(31, 13)], [Pool(31, 13)]),
        /* 30 */ new(3320, 6, 2, new(30, [4, 14, 12]), new(15, [2, 7, 6]),
            [.. Dishes(2, 4, 5, 10, 0), Coffee(13), .. Candies(7, 5, 0), Juice(14, 2), Soup(10, 2)],
            [Casino(30, 13), new(2, "cyansquare"), new(2, "yellowsquare")], [Pool(31, 13), new(3, "suncream")]),
        /* 31 */ new(3300, 5, 45, new(28, [1, 13, 14]), new(15, [1, 7, 7]),
            [.. Dishes(2, 2, 10, 8, 0), Coffee(11), .. Candies(6, 8, 0), Juice(10, 2), Soup(14, 2)],
            [Casino(36, 15)], [Pool(36, 14)]),
        /* 32 */ new(3368, 5, 55, new(29, [0, 17, 12]), new(15, [0, 9, 6]),
            [.. Dishes(2, 5, 12, 8, 0), Coffee(8), .. Candies(8, 7, 0), Juice(13, 2), Soup(9, 2)],
            [Casino(36, 15)], [Pool(36, 14)]),
        /* 33 */ new(3244, 5, 53, new(27, [0, 11, 16]), new(14, [0, 6, 8]),
            [.. Dishes(2, 0, 10, 10, 0), Coffee(12), .. Candies(8, 4, 0), Juice(9, 2), Soup(17, 2)],
            [Casino(36, 15)], [Pool(36, 14)]),
        /* 34 */ new(3732, 5, 32, new(31, [0, 13, 18]), new(16, [0, 7, 9]),
            [.. Dishes(2, 3, 9, 12, 0), Coffee(10), .. Candies(12, 10, 0), Juice(10, 2), Soup(14, 2)],
            [Casino(41, 15)], [Pool(41, 14)]),
        /* 35 */ new(3976, 5, 31, new(30, [0, 10, 20]), new(15, [0, 5, 10]),
            [.. Dishes(3, 9, 13, 10, 0), Coffee(9), .. Candies(8, 8, 0), Juice(11, 2), Soup(12, 2)],
            [Casino(36, 15), new(2, "greenbeerbox"), new(2, "donut")], [Pool(40, 14)]),
        /* 36 */ new(4594, 6, 4, new(30, [0, 6, 25]), new(15, [0, 3, 13]),
            [.. Dishes(3, 5, 14, 11, 0), Coffee(6), .. Candies(10, 11, 0), Juice(13, 2), Soup(17, 2)],
            [Casino(45, 17)], [Pool(45, 14)]),
        /* 37 */ new(3612, 4, 50, new(30, [5, 11, 14]), new(15, [3, 6, 7]),
            [.. Dishes(3, 3, 10, 7, 0), Coffee(9), .. Candies(7, 9, 0), Juice(12, 2), Soup(12, 2)],
            [Casino(36, 17)], [Pool(36, 14)]),
        /* 38 */ new(3982, 4, 31, new(29, [6, 12, 11]), new(15, [3, 6, 6]),
            [.. Dishes(3, 12, 5, 5, 0), Coffee(12), .. Candies(3, 4, 6), Juice(8, 2), Soup(8, 2)],
            [Casino(33, 19)], [Pool(33, 14)]),
        /* 39 */ new(3795, 5, 1, new(28, [4, 5, 19]), new(15, [2, 3, 10]),
            [.. Dishes(3, 4, 9, 9, 0), Coffee(10), .. Candies(5, 5, 6), Juice(10, 2), Soup(13, 2)],
            [Casino(38, 19)], [Pool(38, 14)]),
        /* 40 */ new(4152, 5, 29, new(27, [0, 0, 27]), new(14, [0, 0, 14]),
            [.. Dishes(3, 5, 8, 9, 0), Coffee(10), .. Candies(8, 6, 6), Juice(14, 2), Soup(10, 2)],
            [Casino(42, 19)], [Pool(42, 14)]),
        /* 41 */ new(3969, 5, 8, new(29, [0, 7, 22]), new(15, [0, 4, 11]),
            [.. Dishes(3, 6, 9, 8, 0), Coffee(11), .. Candies(7, 7, 7), Juice(6, 2), Soup(11, 2)],
            [Casino(41, 19)], [Pool(41, 14)]),
        /* 42 */ new(3884, 5, 30, new(37, [3, 27, 7]), new(20, [2, 14, 4]),
            [.. Dishes(3, 0, 9, 12, 0), Coffee(11), .. Candies(5, 6, 7), Juice(12, 2), Soup(16, 3)],
            [Casino(42, 20)], [Pool(42, 15)]),
        /* 43 */ new(3149, 4, 30, new(26, [4, 6, 16]), new(13, [2, 3, 8]),
            [.. Dishes(3, 0, 10, 9, 0), Coffee(9), .. Candies(6, 2, 1), Juice(13, 2), Soup(14, 3)],
            [Casino(32, 20)], [Pool(32, 15)]),
        /* 44 */ new(4271, 5, 11, new(28, [0, 10, 18]), new(14, [0, 5, 9]),
            [.. Dishes(3, 9, 10, 9, 0), Coffee(7), .. Candies(5, 3, 6), Juice(10, 2), Soup(15, 3)],
            [Casino(37, 20)], [Pool(37, 15)]),
        /* 45 */ new(3353, 5, 2, new(32, [4, 12, 16]), new(16, [2, 6, 8]),
            [.. Dishes(3, 0, 8, 12, 8), Coffee(8), .. Candies(4, 7, 8), Juice(9, 2), Soup(12, 3)],
            [Casino(38, 20)], [Pool(38, 15)]),
        /* 46 */ new(4934, 6, 11, new(30, [0, 0, 30]), new(15, [0, 0, 15]),
            [.. Dishes(3, 11, 7, 9, 8), Coffee(11), .. Candies(5, 9, 7), Juice(12, 2), Soup(11, 3)],
            [Casino(45, 20)], [Pool(45, 15)]),
        /* 47 */ new(4832, 5, 47, new(31, [0, 12, 19]), new(16, [0, 6, 10]),
            [.. Dishes(3, 12, 8, 8, 5), Coffee(10), .. Candies(3, 5, 6), Juice(8, 2), Soup(16, 3)],
            [Casino(42, 20)], [Pool(42, 15)]),
        /* 48 */ new(3782, 5, 36, new(29, [0, 7, 22]), new(15, [0, 4, 11]),
            [.. Dishes(3, 0, 12, 12, 7), Coffee(9), .. Candies(4, 4, 2), Juice(12, 3), Soup(18, 3)],
            [Casino(41, 20)], [Pool(41, 15)]),
        /* 49 */ new(3119, 4, 18, new(34, [4, 26, 4]), new(17, [2, 13, 2]),
            [.. Dishes(3, 0, 8, 10, 8), Coffee(11), .. Candies(0, 3, 3), Juice(14, 3), Soup(11, 3)],
            [Casino(34, 20)], [Pool(34, 15)]),
        /* 50 */ new(3888, 5, 23, new(32, [0, 8, 24]), new(16, [0, 4, 12]),
            [.. Dishes(3, 0, 10, 12, 8), Coffee(11), .. Candies(6, 4, 5), Juice(12, 3), Soup(15, 3)],
            [Casino(44, 20)], [Pool(44, 15)]),
        /* 51 */ new(4874, 5, 42, new(31, [0, 3, 28]), new(16, [0, 2, 14]),
            [.. Dishes(3, 5, 8, 8, 6), Coffee(11), .. Candies(4, 6, 8), Juice(14, 3), Soup(20, 4)],
            [Casino(44, 20)], [Pool(44, 15)]),
        /* 52 */ new(4942, 6, 5, new(34, [2, 0, 32]), new(17, [1, 0, 16]),
            [.. Dishes(3, 4, 8, 7, 12), Coffee(9), .. Candies(5, 10, 9), Juice(19, 3), Soup(15, 4)],
            [Casino(49, 20)], [Pool(49, 15)]),
        /* 53 */ new(3782, 5, 5, new(27, [0, 1, 26]), new(14, [0, 1, 13]),
            [.. Dishes(3, 0, 10, 9, 8), Coffee(11), .. Candies(5, 5, 4), Juice(12, 3), Soup(16, 4)],
            [Casino(41, 20)], [Pool(41, 15)]),
        /* 54 */ new(4815, 5, 58, new(32, [0, 0, 32]), new(16, [0, 0, 16]),
            [.. Dishes(3, 5, 9, 12, 10), Coffee(11), .. Candies(3, 9, 8), Juice(10, 3), Soup(19, 4)],
            [Casino(48, 20)], [Pool(48, 15)]),
        /* 55 */ new(3876, 5, 23, new(32, [0, 13, 19]), new(17, [0, 7, 10]),
            [.. Dishes(3, 0, 11, 10, 11), Coffee(10), .. Candies(5, 4, 4), Juice(13, 3), Soup(15, 4)],
            [Casino(44, 20)], [Pool(44, 15)]),
        /* 56 */ new(4347, 5, 36, new(35, [0, 16, 19]), new(18, [0, 8, 10]),
            [.. Dishes(3, 4, 10, 11, 9), Coffee(11), .. Candies(4, 10, 6), Juice(10, 3), Soup(14, 4)],
            [Casino(46, 20)], [Pool(46, 15)]),
        /* 57 */ new(5061, 6, 30, new(35, [0, 4, 31]), new(18, [0, 2, 16]),
            [.. Dishes(3, 3, 12, 14, 12), Coffee(9), .. Candies(4, 4, 4), Juice(17, 3), Soup(22, 4)],
            [Casino(52, 20)], [Pool(52, 15)]),
        /* 58 */ new(4823, 6, 14, new(34, [0, 5, 29]), new(18, [0, 3, 15]),
            [.. Dishes(3, 0, 10, 11, 8), Coffee(11), .. Candies(5, 7, 7), Juice(16, 3), Soup(22, 4)],
            [Casino(51, 20)], [Pool(51, 15)]),
        /* 59 */ new(5784, 6, 44, new(35, [0, 2, 33]), new(18, [0, 1, 17]),
            [.. Dishes(3, 8, 3, 14, 11), Coffee(8), .. Candies(6, 7, 4), Juice(20, 3), Soup(22, 4)],
            [Casino(53, 20)], [Pool(53, 15)]),
        /* 60 */ new(5707, 7, 13, new(38, [0, 0, 38]), new(19, [0, 0, 19]),
            [.. Dishes(3, 4, 11, 15, 12), Coffee(11), .. Candies(7, 5, 7), Juice(19, 3), Soup(23, 4)],
            [Casino(57, 20)], [Pool(57, 15)]),
    ];

    /// <summary>
    /// Levels count from 1 and the list from 0, so level 1 is Rows[0] and level 60 is Rows[59].
    /// Level 0, a negative level and level 61 give null instead of an exception, and the caller has
    /// to deal with that.
    /// </summary>
    public static VenueRow? RowOf(int level) => Rows.ElementAtOrDefault(level - 1);

    /// <summary>Cooked dishes of the first so many kinds: plain, then with each sauce.</summary>
    static IEnumerable<Share> Dishes(int kinds, params int[] totals) =>
        totals.Zip(Sauces, (total, sauce) => new Share(total, [.. Mains[..kinds].Select(main => main + sauce)]));

    /// <summary>
    /// The name comes from the position of the total, so a zero has to be written to keep the later
    /// ones in place: Candies(0, 3, 3) in level 49 means none of candy1 and three each of candy2
    /// and candy3. A zero still yields a share, with a total of 0. No list limits the number of
    /// totals here, whereas Dishes pairs its totals with Sauces and drops any beyond the fourth.
    /// </summary>
    static IEnumerable<Share> Candies(params int[] totals) => totals.Select((total, i) => new Share(total, $"candy{i + 1}"));

    /// <summary>
    /// A single name leaves nothing to draw, so the total is the exact number of coffees: Coffee(5)
    /// in level 13, the first level with coffee, means five. Earlier rows leave the call out
    /// instead of passing 0.
    /// </summary>
    static Share Coffee(int total) => new(total, "coffee");

    /// <summary>
    /// The total is for all kinds together, not for each: Juice(14, 2) in level 30 is 14 drinks,
    /// shared between juice1 and juice2. Asking for more than the three kinds in Juices makes the
    /// slice throw, and as this happens while Rows is being built, it would make the whole class
    /// unusable and not just one level.
    /// </summary>
    static Share Juice(int total, int kinds) => new(total, Juices[..kinds]);

    /// <summary>
    /// The row fixes which soups can come and how many in all, but not the split: Soup(15, 2) in
    /// level 27 allows any mix of red_soop and green_soop. Slicing an array copies it, so each
    /// share has a list of its own.
    /// </summary>
    static Share Soup(int total, int kinds) => new(total, Soups[..kinds]);

    /// <summary>
    /// Raising the kinds moves a good from a share of its own into the common one. In level 23
    /// redcard, the twelfth name, has its own 3 beside Casino(22, 11); in level 24 Casino(28, 12)
    /// includes it. The slice must end before any good that the same row lists separately, or that
    /// good would be in both shares and could exceed its own total.
    /// </summary>
    static Share Casino(int total, int kinds) => new(total, CasinoGoods[..kinds]);

    /// <summary>
    /// Follows the same rule as Casino, but with at most 15 kinds. Where neither deck has separate
    /// shares, both calls carry the same total, because the guests are the same: in level 14 the
    /// decks' orders make 3 * 1 + 3 * 2 + 2 * 3 = 15 items, hence Casino(15, 9) and Pool(15, 8).
    /// </summary>
    static Share Pool(int total, int kinds) => new(total, PoolGoods[..kinds]);
}
