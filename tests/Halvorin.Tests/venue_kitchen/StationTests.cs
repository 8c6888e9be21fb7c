/*
 * Tests the kitchen's boilers, drink machines, snacks, shelf goods and locks by reading what is
 * touchable, audible or in stock after a few taps. Galley.Open gives the tests a level without
 * customers, apart from the touch-area test, which wants them seated. Stock and equipment live in
 * saved keys that a test can change in mid-level: new stock shows after a step, while bought
 * equipment waits for the store to close as well.
 */
using Halvorin.VenueKitchen;

namespace Halvorin.Tests.VenueKitchen;

public class StationTests
{
    [Theory]
    [InlineData("soupRed", "red_soop", 9, 11, 1), InlineData("soupOrange", "orange_soop", 4, 6, 0)]
    public void A_boiler_fills_its_own_bowl_and_then_rests(string name, string soup, int time, float filled, float rest)
    {
        // Each boiler gets the same time, and the soup is there two seconds after it: 9 gives 11,
        // 4 gives 6.
        Playthrough play = Galley.Open(60, [.. VenueKey.Boilers.Select(boiler => (boiler.Time, time))]);
        SceneObject boiler = play[name];
        play.Tap(boiler);
        Assert.False(boiler.Get<soupMakingStart>().IsBoiling);
        // Without a bowl neither boiler starts, but only the red one sounds a refusal; the orange
        // one stays silent.
        Assert.Equal(name == "soupRed", play.Outside.Heard.Contains(Sounds.notCompatible));

        play.TapAll([.. Enumerable.Repeat("generatedBowls", 4)]);
        play.Click(boiler);
        Assert.DoesNotContain(play.Worktop.Children, thing => thing is { Name: "bowl", IsTouchable: true });
        Assert.Equal(filled, play.WaitFor(soup), 0.02f);
        Assert.Equal(rest, play.WaitUntil(() => boiler.IsTouchable), 0.02f);

        // The boiler can be touched again, yet its soup has not been carried off, so the tap
        // starts nothing.
        play.Tap(boiler);
        Assert.False(boiler.Get<soupMakingStart>().IsBoiling);
    }

    [Theory]
    [InlineData("JuiceData/juice3", VenueKey.JuiceTime), InlineData("coffee_place1", VenueKey.CoffeeTime)]
    public void A_machine_makes_one_drink_at_a_time_which_stays_put_until_it_is_full(string name, string timeKey)
    {
        Playthrough play = Galley.Open(60, (timeKey, 4));
        var machine = play[name].Get<DrinkStation>();
        play.Click(name);
        BrewingDrink drink = machine.Drink!;
        // Neither a drag to the bin nor another click may disturb a drink that is still filling.
        // The 3.5 seconds run from after both, not from the first click.
        play.Drag(drink.Object, play.Bin);
        play.Click(name);
        Assert.Equal(3.5f, play.WaitUntil(() => drink.IsReady), 0.04f);
        Assert.Same(drink, machine.Drink);

        play.Drag(drink.Object, play.Bin);
        play.Wait(0.1f);
        play.Tap(name);
        // Binning the full drink costs 6 and frees the machine, which pours again at the next tap.
        Assert.Equal((6, true), (play.Game.manager.DustbinFee, machine.IsPouring));
    }

    [Theory]
    [InlineData(5), InlineData(-60)]
    public void A_drink_let_go_at_or_beyond_the_edge_of_the_window_misses_the_dustbin_of_the_venue_next_door(int x)
    {
        Playthrough play = Galley.Open(60);
        play.Tap("coffee_place1");
        BrewingDrink drink = play["coffee_place1"].Get<DrinkStation>().Drink!;
        play.WaitUntil(() => drink.IsReady);
        Vector2 home = drink.Object.Position;

        play.Drag(play.PixelOf(drink.Object), new(x, 660));
        play.Wait(1);
        Assert.Equal((true, home), (drink.Object.IsShown, drink.Object.Position));
    }

