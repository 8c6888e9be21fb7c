/*
 * Pictures customers from arrival to payment, in the restaurant and then in each venue. Every room
 * gets its own playthrough, so the patience and servings forced in one don't reach the next.
 * Restaurant and InVenue bring the guests in, and Stay takes both through the same poses, for
 * which a room needs at least three seats.
 */
using Halvorin.Common;

namespace Halvorin.Playtest.Shots;

/// <summary>The customers of every room: coming, waiting in each mood, paying and going.</summary>
public sealed class CustomerShots : IShotList
{
    public void Take(IStudio studio)
    {
        Restaurant(studio);
        foreach (Venue venue in Enum.GetValues<Venue>()) InVenue(studio, venue);
    }

    static void Restaurant(IStudio studio)
    {
        var play = Playthrough.InRestaurantLevel(30, seed: studio.Seed);
        Seat[] seats = SeatsIn(play["dining"]);
        play.Wait(8);
        studio.Snap(play.Game, "customers-restaurant-walking");
        Stay(studio, play, seats, "restaurant");

        (play.Game.manager.DustbinFee, play.Game.manager.isDustbinAnim) = (12, true);
        play.Wait(0.3f);
        studio.Snap(play.Game, "customers-restaurant-dustbin-fee");

        play = Playthrough.InRestaurantLevel(10, seed: studio.Seed);
        play.Wait(21);
        studio.Snap(play.Game, "customers-restaurant-three-seats");
    }

    static void InVenue(IStudio studio, Venue venue)
    {
        // The same level is started for every venue; the venue on screen and the camera's place
        // are then switched together, so that the picture shows the room whose seats are used.
        var play = Playthrough.InVenueLevel(50, seed: studio.Seed);
        (play.Game.Venue.levelno, play.Game.Camera.Position) = (venue, VenueState.PlaceOf(venue));
        string room = venue.ToString().ToLowerInvariant();
        play.Wait(6.1f);
        studio.Snap(play.Game, $"customers-{room}-arriving");
        Stay(studio, play, SeatsIn(play[$"{VenueState.RootName(venue)}/dining"]), room);
    }

    static void Stay(IStudio studio, Playthrough play, Seat[] seats, string room)
    {
        // Until every seat has a waiting customer, the seats can't all be read below as occupied.
        play.WaitUntil(() => seats.All(seat => seat.Customer is { Visit: Visit.Waiting }));
        Diner[] diners = [.. seats.Select(seat => seat.Customer!)];
        (diners[0].currentTym, diners[1].currentTym, diners[2].currentTym) = (95, 50, 15);
        // One dish is served only if another remains to be asked for; a diner with a single item
        // would otherwise be done before the moods are pictured.
        if (diners[1].Items.Count > 1) diners[1].Receive(diners[1].Items[0]);
        play.Wait(0.8f);
        studio.Snap(play.Game, $"customers-{room}-moods");

        // The first diner gets everything and the third runs out of patience, so one shot holds
        // both ways of leaving.
        foreach (SceneObject item in diners[0].Items) diners[0].Receive(item);
        diners[2].currentTym = 0;
        play.Wait(0.3f);
        studio.Snap(play.Game, $"customers-{room}-leaving");

        play.Wait(1);
        studio.Snap(play.Game, $"customers-{room}-payment");
        // Seat 0 is where the fully served diner sat; its payment must be lying there by now, 1.3
        // seconds after the last dish, or this throws.
        play.Click(seats[0].Payment!.Object);
        play.Wait(0.25f);
        studio.Snap(play.Game, $"customers-{room}-collected");
    }

    /// <summary>
    /// The array keeps the generator's order, on which the seat numbers in Stay depend.
    /// </summary>
    static Seat[] SeatsIn(SceneObject dining) => [.. dining.Get<CustomerGenerator>().Seats];
}
