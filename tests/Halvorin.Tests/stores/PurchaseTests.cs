/*
 * Checks what the two stores sell, at what price and under which conditions. The Ladders table
 * lists the expected values and costs, and the tests compare them with the catalogues, the labels
 * and the saved keys. Most tests start from Veteran, a rich and far advanced player, then set the
 * key under test back to the value they need. Shopper finds or presses the button that belongs to
 * a ladder.
 */
using Halvorin.Playtest.Players;
using Halvorin.Stores;

namespace Halvorin.Tests.Stores;

public class PurchaseTests
{
    const string Main = SceneName.MainStore, Venues = SceneName.VenueStore;

    /// <summary>
    /// Refilled repeats 1 because a refill costs money without changing the key.
    /// </summary>
    static readonly int[] Flag = [0, 1], Refilled = [0, 1, 1, 1], TwoSteps = [0, 1, 2], ToSix = [1, 2, 3, 4, 5, 6];
    static readonly int[] MachineTimes = [8, 6, 4, 3], BoilerTimes = [9, 7, 5, 4];

    /// <summary>The price list: a ladder's store and key, the values of the key, and what each step costs.</summary>
    public static readonly TheoryData<string, string, int[], int[]> Ladders = new()
    {
        { Main, "isButterBought", Flag, [400] },
        { Main, "isJamBought", Flag, [700] },
        { Main, "isSaladBought", Flag, [1400] },
        { Main, "isCandy1_bought", Refilled, [900, 220, 220] },
        { Main, "isCandy2_bought", Refilled, [1200, 350, 350] },
        { Main, "isCandy3_bought", Refilled, [1400, 400, 400] },
        { Main, "breadPlate_Number", ToSix, [400, 400, 400, 400, 400] },
        { Main, "breadToaster_Number", [1, 2, 3], [2000, 2000] },
        { Main, "toaster_timer", MachineTimes, [1200, 2700, 3500] },
        { Main, "teaMachineNumber", [1, 2], [4500] },
        { Main, "tea_timer", MachineTimes, [2500, 2000, 3000] },
        { Main, "JuiceMachineNumber", TwoSteps, [600, 5000] },
        { Main, "juice_timer", MachineTimes, [3500, 4000, 4500] },
        { Main, "soup1_count", [0, 1, 2, 3], [3000, 6000, 6000] },
        { Main, "soup1_makingTime", MachineTimes, [3500, 5000, 3500] },
        { Main, "soup2_count", [0, 1, 2, 3], [3500, 3700, 3700] },
        { Main, "soup2_makingTime", MachineTimes, [2500, 2000, 4500] },

        { Venues, "octopusUpgradeNo_Ravovo", TwoSteps, [5000, 9000] },
        { Venues, "isfishBought_Ravovo", Flag, [4000] },
        { Venues, "fishUpgradeNo_Ravovo", TwoSteps, [6000, 9000] },
        { Venues, "isMashroomBought_Ravovo", Flag, [10000] },
        { Venues, "mashroomUpgradeNo_Ravovo", TwoSteps, [6000, 9000] },
        { Venues, "isRedSasBought_Ravovo", Flag, [2000] },
        { Venues, "redSasUpgradeNo_Ravovo", TwoSteps, [500, 6000] },
        { Venues, "isGreenSasBought_Ravovo", Flag, [1500] },
        { Venues, "greenSasUpgradeNo_Ravovo", TwoSteps, [500, 6000] },
        { Venues, "isWhiteSasBought_Ravovo", Flag, [3000] },
        { Venues, "whiteSasUpgradeNo_Ravovo", TwoSteps, [500, 6000] },
        { Venues, "isCandy1Bought_Ravovo", Refilled, [4000, 220, 220] },
        { Venues, "candy1UpgradeNo_Ravovo", TwoSteps, [1500, 6000] },
        { Venues, "isCandy2Bought_Ravovo", Refilled, [8000, 300, 300] },
        { Venues, "candy2UpgradeNo_Ravovo", TwoSteps, [3000, 8000] },
        { Venues, "isCandy3Bought_Ravovo", Refilled, [2000, 250, 250] },
        { Venues, "candy3UpgradeNo_Ravovo", TwoSteps, [2500, 6000] },
        { Venues, "redSoupUpgradeNo_Ravovo", TwoSteps, [4000, 6000] },
        { Venues, "greenSoupUpgradeNo_Ravovo", TwoSteps, [4000, 6000] },
        { Venues, "yellowSoupUpgradeNo_Ravovo", TwoSteps, [4000, 6000] },
        { Venues, "orangeSoupUpgradeNo_Ravovo", TwoSteps, [4000, 6000] },
        { Venues, "panCount_Ravovo", ToSix, [3000, 3000, 3000, 3000, 3000] },
        { Venues, "panMakingTime_Ravovo", MachineTimes, [1000, 4000, 10000] },
        { Venues, "plateCount_Ravovo", ToSix, [2500, 2500, 2500, 2500, 2500] },
        { Venues, "noOfJuice_Ravovo", [0, 1, 2, 3], [12000, 15000, 15000] },
        { Venues, "juiceMakingTime_Ravovo", MachineTimes, [1000, 4000, 10000] },
        { Venues, "noOfCoffeeMachine_Ravovo", TwoSteps, [12000, 12000] },
        { Venues, "coffeeMakingTime_Ravovo", MachineTimes, [1000, 4000, 10000] },
        { Venues, "isRedSoupBought_Ravovo", Flag, [800] },
        { Venues, "redBolierTimer_Ravovo", BoilerTimes, [1500, 4000, 8000] },
        { Venues, "isGreenSoupBought_Ravovo", Flag, [12000] },
        { Venues, "greenBolierTimer_Ravovo", BoilerTimes, [1500, 4000, 8000] },
        { Venues, "isYellowSoupBought_Ravovo", Flag, [12000] },
        { Venues, "yellowBolierTimer_Ravovo", BoilerTimes, [1500, 4000, 8000] },
        { Venues, "isOrangeSoupBought_Ravovo", Flag, [12000] },
        { Venues, "orangeBolierTimer_Ravovo", BoilerTimes, [1500, 4000, 8000] },
    };

