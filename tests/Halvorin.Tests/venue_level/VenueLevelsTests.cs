/*
 * Holds the table of sixty venue levels against itself, the menus and the decks that a loaded
 * level deals, and checks the star limits. Only the deck test plays a game; the others call the
 * tables and StarsFor directly.
 */
using Halvorin.VenueLevel;

namespace Halvorin.Tests.VenueLevel;

public class VenueLevelsTests
{
    static readonly Venue[] Venues = Enum.GetValues<Venue>();

    [Fact]
    public void Orders_and_items_add_up_but_for_the_levels_known_to_be_uneven()
    {
        Assert.Equal(60, VenueLevels.Rows.Count);
        Assert.Equal([36, 37],
            LevelsWhere((row, venue) => row.GuestsOf(venue).customerWithOrder.Sum() != row.GuestsOf(venue).Quota));
        Assert.Equal([2, 3, 14, 40, 41, 50, 51], LevelsWhere((row, venue) => Dealt(row, venue) < Ordered(row, venue)));
        // Levels 2 and 3 stand in both lists because one venue deals too little there and another
        // too much.
        Assert.Equal([2, 3], LevelsWhere((row, venue) => Dealt(row, venue) > Ordered(row, venue)));
        Assert.Empty(LevelsWhere((row, venue) =>
            row.ItemsOf(venue).SelectMany(share => share.Among).Except(Menu.Of(venue).Select(item => item.Name)).Any()));

        static int Dealt(VenueRow row, Venue venue) => row.ItemsOf(venue).Sum(share => share.Total);

        // Index 0 counts the guests who order one item, so [3, 2] means 3 * 1 + 2 * 2 = 7 items.
        static int Ordered(VenueRow row, Venue venue) =>
            row.GuestsOf(venue).customerWithOrder.Select((n, size) => n * (size + 1)).Sum();
    }

    [Theory, InlineData(1), InlineData(23), InlineData(60)]
    public void A_level_deals_every_share_of_its_row_in_full(int level)
    {
        var decks = Playthrough.InVenueLevel(level)["levelLoader"].Get<ravovoDataEntry>();
        foreach (Venue venue in Venues)
        {
            Assert.All(VenueLevels.Rows[level - 1].ItemsOf(venue), share => Assert.Equal(share.Total,
                decks[venue].custItemNO.Count(kind => share.Among.Contains(Menu.Of(venue)[kind].Name))));
        }
    }

    /// <summary>
    /// The limits fit 60 and 80 percent rounded down: 7 customers give 4.2 and 5.6, hence 4 and 5.
    /// </summary>
    [Theory, InlineData(10, 6, 8), InlineData(7, 4, 5), InlineData(3, 1, 2), InlineData(35, 21, 28)]
    public void Stars_go_by_the_customers_served(int customers, int forTwo, int forThree) =>
        Assert.Equal([1, 2, 2, 3],
            ((int[])[forTwo - 1, forTwo, forThree - 1, forThree]).Select(n => loadLevels_ravovo.StarsFor(n, customers)));

    static IEnumerable<int> LevelsWhere(Func<VenueRow, Venue, bool> holds) =>
        Enumerable.Range(1, 60).Where(level => Venues.Any(venue => holds(VenueLevels.Rows[level - 1], venue)));
}
