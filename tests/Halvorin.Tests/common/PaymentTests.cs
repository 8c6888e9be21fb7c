/*
 * Follows money from a customer's bill to the level's cash, the purse in manager.totalCash, the
 * experience and the save. A tap credits the level at once, and the purse catches up when the
 * count-up ends, so the tests let time pass between their checks. Dustbin fees are shown first and
 * taken from both amounts later. BillOf supplies the payments by serving a customer and presenting
 * the bill.
 */
using Halvorin.Tests.RestaurantKitchen;

namespace Halvorin.Tests.Common;

public sealed class PaymentTests
{
    /// <summary>
    /// xUnit creates the class anew for each test case, so no cash or customer is carried over.
    /// </summary>
    readonly Playthrough play = Playthrough.InRestaurantLevel(5);

    manager manager => play.Game.manager;

    LevelState Level => play.Game.Restaurant;

    [Fact]
    public void A_tap_pays_the_level_at_once_and_the_purse_after_the_count_up()
    {
        // The tip is part of the bill: the level gains 24, not 32.
        Payment payment = BillOf(24, tip: 8);
        int purse = manager.totalCash;
        List<int> shown = [];
        // Notes after each step how far the count-up has come, as the cash already credited less
        // the part still to be counted.
        play.Stepped += () => shown.Add(Level.currentCashAmount - Level.CashStillCounting);

        play.Click(payment.Object);
        Assert.Equal((24, purse, true), (Level.currentCashAmount, manager.totalCash, play.Seats()[0].IsEmpty));
        Assert.Equal("Tip + 8", play.TextOf("tips/tip1/tip"));

        // A second tap on the same payment must add nothing, or the purse would end above its old
        // value plus 24.
        play.Click(payment.Object);
        play.Wait(1);
        // Distinct drops the steps on which the figure stood still.
        Assert.Equal([0, 6, 13, 20, 24], shown.Distinct());
        Assert.Equal((purse + 24, 0), (manager.totalCash, Level.TotalCashCounted));
        Assert.False(play.Sees("tips/tip1/tip"));
        Assert.Null(play.Game.FindWithTag(Tags.Cash));
    }

    /// <summary>
    /// The game closes just after the tap, a quarter of a second into the count, or after a full
    /// second, when the count is over.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(15)]
    [InlineData(60)]
    public void Cash_and_experience_are_banked_once_whenever_the_game_is_closed(int stepsAfterTap)
    {
        // The bill adds 51 to make 531. One level is gained and 30 is left over, so that level
        // uses up 501.
        manager.xp_value = 480;
        int purse = manager.totalCash;
        play.Click(BillOf(51, tip: 0).Object);
        Assert.False(play.Sees("tips/tip1/tip"));
        play.Step(stepsAfterTap);
        play.Game.Close();

        Dictionary<string, object> saved = play.Outside.Saved;
        Assert.Equal((purse + 51, 1, 30f), ((int)saved[Key.TotalCash], (int)saved["xp_level"], (float)saved["xp_value"]));
    }

    [Fact]
    public void Overlapping_count_ups_both_count_in_full()
    {
        // The customers need separate seats. Both bills are tapped before any waiting, so the
        // second count starts while the first is running.
        Payment first = BillOf(140, tip: 0), second = BillOf(70, tip: 0, seat: 1);
        int purse = manager.totalCash;
        play.Click(first.Object);
        play.Click(second.Object);
        play.Wait(1);
        Assert.Equal((210, purse + 210, 210f), (Level.currentCashAmount, manager.totalCash, manager.xp_value));
        Assert.Equal((0, 0), (Level.CashStillCounting, Level.TotalCashCounted));
    }

    [Fact]
    public void After_the_time_out_a_payment_collects_itself_unless_it_was_tapped_meanwhile()
    {
        Payment tapped = BillOf(40, tip: 0);
        BillOf(30, tip: 0, seat: 1);
        manager.isTimeOut = true;
        // The payments collect themselves between 1.4 and 1.6 seconds after the time-out. The 40
        // below shows that the other bill is still waiting, and the final 70 that the tapped one
        // wasn't collected twice.
        play.Wait(1.4f);
        play.Click(tapped.Object);
        Assert.Equal(40, Level.currentCashAmount);
        play.Wait(0.2f);
        Assert.Equal(70, Level.currentCashAmount);
    }

    /// <summary>
    /// The fees 12 and 3 add up to 15, while a fee of 7 is refused outright when the level has only
    /// 5. The purse holds just 4 and has no say in this.
    /// </summary>
    [Theory]
    [InlineData(50, new[] { 10 }, 10)]
    [InlineData(50, new[] { 12, 3 }, 15)]
    [InlineData(5, new[] { 7 }, 0)]
    public void The_dustbin_charges_each_fee_that_the_level_can_afford(int levelCash, int[] fees, int charged)
    {
        (Level.currentCashAmount, manager.totalCash) = (levelCash, 4);
        foreach (int fee in fees)
        {
            play["dustBin"].Get<Dustbin>().Swallow(fee);
            play.Wait(0.2f);
        }
        // A charged fee is on show by now, but the level's cash must still be whole.
        Assert.Equal((levelCash, charged > 0), (Level.currentCashAmount, play.Sees("tip5/tip")));

        play.Wait(0.5f);
        Assert.Equal((levelCash - charged, 4 - charged), (Level.currentCashAmount, manager.totalCash));
        Assert.False(play.Sees("tip5/tip"));
    }

    [Fact]
    public void A_fee_still_on_show_counts_against_the_next_one()
    {
        SceneObject juice = play.Make("juice"), tea = play.Make("tea");
        (Level.currentCashAmount, manager.totalCash) = (12, 4);
        play.Drag(juice, play["dustBin"]);
        play.Drag(tea, play["dustBin"]);
        Assert.Equal((3, true), (play.Fee, play.Sees("tip5/tip")));

        // Together the two fees take exactly the level's 12. The level stops at 0, while the purse
        // goes from 4 to -8, so it may fall below zero.
        play.Wait(1);
        Assert.Equal((0, -8), (Level.currentCashAmount, manager.totalCash));
        Assert.False(play.Sees("tip5/tip"));
    }

    Payment BillOf(int bill, int tip, int seat = 0)
    {
        Payment payment = play.ServeInFull(play.CustomerAt(play.Seats()[seat]));
        payment.Present(bill, tip);
        return payment;
    }
}
