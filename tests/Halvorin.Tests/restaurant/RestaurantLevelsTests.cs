/*
 * Checks the level table against itself, the menu and the gates, then the star limits that follow
 * from a level's cash target, and last the takings that end the tutorial. Only the last test plays
 * a level; the others read static data.
 */
using Halvorin.Restaurant;

namespace Halvorin.Tests.Restaurant;

public class RestaurantLevelsTests
{
    [Fact]
    public void Every_row_holds_just_the_items_that_its_customers_order()
    {
        Assert.Equal(45, RestaurantLevels.Rows.Count);
        // The place in customerWithOrder gives the size of the order less one, so counts of 2 and
        // 3 stand for 2 * 1 + 3 * 2 = 8 items.
        Assert.All(RestaurantLevels.Rows, row =>
            Assert.Equal(row.customerWithOrder.Select((count, size) => count * (size + 1)).Sum(), row.Items.Sum()));
    }

    [Fact]
    public void Each_item_is_first_ordered_at_its_gate()
    {
        IEnumerable<int> firstLevels = Enumerable.Range(0, Menu.Restaurant.Count)
            .Select(kind => 1 + RestaurantLevels.Rows.TakeWhile(row => row.Items[kind] == 0).Count());
        // Two items have no gate and are ordered from level 1, hence the two ones before the
        // gates' levels.
        Assert.Equal([1, 1, .. Gates.Restaurant.Select(gate => gate.Level)], firstLevels.Order());
    }

    [Theory]
    [InlineData(1, 241, 310), InlineData(6, 994, 1193), InlineData(8, 1515, 1818)]
    [InlineData(11, 1767, 1987), InlineData(17, 2387, 2686), InlineData(45, 4497, 5059)]
    public void Stars_go_by_the_level_cash(int level, int forTwo, int forThree)
    {
        int target = RestaurantLevels.Rows[level - 1].Target;
        int[] takings = [target, forTwo - 1, forTwo, forThree - 1, forThree];
        Assert.Equal([1, 1, 2, 2, 3], takings.Select(cash => loadLevels.StarsFor(level, target, cash)));
    }

    [Theory, InlineData(171, true), InlineData(172, false)]
    public void The_tutorial_lasts_until_level_1_is_won(int cash, bool stillPending)
    {
        Playthrough play = Playthrough.InRestaurantLevel(1);
        play.Game.Restaurant.IsTutorialPending = true;
        play.ClearRooms(cash);
        Assert.Equal(stillPending, play.Game.Restaurant.IsTutorialPending);
    }
}
