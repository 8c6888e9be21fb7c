using Halvorin.Common;

namespace Halvorin.Stores;

/// <summary>One thing on sale.</summary>
/// <param name="Name">The name of the card's object.</param>
/// <param name="Blurb">What the thing is good for, shown while the card has room for it.</param>
/// <param name="Buy">The ladder of the buy button, if the card has one.</param>
/// <param name="Upgrade">The ladder of the upgrade button, if the card has one.</param>
public sealed record StoreCard(string Name, string Title, string Blurb, Ladder? Buy, Ladder? Upgrade = null)
{
    public IEnumerable<Ladder> Ladders => new[] { Buy, Upgrade }.OfType<Ladder>();

    /// <summary>An upgrade waits until the thing is owned, but a snack's price may be raised ahead of its stock.</summary>
    public bool OffersUpgrade(KeyValueStore keys) =>
        Upgrade is not null && (Buy is null or { Kind: LadderKind.Stock } || keys.GetInt(Buy.Key) > 0);
}

/// <summary>The cards of one store, tab by tab and from left to right.</summary>
public sealed record Catalogue(IReadOnlyList<StoreCard> Food, IReadOnlyList<StoreCard> Machines)
{
    /// <summary>Where the first card of a tab stands in its list, and the distance to the next, in widget units.</summary>
    public const float FirstPage = 240, PageWidth = 280;

    public IEnumerable<StoreCard> Cards => Food.Concat(Machines);

    public static float Page(int index) => FirstPage + index * PageWidth;

    public Ladder LadderOf(string key) => Cards.SelectMany(card => card.Ladders).Single(ladder => ladder.Key == key);

    public StoreCard CardOf(Ladder ladder) => Cards.First(card => card.Ladders.Contains(ladder));

    /// <summary>The card whose buy button opens this gate.</summary>
    public StoreCard CardFor(Gate gate) => Cards.First(card => card.Buy?.Writes(gate.Key) == true);
}
