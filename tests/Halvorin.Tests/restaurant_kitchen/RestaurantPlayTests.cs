/*
 * Plays whole levels to show that all 45 can be won with the least equipment, that full equipment
 * earns three stars in level 23, and that idling loses.
 */
using Halvorin.Playtest.Players;

namespace Halvorin.Tests.RestaurantKitchen;

public class RestaurantPlayTests
{
    [Fact]
    public void Every_level_can_be_won_with_only_what_its_gates_require()
    {
        LevelResult[] results = RestaurantPlayer.Series.PlayAll(seed: 1);
        Assert.Equal(45, results.Length);
        Assert.All(results, result => Assert.True(result.IsWon));
    }

    [Fact]
    public void A_fully_bought_kitchen_gives_the_hardest_level_three_stars()
    {
        var play = Playthrough.InRestaurantLevel(23, SaveGames.BuyAllEquipment);
        Assert.Equal(3, new RestaurantPlayer(play).PlayToEnd().Stars);
    }

    [Fact]
    public void A_player_who_does_nothing_loses()
    {
        var play = Playthrough.InRestaurantLevel(1);
        play.WaitFor("levelFailedPrompt", limit: 90);
        // Level 2 still being locked shows that the lost level was not recorded as won.
        Assert.False(play.Game.Restaurant.Progress.IsUnlocked(2));
    }
}
