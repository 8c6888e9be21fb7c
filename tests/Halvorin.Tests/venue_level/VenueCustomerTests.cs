/*
 * Follows the customers of the three venues from arrival to payment or loss, through seats,
 * patience, tips, the tutorial and the time out. The levels keep their own flow of customers, and
 * ServeInFull takes the place of the kitchen work. A customer arrives, orders and waits while
 * patience runs down, then leaves either a payment to collect or just an empty seat. The served,
 * lost and bonus counters are shared by the venues, so customers elsewhere can move them too.
 */
using Halvorin.VenueLevel;

namespace Halvorin.Tests.VenueLevel;

public sealed class VenueCustomerTests
{
    [Theory]
    [InlineData(1, Venue.Zombie, "customer1_1", new double[] { 3 })]
    [InlineData(3, Venue.Casino, "customer2_1_c", new double[] { 3, 6 })]
    [InlineData(4, Venue.Pool, "customer3_1_p", new double[] { 3, 6, 11 })]
    public void The_seats_of_a_level_open_in_turn(int level, Venue venue, string firstSeat, double[] seconds)
    {
        var play = Playthrough.InVenueLevel(level);
        // There is one entry per open seat, so the length is also the number on screen: level 4
        // has three, taken at 3, 6 and 11 seconds.
        Assert.Equal(seconds, play.FirstArrivals(play.Seats(venue)));
        Assert.Equal((firstSeat, seconds.Length), (play.Seats(venue)[0].Object.Name, play.Game.Venue[venue].OnScreen));
    }

    [Theory]
    [InlineData(Venue.Zombie, 8, 70)]
    [InlineData(Venue.Casino, 17, 50)]
    [InlineData(Venue.Pool, 17, 50)]
    public void Each_venue_has_its_own_cheer_prices_and_bonus(Venue venue, int bonus, float cheered)
    {
        var play = Playthrough.InVenueLevel(40);
        Diner customer = play.CustomerAt(play.Seats(venue)[0]);
        customer.currentTym = 50;
        // Only the zombie restaurant lifts patience, from 50 to 70; in the casino and at the pool
        // it stays at 50.
        customer.RaisePatience();
        Assert.Equal(cheered, customer.currentTym);

        Payment payment = play.ServeInFull(customer, 85);
        Assert.Equal(customer.Items.Sum(item => Prices.InVenue(venue, item.Name, play.Keys)) + 8, payment.Bill);
        Assert.Equal((bonus, 1), (play.Game.Venue.bonus_amount, play.Game.Venue.customerServed));
        Assert.Equal(0, play.Game.Venue[venue].OnScreen);
        Assert.Equal(play.Game.manager.totalCustomers - 1, play.Game.manager.TotalCustomerLeft);
        Assert.Equal((8, 1), (play.Keys.GetInt("tipEarnings"), play.Keys.GetInt("customerServeCounting")));
    }

    [Fact]
    public void The_next_customer_comes_a_second_after_the_collection_but_not_in_the_freeze()
    {
        var play = Playthrough.InVenueLevel(2);
        Seat seat = play.Seats(Venue.Zombie)[0];
        play.Click(play.ServeInFull(play.CustomerAt(seat)).Object);
        // The whole number 2 is a count of decimals, not a tolerance, and so is the 1 after the
        // freeze.
        Assert.Equal(1, play.WaitUntil(() => !seat.IsEmpty), 2);

        Payment payment = play.ServeInFull(play.CustomerAt(seat));
        play.Game.Venue.isStoreOpenInGamePlay = true;
        play.Click(payment.Object);
        // Frozen seconds do not count towards the wait: the full second is still to come once the
        // freeze lifts.
        play.Wait(5);
        play.Game.Venue.isStoreOpenInGamePlay = false;
        Assert.Equal(1, play.WaitUntil(() => !seat.IsEmpty), 1);
    }

    [Fact]
    public void An_impatient_customer_frowns_and_warns_until_they_leave()
    {
        var play = Playthrough.InVenueLevel(1);
        VenueCrowd crowd = play.Game.Venue[Venue.Casino];
        Diner customer = play.CustomerAt(play.Seats(Venue.Casino)[0]);
        play.WaitUntil(() => crowd.IsCustomerGoing);
        // The warning starts as patience passes 25, with the normal face still on; by the time the
        // customer leaves it is the sad one.
        Assert.InRange(customer.currentTym, 24.5f, 25);
        Assert.Equal("customerImg_normal", Face());

        play.WaitUntil(() => customer.Seat.IsEmpty);
        Assert.Equal(("customerImg_sad", false, 0), (Face(), crowd.IsCustomerGoing, crowd.OnScreen));
        // With one customer in each venue and nobody serving, all three are lost by now.
        Assert.Equal((0, 3), (play.Game.manager.TotalCustomerLeft, play.Keys.GetInt("customerLossCounting")));

        string Face() => customer.Object.Tree().Single(part => part.IsShown && part.Name.StartsWith("customerImg_")).Name;
    }

