using Halvorin.Common;

namespace Halvorin.VenueLevel;

/// <summary>Turns the row of the current venue level into what each venue's customers will order.</summary>
public sealed class ravovoDataEntry : Behaviour
{
    readonly OrderDecks[] decks = [new(), new(), new()];

    public OrderDecks this[Venue venue] => decks[(int)venue - 1];

    /// <summary>Cuts a total into uneven parts: the last gets about half, the one before a quarter, the first what is left.</summary>
    public static int[] Split(int val, int noofparts, Random rand)
    {
        int[] parts = new int[noofparts];
        for (int i = noofparts - 1; i > 0; i--) val -= parts[i] = rand.Next(val);
        parts[0] = val;
        return parts;
    }

    /// <summary>Applies the row and deals the orders. A level number without a row changes nothing.</summary>
    public void levelDetails_mode1_2()
    {
        if (VenueLevels.Rows.ElementAtOrDefault(Game.Venue.currentLevel - 1) is not { } row) return;

        row.WriteTo(manager);
        foreach (Venue venue in Enum.GetValues<Venue>())
        {
            Game.Venue[venue].Quota = row.GuestsOf(venue).Quota;
            OrderDecks.Deal(this[venue].custOrderNO, row.GuestsOf(venue).customerWithOrder, Stage.Random);
            OrderDecks.Deal(this[venue].custItemNO, ItemCounts(row.ItemsOf(venue), Menu.Of(venue)), Stage.Random);
        }
    }

    IEnumerable<int> ItemCounts(IReadOnlyList<Share> shares, IReadOnlyList<MenuItem> menu)
    {
        var counts = shares.SelectMany(share => share.Among.Zip(Split(share.Total, share.Among.Count, Stage.Random))).ToDictionary();
        return menu.Select(item => counts.GetValueOrDefault(item.Name));
    }
}
