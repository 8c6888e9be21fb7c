/*
 * Lays out a restaurant level's seats and supplies the generator with a function that builds a
 * customer for a given seat and look. The tip labels are made from the same seats before the room,
 * because each customer's payment looks up its seat's label. The dustbin's fee label is added to
 * the room last.
 */
using Halvorin.Common;
using Halvorin.Restaurant;

namespace Halvorin.Scenes;

static class RestaurantDining
{
    static readonly int[] SlotOrders = [2, 2, 2];

    /// <summary>The seats and the customers who come to them.</summary>
    public static SceneObject Build(Game game, OrderDecks orders)
    {
        Seat[] seats = [.. SeatsOf(game.Restaurant.currentLevel).Select((place, i) => Dining.Seat(place.Name, i + 1, place.X))];
        SceneObject tips = Takings.Tips(seats);
        SceneObject room = Dining.Room(new customer_generator(new(seats, Cast.Restaurant.Looks, Customer)), tips);
        room.Add(Takings.DustbinCharge(game.Restaurant));
        return room;

        SceneObject Customer(Seat seat, int look)
        {
            // One diner instance goes to the animation, the bubble and the customer, which ties
            // them together.
            var diner = new customers(seat, Cast.Restaurant.VoiceOf(look));
            Rig rig = Cast.Restaurant.RigOf(look);
            return Dining.Customer($"customer_{seat.Number}", diner,
                Cast.Restaurant.Body(look, rig, new customer_animation(diner, rig), Dining.CounterEdge),
                rig.Arms,
                Dining.OrderBubble(diner, new customerOrder2(orders), SlotOrders),
                Takings.Payment(new onCashClick(seat, Takings.LabelOf(tips, seat)), seat));
        }
    }

    /// <summary>
    /// List order, not position, sets the seat number: at level 8 seat 1 is at x 3 and seat 3 at
    /// -4.
    /// </summary>
    static (string Name, float X)[] SeatsOf(int level) => level switch
    {
        <= 2 => [("customer1_1", 0)],
        <= 7 => [("customer2_1", -3.2f), ("customer2_2", 1.8f)],
        <= 15 => [("customer3_1", 3), ("customer3_2", -0.5f), ("customer3_3", -4)],
        _ => [("customer1", -2.7f), ("customer2", 1.5f), ("customer3", -6.9f), ("customer4", 5.7f)],
    };
}
