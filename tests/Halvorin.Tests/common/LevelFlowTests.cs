/*
 * Plays levels of both halves through the clock, the pause prompt, the store and the win or loss
 * that ends them. Begin opens a level offline; ClearRooms then brings a level to its end with
 * chosen cash, or a test lets the clock run out. Results are read twice over, from the saved
 * standing and from the labels on the prompts, since the two change at different moments. Most
 * tests run once for each half and so hold both to the same rules.
 */
using Halvorin.Tests.Ads;

namespace Halvorin.Tests.Common;

/// <summary>The clock, the pause and the endings, which both halves of the game share.</summary>
public class LevelFlowTests
{
    const string Venues = SceneName.VenueLevel, Restaurant = SceneName.RestaurantLevel;

    public static TheoryData<string> Halves => [Venues, Restaurant];

    /// <summary>
    /// The clock reads minutes and seconds, so 68 seconds shows as 01:08.
    /// </summary>
    [Theory, InlineData(Venues, 68, "01:08"), InlineData(Restaurant, 121, "02:01")]
    public void An_idle_player_is_warned_and_loses_on_the_tick_after_zero(string half, int seconds, string firstShown)
    {
        Playthrough play = Begin(half, 2);
        Assert.Equal(firstShown, $"{play.TextOf("mint")}:{play.TextOf("sec")}");

        // The warning comes with 8 seconds left, 60 seconds into a clock of 68.
        Assert.Equal(seconds - 8, play.WaitFor("time_warning", seconds), 0.05);
        Assert.Contains(Sounds.ClockTicking, play.Outside.Audible);
        // Eight seconds to reach zero and one more tick before the ending begins.
        Assert.Equal(9, play.WaitUntil(() => play.Controller.IsEnding), 0.05);

        play.WaitFor("levelFailedPrompt", 0.1f);
        Assert.DoesNotContain(Sounds.ClockTicking, play.Outside.Audible);
        // Nobody was served, so all the customers count as lost.
        Assert.Equal(play.Game.manager.totalCustomers.ToString(), play.TextOf("lost_customer_fail"));
        Assert.False(play.Controller.Level.Progress.IsUnlocked(3));
    }

    [Theory, MemberData(nameof(Halves))]
    public void After_the_time_out_the_last_payment_decides_and_no_pause_holds(string half)
    {
        Playthrough play = Begin(half, 2).WithoutGuests();
        // An uncollected payment keeps the level open after the time has run out, since it could
        // still decide the result.
        SceneObject payment = play.Game.Scenery.Add(new SceneObject("payment") { Tag = Tags.Cash });
        play.WaitUntil(() => play.Controller.Clock.SecondsLeft == 0, 130);
        // Stays within the second after zero, before the ending would be due, to try the pause
        // there.
        play.Wait(0.6f);
        play.Tap("pause_btn");
        play.Wait(3);
        Assert.False(play.Controller.Level.isLevelComplete);
        Assert.False(play.Sees("pause_prompt"));
        Assert.DoesNotContain(Sounds.ZombieMusic, play.Outside.Audible);

        // The cash is set before the payment goes, because its removal lets the level be judged.
        play.Controller.Level.currentCashAmount = play.Game.manager.levelTarget;
        payment.Destroy();
        play.WaitFor("nxtBtn");
        Assert.Contains(Sounds.levelCompleted, play.Outside.Heard);
    }

    [Theory, MemberData(nameof(Halves))]
    public void A_win_is_saved_at_once_and_the_prompt_only_shows_it(string half)
    {
        Playthrough play = Begin(half, 3);
        manager standing = play.Game.manager;
        Progress progress = play.Controller.Level.Progress;
        play.ClearRooms(cash: 2000, served: standing.totalCustomers, bonus: 250);
        // Only the bonus joins the player's cash, 1000 + 250; the 2000 earned in the level becomes
        // the highest score. All of this stands before any prompt has opened.
        Assert.Equal((3, true, 1250, 2000),
            (progress.Stars(3), progress.IsUnlocked(4), standing.totalCash, standing.ShowHighestScore));
        // The label still shows the old total, and moves to 1250 only with the prompt.
        Assert.Equal("1000", play.TextOf("cash_img_total/total_cash"));

        play.WaitFor("nxtBtn");
        Assert.Equal(["2000", "250", "1250"],
            [play.TextOf("coins"), play.TextOf("bonus"), play.TextOf("cash_img_total/total_cash")]);
        Assert.True(play.Sees("star2"));

        SceneObject next = play["nxtBtn"];
        play.Click(next);
        // The second click must not skip a level, so level 4 has no stars and level 5 stays
        // locked.
        play.Click(next);
        play.Wait(0.3f);
        Assert.NotEqual(half, play.Game.SceneName);
        Assert.Equal((0, false, 1250), (progress.Stars(4), progress.IsUnlocked(5), standing.totalCash));
    }

