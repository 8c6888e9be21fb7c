using Halvorin.Common;

namespace Halvorin.Restaurant;

/// <summary>Walks the main restaurant's customers in from one side and, when they are done, out by the other.</summary>
public sealed class customer_generator(DiningRoom room) : CustomerGenerator(room)
{
    const float DoorX = 10, ComingSpeed = 5, GoingSpeed = 8;

    static readonly int[] SeatWaits = [1, 2, 7, 5];

    /// <summary>Where the customer of each seat leaves the room.</summary>
    readonly Vector2[] customerPos = new Vector2[SeatWaits.Length];

    protected override LevelState Level => Game.Restaurant;

    protected override int Quota => manager.totalCustomers;

    protected override int? TutorialLook => 9;

    protected override float WaitAt(Seat seat) => SeatWaits[seat.Number - 1];

    protected override void Welcome(Diner customer)
    {
        manager.TotalCustomerLeft = Quota - currentNoOfCustomers;
        float side = Stage.Random.Next(2) == 0 ? -DoorX : DoorX;
        Vector2 place = customer.Seat.Object.Position;
        customer.Object.Position = place with { X = side };
        customerPos[customer.Seat.Number - 1] = place with { X = -side };
    }

    protected override void Attend(Diner customer)
    {
        Seat seat = customer.Seat;
        if (customer.Visit == Visit.Arriving)
        {
            if (WalkTo(customer, seat.Object.Position, ComingSpeed)) customer.GiveOrder();
        }
        else if (customer.Visit == Visit.Leaving && WalkTo(customer, customerPos[seat.Number - 1], GoingSpeed) && seat.IsEmpty)
        {
            customer.Object.Destroy();
            CallNext(seat);
        }
    }

    /// <summary>Takes a step, unless the customer is there already; tells whether they are.</summary>
    bool WalkTo(Diner customer, Vector2 goal, float speed)
    {
        if (customer.Object.Position.IsAt(goal)) return true;
        customer.Object.Position = customer.Object.Position.Towards(goal, speed * Stage.DeltaTime);
        return false;
    }
}
