/*
 * Builds, once for the whole program, the ordered lists of what customers can order. Small helpers
 * turn short rows into name, tag and picture key, and From pairs each row with its sprite. A row's
 * position is the item kind that OrderDecks deals, and its name is the key that Prices looks up,
 * so reordering or renaming rows changes orders or bills.
 */
namespace Halvorin.Common;

/// <summary>Something that a customer can order. Its order item, and whatever serves it, carry this name and tag.</summary>
public sealed record MenuItem(string Name, string Tag, Sprite Picture);

/// <summary>What each room offers, in the order of its item kinds.</summary>
public static class Menu
{
    public static readonly IReadOnlyList<MenuItem> Restaurant = From("restaurant_food",
        ("toast", "order+toast", "toast"),
        ("toast_jam", "order+toast+jam", "toast_jam"),
        ("toast_butter", "order+toast+butter", "toast_butter"),
        ("toast_salad", "order+toast+salad", "toast_salad"),
        ByName("candy1", "pudding"), ByName("candy2", "cake"), ByName("candy3", "cookie"),
        ByName("juice", "juice"), ByName("tea", "tea"), ByName("soup1", "soup1"), ByName("soup2", "soup2"));

    /// <summary>
    /// WithSauces yields four rows each time, so octopus takes kinds 0 to 3, fish 4 to 7, mashroom
    /// 8 to 11, and coffee is 12.
    /// </summary>
    public static readonly IReadOnlyList<MenuItem> Zombie = From("zombie_food",
    [
        .. WithSauces("octopus", "octopus"), .. WithSauces("fish", "fish"), .. WithSauces("mashroom", "cactus"),
        ByName("coffee", "tea"),
        ("candy1", "order+boilEgg", "egg"), ("candy2", "order+cookie", "sandwich"), ("candy3", "order+cupcake", "burger"),
        Good("juice1"), Good("juice2"), Good("juice3"),
        ByName("red_soop", "soup_red"), ByName("green_soop", "soup_green"),
        ByName("yellow_soop", "soup_yellow"), ByName("orange_soop", "soup_orange"),
    ]);

    /// <summary>
    /// Any name listed here costs 25, because the price check only asks whether the name is
    /// present.
    /// </summary>
    public static readonly IReadOnlyList<MenuItem> Casino = From("casino_goods",
        Good("dicebox"), Good("raulettetable"), Good("greenbeerbox"), Good("redbeerbox"), Good("pastry"), Good("donut"),
        Good("silverlighter"), Good("goldenlighter"), Good("bluecard"), Good("redcard"), Good("bluechips"), Good("redchips"),
        Good("yellowchips"), Good("yellowsquare"), Good("cyansquare"), Good("bluesquare"), Good("sigarbox"), Good("pudding"),
        ("Applepie", "order+applepie", "applepie"), Good("playingballbox"));

    public static readonly IReadOnlyList<MenuItem> Pool = From("pool_goods",
        Good("boywatergoggle"), Good("boygoggles"), ("crown", "order+candy", "crown"), Good("doorbin1"), Good("doorbin2"),
        Good("girlgoggles"), Good("girlsangleband"), Good("girlwatergoggle"), Good("middlecocolate"), Good("suncream"),
        Good("swimmingpad"), Good("waterbun"), Good("watertubes"), Good("football"), ("hat", "order+hat2", "hat"));

    /// <summary>
    /// Restaurant is never returned here; any venue but Casino and Pool gets Zombie.
    /// </summary>
    public static IReadOnlyList<MenuItem> Of(Venue venue) =>
        venue switch { Venue.Casino => Casino, Venue.Pool => Pool, _ => Zombie };

    /// <summary>
    /// Matching is case-sensitive, and an unknown name throws.
    /// </summary>
    public static MenuItem Named(this IReadOnlyList<MenuItem> menu, string name) => menu.First(item => item.Name == name);

    /// <summary>
    /// These rows share one tag, so only the name tells them apart.
    /// </summary>
    static (string, string, string) ByName(string name, string picture) => (name, Tags.Order, picture);

    static (string, string, string) Good(string name) => (name, $"order+{name}", name);

    /// <summary>
    /// The plain dish comes first: "mashroom" with "cactus" gives "mashroom", then
    /// "mashroom+red_sas" drawn as "cactus_red". Prices splits the name at '+' to add dish and
    /// sauce.
    /// </summary>
    static (string, string, string)[] WithSauces(string name, string picture) =>
    [
        ByName(name, picture),
        .. ((string[])["red", "green", "yellow"]).Select(sauce => ByName($"{name}+{sauce}_sas", $"{picture}_{sauce}")),
    ];

    /// <summary>
    /// Keeps the row order, which the item kinds index.
    /// </summary>
    static MenuItem[] From(string sheet, params (string Name, string Tag, string Picture)[] rows) =>
        [.. rows.Select(row => new MenuItem(row.Name, row.Tag, ArtSheet.Named(sheet)[row.Picture]))];
}
