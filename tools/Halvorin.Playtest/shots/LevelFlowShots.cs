/*
 * Pictures levels in play and the ways they end, for the venues and for the restaurant. Take wraps
 * each half in a local function that starts a level, and passes it to the shared helpers Goals and
 * Prompts, so both halves get matching pictures under their own prefix. States that would take
 * long to play for are written straight into the game's fields or reached through Finish. The
 * waits are tuned to the animations, so a changed delay shows another moment.
 */
namespace Halvorin.Playtest.Shots;

/// <summary>The head-up displays, and every prompt of a level in both halves of the game.</summary>
sealed class LevelFlowShots : IShotList
{
    /// <summary>
    /// Reaches the playthroughs of this class through the two local functions in Take, so a level
    /// started in another way would run without it.
    /// </summary>
    static readonly Settings NoAds = new() { Offline = true };

    public void Take(IStudio studio)
    {
        Playthrough Venues(int level) => Playthrough.InVenueLevel(level, seed: studio.Seed, outside: new() { Settings = NoAds });
        Playthrough Restaurant(int level) =>
            Playthrough.InRestaurantLevel(level, seed: studio.Seed, outside: new() { Settings = NoAds });

        VenueButtons(studio, Venues(12));
        // Each entry holds a level, the share of its target to show as cash, and the button to tap
        // first. The restaurant has no venues to switch between, hence the nulls. A share of 1.05
        // shows cash that has passed the target.
        Goals(studio, "restaurant", Restaurant, [(1, 0.5f, null), (12, 1.05f, null), (45, 0.7f, null)]);
        Goals(studio, "venue", Venues, [(1, 0.4f, null), (12, 1, "level_btn2"), (60, 1.1f, "level_btn3")]);
        Prompts(studio, "venue", () => Venues(12));
        Prompts(studio, "restaurant", () => Restaurant(12));

        Playthrough play = Restaurant(1);
        (play.Game.manager.xp_value, play.Game.manager.rateUs_counting) = (320, 4);
        // The warning has to come up by itself as the level runs; 90 is the limit of that wait.
        play.WaitFor("time_warning", 90);
        play.Game.Restaurant.moveShine = true;
        Snap(studio, play, "restaurant-time-warning", 0.4f);
        play.WaitFor("Panel_rate_us");
        Snap(studio, play, "restaurant-rate", 1.2f);
        play.Tap("rate_Yes_btn");
        Snap(studio, play, "restaurant-rate-notice", 1);

        play = Venues(60);
        Finish(play, cashShare: 1, servedShare: 0.65f);
        Snap(studio, play, "venue-complete-last", 5);
    }

    static void VenueButtons(IStudio studio, Playthrough play)
    {
        Snap(studio, play, "venue-hud-zombie", 6);
        play.Tap("level_btn2");
        // Set on the pool while the casino is in view, so the alarm is pictured from a different
        // venue than the one it concerns.
        play.Game.Venue[Venue.Pool].IsCustomerGoing = true;
        Snap(studio, play, "venue-hud-casino-alarm", 0.3f);
        play.Tap("level_btn3");
        Snap(studio, play, "venue-hud-pool", 0.2f);

        // The pool stays in view while a guest in each of the other two venues gets all its items,
        // so the money waits in rooms the player is not looking at. The first seat must be taken
        // in both by now, or the loop fails on a null guest.
        foreach (Venue venue in (Venue[])[Venue.Zombie, Venue.Casino])
        {
            Diner guest = play[$"{VenueState.RootName(venue)}/dining"].Get<CustomerGenerator>().Seats[0].Customer!;
            foreach (SceneObject item in guest.Items) guest.Receive(item);
        }
        Snap(studio, play, "venue-hud-money-waiting", 0.6f);
    }

    /// <summary>The level cash against its target, at a share of it, in early and late levels.</summary>
    static void Goals(IStudio studio, string half, Func<int, Playthrough> begin, (int Level, float Share, string? Venue)[] levels)
    {
        foreach (var (level, share, venue) in levels)
        {
            Playthrough play = begin(level);
            if (venue is not null) play.Tap(venue);
            play.Wait(3);
            // The cast drops the fraction: a target of 25 at a share of 0.5 gives 12. It is set
            // after the wait, so that play before it cannot add to the amount.
            play.Controller.Level.currentCashAmount = (int)(play.Game.manager.levelTarget * share);
            Snap(studio, play, $"{half}-hud-level-{level}", 1);
        }

        // The moment that the cash reaches the target, with the marker's cheer at its height.
        Playthrough met = begin(levels[0].Level);
        // Only the first entry's level is used, so `levels` must not be empty; its share and venue
        // button play no part here.
        met.Wait(3);
        met.Controller.Level.currentCashAmount = met.Game.manager.levelTarget;
        Snap(studio, met, $"{half}-hud-target-met", 0.35f);
    }

    /// <summary>
    /// Takes a function and not a playthrough because the pause, the win and the loss each need a
    /// fresh level. The store shares the first one, since its button is tapped with the pause
    /// prompt open.
    /// </summary>
    static void Prompts(IStudio studio, string half, Func<Playthrough> begin)
    {
        Playthrough play = begin();
        play.Wait(6);
        play.Tap("pause_btn");
        Snap(studio, play, $"{half}-pause", 1);
        play.Tap("store_btn");
        Snap(studio, play, $"{half}-store", 1);

        play = begin();
        Finish(play, cashShare: 1.3f, servedShare: 0.9f);
        Snap(studio, play, $"{half}-complete-stars", 1.38f);
        // Runs on from the picture before it, so it shows the prompt 5.38 seconds after Finish,
        // not 4.
        Snap(studio, play, $"{half}-complete", 4);

        play = begin();
        Finish(play, cashShare: 0.7f, servedShare: 0.4f);
        Snap(studio, play, $"{half}-failed", 2);
    }

    /// <summary>
    /// Turns shares into the whole numbers that ClearRooms takes, rounding down: 12 customers at
    /// 0.4 give 4 served. A cash share above 1 ends the level with more than its target.
    /// </summary>
    static void Finish(Playthrough play, float cashShare, float servedShare)
    {
        manager standing = play.Game.manager;
        play.ClearRooms((int)(standing.levelTarget * cashShare), (int)(standing.totalCustomers * servedShare), bonus: 85);
    }

    static void Snap(IStudio studio, Playthrough play, string name, float after)
    {
        play.Wait(after);
        studio.Snap(play.Game, name);
    }
}
