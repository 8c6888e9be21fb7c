using Halvorin.Common;

namespace Halvorin.RestaurantKitchen;

/// <summary>The parts of a toaster that come and go.</summary>
/// <param name="Heat">The shimmer and hum of toasting.</param>
public sealed record ToasterParts(SceneObject GreenLight, SceneObject RedLight, SceneObject Heat, SceneObject Smoke);

/// <summary>Toasts a slice, and burns it if it is left. A tap sends toast to a plate, and burnt toast to the dustbin.</summary>
/// <param name="flightSeconds">How long its toast takes to each plate place.</param>
public sealed class toaster_functionality(
    ToasterParts parts, generate_breadPlates plates, IReadOnlyList<float> flightSeconds, Dustbin dustbin) : Behaviour
{
    /// <summary>Its tag from the moment it takes a slice until it can take the next.</summary>
    const string Busy = "breadMaking";

    const int SecondsToBurn = 8;
    const float BlinkSeconds = 0.5f, ThrowSeconds = 0.4f, LidSeconds = 0.1f;

    public static readonly Sprite empty_toaster = "restaurant_kitchen/toaster_empty";

    static readonly Sprite fill_toaster = "restaurant_kitchen/toaster_filled";
    static readonly Sprite ready_toaster = "restaurant_kitchen/toaster_ready";
    static readonly Sprite burn_toaster = "restaurant_kitchen/toaster_burnt";

    static readonly Flight bread_ready_anim = new("restaurant_food/toast", Height: 90, Degrees: 360);
    static readonly Flight bread_burn = new("restaurant_food/toast_burnt", Height: 150, Degrees: -540);
    static readonly Vector2 SlotOffset = World.Offset(0, -34), BinMouth = World.Offset(0, -30);

    static readonly Clip PopUp = new(0.35f, t => Clips.Squash.PoseAt(t) with { Offset = World.Offset(0, -10 * Ease.Arch(t)) });

    State state;
    int burnCounter;

    enum State { Idle, Toasting, Ready, Burnt }

    public bool IsFree => Object.Tag == Tags.Empty;

    /// <summary>It is marked as taken, but is neither at work nor holding anything.</summary>
    public bool IsStuck => Object is { IsShown: true, Tag: not (Tags.Empty or Busy) } && Object.Sprite == empty_toaster;

    /// <summary>Where in the world a slice goes in and comes out.</summary>
    public Vector2 Slot => Object.WorldPosition + SlotOffset;

    /// <summary>How far the slice is on its way to being toast, while it is.</summary>
    public float? Toasted => state == State.Toasting ? Timer.Progress : null;

    /// <summary>How far a waiting toast is on its way to being burnt.</summary>
    public float? Scorched => state == State.Ready ? 1 - (float)burnCounter / SecondsToBurn : null;

    RestaurantState Level => Game.Restaurant;

    StationTimer Timer => field ??= new(() => Keys.GetInt(RestaurantKey.ToasterTime), () => Level.isStoreOpenInGamePlay);

    public void ShowBread() => Show(fill_toaster, Clips.Squash);

    /// <summary>Puts the toast on an empty plate among the first four at once, with no flight.</summary>
    public void ckhEmptyPlate()
    {
        if (plates.FirstWith(Dish.Nothing) is not { Place: < 4 } plate) return;
        StopRoutine(nameof(burnBread_routine));
        Eject();
        plate.Lay(Dish.Toast);
        Object.Tag = Tags.Empty;
    }

    /// <summary>A routine that moves a tutorial's panel on from the hint at the toaster to the hint at the customer.</summary>
    public static IEnumerable<Wait> hide_tut_toasterTap(SceneObject panel_tut)
    {
        yield return Wait.Seconds(0.2f);
        panel_tut["tut_toasterTap"].Hide();
        yield return Wait.Seconds(0.5f);
        panel_tut["tut_serveCustomer"].Show();
    }

    protected internal override void Update()
    {
        if (Object.Tag == Tags.Filled) BeginToasting();
        if (!Level.isLevelComplete) return;
        StopRoutine(nameof(Toast));
        StopRoutine(nameof(burnBread_routine));
    }

    protected internal override void OnPress()
    {
        if (state == State.Burnt) StartRoutine(breadBurn_routine());
        else if (state != State.Ready) return;
        else if (plates.FirstWith(Dish.Nothing) is { } plate) StartRoutine(breadReady_Movement(plate));
        else Object.Animator.Play(Refusal.Firm);
    }

    void BeginToasting()
    {
        (state, Object.Tag) = (State.Toasting, Busy);
        parts.GreenLight.Show();
        parts.Heat.Show();
        StartRoutine(red_light_onOff());
        StartRoutine(Toast());
    }

    IEnumerable<Wait> Toast() => Timer.Run(BecomeReady);

    IEnumerable<Wait> red_light_onOff()
    {
        for (bool lit = true; ; lit = !lit)
        {
            yield return Wait.Seconds(BlinkSeconds);
            parts.RedLight.Active = lit;
        }
    }

    void BecomeReady()
    {
        state = State.Ready;
        StopRoutine(nameof(red_light_onOff));
        parts.RedLight.Hide();
        parts.Heat.Hide();
        Show(ready_toaster, PopUp);
        Effects.Play(Object, Effects.Sparkles(SlotOffset));
        Sound.PlayToastReady();
        StartRoutine(burnBread_routine());
        Level.Tell(Cue.FoodReady, Object);
    }

    /// <summary>Counts down while a ready toast waits, and burns it at zero. A lesson gives the reader all the time needed.</summary>
    IEnumerable<Wait> burnBread_routine()
    {
        burnCounter = SecondsToBurn;
        while (burnCounter > 0)
        {
            yield return Wait.Seconds(1);
            if (!Level.isStoreOpenInGamePlay && !Level.IsHeldForLesson) burnCounter--;
        }

        state = State.Burnt;
        parts.Smoke.Show();
        Show(burn_toaster, Refusal.Firm);
        Sound.swithAudioSources(Sounds.Burnt);
        Level.Tell(Cue.FoodBurnt, Object);
    }

    /// <summary>Sends the toast to a plate. The toaster is free once that has landed, whatever became of the plate.</summary>
    IEnumerable<Wait> breadReady_Movement(breadPlateFunctionality plate)
    {
        float seconds = flightSeconds[plate.Place];
        StopRoutine(nameof(burnBread_routine));
        Eject();
        plate.CatchToast(bread_ready_anim, Slot, seconds);
        Level.Tell(Cue.FoodTaken, Object);
        yield return Wait.Seconds(seconds);
        Object.Tag = Tags.Empty;
    }

    /// <summary>Throws the burnt toast away. The toaster is free at once.</summary>
    IEnumerable<Wait> breadBurn_routine()
    {
        Eject();
        Object.Tag = Tags.Empty;
        parts.GreenLight.Hide();
        parts.RedLight.Show();
        parts.Smoke.Hide();
        bread_burn.Launch(Stage, Slot, dustbin.Object.WorldPosition + BinMouth, ThrowSeconds + LidSeconds);
        yield return Wait.Seconds(ThrowSeconds);
        dustbin.Open();
        yield return Wait.Seconds(LidSeconds);
        dustbin.Swallow(Dish.Toast.DustbinFee);
    }

    void Eject()
    {
        state = State.Idle;
        Show(empty_toaster, Clips.Squash);
        Sound.swithAudioSources(Sounds.Whoosh);
    }

    void Show(Sprite picture, Clip clip)
    {
        Object.Sprite = picture;
        Object.Animator.Play(clip);
    }
}