    [Fact]
    public void In_the_tutorial_the_orders_are_fixed_and_nobody_loses_patience()
    {
        var play = Playthrough.InVenueLevel(1, game => game.Venue.IsTutorialPending = true);
        Diner[] customers = [.. Enum.GetValues<Venue>().Select(venue => play.CustomerAt(play.Seats(venue)[0]))];
        // Lifting the freeze makes sure that it is the tutorial, and not the freeze, that keeps
        // them happy.
        play.Game.Venue.isStoreOpenInGamePlay = false;
        play.Wait(40);

        Assert.Equal(["octopus", "redchips", "girlsangleband"], customers.Select(customer => customer.Items.Single().Name));
        Assert.All(customers, customer => Assert.Equal(Mood.Happy, customer.Mood));
        Assert.Equal("c1_body", customers[0].Object["breath/customerImg"].Sprite!.Id);
    }

    [Theory]
    [InlineData(590, 110)]
    [InlineData(530, 340)]
    [InlineData(720, 260)]
    public void A_drop_counts_on_the_hat_the_counter_and_the_bubble(float x, float y)
    {
        var play = Playthrough.InVenueLevel(1);
        (play.Game.Venue.levelno, play.Game.Camera.Position) = (Venue.Casino, VenueState.PlaceOf(Venue.Casino));
        Seat seat = play.Seats(Venue.Casino)[0];
        play.CustomerAt(seat);
        SceneObject cigars = play.Game.Shown().First(thing => thing.Name.Contains("sigar", StringComparison.OrdinalIgnoreCase)
            && thing.TryGet<ServingItem>() is not null);

        play.Drag(play.PixelOf(cigars), new(x, y));
        play.Step(2);
        play.Tap(seat.Payment!.Object);
        Assert.Equal(25 + 8, play.Game.Venue.currentCashAmount);
    }

    [Fact]
    public void Empty_decks_give_one_of_the_first_kind()
    {
        var play = Playthrough.InVenueLevel(40);
        OrderDecks decks = play["levelLoader"].Get<ravovoDataEntry>()[Venue.Pool];
        decks.custOrderNO.Clear();
        decks.custItemNO.Clear();
        Assert.Equal(Menu.Pool[0].Name, play.CustomerAt(play.Seats(Venue.Pool)[0]).Items.Single().Name);
    }

    [Fact]
    public void The_time_out_bills_the_partly_served_and_counts_nobody_twice()
    {
        var play = Playthrough.InVenueLevel(40);
        OrderDecks decks = play["levelLoader"].Get<ravovoDataEntry>()[Venue.Casino];
        decks.custOrderNO.Clear();
        // The deck holds the number of items less one, so 1 means two items, and one can be served
        // while the other is missing.
        decks.custOrderNO.Enqueue(1);
        Diner partly = play.CustomerAt(play.Seats(Venue.Casino)[0]), late = play.CustomerAt(play.Seats(Venue.Pool)[0]);
        play.ServeInFull(play.CustomerAt(play.Seats(Venue.Zombie)[0]));
        partly.Receive(partly.Items[0]);
        partly.currentTym = 50;

        play.Game.manager.isTimeOut = true;
        play.Step();
        // The casino customer is billed for the one item received, 25, with a tip of 3; the pool
        // customer, who has nothing yet, gets no bill and can still be served.
        Assert.Equal((25 + 3, null), (partly.Seat.Payment!.Bill, late.Seat.Payment));
        // The bonus is the zombie restaurant's 8 and the casino's 17, but a part order does not
        // count as served. Serving the pool order after the time out raises the count to 2 and
        // adds no bonus.
        Assert.Equal((8 + 17, 1), (play.Game.Venue.bonus_amount, play.Game.Venue.customerServed));

        int worth = late.Items.Sum(item => Prices.InVenue(Venue.Pool, item.Name, play.Keys));
        Assert.Equal(worth + 8, play.ServeInFull(late).Bill);
        Assert.Equal((8 + 17, 2), (play.Game.Venue.bonus_amount, play.Game.Venue.customerServed));
    }

    [Fact]
    public void Who_has_not_ordered_at_the_time_out_is_not_served_in_full()
    {
        var play = Playthrough.InVenueLevel(1, outside: new() { Settings = new() { Offline = true } });
        // Stops as soon as customer_1 appears, before an order is placed, so the time out sends
        // them off within 1.1 seconds and nothing counts as served.
        play.WaitFor("customer_1");
        play.Game.manager.isTimeOut = true;
        play.Wait(1.1f);
        Assert.Equal((0, false), (play.Game.Venue.customerServed, play.Sees("customer_1")));
    }
}
