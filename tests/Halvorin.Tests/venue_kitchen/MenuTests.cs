/*
 * Checks the menu and the shelves against the level table: that an item can be made, served and
 * billed at the first level that may order it, which goods a level unlocks, and which saved count
 * a served good draws on. The serving tests go through Galley, with Order bringing the one
 * customer and Prepare making the item to drag over. PriceOf keeps its own list of prices, so a
 * price changed in the game has to be changed there too.
 */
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
            // Rows count from 0 and levels from 1. An item that no row may order gives -1 from
            // FindIndex, and so level 0.
            int level = 1 + VenueLevels.Rows.ToList().FindIndex(row => MayOrder(row, venue).Contains(item.Name));
            Playthrough play = Galley.Open(level);
            Diner customer = play.Order(venue, item.Name);

            play.Drag(play.Prepare(item), customer.Object);
            play.Step(3);

            Payment? payment = customer.Seat.Payment;
            // Level and name stand on both sides only to show in the failure message; without a
            // payment the difference is null and the comparison fails.
            Assert.Equal((level, item.Name, PriceOf(item.Name)), (level, item.Name, payment?.Bill - payment?.Tip));
        }
    }

    [Fact]
    public void A_level_unlocks_its_own_goods_for_good_and_no_others()
    {
        Playthrough play = Galley.Open(1);
        Assert.Equal(FromTheStart, OnShelves(play));
        Assert.Equal(0, play.Outside.Saved["isDonutlighterBought_Ravovo"]);

        // Level 35 is loaded without the levels before it, so only its own two goods join; the
        // return to level 1 shows that they stay.
        foreach (int level in (int[])[35, 1])
        {
            play.Game.Venue.currentLevel = level;
            play.Game.ReloadScene();
            play.Step();
            Assert.Equal(["Donut", "Greenbeerbox", .. FromTheStart], OnShelves(play));
        }
    }

    // The first load of each level on a new install: the level's row joins the goods that are there from the start.
    [Theory]
    [InlineData(4, "Bluecard", "Bluesquare", "middlecocolate", "doorbin1")]
    [InlineData(7, "Bluechips", "Silverlighter", "watertubes")]
    [InlineData(10, "Goldenlighter", "Redbeerbox", "hat")]
    [InlineData(13, "Dicebox", "boywatergoggle", "waterbun")]
    [InlineData(17, "Playingballbox", "doorbin2")]
    [InlineData(19, "Pudding", "boygoggles", "girlgoggles")]
    [InlineData(23, "Redcard", "candybowl")]
    [InlineData(27, "Yellowchips", "football")]
    [InlineData(30, "Yellowsquare", "Cyansquare", "suncream")]
    [InlineData(35, "Greenbeerbox", "Donut")]
    [InlineData(38, "Applepie", "Raulettetable")]
    [InlineData(42, "Pastry", "swimmingpad")]
    [InlineData(43)]
    public void Each_level_of_the_unlock_table_brings_its_row_of_goods(int level, params string[] goods)
    {
        Playthrough play = Playthrough.In(SceneName.VenueLevel, game => game.Venue.currentLevel = level);
        play.Step();
        // The row for level 19 repeats goggles that are there from the start, so without Distinct
        // they would be expected twice. A row with no goods, such as 43, leaves just the starting
        // set.
        Assert.Equal(FromTheStart.Concat(goods).Distinct().Order(StringComparer.Ordinal), OnShelves(play));
    }

    // The keys as the serve table names them; those that stray from the good's own name are the ones to watch.
    [Theory]
    [InlineData(Venue.Casino, "redchips", "RedchipsCount_Ravovo")]
    [InlineData(Venue.Casino, "donut", "DonutCount_Ravovo")]
    [InlineData(Venue.Casino, "Applepie", "ApplepieCount_Ravovo")]
    [InlineData(Venue.Pool, "girlwatergoggle", "GirlwatergoggleCount_Ravovo")]
    [InlineData(Venue.Pool, "crown", "CandyballCount_Ravovo")]
    [InlineData(Venue.Pool, "hat", "HatCount_Ravovo")]
    public void Serving_a_good_takes_one_from_its_count(Venue venue, string good, string count)
    {
        Playthrough play = Galley.Open(60, (count, 5));
        Diner customer = play.Order(venue, good);
        play.Drag(play.Prepare(Menu.Of(venue).Named(good)), customer.Object);
        Assert.Equal((1, 4), (customer.itemServed, play.Keys.GetInt(count)));
    }

    [Theory]
    [InlineData("generatePlate1"), InlineData("ocotpus_bowl"), InlineData("JuiceData/juice1")]
    [InlineData("Redchips"), InlineData("girlsangleband")]
    public void What_the_tutorial_switches_off_is_found_by_name(string name) => Assert.True(Galley.Open(1)[name].IsTouchable);

    /// <summary>The goods on the shelves from the very first level.</summary>
    static readonly string[] FromTheStart =
        ["Redchips", "Sigarbox", "boygoggles", "girlgoggles", "girlsangleband", "girlwatergoggle"];

    static IEnumerable<string> OnShelves(Playthrough play) => play.Game.Shown()
        .Where(thing => thing.TryGet<mainToppingsFunctionality_ravovo>() is not null)
        .Select(thing => thing.Name).Order(StringComparer.Ordinal);

    /// <summary>What the row deals, and the first thing of the menu if its orders outnumber that.</summary>
    static IEnumerable<string> MayOrder(VenueRow row, Venue venue)
    {
        Guests guests = row.GuestsOf(venue);
        // Index 0 counts the customers with one order, index 1 those with two. Counts of 2 and 1
        // with a quota of 4 make 2 + 2, and 1 more for the customer the counts leave out.
        int ordered = guests.customerWithOrder.Select((count, size) => count * (size + 1)).Sum()
            + Math.Max(0, guests.Quota - guests.customerWithOrder.Sum());
        IEnumerable<string> dealt = row.ItemsOf(venue).Where(share => share.Total > 0).SelectMany(share => share.Among);
        // Orders beyond the dealt items fall to the first of the menu, so it may be ordered even
        // where no share names it.
        return ordered > row.ItemsOf(venue).Sum(share => share.Total) ? dealt.Append(Menu.Of(venue)[0].Name) : dealt;
    }

    /// <summary>
    /// Whole names are matched first and endings after, so plain fish costs 80 while fish+red_sas
    /// falls through to 85.
    /// </summary>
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