    [Fact]
    public void Work_is_heard_only_in_the_zombie_restaurant_and_while_it_lasts()
    {
        Sound[] work = [Sounds.Sizzle, Sounds.Pouring, Sounds.Brewing, Sounds.Bubbling];
        Playthrough play = Galley.Open(60);
        Assert.Empty(play.Outside.Audible.Intersect(work));

        // One job for each of the four sounds; the bowl comes before the boiler because soupRed
        // will not start without one.
        play.TapAll("ocotpus_bowl", "JuiceData/juice1", "coffee_place1", "generatedBowls", "soupRed");
        Assert.Empty(work.Except(play.Outside.Audible));

        play.GoTo(Venue.Pool);
        Assert.Empty(play.Outside.Audible.Intersect(work));

        play.GoTo(Venue.Zombie);
        play.Wait(12);
        Assert.Equal([Sounds.Bubbling], play.Outside.Audible.Intersect(work));
    }

    [Fact]
    public void A_snack_costs_stock_whether_served_or_binned_and_returns_when_bought_again()
    {
        string stock = VenueKey.Candies[1].Stock;
        Playthrough play = Galley.Open(60, (stock, 2));
        Diner customer = play.Order(Venue.Zombie, "candy2", "candy2");
        customer.currentTym = 50;

        play.Drag(play.Worktop["candy2"], customer.Object);
        play.Wait(0.2f);
        play.Drag(play.Worktop["candy2"], play.Bin);
        play.Wait(0.2f);
        // A stock of 2, less one served and one binned, leaves 0 and an empty tray.
        Assert.Equal((1, 0, "tray_empty"), (customer.itemServed, play.Keys.GetInt(stock), play["sandwitch"].Sprite?.Id));
        Assert.Null(play.Worktop.Child("candy2"));
        // Patience ends below the 50 it was set to, so the snack gives no lasting lift like the 20
        // of a finished dish.
        Assert.True(customer.currentTym < 50);

        play.Keys.SetInt(stock, 10);
        play.Step();
        Assert.True(play.CanPress(play.Worktop["candy2"]));
    }

    [Fact]
    public void A_good_whose_customer_leaves_under_it_goes_back_on_its_shelf()
    {
        Playthrough play = Galley.Open(60);
        Diner customer = play.Order(Venue.Casino, "redcard");
        SceneObject card = play["Redcard"];
        Vector2 home = card.Position;

        play.Carry(play.PixelOf(card), play.PixelOf(customer.Object));
        Assert.True(card.ShowsSprite);
        // Zero patience sends the customer off while the card is still held, so the drop finds
        // nobody and the count stays at 0.
        customer.currentTym = 0;
        play.Step();
        play.Drop();
        play.Wait(1);
        Assert.Equal((home, false, 0), (card.Position, card.ShowsSprite, play.Keys.GetInt("RedcardCount_Ravovo")));
    }

    [Fact]
    public void What_is_bought_in_the_level_is_unlocked_when_the_store_closes()
    {
        string[] bought = ["coffee_place1", "fish_bowl", "soupRed", "generatedBowls", "JuiceData/juice2", "red_sas", "egg"];
        string[] locks = ["panLock2", "plateLock2", "fish_Lock", "bowlLock", "redLock"];
        Playthrough play = Galley.Open(1);
        SaveGames.ReachVenueLevel(play.Game, 60);
        SaveGames.BuyAllEquipment(play.Game);
        play.Step();
        Assert.DoesNotContain(bought, play.Sees);
        Assert.All(locks, name => Assert.True(play.Sees(name)));

        // Buying alone changes nothing on screen; the purchases show on the step after this
        // counter moves.
        play.Game.Venue.StoreClosings++;
        play.Step();
        Assert.All(bought, name => Assert.True(play.Sees(name)));
        Assert.DoesNotContain(locks, play.Sees);
    }

    [Theory]
    [InlineData(Venue.Zombie), InlineData(Venue.Casino), InlineData(Venue.Pool)]
    public void No_touch_area_of_a_full_kitchen_or_of_its_customers_covers_another(Venue venue)
    {
        var play = Playthrough.InVenueLevel(60, SaveGames.BuyAllEquipment);
        play.Step();
        for (int i = 0; i < 6; i++) play.TapAll("generatePlate1", "fish_bowl", "generatedBowls");
        play.TapAll("soupRed", "soupGreen", "soupYellow", "soupOrange");
        play.Wait(8);

        SceneObject[] things = [.. play[VenueState.RootName(venue)].Tree().Where(thing => thing.IsTouchable)];
        // Each pair is compared once, since b starts after a, and a failure lists the overlapping
        // pairs.
        Assert.Empty(
            from a in things.Index()
            from b in things[(a.Index + 1)..]
            where a.Item.TouchBounds.Overlaps(b.TouchBounds)
            select $"{a.Item} and {b}");
    }
}
