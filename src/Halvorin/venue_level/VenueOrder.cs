using Halvorin.Common;

namespace Halvorin.VenueLevel;

/// <summary>A venue order. While the tutorial is pending it asks for what is being taught, and spares the item deck.</summary>
public abstract class VenueOrder(VenueRules rules, OrderDecks decks) : CustomerOrder(decks, fallbackKind: 0)
{
    protected override int? FixedKind => Game.Venue.IsTutorialPending ? rules.TutorialKind : null;

    protected override IReadOnlyList<MenuItem> find_AllItems() => Menu.Of(rules.Venue);
}

public sealed class customerOrder_ravovo(OrderDecks decks) : VenueOrder(VenueRules.Zombie, decks);

public sealed class customerOrder_casino(OrderDecks decks) : VenueOrder(VenueRules.Casino, decks);

public sealed class customerOrder_pool(OrderDecks decks) : VenueOrder(VenueRules.Pool, decks);
