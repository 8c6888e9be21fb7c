namespace Halvorin.Common;

/// <summary>Something that happened in a level and that a tutorial may want to answer.</summary>
public enum Cue
{
    /// <summary>A customer's order bubble came up.</summary>
    OrderShown,
    PlatePlaced,

    /// <summary>An ingredient bowl or the bread basket was tapped.</summary>
    CookingStarted,
    FoodReady,

    /// <summary>Ready food was tapped, to send it to a plate.</summary>
    FoodTaken,
    FoodBurnt,
    ItemServed,
    BillShown,

    /// <summary>The player tapped a payment bubble.</summary>
    BillCollected,
}

/// <summary>What the parts of a level know of each other. It lives for the whole run; a level resets its own share.</summary>
public abstract class LevelState(KeyValueStore keys, string tutorialKey, IReadOnlyList<Gate> gates, Progress progress)
{
    /// <summary>Carries the cue and the object that it is about. A listener must leave when its scene does.</summary>
    public event Action<Cue, SceneObject>? Happened;

    public Progress Progress => progress;
    public IReadOnlyList<Gate> Gates => gates;

    /// <summary>The level chosen last, from 1; also one that its gate refused.</summary>
    public int currentLevel { get; set; }

    /// <summary>The gameplay freeze: the in-level store is open, or a tutorial prompt is waiting.</summary>
    public bool isStoreOpenInGamePlay { get; set; }

    /// <summary>
    /// A tutorial waits for the player: the clock, the arrivals and every customer's patience stand still, while the stations
    /// go on working.
    /// </summary>
    public bool IsHeldForLesson { get; set; }

    /// <summary>Counts the closings of the in-level store, so that each kitchen set-up can tell when to run again.</summary>
    public int StoreClosings { get; set; }

    /// <summary>The level is over, won or failed.</summary>
    public bool isLevelComplete { get; set; }

    /// <summary>The level cash.</summary>
    public int currentCashAmount { get; set; }

    /// <summary>The part of the level cash that its label has yet to count up.</summary>
    public int CashStillCounting { get; set; }

    /// <summary>How far the total-cash label is ahead of the saved total; negative until a paid bonus is shown.</summary>
    public int TotalCashCounted { get; set; }

    /// <summary>The bonus earned so far, which a win pays.</summary>
    public int bonus_amount { get; set; }

    /// <summary>Customers served in full.</summary>
    public int customerServed { get; set; }

    public bool IsTutorialPending { get => keys.GetBool(tutorialKey); set => keys.SetBool(tutorialKey, value); }

    public Gate? GateOf(int level) => gates.FirstOrDefault(gate => gate.Level == level);

    /// <summary>The gate that keeps this level from starting, if there is one.</summary>
    public Gate? UnmetGate(int level) => GateOf(level) is { } gate && !gate.IsMet(keys) ? gate : null;

    public void Tell(Cue cue, SceneObject about) => Happened?.Invoke(cue, about);

    public virtual void Reset()
    {
        isStoreOpenInGamePlay = IsHeldForLesson = isLevelComplete = false;
        currentCashAmount = CashStillCounting = TotalCashCounted = bonus_amount = customerServed = 0;
    }
}

public enum Venue { Zombie = 1, Casino = 2, Pool = 3 }

/// <summary>One venue's customers, as its venue button shows them.</summary>
public sealed class VenueCrowd
{
    /// <summary>How many come in this level.</summary>
    public int Quota { get; set; }

    public int OnScreen { get; set; }

    /// <summary>One of them is about to leave.</summary>
    public bool IsCustomerGoing { get; set; }
}

public sealed class VenueState(KeyValueStore keys)
    : LevelState(keys, VenueKey.ShowTutorial, Common.Gates.Venue, new(keys, 60, "isUnlockMode1_ravovo", "starM1_ravovo"))
{
    readonly VenueCrowd[] crowds = [new(), new(), new()];

    /// <summary>The venue on screen.</summary>
    public Venue levelno { get; set; } = Venue.Zombie;

    /// <summary>The venues' own sounds are muted, because the level is paused or over.</summary>
    public bool gamesoundoff { get; set; }

    /// <summary>How many of the tutorial's payments have been collected.</summary>
    public int tutoCounter { get; set; }

    /// <summary>The venue store was opened from the level screen.</summary>
    public bool isFromLevelScreen { get; set; }

    public VenueCrowd this[Venue venue] => crowds[(int)venue - 1];

    /// <summary>Where a venue stands in the world: the casino left of the zombie restaurant, the pool deck right.</summary>
    public static Vector2 PlaceOf(Venue venue) =>
        new(venue switch { Venue.Casino => -World.Width, Venue.Pool => World.Width, _ => 0 }, 0);

    /// <summary>The name of the object that holds all of a venue.</summary>
    public static string RootName(Venue venue) =>
        venue switch { Venue.Casino => "casino_level", Venue.Pool => "pool_level", _ => "ravovo_level" };

    public override void Reset()
    {
        base.Reset();
        (levelno, gamesoundoff) = (Venue.Zombie, false);
    }
}

public sealed class RestaurantState(KeyValueStore keys)
    : LevelState(keys, RestaurantKey.TutorialActive, Common.Gates.Restaurant, new(keys, 45, "isLevelUnockMode1", "NoOfStars_1"))
{
    /// <summary>The mode panel that the hub reopens, or 0 for its home page.</summary>
    public int lastModeLoaded { get; set; }

    /// <summary>A payment has added experience, and the bar should shine.</summary>
    public bool moveShine { get; set; }

    public override void Reset()
    {
        base.Reset();
        moveShine = false;
    }
}
