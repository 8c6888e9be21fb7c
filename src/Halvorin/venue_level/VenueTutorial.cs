using Halvorin.Common;

namespace Halvorin.VenueLevel;

/// <summary>What the venue tutorial is saying, in the order in which it comes.</summary>
public enum VenueLesson
{
    None,
    Welcome, FirstCustomer, PlateTap, OctopusTap, Cooking, OctopusReady, ItemReady, CollectMoney,
    CasinoEnter, CasinoWelcome, CasinoCustomer,
    PoolEnter, Great, Final, PoolCustomer,

    /// <summary>About the warming spots, which no store sells, so it never comes up.</summary>
    SavingPan,
}

/// <summary>The fixed things that the venue tutorial points at.</summary>
/// <param name="Venues">The first seat, the worktop and the button of each venue.</param>
public sealed record VenueProps(
    SceneObject PlateStack, SceneObject OctopusBowl, SceneObject FirstPan,
    IReadOnlyDictionary<Venue, (Seat Seat, SceneObject Worktop, SceneObject Button)> Venues);

/// <summary>
/// Leads a new player through the first level: a dish in the zombie restaurant, chips in the casino, and on to the pool deck.
/// Only the next thing to do takes a press, so there is no way to go astray.
/// </summary>
public sealed class VenueTutorial(VenueState level, VenueProps props) : LevelTutorial(level), IVenueGuide
{
    SceneObject? plate, octopus;
    bool isUnderWay;

    public VenueLesson Lesson { get; private set; }

    public override bool IsStrict => isUnderWay;

    public override Aim Aim => Lesson switch
    {
        VenueLesson.FirstCustomer => Aim.Sight(Seat.Customer?.Object),
        VenueLesson.PlateTap => new(props.PlateStack),
        VenueLesson.OctopusTap => new(props.OctopusBowl),
        VenueLesson.Cooking => Aim.Sight(props.FirstPan),
        VenueLesson.OctopusReady => new(octopus),
        VenueLesson.ItemReady => new(plate, Seat.Customer),
        VenueLesson.CollectMoney => new(Seat.Payment?.Object),
        VenueLesson.CasinoEnter => new(props.Venues[Venue.Casino].Button),
        VenueLesson.CasinoCustomer => new(OnShelf("Redchips"), Seat.Customer),
        VenueLesson.PoolEnter => new(props.Venues[Venue.Pool].Button),
        VenueLesson.PoolCustomer => new(OnShelf("girlsangleband"), Seat.Customer),
        _ => default,
    };

    Seat Seat => props.Venues[level.levelno].Seat;

    public bool Offers(Venue venue) => venue == level.levelno + 1;

    public bool Admits(Venue venue) => venue == Venue.Zombie + level.tutoCounter;

    public void Entered(Venue venue)
    {
        Lesson = VenueLesson.None;
        if (venue == Venue.Casino) StartRoutine(casinoWelcomeTut());
        else StartRoutine(GreatText());
    }

    public void welcome_tut_false() => Acknowledge(VenueLesson.Welcome, next: VenueLesson.None);

    public void tut_firstCust_false() => Acknowledge(VenueLesson.FirstCustomer, next: VenueLesson.PlateTap);

    public void welcome_tutcasino_false() => Acknowledge(VenueLesson.CasinoWelcome, next: VenueLesson.None);

    /// <summary>Closes the hint about the warming spots.</summary>
    public void hide_tut()
    {
        if (Lesson == VenueLesson.SavingPan) Lesson = VenueLesson.None;
    }

    /// <summary>Ends the tutorial for good. The clock runs from here on, and the whole ship is open.</summary>
    public void false_finaltut()
    {
        if (Lesson != VenueLesson.Final) return;
        StopRoutine(nameof(poolCustomerTut));
        (isUnderWay, IsFrozen, level.IsTutorialPending) = (false, false, false);
        StartRoutine(SeeOffPoolCustomer());
    }

