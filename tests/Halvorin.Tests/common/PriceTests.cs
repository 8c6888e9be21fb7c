/*
 * Pins down what items cost. Venue prices are looked up by venue and item name together with the
 * upgrade counts in a key store, and restaurant prices are checked against the cash targets of the
 * levels they have to add up to.
 */
using Halvorin.Restaurant;

namespace Halvorin.Tests.Common;

public sealed class PriceTests
{
    readonly KeyValueStore keys = new Playthrough().Keys;

    /// <summary>
    /// One octopus upgrade brings the octopus dish to 93, while two fish upgrades leave it at 85. A
    /// name without a price, such as plain octopus, gives 0 even when its upgrade is set.
    /// </summary>
    [Theory]
    [InlineData(Venue.Zombie, "octopus+red_sas", "fishUpgradeNo_Ravovo", 2, 85)]
    [InlineData(Venue.Zombie, "octopus+red_sas", "octopusUpgradeNo_Ravovo", 1, 93)]
    [InlineData(Venue.Zombie, "octopus", "octopusUpgradeNo_Ravovo", 3, 0)]
    [InlineData(Venue.Zombie, "fish+yellow_sas", "whiteSasUpgradeNo_Ravovo", 2, 87)]
    [InlineData(Venue.Zombie, "orange_soop", "orangeSoupUpgradeNo_Ravovo", 2, 73)]
    [InlineData(Venue.Zombie, "candy3", "candy3UpgradeNo_Ravovo", 2, 39)]
    [InlineData(Venue.Zombie, "juice2", "none", 0, 15)]
    [InlineData(Venue.Casino, "Applepie", "none", 0, 25)]
    [InlineData(Venue.Pool, "crown", "none", 0, 50)]
    [InlineData(Venue.Pool, "redchips", "none", 0, 0)]
    public void A_venue_price_follows_its_own_list_and_upgrade(Venue venue, string name, string key, int upgrade, int price)
    {
        keys.SetInt(key, upgrade);
        Assert.Equal(price, Prices.InVenue(venue, name, keys));
    }

    /// <summary>
    /// No upgrades are set here. The lower bound of 15 also catches a menu item missing from the
    /// price list, which would come out as 0.
    /// </summary>
    [Fact]
    public void Everything_in_the_venues_has_a_price() => Assert.All(Enum.GetValues<Venue>(),
        venue => Assert.All(Menu.Of(venue), item => Assert.InRange(Prices.InVenue(venue, item.Name, keys), 15, 85)));

    [Fact]
    public void The_restaurants_prices_add_up_to_its_cash_targets() => Assert.All(RestaurantLevels.Rows, (row, i) =>
    {
        // Counts and menu items are paired by position, so the counts in a row must keep the order
        // of the menu.
        int worth = row.Items.Zip(Menu.Restaurant, (count, item) => count * Prices.InRestaurant(item.Name)).Sum();
        // The index starts at 0, so the first five levels ask for half of what their items are
        // worth and those from the twenty-first on for eight tenths.
        int tenths = i switch { < 5 => 5, < 10 => 6, < 20 => 7, _ => 8 };
        // The division rounds down: items worth 101 in the first level would give a target of 50.
        Assert.Equal(row.Target, worth * tenths / 10);
    });
}
