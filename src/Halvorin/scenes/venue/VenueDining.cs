/*
 * Lays out the seats of one venue and supplies the customers who fill them. Build picks the
 * venue's Troupe, which pairs its rules and cast with constructors for its own component variants,
 * then makes the seats, the tips and the room. The room's generator receives the local Customer
 * function and calls it to make a customer for a seat.
 */
using Halvorin.Common;
using Halvorin.VenueLevel;

namespace Halvorin.Scenes;

static class VenueDining
{
    /// <summary>The middle of the row of seats and the distance between two, in pixels.</summary>
    const float Middle = 590, Spacing = 300;

    static readonly int[] SlotOrders = [-1, 0, 1];

    /// <summary>
    /// Each venue needs exactly one entry, because Build picks it with Single. The constructors are
    /// wrapped in functions so that the shared code in Build can create each venue's own types.
    /// </summary>
    static readonly Troupe[] Troupes =
    [
        new(VenueRules.Zombie, Cast.Zombie,
            room => new customer_generator_ravovo(room), (seat, voice) => new customer_ravovo(seat, voice),
            (diner, rig) => new customer_animations_ravovo(diner, rig), decks => new customerOrder_ravovo(decks),
            (seat, label) => new OncashClick_ravovo(seat, label)),
        new(VenueRules.Casino, Cast.Casino,
            room => new customer_generator_casino(room), (seat, voice) => new customer_casino(seat, voice),
            (diner, rig) => new customer_animations_casino(diner, rig), decks => new customerOrder_casino(decks),
            (seat, label) => new OncashClick_casino(seat, label)),
        new(VenueRules.Pool, Cast.Pool,
            room => new customer_generator_pool(room), (seat, voice) => new customer_pool(seat, voice),
            (diner, rig) => new customer_animations_pool(diner, rig), decks => new customerOrder_pool(decks),
            (seat, label) => new OncashClick_pool(seat, label)),
    ];

    /// <summary>A venue's seats and the customers who come to them, laid out around the origin of its root.</summary>
    public static SceneObject Build(Game game, Venue venue, ravovoDataEntry orders)
    {
        Troupe troupe = Troupes.Single(troupe => troupe.Rules.Venue == venue);
        var (rules, cast) = (troupe.Rules, troupe.Cast);
        // Level 1 has one seat, levels 2 and 3 have two, and any other number gives three.
        int count = game.Venue.currentLevel switch { 1 => 1, 2 or 3 => 2, _ => 3 };
        Seat[] seats = [.. Enumerable.Range(1, count).Select(SeatNumber)];
        // Made before the generator, because each customer's payment looks up the tip label of its
        // seat here.
        SceneObject tips = Takings.Tips(seats);
        SceneObject room = Dining.Room(troupe.Generator(new(seats, cast.Looks, Customer)), tips);

        // One charge serves the dustbins of all three venues.
        if (venue == Venue.Zombie) room.Add(Takings.DustbinCharge(game.Venue));
        return room;

        // Spreads the seats evenly about the middle: one seat stands at 590, two at 440 and 740,
        // three at 290, 590 and 890. Dividing by 2f matters, as whole-number division would push a
        // pair off centre. The name holds the seat count as well as the seat's number.
        Seat SeatNumber(int n) =>
            Dining.Seat($"customer{count}_{n}{rules.Suffix}", n, World.At(Middle + (n - (count + 1) / 2f) * Spacing, 0).X);

        // Builds a whole customer for one seat and look. The figure, the body and the arms must
        // share one rig, so that the animations move the parts that are shown.
        SceneObject Customer(Seat seat, int look)
        {
            Diner diner = troupe.Customer(seat, cast.VoiceOf(look));
            Rig rig = cast.RigOf(look);
            var breath = new SceneObject("breath")
            {
                Position = Dining.CounterEdge, Components = [new Animator(VenueFigure.PopUp)],
                Children = [cast.Body(look, rig, troupe.Figure(diner, rig))],
            };
            // The arms are passed separately from the breath object, which holds the body and
            // rises from the counter's edge.
            return Dining.Customer($"customer_{seat.Number}{rules.Suffix}", diner,
                breath,
                rig.Arms,
                Dining.OrderBubble(diner, troupe.Order(orders[venue]), SlotOrders),
                Takings.Payment(troupe.Payment(seat, Takings.LabelOf(tips, seat)), seat, rules.PaymentY));
        }
    }

    /// <summary>A venue's cast, and its own variant of each component.</summary>
    sealed record Troupe(
        VenueRules Rules, Cast Cast, Func<DiningRoom, VenueGenerator> Generator, Func<Seat, Voice, VenueCustomer> Customer,
        Func<Diner, Rig, VenueFigure> Figure, Func<OrderDecks, VenueOrder> Order, Func<Seat, tip, VenuePayment> Payment);
}
