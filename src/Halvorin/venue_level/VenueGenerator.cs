using Halvorin.Common;

namespace Halvorin.VenueLevel;

/// <summary>Seats a venue's customers, who come up from behind the counter and go the same way.</summary>
public abstract class VenueGenerator(VenueRules rules, DiningRoom room) : CustomerGenerator(room)
{
    /// <summary>The seconds from a customer's coming until the order, and from a seat's being freed until it is clear.</summary>
    public const float ArrivalSeconds = 0.4f, LeaveSeconds = 0.5f;

    protected override LevelState Level => Game.Venue;

    protected override int Quota => Crowd.Quota;

    protected override int? TutorialLook => rules.TutorialLook;

    VenueCrowd Crowd => Game.Venue[rules.Venue];

    protected internal override void Start()
    {
        (Crowd.OnScreen, Crowd.IsCustomerGoing) = (0, false);
        base.Start();
    }

    protected override float WaitAt(Seat seat) => 1;

    protected override void Welcome(Diner customer)
    {
        Crowd.OnScreen++;
        customer.Object.Position = customer.Seat.Object.Position;
        StartRoutine(startCustomerFunctions(customer));
    }

    protected override void Attend(Diner customer)
    {
        if (customer.Visit != Visit.Leaving) return;
        customer.Object["breath/customerImg"].Get<VenueFigure>().leaveCustomerFunctions();
        if (!customer.Seat.IsEmpty || customer.IsDismissed) return;
        customer.Dismiss(LeaveSeconds);
        CallNext(customer.Seat);
    }

    static IEnumerable<Wait> startCustomerFunctions(Diner currentCust)
    {
        yield return Wait.Seconds(ArrivalSeconds);
        currentCust.GiveOrder();
    }
}

public sealed class customer_generator_ravovo(DiningRoom room) : VenueGenerator(VenueRules.Zombie, room);

public sealed class customer_generator_casino(DiningRoom room) : VenueGenerator(VenueRules.Casino, room);

public sealed class customer_generator_pool(DiningRoom room) : VenueGenerator(VenueRules.Pool, room);
