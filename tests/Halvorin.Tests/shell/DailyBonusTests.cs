/*
 * Checks when the daily gift is offered, what it pays and what a spoiled date record does. Runs
 * start at the title through RunAt, with a chosen local time, a fixed time zone and a dictionary
 * of saved values. Handing one run's saved values to the next plays a return visit.
 * RunWithBonusDue and OpenGift build on RunAt to reach an offered and then an opened gift.
 */
using System.Globalization;
using Halvorin.Shell;

namespace Halvorin.Tests.Shell;

public class DailyBonusTests
{
    const string DateKey = "CurDate3", Claim = "daily_bonus_claim";

    /// <summary>
    /// The fixed offset makes local and universal dates differ. In the first test 23:59 and 00:01
    /// local are 22:59 and 23:01 universal, on one universal day, yet the bonus is due.
    /// </summary>
    static readonly TimeZoneInfo HourAhead = TimeZoneInfo.CreateCustomTimeZone("+1", TimeSpan.FromHours(1), null, null);

    [Theory]
    [InlineData("2030-06-01 23:59", "2030-06-02 00:01", true)]
    [InlineData("2030-06-01 00:01", "2030-06-01 23:59", false)]
    [InlineData("2030-06-01 12:00", "2030-05-20 12:00", false)]
    public void A_bonus_is_due_on_a_later_day_of_the_local_calendar(string first, string second, bool isDue)
    {
        Playthrough firstRun = RunAt(first, []);
        Assert.False(firstRun.Sees("dailyBonus"));

        // The second run reads the date that the first one saved. In the third case the clock has
        // gone back twelve days, which must not count as a new day.
        Playthrough play = RunAt(second, firstRun.Outside.Saved);
        Assert.Equal((isDue, isDue), (play.Sees("dailyBonus"), play.Game.Flags.isWelcomeTutCome));
    }

    [Theory]
    [InlineData("")]
    [InlineData("yesterday")]
    [InlineData("4000000000000000000")]
    public void An_unreadable_date_is_replaced_by_the_universal_ticks_of_now_with_the_top_bit_set(string stored)
    {
        Playthrough play = RunAt("2024-01-01 12:00", new() { [DateKey] = stored });

        Assert.False(play.Sees("dailyBonus"));
        // Noon local is 11:00 universal, or 638397036000000000 ticks. Setting the top bit of the
        // 64-bit value subtracts 9223372036854775808 and gives this negative number.
        Assert.Equal("-8584975000854775808", play.Outside.Saved[DateKey]);
    }

    [Fact]
    public void The_gift_is_counted_up_once_however_often_its_buttons_are_pressed()
    {
        var (play, amount) = OpenGift();
        play.Click("btn1/upper_base");
        Assert.False(play.Sees("btn1/shine"));

        play.Click(Claim);
        play.Click(Claim);
        Assert.Equal("1008", play.TextOf("total_cash"));
        // Cash earned while the count runs must survive it, so the total ends at 1000 + 100 +
        // amount.
        play.Game.manager.totalCash += 100;
        play.Wait(3);
        Assert.Equal(1100 + amount, play.Outside.Saved[Key.TotalCash]);
        Assert.True(play.CanPress(play["play_btn"]));

        play.Game.ReloadScene();
        play.Step();
        Assert.False(play.Sees("dailyBonus") || play.Game.Flags.isWelcomeTutCome);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Closing_the_window_or_leaving_the_scene_during_the_count_loses_nothing(bool closes)
    {
        var (play, amount) = OpenGift();
        play.Click(Claim);
        if (closes) play.Game.Close();
        else
        {
            play.Game.LoadScene(SceneName.Blank);
            play.Step();
        }

        // The full amount must be saved although the count was cut short.
        Assert.Equal(1000 + amount, play.Outside.Saved[Key.TotalCash]);
    }

    [Fact]
    public void A_gift_that_was_opened_but_not_claimed_pays_nothing_and_is_offered_again()
    {
        var (play, _) = OpenGift();
        play.Game.ReloadScene();
        play.Step();

        Assert.True(play.CanPress(play["btn1/upper_base"]));
        Assert.Equal(1000, play.Game.manager.totalCash);
    }

    [Fact]
    public void The_chef_s_speech_box_comes_up_first_and_then_its_words()
    {
        Playthrough play = RunWithBonusDue();

        Assert.Equal(0.3f, play.WaitFor("invitation/prompt_parent/prompt"));
        Assert.Equal(0.3f, play.WaitFor("invitation/prompt_parent/prompt/Label"));
    }

    static Playthrough RunWithBonusDue() =>
        RunAt("2030-06-02 09:00", new() { [DateKey] = DateText.Write(Local("2030-06-01 09:00")) });

    static (Playthrough Play, int Amount) OpenGift()
    {
        Playthrough play = RunWithBonusDue();
        Assert.False(play.CanPress(play["play_btn"]));
        play.Click("btn2/upper_base");
        // The claim button takes one second to appear after the box is pressed.
        Assert.Equal(1, play.WaitFor(Claim));
        play.Step();

        int amount = int.Parse(play.TextOf("labelBonus"));
        Assert.InRange(amount, 200, 500);
        return (play, amount);
    }

    static Playthrough RunAt(string localTime, Dictionary<string, object> saved) =>
        Playthrough.AtTitle(outside: new() { Now = Local(localTime), Zone = HourAhead, Saved = saved });

    /// <summary>
    /// Parse yields an unspecified kind, which lets the constructor accept a one-hour offset
    /// whatever zone the test machine is in.
    /// </summary>
    static DateTimeOffset Local(string time) => new(DateTime.Parse(time, CultureInfo.InvariantCulture), HourAhead.BaseUtcOffset);
}
