namespace Halvorin.Playtest.Players;

/// <summary>
/// Plays the venue level that is running. It works in the zombie restaurant, and while things cook there
/// it slips over to the casino or the pool deck to serve whoever is waiting.
/// </summary>
public sealed class VenuePlayer : LevelPlayer
{
    /// <summary>After so long it visits a deck with customers even though the kitchen has more to do.</summary>
    const float LongestAbsence = 22;

    public static readonly LevelSeries Series = new("venue", 60,
        (level, seed) => new VenuePlayer(Playthrough.InVenueLevel(level, seed: seed)).PlayToEnd());

    readonly Dictionary<Venue, VenueView> views = [];
    readonly Dictionary<Venue, SceneObject> buttons = [];
    readonly Dictionary<Venue, float> lastVisits = [];
    readonly ZombieCook cook;

    /// <summary>Those whom it found waiting when it came to this deck; later comers wait for its next visit.</summary>
    List<Diner> round = [];

    public VenuePlayer(Playthrough play) : base(play, play.Game.Venue)
    {
        foreach (Venue venue in Enum.GetValues<Venue>())
        {
            views[venue] = new(play[VenueState.RootName(venue)]);
            buttons[venue] = play["buttoncontainer"][$"level_btn{(int)venue}"];
        }
        lastVisits[Venue.Casino] = lastVisits[Venue.Pool] = play.Game.Time;
        cook = new(views[Venue.Zombie], play[VenueState.RootName(Venue.Zombie)]["kitchen/stations"], TryTap, TryDrag);
    }

    Venue OnScreen => Play.Game.Venue.levelno;

    VenueView View => views[OnScreen];

    protected override bool MakeMove() => OnScreen == Venue.Zombie ? WorkInKitchen() : WorkOnDeck();

    bool WorkInKitchen() => cook.TendPans() || TryTap(View.Payment) || VisitDeck(LongestAbsence)
        || Serve(View.Waiting) || cook.Restock() || VisitDeck(0);

    bool WorkOnDeck()
    {
        if (TryTap(View.Payment) || Serve(View.Waiting.Intersect(round))) return true;

        // A shelf is just about to refill, or a bill to come.
        if (View.Waiting.Intersect(round).Any()) return false;
        lastVisits[OnScreen] = Play.Game.Time;
        return TryTap(buttons[Venue.Zombie]);
    }

    bool Serve(IEnumerable<Diner> customers) =>
        customers.Any(customer => VenueView.WantedBy(customer).Any(item => TryDrag(View.Serving(item), customer.Object)));

    /// <summary>Of the decks whose buttons show customers or money, goes to the one left alone longest, if long enough.</summary>
    bool VisitDeck(float absence)
    {
        var (deck, _) = lastVisits.Where(visit => Play.Game.Time - visit.Value >= absence && HasWork(visit.Key))
            .OrderBy(visit => visit.Value).FirstOrDefault();
        if (!TryTap(buttons.GetValueOrDefault(deck))) return false;
        round = [.. View.Waiting];
        return true;
    }

    bool HasWork(Venue deck) =>
        buttons[deck]["money"].IsShown || buttons[deck][$"levelbtn{(int)deck}cus/cusno"].Label.Text != "0";
}
