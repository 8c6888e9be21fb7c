/*
 * Walks the venue level list through the pointer, first as a new player and then as one whose next
 * level is still shut. A Navigator makes the moves between scenes on a Playthrough, and the tests
 * then read labels, saved keys and the venue state.
 */
using Halvorin.Playtest.Players;

namespace Halvorin.Tests.VenueLevel;

public class VenueLevelScreenTests
{
    [Fact]
    public void A_new_player_finds_level_one_with_its_goal_and_can_go_back()
    {
        var play = Playthrough.AtTitle();
        var way = new Navigator(play);
        way.TitleToVenueList();

        Assert.Equal(("60", "150"), (play.TextOf("Grid/1/money"), play.TextOf("Grid/1/time")));
        Assert.Equal(Enumerable.Range(0, 60).Select(i => i == 0), play.Keys.GetBoolArray("isUnlockMode1_ravovo"));
        Assert.Equal(new int[60], play.Keys.GetIntArray("starM1_ravovo"));
        Assert.True(play.Keys.HasKey("ravovo_totalStars"));

        play.Back();
        play.WaitForScene(SceneName.MainMenu);
        way.TitleToVenueList();
        way.BackToTitle();
    }

    [Fact]
    public void The_store_learns_of_the_refused_level_and_leads_back_here()
    {
        var play = Playthrough.In(SceneName.VenueLevels, game => SaveGames.ReachGate(game, game.Venue, 4));
        var way = new Navigator(play);
        // ReachGate leaves currentLevel at 3, the last level won, so 0 shows that loading the list
        // has cleared it.
        Assert.Equal(0, play.Game.Venue.currentLevel);

        way.TapLevel(4);
        way.OpenStore();
        Assert.Equal((4, true), (play.Game.Venue.currentLevel, play.Game.Venue.isFromLevelScreen));

        way.LeaveStore();
        Assert.Equal(SceneName.VenueLevels, play.Game.SceneName);
    }
}
