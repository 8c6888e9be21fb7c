/*
 * Plays venue levels with an automatic player, and once with nobody playing, to check that they
 * can be won, that equipment pays and that idling loses.
 */
using Halvorin.Playtest.Players;

namespace Halvorin.Tests.Players;

public class VenuePlayerTests
{
    [Fact]
    public void Every_venue_level_is_won_with_only_what_its_gates_require() =>
        Assert.Equal(60, VenuePlayer.Series.PlayAll(seed: 1).Count(result => result.IsWon));

    [Fact]
    public void A_fully_equipped_kitchen_earns_more()
    {
        LevelResult equipped = new VenuePlayer(Playthrough.InVenueLevel(46, SaveGames.BuyAllEquipment)).PlayToEnd();
        Assert.True(equipped.Cash > VenuePlayer.Series.PlayLevel(46, 1).Cash, $"It took only {equipped.Cash}.");
    }

    [Fact]
    public void A_player_who_does_nothing_loses_when_the_time_runs_out()
    {
        var play = Playthrough.InVenueLevel(2);
        // The limit of 80 leaves room beyond the expected 69 seconds, so a level that ends late
        // fails on the time below.
        float seconds = play.WaitUntil(() => play.Game.Venue.isLevelComplete, limit: 80);

        Assert.Equal(69, seconds, 0.1f);
        Assert.True(play.Controller.Widgets.levelFailedPrompt.IsShown);
        Assert.False(play.Game.Venue.Progress.IsUnlocked(3));
    }
}
