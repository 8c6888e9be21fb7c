/*
 * Follows rewarded videos from the button that asks for one to the cash in the player's account. A
 * video seen to its end opens the payout prompt, while a skipped, failed or stalled one pays
 * nothing. The tests steer the networks through Fail or AdAnswers and measure the waits in game
 * seconds.
 */
using Halvorin.Ads;
using Halvorin.Playtest.Players;
using static Halvorin.Tests.Ads.AdPlay;

namespace Halvorin.Tests.Ads;

public class VideoTests
{
    [Theory]
    [InlineData("3")]
    [InlineData("3 4", 3)]
    [InlineData("3 4 6", 3, 4)]
    public void On_every_network_a_whole_video_pays_once_and_a_skipped_one_never(string asked, params int[] failing)
    {
        Playthrough play = Served();
        play.Fail(failing);

        // Cash starts at 1000 and a whole video adds 100, so the skipped second round stays at
        // 1100 and the third reaches 1200.
        foreach (var (watches, cash) in (IEnumerable<(bool, int)>)[(true, 1100), (false, 1100), (true, 1200)])
        {
            // Cleared each round, since a network that failed before is asked again from the head
            // of the list.
            play.Outside.AdRequests.Clear();
            play.Tap("video_btn");
            play.WaitFor(FullScreen);
            if (!watches) play.Back();
            // The video runs for five seconds, so six are enough for a payout to appear if one is
            // due.
            play.Wait(6);

            Assert.Equal((asked, watches), (play.Asked(AdRequest.Video), play.Sees(Payout)));
            AdWatcher.Dismiss(play);
            Assert.Equal(cash, play.Game.manager.totalCash);
        }
    }

    [Fact]
    public void From_the_pause_prompt_it_pays_fifty_and_the_level_stays_paused()
    {
        var play = Playthrough.InVenueLevel(12);
        play.Wait(1);
        play.Tap("pause_btn");
        play.Wait(1);
        play.Click("WV_btn");
        play.WaitFor(FullScreen);
        Assert.Equal(5, play.WaitFor(Payout), 0.05f);
        Assert.Contains(Sounds.AdvertJingle, play.Outside.Heard);
        Assert.Equal("50", play.TextOf("videoBg/videoAmount"));

        play.Wait(1);
        play.Back();
        // The extra Back must neither pay a second time nor set the level running.
        play.Back();
        play.Wait(1);

        Assert.Equal((1050, 0, false), (play.Game.manager.totalCash, play.Game.TimeScale, play.Sees(Payout)));
        Assert.Contains(play.Game.Shown(), thing => thing.TryGet<Label>()?.Text == "1050");
    }

    /// <summary>
    /// Zero closes the game the moment the video ends; one second later is the other case, and both
    /// must save 1000 + 100.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Closing_the_game_banks_a_waiting_reward(float secondsAfterTheEnd)
    {
        Playthrough play = Served();
        play.Tap("video_btn");
        play.WaitUntil(() => !play.Game.Ads.rewardedAd);
        play.Wait(secondsAfterTheEnd);
        play.Game.Close();

        Assert.Equal(1100, play.Outside.Saved[Key.TotalCash]);
    }

    /// <summary>
    /// Offline, no network is asked at all; online, the three are asked in turn and fail.
    /// </summary>
    [Theory]
    [InlineData(true, "")]
    [InlineData(false, "3 4 6")]
    public void Without_a_video_the_game_says_sorry(bool offline, string asked)
    {
        var play = Playthrough.AtTitle(outside: new() { Settings = new() { Offline = offline } });
        play.Wait(1);
        play.Fail(3, 4, 6);
        play.Tap("video_btn");
        play.WaitFor("SorryPrompt", limit: 1);

        Assert.Equal((asked, false), (play.Asked(AdRequest.Video), play.Sees("LoadingPrompt")));
        Assert.True(AdWatcher.Dismiss(play));
        Assert.True(play.CanPress(play["play_btn"]));
    }

    [Fact]
    public void The_wait_for_a_stalled_network_ends_after_fifteen_seconds_even_in_a_pause()
    {
        Playthrough play = Served();
        play.Outside.AdAnswers = (_, _) => AdAnswer.Never;
        // With the time scale at zero the wait can only end if it does not depend on scaled time.
        play.Game.TimeScale = 0;

        for (int attempt = 0; attempt < 2; attempt++)
        {
            play.Click("video_btn");
            // 3.05 of 15 seconds is 20%, which leaves about 12 to go. The second attempt shows
            // that the count starts afresh.
            play.Wait(3.05f);
            Assert.Equal("20%", play.TextOf("LoadingPrompt/panel/loading"));
            Assert.Equal(12, play.WaitUntil(() => play.CanPress(play["play_btn"])), 0.1f);
        }
    }
}
