/*
 * Takes the pictures of ads, ad prompts and the leaderboard by playing through them in one fixed
 * order. Each step starts from the screen that the last one left, so prompts are dismissed before
 * the next tap. AdAnswers decides how the ads that follow turn out, and is set before the tap or
 * call that brings one up.
 */
using Halvorin.Ads;
using Halvorin.Playtest.Players;

namespace Halvorin.Playtest.Shots;

/// <summary>The banner, the full-screen ads, their prompts and the leaderboard.</summary>
sealed class AdShots : IShotList
{
    public void Take(IStudio studio)
    {
        var play = Playthrough.AtTitle(studio.Seed, new() { Settings = CannedWeb.Settings, Web = new CannedWeb(banner: "4") });
        Snap(5, "ad-banner-title");

        play.Tap("leaderboard_btn");
        Snap(0.5f, "leaderboard-empty");
        play.Tap("leaderboard/panel/close_btn");
        // The clock moves on before each report, so the four scores are dated 9, 18, 27 and 36
        // days after the start.
        foreach (int score in (int[])[240, 615, 1180, 2475])
        {
            play.Outside.Now += TimeSpan.FromDays(9);
            play.Game.GameServices!.ReportScore(play.Outside.Settings.LeaderboardId, score);
        }
        play.Tap("leaderboard_btn");
        Snap(0.6f, "leaderboard-scores");
        play.Tap("leaderboard/panel/close_btn");

        play.Tap("video_btn");
        // These waits add up: the shots fall 0.8, 1.27, 4.07 and 5.67 seconds after the tap, so
        // changing one shifts those after it.
        Snap(0.8f, "ad-video-playing");
        Snap(0.47f, "ad-video-sliding");
        Snap(2.8f, "ad-video-ending");
        Snap(1.6f, "ad-payout");
        AdWatcher.Dismiss(play);

        play.Outside.AdAnswers = (_, _) => new(Succeeds: false, Steps: 180);
        play.Tap("video_btn");
        Snap(6, "ad-loading");
        Snap(4, "ad-sorry");
        AdWatcher.Dismiss(play);

        // Without this the failing answer set above would stay in force.
        play.Outside.AdAnswers = (_, _) => AdAnswer.Filled;
        play.Game.Restaurant.IsTutorialPending = false;
        play.Game.LoadScene(SceneName.Hub);
        play.Wait(1);
        new Navigator(play).HubToList();
        Snap(1.5f, "ad-banner-level-list");

        // The ad prompts over the pause prompt, whose chef makes way for theirs.
        play = Playthrough.InVenueLevel(12, seed: studio.Seed);
        play.Wait(1);
        play.Tap("pause_btn");
        play.Wait(1);
        play.Tap("WV_btn");
        play.WaitFor("VideoAddCongoPrompt");
        Snap(1.2f, "ad-payout-over-pause");
        AdWatcher.Dismiss(play);
        play.Outside.AdAnswers = (_, _) => new(Succeeds: false, Steps: 60);
        play.Tap("WV_btn");
        play.WaitFor("SorryPrompt");
        Snap(1, "ad-sorry-over-pause");
        AdWatcher.Dismiss(play);
        play.Tap("resume_btn");

        play.Outside.AdAnswers = (_, _) => new(Succeeds: true, Steps: 240);
        play.ClearRooms(cash: 0);
        Snap(4, "ad-interstitial-loading");
        // The first pass waits for the ad that follows clearing the rooms; fullAd at the end of a
        // pass asks for the one that the next pass waits for.
        for (int poster = 1; poster <= 3; poster++)
        {
            play.WaitFor("full_screen_ad");
            Snap(1, $"ad-interstitial-{poster}");
            AdWatcher.Dismiss(play);
            play.Game.Ads.fullAd();
        }

        // It uses the variable play itself, so once play is reassigned it waits in and pictures
        // the venue level.
        void Snap(float after, string name)
        {
            play.Wait(after);
            studio.Snap(play.Game, name);
        }
    }
}
