namespace Halvorin.Common;

/// <summary>What the things on the menus add to a bill, by their names. A name that is not on the menu costs nothing.</summary>
public static class Prices
{
    const int Juice = 15;

    public static int InRestaurant(string name) => name switch
    {
        "tea" => 15,
        "candy1" or "candy2" or "candy3" => 25,
        "toast" => 30,
        "toast_butter" => 35,
        "toast_jam" => 40,
        "toast_salad" => 45,
        "juice" or "soup1" or "soup2" => 50,
        _ => 0,
    };

    /// <summary>A dish such as "octopus+red_sas" costs the sum of its parts.</summary>
    public static int InVenue(Venue venue, string name, KeyValueStore keys) => venue switch
    {
        Venue.Casino => itemPrice_ravovo.prices_chkcasino(name),
        Venue.Pool => itemPrice_ravovo.prices_chkpool(name),
        _ when name is "juice1" or "juice2" or "juice3" => Juice,
        _ => name.Split('+').Sum(part => itemPrice_ravovo.prices_chk(part, keys)),
    };
}

/// <summary>The price of something whose upgrades the venue store sells.</summary>
/// <param name="Steps">The price at each value of the upgrade key.</param>
public sealed record UpgradedPrice(string Name, string UpgradeKey, params IReadOnlyList<int> Steps);

/// <summary>The price lists of the three venues.</summary>
public static class itemPrice_ravovo
{
    const int Coffee = 25, Good = 25, Crown = 50;

    static readonly int[] Main = [80, 88, 90], Sauce = [5, 6, 7], Soup = [65, 68, 73];

    public static readonly IReadOnlyList<UpgradedPrice> Upgraded =
    [
        new("octopus", VenueKey.OctopusUpgrade, Main),
        new("fish", VenueKey.FishUpgrade, Main),
        new("mashroom", VenueKey.MashroomUpgrade, Main),
        new("red_sas", VenueKey.RedSasUpgrade, Sauce),
        new("green_sas", VenueKey.GreenSasUpgrade, Sauce),
        new("yellow_sas", VenueKey.WhiteSasUpgrade, Sauce),
        new("red_soop", VenueKey.Boilers[0].Upgrade, Soup),
        new("green_soop", VenueKey.Boilers[1].Upgrade, Soup),
        new("yellow_soop", VenueKey.Boilers[2].Upgrade, Soup),
        new("orange_soop", VenueKey.Boilers[3].Upgrade, Soup),
        new("candy1", VenueKey.Candies[0].Upgrade, 30, 32, 34),
        new("candy2", VenueKey.Candies[1].Upgrade, 35, 37, 39),
        new("candy3", VenueKey.Candies[2].Upgrade, 25, 27, 39),
    ];

    /// <summary>The zombie restaurant's price for one part of a dish's name, at the upgrade that the player owns now.</summary>
    public static int prices_chk(string name, KeyValueStore keys) =>
        Upgraded.FirstOrDefault(row => row.Name == name) is { } price
            ? price.Steps.ElementAtOrDefault(keys.GetInt(price.UpgradeKey))
            : name == "coffee" ? Coffee : 0;

    public static int prices_chkcasino(string name) => GoodOf(Menu.Casino, name);

    public static int prices_chkpool(string name) => name == "crown" ? Crown : GoodOf(Menu.Pool, name);

    static int GoodOf(IReadOnlyList<MenuItem> menu, string name) => menu.Any(item => item.Name == name) ? Good : 0;
}