    [Theory, MemberData(nameof(Ladders))]
    public void Each_step_costs_exactly_what_its_label_says(string store, string key, int[] values, int[] prices)
    {
        Ladder ladder = (store == Main ? MainCatalogue.All : VenueCatalogue.All).LadderOf(key);
        Playthrough play = Veteran(store);
        // The veteran may already own steps of this ladder, so the key goes back to its first
        // value. Stock is emptied too, so that the refills can be counted from zero.
        play.Keys.SetInt(key, values[0]);
        if (ladder.StockKey is not null) play.Keys.SetInt(ladder.StockKey, 0);
        SceneObject button = new Shopper(play).Find(ladder);

        foreach (var (i, price) in prices.Index())
        {
            // One coin short must be refused and the exact price accepted. For butter that means a
            // refusal at 399 and a purchase at 400 that leaves 0.
            play.Game.manager.totalCash = price - 1;
            play.Step();
            Assert.Equal($"{price}", button["amount"].Label.Text);
            // A copy is needed, because comparing the live dictionary with itself would prove
            // nothing.
            Dictionary<string, object> before = new(play.Outside.Saved);
            play.Tap(button);
            Assert.Equal(before, play.Outside.Saved);
            // The refusal panel is closed first, so that the next press reaches the buy button.
            play.Tap("sry_panel/panel/ok_btn");

            play.Game.manager.totalCash = price;
            play.Tap(button);
            Assert.False(play.Sees("sry_panel"));
            Assert.Equal(("0", values[i + 1]), (play.TextOf("total_cash1"), play.Outside.Saved[key]));
            // Each purchase adds ten pieces: 10, 20 and 30 over the three steps of a candy.
            if (ladder.StockKey is not null) Assert.Equal(10 * (i + 1), play.Keys.GetInt(ladder.StockKey));
        }

        // The checks below are for ladders without stock. At their last value the button gives way
        // to the Done mark, and a further press costs nothing.
        if (ladder.StockKey is not null) return;
        play.Game.manager.totalCash = 99999;
        play.Click(button);
        Assert.Equal((99999, values[^1]), (play.Game.manager.totalCash, play.Keys.GetInt(key)));
        Assert.False(button.IsShown);
        Assert.True(button.Parent!.Get<LadderView>().Done.IsShown);
    }

    [Theory]
    [InlineData(Main, "isJamBought", 700)]
    [InlineData(Venues, "isfishBought_Ravovo", 4000)]
    public void Two_presses_in_one_step_buy_a_one_time_item_once(string store, string key, int price)
    {
        Playthrough play = Veteran(store);
        play.Keys.SetInt(key, 0);
        // The pixel is fixed before the purchase, so later presses land on the same spot even if
        // the button has gone.
        Vector2 button = play.PixelOf(new Shopper(play).Find(store == Main ? MainCatalogue.Jam.Buy! : VenueCatalogue.Fish.Buy!));
        int cash = play.Game.manager.totalCash;

        // Press and release are sent straight to the input, with no step between them and the
        // clicks that follow.
        play.Game.Input.Press(button);
        play.Game.Input.Release(button);
        play.Click(button);
        play.Click(button);
        Assert.Equal(cash - price, play.Game.manager.totalCash);
        // The sound is counted as well, since a repeated purchase could show there even if the
        // cash came out right.
        Assert.Single(play.Outside.Heard, Sounds.store_item_buy);
    }

