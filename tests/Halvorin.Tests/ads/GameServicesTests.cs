/*
 * Covers the leaderboard, the sign-in and what the game sends or logs around the privacy gate.
 * Scores go in through ReportScore or a won level, and are read back from the labels of the board
 * as the player sees it. The first test hands the saved data of one playthrough to a second, which
 * is how it proves that scores outlive a run.
 */
using Halvorin.Ads;
using Halvorin.Playtest.Players;

namespace Halvorin.Tests.Ads;

public class GameServicesTests
{
    [Fact]
    public void The_leaderboard_begins_empty_and_keeps_the_best_wins_with_their_dates_across_runs()
    {
        var play = Playthrough.InRestaurantLevel(1);
        play.Wait(1);
        string board = play.Outside.Settings.LeaderboardId;
        play.Game.GameServices!.ShowLeaderboard(board);
        Assert.True(play.Sees("no_scores"));

        // Puts a malformed record in the store, which must be skipped. The ranking is then 900, 7,
        // 6, 5, 4, 3, so place 6 holds 3; had the 12 counted, it would hold 4.
        play.Keys.SetString($"leaderboard_{board}", "12 never;;x");
        for (int score = 1; score <= 7; score++) play.Game.GameServices.ReportScore(board, score);
        // Moves the calendar from 1 to 3 June, so the win of 900 carries a later date than the
        // scores before it.
        play.Outside.Now += TimeSpan.FromDays(2);
        play.ClearRooms(cash: 900);

        play = Playthrough.AtTitle(outside: new() { Saved = play.Outside.Saved });
        play.Wait(1);
        play.Tap("leaderboard_btn");
        Assert.Equal(["900", "3 Jun 2030", "3", "1 Jun 2030"],
            ((string[])["place1/score", "place1/date", "place6/score", "place6/date"]).Select(play.TextOf));
        play.Back();
        play.Wait(0.5f);
        Assert.False(play.Sees("leaderboard") || play.Game.Flags.is_show_prompt);
    }

    [Fact]
    public void The_hub_opens_the_same_leaderboard_and_the_back_key_closes_only_that()
    {
        var play = Playthrough.InRestaurantLevel(3);
        play.Wait(1);
        play.ClearRooms(cash: 700);
        play.Wait(1);
        play.Game.LoadScene(SceneName.Hub);
        play.Wait(1);

        play.Tap("score_btn");
        Assert.Equal("700", play.TextOf("place1/score"));
        Assert.False(play.CanPress(play["mode1"]));
        play.Back();
        play.Wait(0.5f);
        Assert.True(play.CanPress(play["mode1"]));
    }

    [Fact]
    public void A_failed_sign_in_after_a_successful_one_leaves_the_player_signed_out()
    {
        var play = Playthrough.AtTitle();
        // The first sign-in has to succeed before the services are swapped, or the test would not
        // show is_login going back to false.
        play.WaitUntil(() => play.Game.Ads.is_login, 2);
        play.Game.GameServices = new RecordedServices(signsIn: false);
        play.Wait(1);
        play.Tap("leaderboard_btn");
        Assert.False(play.Game.Ads.is_login);
    }

    [Fact]
    public void Nothing_is_sent_or_logged_before_the_privacy_gate_and_the_start_only_once_after_it()
    {
        var web = new CannedWeb();
        // Built directly because AtTitle would already have passed the gate.
        var play = new Playthrough(outside: new() { Settings = CannedWeb.Settings, Web = web });
        play.Wait(3);
        // Counts cannot be negative, so a sum of zero means that all three are empty.
        Assert.Equal(0, web.Asked.Count + play.Outside.Events.Count + play.Outside.AdRequests.Count);

        play.Click("accept_btn");
        play.Wait(2);
        // A second start of the title scene must not repeat the four web requests or the
        // game_start event.
        play.Game.ReloadScene();
        play.Wait(1);
        play.Game.Ads.fullAd();
        play.WaitFor(AdPlay.FullScreen);
        AdWatcher.Dismiss(play);

        Assert.Equal(4, web.Asked.Count);
        Assert.True(play.Game.Ads.is_login);
        string[] calls = ["Load", "OnNet3AdsAdLoaded", "Show", "OnNet3AdsShowStart", "OnNet3AdsShowComplete"];
        var callbacks = calls.Select(call => $"Net3 Ads Callback Interstitial_Android :{call} ");
        // An event is written as its name, a space and its values, so one without values ends in a
        // space.
        Assert.Equal(
            ["game_start ", "Scene Change MainMenu, 2", .. callbacks],
            play.Outside.Events.Select(sent => $"{sent.Name} {string.Join(", ", sent.Values.Values)}"));
    }
}
