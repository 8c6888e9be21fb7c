/*
 * Plays the venue tutorial by following its prompts, by pressing at random and by leaving it
 * halfway. A Pupil reads the current prompt and does what it asks, while a VenuePlayer plays the
 * level that remains. Except for the first test, which launches the program from nothing, the
 * games come from Begin, which marks the tutorial as pending before the scene loads.
 */
using Halvorin.Playtest.Players;

namespace Halvorin.Tests.VenueLevel;

public class VenueTutorialTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(60)]
    public void A_new_player_who_follows_the_hand_wins_level_one_at_any_pace(int dawdling)
    {
        var play = new Playthrough();
        var way = new Navigator(play);
        play.Wait(1);
        play.Tap("accept_btn");
        play.WaitForScene(SceneName.MainMenu);
        way.TitleToVenueList();
        way.StartLevel(1);

        var pupil = new Pupil(play);
        List<string> heard = [];
        // Looks after each step, so that a prompt which passes while the pupil is busy is still
        // noted.
        play.Stepped += () =>
        {
            if (pupil.Prompt is { } prompt && heard.LastOrDefault() != prompt) heard.Add(prompt);
        };
        // The limit of WaitUntil counts only the steps it takes itself, so the dawdling and the
        // pupil's moves inside the condition don't use it up.
        play.WaitUntil(() =>
        {
            play.Wait(dawdling);
            pupil.Follow();
            return play.Game.Venue.isLevelComplete;
        });

        Assert.Equal(
        [
            "tut_welcome", "tut_firstCustomer", "tut_platetap", "tut_octopusTap", "tut_cooking", "tut_octopusReady",
            "tut_itemReady", "tut_collectMoney", "tut_casinoEnter", "tut_casinoWelcome", "tut_casinoCustomer", "tut_PoolEnter",
            "tut_Greattext", "tut_FinalTut", "tut_poolCustomer",
        ], heard.Distinct());
        // A second game launched on the same saved values shows that the win and the end of the
        // tutorial were written, not just held in memory.
        Game next = Playthrough.AtTitle(outside: new() { Saved = play.Outside.Saved }).Game;
        Assert.Equal((false, true), (next.Venue.IsTutorialPending, next.Venue.Progress.IsUnlocked(2)));
        Assert.Equal(3, next.Venue.Progress.Stars(1));
    }

    [Fact]
    public void The_clock_waits_for_the_end_and_then_every_venue_is_open()
    {
        Playthrough play = Begin();
        var pupil = new Pupil(play);
        pupil.FollowUntil("tut_FinalTut");
        Assert.Equal(150, play.Controller.Clock.SecondsLeft);
        Assert.Equal(3, play.WaitUntil(() => !play.Game.Venue.IsTutorialPending), 0.05f);

        foreach (Venue venue in (Venue[])[Venue.Zombie, Venue.Casino, Venue.Pool])
        {
            play.Wait(1);
            play.Tap($"level_btn{(int)venue}");
            Assert.Equal((venue, venue == Venue.Pool), (play.Game.Venue.levelno, play.Sees("tut_poolCustomer")));
        }
        // Three rounds of a 1 s wait and a 0.3 s tap take 3.9 s from 150, which leaves about 146.
        Assert.InRange(play.Controller.Clock.SecondsLeft, 145, 147);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Wild_presses_and_the_dustbin_lead_nobody_astray_even_in_a_full_kitchen(int seed)
    {
        Playthrough play = Begin(game =>
        {
            SaveGames.ReachVenueLevel(game, 60);
            SaveGames.BuyAllEquipment(game);
            // ReachVenueLevel has set the current level to 60, so it must go back to 1 for the
            // tutorial's level to load.
            game.Venue.currentLevel = 1;
        });
        var (pupil, random, dustbin) = (new Pupil(play), new Random(seed), new Vector2(1215, 680));
        for (int round = 0; play.Game.Venue.IsTutorialPending; round++)
        {
            Assert.True(round < 60, $"Stuck at {pupil.Prompt}.");
            if (play.Game.Find("drag_hand") is { } hand) play.Drag(play.PixelOf(hand), dustbin);
            for (int i = 0; i < 40 && play.Game.Venue.IsTutorialPending; i++) play.Click(Anywhere());
            // The tutorial may end amid the clicks; the back key and the drag would then act on
            // the running level, and the pupil would have no prompt to follow.
            if (!play.Game.Venue.IsTutorialPending) break;
            play.Back();
            play.Drag(Anywhere(), Anywhere());
            pupil.Follow();
        }

        play.Wait(1);
        // A stray press or the back key may have left the level paused.
        if (play.Controller.IsPaused) play.Tap("resume_btn");
        Assert.True(new VenuePlayer(play).PlayToEnd().IsWon);

        Vector2 Anywhere() => new(random.Next(Screen.Width), random.Next(Screen.Height));
    }

    [Fact]
    public void A_tutorial_that_was_left_begins_again_from_the_welcome()
    {
        Playthrough play = Begin();
        new Pupil(play).FollowUntil("tut_PoolEnter");
        play.Game.ReloadScene();
        play.Wait(1);
        // Click rather than Tap, because Tap throws when something lies over the button, and here
        // the press is meant to achieve nothing.
        play.Click("level_btn2");

        Assert.Equal(("tut_welcome", Venue.Zombie), (new Pupil(play).Prompt, play.Game.Venue.levelno));
        Assert.Equal(3, new VenuePlayer(play).PlayToEnd().Stars);
    }

    /// <summary>
    /// InVenueLevel clears the pending flag before it calls this action, so the flag is set here,
    /// ahead of the caller's own changes.
    /// </summary>
    static Playthrough Begin(Action<Game>? prepare = null) => Playthrough.InVenueLevel(1, game =>
    {
        game.Venue.IsTutorialPending = true;
        prepare?.Invoke(game);
    });
}
