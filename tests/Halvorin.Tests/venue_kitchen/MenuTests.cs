using Halvorin.VenueKitchen;
using Halvorin.VenueLevel;

namespace Halvorin.Tests.VenueKitchen;

public class MenuTests
{
    public static TheoryData<Venue> Venues => [.. Enum.GetValues<Venue>()];

    // Nothing is ever locked again, so what is on offer at the first level that orders it is on offer at all of them.
    [Theory, MemberData(nameof(Venues))]
    public void Every_item_can_be_served_at_the_first_level_that_may_order_it_and_bills_its_price(Venue venue)
    {
        foreach (MenuItem item in Menu.Of(venue))
        {
            int level = 1 + VenueLevels.Rows.ToList().FindIndex(row => MayOrder(row, venue).Contains(item.Name));
            Playthrough play = Galley.Open(level);
            Diner customer = play.Order(venue, item.Name);

            play.Drag(play.Prepare(item), customer.Object);
            play.Step(3);

            Payment? payment = customer.Seat.Payment;
            Assert.Equal((level, item.Name, PriceOf(item.Name)), (level, item.Name, payment?.Bill - payment?.Tip));
        }
    }

    [Fact]
    public void A_level_unlocks_its_own_goods_for_good_and_no_others()
    {
        Playthrough play = Galley.Open(1);
        string[] first = ["Redchips", "Sigarbox", "boygoggles", "girlgoggles", "girlsangleband", "girlwatergoggle"];
        Assert.Equal(first, OnShelves(play));
        Assert.Equal(0, play.Outside.Saved["isDonutlighterBought_Ravovo"]);

        foreach (int level in (int[])[35, 1])
        {
            play.Game.Venue.currentLevel = level;
            play.Game.ReloadScene();
            play.Step();
            Assert.Equal(["Donut", "Greenbeerbox", .. first], OnShelves(play));
        }
    }

    [Theory]
    [InlineData("generatePlate1"), InlineData("ocotpus_bowl"), InlineData("JuiceData/juice1")]
    [InlineData("Redchips"), InlineData("girlsangleband")]
    public void What_the_tutorial_switches_off_is_found_by_name(string name) => Assert.True(Galley.Open(1)[name].IsTouchable);

    static IEnumerable<string> OnShelves(Playthrough play) => play.Game.Shown()
        .Where(thing => thing.TryGet<mainToppingsFunctionality_ravovo>() is not null)
        .Select(thing => thing.Name).Order(StringComparer.Ordinal);

    /// <summary>What the row deals, and the first thing of the menu if its orders outnumber that.</summary>
    static IEnumerable<string> MayOrder(VenueRow row, Venue venue)
    {
        Guests guests = row.GuestsOf(venue);
        int ordered = guests.customerWithOrder.Select((count, size) => count * (size + 1)).Sum()
            + Math.Max(0, guests.Quota - guests.customerWithOrder.Sum());
        IEnumerable<string> dealt = row.ItemsOf(venue).Where(share => share.Total > 0).SelectMany(share => share.Among);
        return ordered > row.ItemsOf(venue).Sum(share => share.Total) ? dealt.Append(Menu.Of(venue)[0].Name) : dealt;
    }

    static int PriceOf(string name) => name switch
    {
        "octopus" or "fish" or "mashroom" => 80,
        "candy1" => 30,
        "candy2" => 35,
        "crown" => 50,
        _ when name.EndsWith("_sas") => 85,
        _ when name.EndsWith("_soop") => 65,
        _ when name.StartsWith("juice") => 15,
        _ => 25,
    };
}
