/*
 * Walks the game from screen to screen to check where a banner is on view, which networks are
 * asked for it, and what becomes of a failed or late one. The tests lean on a detour through the
 * privacy page: the page hides the banner, and coming back to the title wants one again.
 * ShowsAfter makes a move, gives the game a second to settle and then looks.
 */
using Halvorin.Ads;
using Halvorin.Playtest.Players;
using static Halvorin.Tests.Ads.AdPlay;

namespace Halvorin.Tests.Ads;

public class BannerTests
{
    static bool ShowsAfter(Playthrough play, Action move)
    {
        move();
        play.Wait(1);
        return play.Sees("banner");
    }

    static bool ShowsAfterPrivacyPage(Playthrough play)
    {
        Assert.False(ShowsAfter(play, () => play.Tap("privacy_btn")));
        return ShowsAfter(play, play.Back);
    }

    [Theory]
    [InlineData("3")]
    [InlineData("4")]
    public void It_shows_only_on_the_screens_that_ask_for_it(string network)
    {
        Playthrough play = Served(banner: network);
        var navigator = new Navigator(play);
        SaveGames.ReachGate(play.Game, play.Game.Restaurant, 2);
        play.Game.Restaurant.IsTutorialPending = false;
        // The result is ignored because the first return may only load the banner, as it does with
        // network 3.
        ShowsAfterPrivacyPage(play);

        // The first Back at the title takes the banner away and the second brings it back.
        Assert.False(ShowsAfter(play, play.Back));
        Assert.True(ShowsAfter(play, play.Back));
        Assert.False(ShowsAfter(play, navigator.TitleToVenueList));
        Assert.False(ShowsAfter(play, navigator.OpenStore));
        Assert.False(ShowsAfter(play, navigator.LeaveStore));
        Assert.True(ShowsAfter(play, navigator.BackToTitle));

        // Not for a single frame does the hub's home page or a level have one.
        play.Stepped += () => Assert.False(play.Sees("banner") && (play.Sees("mode1") || play.Sees("levelLoader")));
        Assert.False(ShowsAfter(play, () => play.Game.LoadScene(SceneName.Home)));
        Assert.False(ShowsAfter(play, play.Back));
        Assert.False(ShowsAfter(play, () => play.Tap("txt_back")));
        // Each way but the last must end where HubToList can begin again; StartLevel comes last
        // because no later round has to return from it.
        Action[] waysOffTheList =
        [
            play.Back, () => play.Tap("back_btn"),
            () => Shop(navigator.OpenStore), () => Shop(FollowHint),
            () => navigator.StartLevel(1),
        ];
        foreach (Action leave in waysOffTheList)
        {
            Assert.True(ShowsAfter(play, navigator.HubToList));
            Assert.False(ShowsAfter(play, leave));
        }

        void FollowHint()
        {
            // The hint comes from tapping level 2, the level given to ReachGate above.
            navigator.TapLevel(2);
            navigator.FollowStoreHint();
        }

        void Shop(Action enter)
        {
            Assert.False(ShowsAfter(play, enter));
            navigator.LeaveStore();
            play.Back();
        }
    }

    [Fact]
    public void Network_3_loads_at_one_request_and_shows_from_the_next()
    {
        Playthrough play = Served(banner: "3", inter: "3~1", reward: "3");

        Assert.Equal([false, true, true],
            [ShowsAfterPrivacyPage(play), ShowsAfterPrivacyPage(play), ShowsAfterPrivacyPage(play)]);
        Assert.Equal("3", play.Asked(AdRequest.Banner));
    }

    [Fact]
    public void Failures_go_round_the_list()
    {
        // The other two lists name only network 3, so nothing but a failed banner brings network 4
        // into play.
        Playthrough play = Served(inter: "3~1", reward: "3");
        play.Outside.AdAnswers = (_, request) => request == AdRequest.Banner ? AdAnswer.Failed : AdAnswer.Filled;

        // The first failure sets network 4 up, which then asks for the banner that is still wanted.
        Assert.False(ShowsAfterPrivacyPage(play));
        Assert.Equal("3 4", play.Asked(AdRequest.Banner));
        play.Fail(3);
        Assert.False(ShowsAfterPrivacyPage(play));
        Assert.True(ShowsAfterPrivacyPage(play));
        // The first return asks 3 and 4 and both fail. The next two add just one more "3 4", as
        // the banner that 4 filled is shown without a new request.
        Assert.Equal("3 4 3 4", play.Asked(AdRequest.Banner));
    }

    [Fact]
    public void One_that_loads_after_its_screen_has_gone_never_shows()
    {
        Playthrough play = Served(banner: "4");
        play.Outside.AdAnswers = (_, _) => new(Succeeds: true, Steps: 120);
        ShowsAfterPrivacyPage(play);
        play.Tap("play_btn");
        // Checked at every step, so that even a brief appearance fails the test.
        play.Stepped += () => Assert.False(play.Sees("banner"));
        play.Wait(3);
    }
}