    protected internal override void Start()
    {
        if (!level.IsTutorialPending) return;
        (isUnderWay, IsFrozen, level.tutoCounter) = (true, true, 0);
        Say(VenueLesson.Welcome);
    }

    protected override void Hear(Cue cue, SceneObject about)
    {
        if (!isUnderWay) return;
        switch (cue, Lesson)
        {
            case (Cue.OrderShown, _) when about == props.Venues[Venue.Zombie].Seat.Customer?.Object && plate is null:
                IsFrozen = true;
                Lesson = VenueLesson.FirstCustomer;
                break;
            case (Cue.PlatePlaced, VenueLesson.PlateTap): (plate, Lesson) = (about, VenueLesson.OctopusTap); break;
            case (Cue.CookingStarted, VenueLesson.OctopusTap): Lesson = VenueLesson.Cooking; break;
            case (Cue.FoodReady, VenueLesson.Cooking): (octopus, Lesson) = (about, VenueLesson.OctopusReady); break;
            case (Cue.FoodTaken, VenueLesson.OctopusReady): Lesson = VenueLesson.ItemReady; break;
            case (Cue.BillShown, _): (IsFrozen, Lesson) = (false, VenueLesson.CollectMoney); break;
            case (Cue.BillCollected, _):
                (IsFrozen, Lesson, level.tutoCounter) = (true, VenueLesson.None, (int)level.levelno);
                if (level.levelno == Venue.Zombie) StartRoutine(startCasinoTut());
                else Say(VenueLesson.PoolEnter);
                break;
        }
    }

    SceneObject? OnShelf(string good) => props.Venues[level.levelno].Worktop.Child(good);

    void Say(VenueLesson lesson)
    {
        Lesson = lesson;
        Sound.PlaypromptCome();
    }

    // A prompt that is fading out may still be pressed, and that must not turn the lessons back.
    void Acknowledge(VenueLesson lesson, VenueLesson next)
    {
        if (Lesson != lesson) return;
        Sound.Play_btnSound();
        (IsFrozen, Lesson) = (false, next);
    }

    IEnumerable<Wait> startCasinoTut()
    {
        yield return Wait.Seconds(0.5f);
        Say(VenueLesson.CasinoEnter);
    }

    IEnumerable<Wait> casinoWelcomeTut()
    {
        yield return Wait.Seconds(0.5f);
        Say(VenueLesson.CasinoWelcome);
        StartRoutine(StartSecondstep());
    }

    /// <summary>The casino's welcome goes by itself, if its button has not been pressed.</summary>
    IEnumerable<Wait> StartSecondstep()
    {
        yield return Wait.Seconds(2);
        Lesson = VenueLesson.None;
        StartRoutine(casinoCustomerTut());
    }

    IEnumerable<Wait> casinoCustomerTut()
    {
        yield return Wait.Seconds(1);
        Say(VenueLesson.CasinoCustomer);
    }

    IEnumerable<Wait> GreatText()
    {
        yield return Wait.Seconds(1);
        Say(VenueLesson.Great);
        yield return Wait.Seconds(3);
        Lesson = VenueLesson.None;
        StartRoutine(poolCustomerTut());
    }

    IEnumerable<Wait> poolCustomerTut()
    {
        yield return Wait.Seconds(1);
        Say(VenueLesson.Final);
        yield return Wait.Seconds(3);
        false_finaltut();
    }

    /// <summary>
    /// The last customer is still waiting, so the hand stays on to help while the pool deck is in view; and while it
    /// helps, the level waits as it did throughout.
    /// </summary>
    IEnumerable<Wait> SeeOffPoolCustomer()
    {
        Seat seat = props.Venues[Venue.Pool].Seat;
        while (!seat.IsEmpty)
        {
            Lesson = level.levelno != Venue.Pool ? VenueLesson.None
                : seat.Payment is null ? VenueLesson.PoolCustomer : VenueLesson.CollectMoney;
            level.IsHeldForLesson = Lesson != VenueLesson.None;
            yield return Wait.Frame;
        }
        (Lesson, level.IsHeldForLesson) = (VenueLesson.None, false);
    }
}
