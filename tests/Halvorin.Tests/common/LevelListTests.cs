/*
 * Puts the venue list and the hub's list through one set of tests, because both must unlock,
 * scroll, refuse and load levels alike. Open starts the scene, hands the test's own preparation to
 * Playthrough.In, and returns the playthrough, a navigator over the cards and the matching level
 * state. The tests then press cards or change progress through these three and read what is shown.
 * Where the lists differ, as in gates, seconds or keys, the scene name picks the values.
 */
using Halvorin.Playtest.Players;

namespace Halvorin.Tests.Common;

/// <summary>What both level lists must do.</summary>
public class LevelListTests
{
    const string LoadingPage = "Loading_animation_pg";

    public static TheoryData<string> Lists => [SceneName.VenueLevels, SceneName.Hub];

    [Theory, MemberData(nameof(Lists))]
    public void A_list_opens_with_the_level_to_play_in_view_and_the_next_one_locked(string scene)
    {
        var (play, way, levels) = Open(scene);
        // Each pass wins the level it has just checked, so the next pass finds the list one level
        // further on. Winning level 1, for example, must make card 2 current and leave card 3
        // locked.
        for (int level = 1; level <= levels.Progress.Levels; level++)
        {
            Assert.True(way.IsInView(level) && play.CanPress(way.Card(level)), $"level {level}");
            Assert.Equal("level_tile_current", way.Card(level).Sprite!.Id);
            // The last level has no card after it to look up.
            if (level < levels.Progress.Levels) Assert.False(way.Card(level + 1).IsTouchable);

            levels.Progress.RecordWin(level, stars: 1);
            play.Game.ReloadScene();
            play.Step();
            // A reload leaves the hub away from its list, so the step that Open took has to be
            // repeated.
            if (scene == SceneName.Hub) way.HubToList();
        }
    }

    [Theory, MemberData(nameof(Lists))]
    public void Every_level_can_be_reached_by_pointer_and_a_drag_starts_none(string scene)
    {
        // Progress goes right up to the last level, since a card that is still locked could not be
        // pressed even when in view.
        var (play, way, levels) = Open(scene, (game, levels) => SaveGames.ReachGate(game, levels, levels.Progress.Levels));
        for (int level = 1; level <= levels.Progress.Levels; level++)
        {
            way.BringIntoView(level);
            Assert.True(way.IsInView(level) && play.CanPress(way.Card(level)), $"level {level}");
        }

        // The loop ends with the last level in view. Dragging 960 to the right must scroll it out
        // again, which proves that the drag moved the list, while the missing loading page proves
        // that it did not count as a press on a card.
        play.Drag(new Vector2(140, 380), new Vector2(1100, 380));
        Assert.False(way.IsInView(levels.Progress.Levels));
        Assert.False(play.Sees(LoadingPage));
    }

    [Theory, MemberData(nameof(Lists))]
    public void Two_stars_light_the_outer_slots(string scene)
    {
        var (_, way, _) = Open(scene, (_, levels) =>
        {
            // Levels 1, 2 and 3 get one, two and three stars, and level 4 stays unplayed.
            for (int level = 1; level <= 3; level++) levels.Progress.RecordWin(level, stars: level);
        });

        // Each string names the lit slots of one card. Two stars give "13", with the middle slot
        // dark, and the unplayed level gives an empty string.
        Assert.Equal(["1", "13", "123", ""], Enumerable.Range(1, 4).Select(level =>
            string.Concat(Enumerable.Range(1, 3).Where(slot => way.Card(level)[$"Star{slot}/Star{slot}"].IsShown))));
    }

    [Theory, MemberData(nameof(Lists))]
    public void Each_gate_refuses_its_level_with_a_hint_until_it_is_met(string scene)
    {
        // Each gate gets a game of its own, so a gate met earlier in the loop cannot help a later
        // one.
        foreach (Gate gate in scene == SceneName.Hub ? Gates.Restaurant : Gates.Venue)
        {
            var (play, way, levels) = Open(scene, (game, levels) => SaveGames.ReachGate(game, levels, gate.Level));

            Assert.False(way.TapLevel(gate.Level));
            // The refused level still becomes the current one, although it does not start.
            Assert.Equal((gate.Level, gate.ListHint), (levels.currentLevel, play.TextOf("level_tut/prompt_parent/prompt")));
            Assert.True(play["store_btn"].Animator.Enabled);

            // Exactly the needed amount must be enough. The scene isn't reloaded, so the list has
            // to read the key again at the next tap.
            play.Keys.SetInt(gate.Key, gate.Needs);
            Assert.True(way.TapLevel(gate.Level));
            Assert.False(play.Sees("level_tut") || play["store_btn"].Animator.Enabled);
        }
    }

    [Theory]
    [InlineData(SceneName.VenueLevels, SceneName.VenueLevel, 3)]
    [InlineData(SceneName.Hub, SceneName.RestaurantLevel, 2)]
    public void The_loading_page_shows_one_hint_and_takes_every_press(string scene, string levelScene, float seconds)
    {
        var (play, way, levels) = Open(scene, (game, levels) => SaveGames.ReachGate(game, levels, 3));

        play.Click(way.Card(3));
        Assert.Single(play[$"{LoadingPage}/card/Labels"].Children, hint => hint.IsShown);
        // This has to be checked before the wait below, while the page still covers the list.
        Assert.DoesNotContain(play.Game.Shown(), thing => thing.TryGet<Button>() is not null && play.CanPress(thing));
        // The tolerance of 0.02 seconds is a little more than one step of a sixtieth of a second.
        Assert.Equal(seconds, play.WaitForScene(levelScene), 0.02f);
        Assert.Equal(3, levels.currentLevel);
    }

    [Theory]
    [InlineData(SceneName.VenueLevels, "ravovo_totalStars", "currentStarLbl")]
    [InlineData(SceneName.Hub, "mode1_star", "currentMode1Star")]
    public void The_star_total_is_only_ever_raised(string scene, string key, string label)
    {
        // The win below earns three stars. A stored total of 1 is therefore raised to 3, while a
        // stored 40 is more than the levels add up to and must stay.
        foreach (var (stored, shown) in new[] { (1, 3), (40, 40) })
        {
            var (play, _, _) = Open(scene, (game, levels) =>
            {
                levels.Progress.RecordWin(1, stars: 3);
                game.Keys.SetInt(key, stored);
            });
            Assert.Equal((shown, $"{shown}"), (play.Keys.GetInt(key), play.TextOf(label)));
        }
    }

    [Theory, MemberData(nameof(Lists))]
    public void No_control_lies_where_the_banner_shows(string scene)
    {
        var (play, _, _) = Open(scene);
        // Touch bounds are in widget space, so they are converted to screen space before their
        // lower edge is compared with 650. A failure names the control by its path.
        Assert.All(play.Game.Scenery.Tree().Where(thing => thing.IsTouchable), control =>
            Assert.True(control.TouchBounds.Transform(play.Game.ToScreen(Space.Widgets)).Max.Y <= 650, control.Path));
    }

    static (Playthrough Play, Navigator Way, LevelState Levels) Open(string scene, Action<Game, LevelState>? prepare = null)
    {
        var play = Playthrough.In(scene, game => prepare?.Invoke(game, LevelsOf(game)));
        var way = new Navigator(play);
        if (scene == SceneName.Hub) way.HubToList();
        return (play, way, LevelsOf(play.Game));

        // Takes the game as an argument because the preparation callback is written where play has
        // no value yet.
        LevelState LevelsOf(Game game) => scene == SceneName.Hub ? game.Restaurant : game.Venue;
    }
}
