namespace Halvorin.Tests;

/// <summary>Looks after a level's customers without troubling its kitchen.</summary>
static class Waiter
{
    extension(Playthrough play)
    {
        public IReadOnlyList<Seat> Seats(Venue? venue = null) =>
            play[venue is { } room ? $"{VenueState.RootName(room)}/dining" : "dining"].Get<CustomerGenerator>().Seats;

        /// <summary>Waits until somebody at this seat has ordered.</summary>
        public Diner CustomerAt(Seat seat)
        {
            play.WaitUntil(() => seat.Customer is { Visit: Visit.Waiting });
            return seat.Customer!;
        }

        /// <summary>Waits for an order of several items, sending away whoever wants only one.</summary>
        public Diner HungryCustomerAt(Seat seat)
        {
            while (play.CustomerAt(seat).Items.Count == 1)
            {
                seat.Customer!.currentTym = 0;
                play.Step();
            }
            return seat.Customer!;
        }

        /// <summary>Hands over the whole order and waits for the bill, keeping the patience where it is told.</summary>
        public Payment ServeInFull(Diner customer, float patience = 90)
        {
            foreach (SceneObject item in customer.Items) customer.Receive(item);
            play.WaitUntil(() =>
            {
                customer.currentTym = patience;
                return customer.Seat.Payment is not null;
            }, limit: 0.1f);
            play.Step();
            return customer.Seat.Payment!;
        }

        /// <summary>The seconds from now at which each seat is first taken.</summary>
        public double[] FirstArrivals(IReadOnlyList<Seat> seats)
        {
            double seconds = 0;
            return [.. seats.Select(seat => Math.Round(seconds += play.WaitUntil(() => !seat.IsEmpty), 1))];
        }
    }
}
