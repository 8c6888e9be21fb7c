/*
 * Follows the game from its first scene to the title: the privacy gate for a new player, the
 * direct way for one who has accepted, and a host that fails on the way. Two tests drive a
 * Playthrough, and the last steps a bare Game so that it can supply its own host. Acceptance is
 * carried between runs by the saved PrivacyPolicy value.
 */
using Halvorin.Scenes;

namespace Halvorin.Tests.Shell;

public class StartUpTests
{
    [Fact]
    public void A_new_player_waits_at_the_gate_until_accepting_and_is_never_asked_again()
    {
        var play = new Playthrough();
        play.Wait(10);
        play.Back();
        Assert.Equal(SceneName.Start, play.Game.SceneName);
        Assert.True(play.Outside.IsSplashHidden);
        // Waiting and pressing back must leave no trace of consent, so the whole store is compared
        // rather than one key.
        Assert.Equal(new() { ["soundclick"] = 1 }, play.Outside.Saved);
        Assert.Equal(1, play["GREEN_BG"].Fill);

        play.Click(new Vector2(640, 590));
        play.WaitForScene(SceneName.MainMenu);
        Assert.Equal(1, play.Outside.Saved["PrivacyPolicy"]);

        var next = new Playthrough(outside: new() { Saved = play.Outside.Saved });
        next.Step();
        Assert.False(next.Sees("accept_btn"));
        // With consent saved, the title follows after about half a second without a press.
        Assert.InRange(next.WaitForScene(SceneName.MainMenu), 0.5f, 0.52f);
    }

    [Fact]
    public void Accepting_at_once_loads_the_title_only_once()
    {
        var play = new Playthrough();
        play.Step();
        List<string> loaded = [];
        // Listening starts after the first step, so the list holds just the loads that follow. A
        // second load within the two seconds would add another entry.
        play.Game.SceneLoaded += loaded.Add;
        play.Click("accept_btn");
        play.Wait(2);

        Assert.Equal([SceneName.MainMenu], loaded);
        Assert.True(play.Outside.IsSplashHidden);
    }

    [Fact]
    public void A_splash_view_that_fails_to_hide_does_not_stop_the_start()
    {
        var outside = new Surroundings { Saved = { ["PrivacyPolicy"] = 1 } };
        // Only the host is exchanged; the copy made by the with expression keeps the other
        // services, including the error record checked below.
        Game game = SceneCatalog.NewGame(outside.Services with { Host = new BrokenHost() }, 1);
        for (int i = 0; i < Stage.StepsPerSecond; i++) game.Step();

        Assert.Equal(SceneName.MainMenu, game.SceneName);
        // The exception must be recorded once, not swallowed and not repeated on later steps.
        Assert.Single(outside.Errors);
    }

    sealed class BrokenHost : IHost
    {
        public void hideSplashView() => throw new InvalidOperationException();

        public void ShareOption(string text) { }
    }
}
