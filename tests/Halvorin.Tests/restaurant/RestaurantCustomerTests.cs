/*
 * Follows restaurant customers from arrival to payment: when seats fill, how patience sets the
 * tip, what an impatient guest owes and when a seat is free again. A test starts a level, takes
 * the customer at a seat, serves or waits, and compares the payment and the running totals.
 */
namespace Halvorin.Tests.Restaurant;

public sealed class RestaurantCustomerTests
{
    [Theory]
    [InlineData(2, new double[] { 3 })]
    [InlineData(7, new double[] { 3, 7 })]
    [InlineData(15, new double[] { 3, 7, 17 })]
    [InlineData(16, new double[] { 3, 7, 17, 21 })]
    public void The_seats_of_a_level_open_in_turn_and_leave_each_other_room(int level, double[] seconds)
    {
        var play = Playthrough.InRestaurantLevel(level);
        Assert.Equal(seconds, play.FirstArrivals(play.Seats()));
        // The number left to come falls as each seat is filled, not when the customer has been
        // served.
        Assert.Equal(play.Game.manager.totalCustomers - seconds.Length, play.Game.manager.TotalCustomerLeft);

        SceneObject[] seated = [.. play.Seats().Select(seat => play.CustomerAt(seat).Object)];
        SceneObject[] inWorld = [.. play.Game.Shown().Where(thing => thing is { IsTouchable: true, Space: Space.World })];
        // The customer's own touch area must be the one thing that overlaps it, or a tap might
        // reach a neighbour.
        Assert.All(seated,
            customer => Assert.Equal([customer], inWorld.Where(thing => thing.TouchBounds.Overlaps(customer.TouchBounds))));
    }

    /// <summary>
    /// The cases sit on the edges of the bands: 80 still gets 5, 40 still gets 3, and 39 gets
    /// nothing. The bonus comes at 85 but not at 80.
    /// </summary>
    [Theory]
    [InlineData(85, 8, 17)]
    [InlineData(80, 5, 0)]
    [InlineData(60, 3, 0)]
    [InlineData(40, 3, 0)]
    [InlineData(39, 0, 0)]
    public void The_tip_and_the_bonus_follow_the_patience(float patience, int tip, int bonus)
    {
        var play = Playthrough.InRestaurantLevel(12);
        Diner customer = play.CustomerAt(play.Seats()[0]);
        Payment payment = play.ServeInFull(customer, patience);

        Assert.Equal((customer.Items.Sum(item => Prices.InRestaurant(item.Name)) + tip, tip), (payment.Bill, payment.Tip));
        Assert.Equal((bonus, 1), (play.Game.Restaurant.bonus_amount, play.Game.Restaurant.customerServed));
    }

    /// <summary>
    /// With sound on, the seat is free 0.3 seconds earlier. An unserved customer leaves no cash
    /// behind.
    /// </summary>
    [Theory]
    [InlineData(true, 29.7)]
    [InlineData(false, 30)]
    public void Patience_lasts_half_a_minute_and_then_the_seat_is_free(bool isSound, double seconds)
    {
        var play = Playthrough.InRestaurantLevel(2);
        play.Game.Flags.isSound = isSound;
        Seat seat = play.Seats()[0];
        play.CustomerAt(seat);
        Assert.Equal(seconds, play.WaitUntil(() => seat.IsEmpty, 31), 1);
        Assert.Null(play.Game.FindWithTag(Tags.Cash));
    }

    [Fact]
    public void Who_runs_out_of_patience_pays_for_what_they_got()
    {
        var play = Playthrough.InRestaurantLevel(12);
        Diner customer = play.HungryCustomerAt(play.Seats()[0]);

        // Served in the very last frame, which wins them a little more patience.
        play.WaitUntil(() => customer.currentTym == 0, 31);
        // Patience has just reached 0, so it has to be raised before the dish is handed over. The
        // customer then holds out for 6 more seconds.
        customer.RaisePatience();
        customer.Receive(customer.Items[0]);
        Assert.Equal(6, play.WaitUntil(() => customer.Seat.Payment is not null), 1);

        // The bill is the one dish received, without a tip, and the customer does not count as
        // served.
        Assert.Equal((Prices.InRestaurant(customer.Items[0].Name), 0), (customer.Seat.Payment!.Bill, customer.Seat.Payment.Tip));
        Assert.Equal(0, play.Game.Restaurant.customerServed);
    }

    [Fact]
    public void A_seat_is_refilled_only_once_its_payment_is_collected()
    {
        var play = Playthrough.InRestaurantLevel(2);
        Seat seat = play.Seats()[0];
        Diner first = play.CustomerAt(seat);
        Payment payment = play.ServeInFull(first);
        play.Wait(10);
        // Ten seconds after paying in full, the customer has walked off to 10 from the middle but
        // still holds the seat. Collecting the payment lets the next one in a second later.
        Assert.Equal((first, 10), (seat.Customer, MathF.Round(Math.Abs(first.Object.Position.X), 3)));

        play.Click(payment.Object);
        Assert.Equal(1, play.WaitUntil(() => !seat.IsEmpty), 2);
    }

    [Fact]
    public void The_freeze_holds_walking_and_patience()
    {
        var play = Playthrough.InRestaurantLevel(5);
        Diner seated = play.CustomerAt(play.Seats()[0]);
        // Stops as soon as the second seat is given away, while its customer is still walking, so
        // the freeze is tested on one who moves and one who waits.
        play.WaitUntil(() => !play.Seats()[1].IsEmpty);
        Diner walking = play.Seats()[1].Customer!;
        var before = (seated.currentTym, walking.Object.Position);

        play.Game.Restaurant.isStoreOpenInGamePlay = true;
        play.Wait(5);
        Assert.Equal(before, (seated.currentTym, walking.Object.Position));
    }

    [Fact]
    public void The_time_out_counts_neither_the_billed_again_nor_those_who_have_not_ordered()
    {
        var play = Playthrough.InRestaurantLevel(5);
        play.ServeInFull(play.CustomerAt(play.Seats()[0]));
        // This second customer has only just come and has ordered nothing when time runs out.
        play.WaitUntil(() => !play.Seats()[1].IsEmpty);
        play.Game.manager.isTimeOut = true;
        play.Step(2);
        // The bonus of 17 and the count of 1 come from the first customer, and the time-out adds
        // to neither.
        Assert.Equal((17, 1), (play.Game.Restaurant.bonus_amount, play.Game.Restaurant.customerServed));

        play.Wait(1);
        Assert.Null(play.Game.FindWithTag(Tags.Customer));
    }
}
