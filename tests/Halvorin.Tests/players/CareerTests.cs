/*
 * Starts a career 2500 in debt and checks that the player wins four levels, replays at the fourth
 * milestone to earn the missing cash, and ends up owning the first boiler.
 */
using Halvorin.Playtest.Players;

namespace Halvorin.Tests.Players;

public class CareerTests
{
    [Fact]
    public void A_player_who_is_short_at_a_gate_earns_the_rest_by_replaying()
    {
        var play = new Playthrough(outside: new() { Saved = { [Key.TotalCash] = -2500 } });

        Milestone[] road = [.. new Career(play).Live().Take(4)];

        Assert.All(road, step => Assert.True(step.Result.IsWon));
        Assert.Equal([false, false, false, true], road.Select(step => step.Replays > 0));
        Assert.True(play.Keys.GetBool(VenueKey.Boilers[0].Bought));
    }
}
