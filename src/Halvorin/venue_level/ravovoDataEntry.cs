using Halvorin.Common;

namespace Halvorin.VenueLevel;

/// <summary>Turns the row of the current venue level into what each venue's customers will order.</summary>
public sealed class ravovoDataEntry : Behaviour
{
    readonly OrderDecks[] decks = [new(), new(), new()];

    public OrderDecks this[Venue venue] => decks[(int)venue - 1];

    /// <summary>Cuts a total unevenly: the last part gets about half, the one before a quarter, the first the rest.</summary>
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
        if (VenueLevels.RowOf(Game.Venue.currentLevel) is not { } row) return;

        row.WriteTo(manager);
        foreach (Venue venue in Enum.GetValues<Venue>())
        {
            Game.Venue[venue].Quota = row.GuestsOf(venue).Quota;
            arrangeCustomerOrderNo(venue, row);
            arrangeCustomerItemNo(venue, row);
        }
    }

    /// <summary>A count of 0 for everything on a venue's menu, in the order of its kinds.</summary>
    static OrderedDictionary<string, int> initial_itemsValue(Venue venue) =>
        new(Menu.Of(venue).Select(item => KeyValuePair.Create(item.Name, 0)));

    /// <summary>Deals a venue's order sizes.</summary>
    void arrangeCustomerOrderNo(Venue venue, VenueRow row) =>
        OrderDecks.Deal(this[venue].custOrderNO, row.GuestsOf(venue).customerWithOrder, Stage.Random);

    /// <summary>Splits each of the row's shares among its things, and deals them as the venue's items.</summary>
    void arrangeCustomerItemNo(Venue venue, VenueRow row)
    {
        var counts = initial_itemsValue(venue);
        foreach (var (total, among) in row.ItemsOf(venue))
        {
            foreach (var (name, part) in among.Zip(Split(total, among.Count, Stage.Random))) counts[name] += part;
        }
        OrderDecks.Deal(this[venue].custItemNO, counts.Values, Stage.Random);
    }
}