    [Theory]
    [InlineData(Venues, true, 100, true), InlineData(Restaurant, true, 100, true)]
    [InlineData(Restaurant, false, 100, false), InlineData(Venues, true, 0, false)]
    public void A_win_reports_a_new_best_to_the_leaderboard_of_a_player_who_is_signed_in(
        string half, bool signedIn, int overBest, bool reported)
    {
        Playthrough play = Begin(half, 3);
        var services = new RecordedServices { IsSignedIn = signedIn };
        play.Game.GameServices = services;
        int cash = play.Game.manager.levelTarget + 100;
        // With overBest at 0 the cash only equals the old best, which is not a new one and goes
        // unreported.
        play.Game.manager.ShowHighestScore = cash - overBest;

        play.ClearRooms(cash);
        play.WaitFor("nxtBtn");
        Assert.Equal(reported ? [(play.Outside.Settings.LeaderboardId, cash)] : [], services.Reported);
    }

    [Theory, InlineData(Venues, 60), InlineData(Restaurant, 45)]
    public void The_last_level_offers_no_next_and_replays_afresh(string half, int last)
    {
        Playthrough play = Begin(half, last);
        play.ClearRooms(play.Game.manager.levelTarget);
        play.Wait(6);
        Assert.True(play.Sees("star1"));
        Assert.False(play.Sees("star3") || play.Sees("nxtBtn"));

        // A replay keeps the level number but starts with no cash and no result.
        play.Tap("reload");
        play.Wait(0.3f);
        LevelState level = play.Controller.Level;
        Assert.Equal((last, 0, false), (level.currentLevel, level.currentCashAmount, level.isLevelComplete));
    }

    /// <summary>
    /// A player not asked before is asked at the fifth count: 3 becomes 4 in silence, 4 asks and
    /// returns to 0, and 7 is already past the mark. Once asked, the mark is ten, and a player who
    /// has rated is only counted. A loss counts in the restaurant but leaves the venues' count
    /// alone.
    /// </summary>
    [Theory]
    [InlineData(Venues, true, 3, false, false, 4, false)]
    [InlineData(Venues, true, 4, false, false, 0, true)]
    [InlineData(Venues, true, 7, false, false, 0, true)]
    [InlineData(Venues, false, 7, false, false, 7, false)]
    [InlineData(Restaurant, false, 4, false, false, 0, true)]
    [InlineData(Restaurant, true, 8, true, false, 9, false)]
    [InlineData(Restaurant, true, 9, true, false, 0, true)]
    [InlineData(Restaurant, true, 9, true, true, 10, false)]
    public void The_rate_prompt_comes_at_or_past_its_mark(
        string half, bool won, int count, bool askedBefore, bool rated, int countAfter, bool asks)
    {
        Playthrough play = Begin(half, 2);
        manager standing = play.Game.manager;
        (standing.rateUs_counting, standing.is_rate10, standing.isRateus) = (count, askedBefore, rated);
        // Cash equal to the target wins; one less loses.
        play.ClearRooms(standing.levelTarget - (won ? 0 : 1));
        play.Wait(6);
        Assert.Equal((asks, countAfter, asks || askedBefore),
            (play.Sees("Panel_rate_us"), standing.rateUs_counting, standing.is_rate10));
        if (!asks) return;

        // Either answer closes the prompt, but only Yes marks the game as rated.
        play.Tap(won ? "rate_Yes_btn" : "rate_No_btn");
        Assert.Equal(won, standing.isRateus);
        Assert.True(play.CanPress(play["reload"]));
    }

