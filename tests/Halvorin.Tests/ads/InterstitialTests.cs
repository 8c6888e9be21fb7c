/*
 * Checks the full-screen adverts that fullAd asks for: the order in which networks are tried, the
 * notice when none can be asked, videos used in their place, and how the game stands still beneath
 * them. The server's reply sets the order and the type, and AdAnswers decides which networks fill
 * a request. Tests then compare the networks asked with what is on the screen.
 */
using Halvorin.Ads;
using Halvorin.Playtest.Players;
using static Halvorin.Tests.Ads.AdPlay;

namespace Halvorin.Tests.Ads;

public class InterstitialTests
{
    /// <summary>
    /// With "4#3#6~1" and networks 3 and 4 failing, all three are asked and 6 shows. In the last
    /// row the whole list fails, so nothing shows and the loading prompt is gone as well.
    /// </summary>
    [Theory]
    [InlineData("3#4#6~1", "3", true)]
    [InlineData("3#4#6~1", "3 4", true, 3)]
    [InlineData("4#3#6~1", "4 3 6", true, 3, 4)]
    [InlineData("6#4~1", "6 4", false, 4, 6)]
    public void The_walk_falls_through_failing_networks_in_order(string reply, string asked, bool shows, params int[] failing)
    {
        Playthrough play = Served(inter: reply);
        play.Fail(failing);
        play.Game.Ads.fullAd();
        play.Wait(1);

        Assert.Equal((asked, shows, false),
            (play.Asked(AdRequest.Interstitial), play.Sees(FullScreen), play.Sees("InterLoadingPrompt")));
    }

    /// <summary>
    /// The list is empty in the first row, and the second has a type that is neither 1 nor 2.
    /// </summary>
    [Theory]
    [InlineData("~1", "3#4")]
    [InlineData("3~7", "3#4")]
    [InlineData("3~2", "3")]
    public void When_nothing_may_be_asked_only_the_notice_shows_and_it_blocks_nothing(string inter, string reward)
    {
        Playthrough play = Served(inter: inter, reward: reward);
        // Drops what was asked before, so that the later check speaks only of fullAd.
        play.Outside.AdRequests.Clear();
        play.Game.Ads.fullAd();
        play.Wait(14);

        Assert.True(play.Sees("InterLoadingPrompt") && play.CanPress(play["privacy_btn"]));
        Assert.Empty(play.Outside.AdRequests);
        // The notice is still there at 14 seconds and gone at 15.1.
        play.Wait(1.1f);
        Assert.False(play.Sees("InterLoadingPrompt"));
    }

    [Theory]
    [InlineData("3#4")]
    [InlineData("4#3")]
    [InlineData("6#3")]
    public void A_video_in_its_place_pays_nothing_even_after_a_failed_rewarded_one(string videos)
    {
        Playthrough play = Served(inter: "3~2", reward: videos);
        play.Fail(3, 4, 6);
        play.Tap("video_btn");
        AdWatcher.Dismiss(play);
        // With no networks named, every request is filled from here on, so the failed rewarded
        // attempt is followed by a video that plays.
        play.Fail();
        play.Game.Ads.fullAd();
        play.WaitFor("countdown", limit: 1);
        // Six seconds outlast the video, so a reward would have been paid by now and the cash
        // would be above 1000.
        play.Wait(6);

        Assert.Equal((false, false, 1000), (play.Sees(FullScreen), play.Sees(Payout), play.Game.manager.totalCash));
    }

    [Fact]
    public void One_that_comes_late_holds_the_next_level_still_and_silent_until_it_is_closed()
    {
        var play = Playthrough.InRestaurantLevel(12);
        play.Wait(1);
        // The long delay makes the advert arrive only after the reload has begun the next level.
        play.Outside.AdAnswers = (_, _) => new(Succeeds: true, Steps: 300);
        play.ClearRooms(cash: 0);
        play.Wait(1);
        play.Game.ReloadScene();
        play.WaitFor(FullScreen);
        int secondsLeft = play.Controller.Clock.SecondsLeft;
        // The click lands while the advert is up and must not open the pause.
        play.Click("pause_btn");
        play.Wait(10);

        Assert.Equal((secondsLeft, false), (play.Controller.Clock.SecondsLeft, play.Controller.IsPaused));
        Assert.Empty(play.Outside.Audible);

        play.Back();
        play.Wait(3);
        Assert.True(play.Controller.Clock.SecondsLeft < secondsLeft);
        Assert.Contains(Sounds.RestaurantMusic, play.Outside.Audible);
    }

    [Fact]
    public void A_failure_reported_twice_moves_on_once_and_a_second_ad_waits_for_the_first()
    {
        Playthrough play = Served(inter: "4#3#6~1");
        play.Game.Ads.fullAd();
        play.WaitFor(FullScreen);
        // The second report must not move the walk on again, which would have asked network 6 too.
        for (int i = 0; i < 2; i++) ((INet4Listener)play.Game.Ads).OnRequestFailed(play.Outside.Settings.Net4InterstitialZoneId);
        play.Wait(1);
        Assert.Equal("4 3", play.Asked(AdRequest.Interstitial));

        // The first Back closes one advert and the waiting one takes its place, so the game stays
        // suspended; the second Back lets it go on.
        foreach (bool another in (bool[])[true, false])
        {
            Assert.Single(play.Game.Shown(), thing => thing.Name == FullScreen);
            play.Back();
            play.Wait(1);
            Assert.Equal(another, play.Game.IsSuspended);
        }
    }
}