    [Fact]
    public void A_boiler_brings_its_bowls_and_its_speed_upgrade()
    {
        Playthrough play = Veteran(Venues);
        var shopper = new Shopper(play);
        // The mixed order shows that the bowls key takes the number of the boiler just bought, not
        // a running count: it becomes 4, 2, 1 and then 3.
        foreach (int i in (int[])[3, 1, 0, 2])
        {
            StoreCard boiler = VenueCatalogue.Boilers[i];
            play.Keys.SetInt(boiler.Buy!.Key, 0);
            play.Step();
            // The speed upgrade must be refused until its boiler is owned, even though the player
            // can pay for it.
            Assert.False(shopper.Buy(boiler.Upgrade!));
            Assert.True(shopper.Buy(boiler.Buy) && shopper.Buy(boiler.Upgrade!));
            Assert.Equal(i + 1, play.Keys.GetInt(VenueKey.Bowls));
        }
    }

    [Theory]
    [InlineData(Main, "breadToaster_Number", 2, "Portion at once 2 to 3", 2)]
    [InlineData(Main, "breadPlate_Number", 6, "Quantity 6", 6)]
    [InlineData(Main, "tea_timer", 4, "Preparation time 4s to 3s", 2)]
    [InlineData(Main, "tea_timer", 3, "Preparation time 3s", 3)]
    [InlineData(Venues, "panCount_Ravovo", 1, "Portion at once 1 to 2", 1)]
    [InlineData(Venues, "panCount_Ravovo", 4, "Portion at once 4", 4)]
    [InlineData(Venues, "redBolierTimer_Ravovo", 7, "Preparation time 7s to 5s", 1)]
    [InlineData(Venues, "octopusUpgradeNo_Ravovo", 1, "Selling price 88 to 90", 1)]
    public void A_row_shows_what_its_key_holds_now(string store, string key, int value, string text, int marks)
    {
        Playthrough play = Veteran(store);
        // The key changes while the store is already open, so the row has to pick up the new value
        // on the following step.
        play.Keys.SetInt(key, value);
        Ladder ladder = play["Panel_store"].Get<StoreScreen>().Catalogue.LadderOf(key);
        var row = new Shopper(play).Find(ladder).Parent!.Get<LadderView>();
        play.Step();
        Assert.Equal((text, marks), (row.Description.Text, row.Fills.Count(fill => fill.IsShown)));
    }

    [Theory]
    [InlineData(1, 30)]
    [InlineData(2, 48)]
    public void A_soda_dispenser_waits_for_its_level(int owned, int level)
    {
        // The player stands one level below the requirement, so 29 is still refused for 30, and 47
        // for 48.
        Playthrough play = Veteran(Venues, venueLevel: level - 1);
        play.Tap(new Shopper(play).Find(VenueCatalogue.Juice.Buy!));
        Assert.Equal($"Level {level}", play.TextOf($"locked_{level}/notice/lockedLabel2"));
        play.Tap($"locked_{level}/notice/cross");
        Assert.False(play.Sees($"locked_{level}"));
        // Neither the number of dispensers nor the cash may change when the notice appears.
        Assert.Equal((owned, "99999"), (play.Keys.GetInt(VenueKey.Juices), play.TextOf("total_cash1")));
    }

    [Theory]
    [InlineData(3, 0)]
    [InlineData(10, 3)]
    [InlineData(26, 7)]
    [InlineData(27, 9)]
    [InlineData(51, 16)]
    public void Locks_lift_with_the_levels_and_take_the_presses_until_then(int level, int lifted)
    {
        // The order matters: it is the order in which the locks lift and that of the saved array.
        // The first `lifted` entries must be 1 and the rest 0.
        string[] locked =
        [
            "Buy_redSoup", "Buy_redSas", "Buy_egg", "Buy_CoffeeMachine", "Buy_Fish", "Buy_sandwich", "Buy_greenSas",
            "Buy_GreenSoup", "upgrade_greenSoup", "Buy_cactus", "Buy_burger", "Buy_YellowSoup", "upgrade_YellowSoup",
            "Buy_whiteSas", "Buy_OrangeSoup", "upgrade_OrangeSoup",
        ];
        Playthrough play = Veteran(Venues, level);
        Assert.Equal(locked.Select((_, i) => i < lifted ? 1 : 0), play.Keys.GetIntArray("isitems_locked_ravovo"));

        foreach (StoreCard card in VenueCatalogue.All.Cards)
        {
            SceneObject button = new Shopper(play).Find(card.Ladders.First());
            // Picking at the button's own pixel tells whether a lock lies over it and would take
            // the press.
            bool isCovered = play.Game.Input.Pick(play.PixelOf(button))?.Name == "lock";
            // The card's name is in both tuples only so that a failure tells which card is wrong.
            // Cards outside the list must never be covered.
            Assert.Equal((card.Name, locked[lifted..].Contains(card.Name)), (card.Name, isCovered));
        }
    }

    /// <summary>A rich player in a store, who owns what the gates have asked for so far.</summary>
    static Playthrough Veteran(string store, int venueLevel = 60) => Playthrough.In(store, game =>
    {
        SaveGames.ReachVenueLevel(game, venueLevel);
        SaveGames.ReachRestaurantLevel(game, 45);
        game.manager.totalCash = 99999;
    });
}