    [Theory, MemberData(nameof(Halves))]
    public void The_pause_stops_time_and_sound_until_the_player_resumes(string half)
    {
        Playthrough play = Begin(half, 2);
        int seconds = play.Controller.Clock.SecondsLeft;
        play.Back();
        play.Wait(10);
        Assert.Equal($"{seconds}s", play.TextOf("pausetym"));
        Assert.Empty(play.Outside.Audible);

        play.Back();
        // One second after the resume just one second has gone, so the ten spent in the pause cost
        // nothing.
        play.Wait(1);
        Assert.Equal(seconds - 1, play.Controller.Clock.SecondsLeft);
        Assert.Equal([half == Venues ? Sounds.ZombieMusic : Sounds.RestaurantMusic], play.Outside.Audible);
        Assert.True(play.CanPress(play["pause_btn"]));
    }

    [Theory]
    [InlineData(Venues, "resume_btn", Venues), InlineData(Venues, "store_btn", Venues)]
    [InlineData(Venues, "hub_btn", SceneName.Home)]
    [InlineData(Venues, "home", SceneName.MainMenu), InlineData(Restaurant, "home", SceneName.Hub)]
    [InlineData(Restaurant, "reload", Restaurant)]
    public void A_button_pressed_while_the_pause_prompt_opens_leaves_time_running(string half, string button, string scene)
    {
        Playthrough play = Begin(half, 3);
        play.Tap("pause_btn");
        // No wait separates the two taps, so the button is hit before the prompt has finished
        // opening and stopped time. The store row also expects a time scale of 1, which means the
        // store holds the clock by other means.
        play.Tap(button);
        play.Wait(1);
        Assert.Equal((scene, 1, 1f), (play.Game.SceneName, play.Game.TimeScale, play.Game.Listener.Volume));
    }

    [Theory, MemberData(nameof(Halves))]
    public void The_store_holds_the_clock_and_no_ending_begins_behind_it(string half)
    {
        Playthrough play = Begin(half, 3);
        int seconds = play.Controller.Clock.SecondsLeft;
        play.Tap("pause_btn");
        play.Tap("store_btn");
        // The level is already won here, yet the ending has to wait until the store is closed.
        play.ClearRooms(play.Game.manager.levelTarget);
        play.Wait(10);
        Assert.Equal((seconds, false), (play.Controller.Clock.SecondsLeft, play.Controller.Level.isLevelComplete));

        play.Back();
        play.WaitFor("nxtBtn");
    }

    [Theory, InlineData(Venues, 60), InlineData(Restaurant, 45)]
    public void The_target_in_play_is_the_pause_prompts_and_is_met_when_the_counted_cash_meets_it(string half, int level)
    {
        Playthrough play = Begin(half, level);
        play.Tap("pause_btn");
        play.Wait(1);
        // Both labels must name the same target, the one that levelTarget holds.
        Assert.Equal(play.TextOf("pauseMoney"), play.TextOf("level_target"));
        play.Tap("resume_btn");
        play.Wait(0.5f);

        int target = play.Game.manager.levelTarget;
        Payment payment = play.ServeInFull(play.CustomerAt(play.Seats(half == Venues ? Venue.Zombie : null)[0]));
        // A single payment of exactly the target, without a tip, tests the boundary.
        payment.Present(target, tip: 0);
        play.Click(payment.Object);
        // Right after the click the icon is still the aim, because the shown cash has yet to count
        // up; the star comes when it arrives at the target.
        Assert.True(play.Sees("target_icon/aim"));
        play.WaitFor("target_icon/star", 15);
        Assert.Equal((target, Palette.Gold), (int.Parse(play.TextOf("current_cash")), play["level_target"].Label.Color));
    }

    // Offline, so that no advert comes between the player and the prompts.
    static Playthrough Begin(string half, int level)
    {
        var outside = new Surroundings { Settings = new() { Offline = true } };
        return half == Venues
            ? Playthrough.InVenueLevel(level, outside: outside)
            : Playthrough.InRestaurantLevel(level, outside: outside);
    }
}
