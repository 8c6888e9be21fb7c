using Halvorin.Common;

namespace Halvorin.Restaurant;

public enum RestaurantHint { None, Collect, Serve, BurntToast, Toaster, Bread, Plate, Tea, Wait, Pudding }

// The hints go by how the kitchen stands, so they fit whatever the player does, and in whatever order.
public sealed partial class RestaurantTutorial
{
    const string Plate = "breadPlate";

    static readonly MenuItem Toast = Menu.Restaurant.Named("toast"), Tea = Menu.Restaurant.Named("tea");
    static readonly MenuItem Pudding = Menu.Restaurant.Named("candy1");

    /// <summary>The first level's hints, the most pressing first.</summary>
    static readonly RestaurantHint[] Lessons =
    [
        RestaurantHint.Collect, RestaurantHint.Serve, RestaurantHint.BurntToast, RestaurantHint.Toaster,
        RestaurantHint.Bread, RestaurantHint.Plate, RestaurantHint.Tea, RestaurantHint.Wait,
    ];

    /// <summary>The last thing that happened at the first toaster.</summary>
    Cue toasterNews;

    Diner? puddingLover;
    bool hasServedToast, hasServedTea, hasLearnt, awaitsPuddingOrder;

    /// <summary>A prompt takes its place while one is up.</summary>
    public RestaurantHint Hint { get => Prompt == RestaurantPrompt.None ? field : RestaurantHint.None; private set; }

    /// <summary>The first level's hints have begun, and are not yet over.</summary>
    public bool IsTeaching { get; private set; }

    public override Aim Aim => Prompt == RestaurantPrompt.BreadBurn ? Aim.Sight(props.Toaster) : AimOf(Hint);

    bool IsToasterFree => props.Toaster.Tag == Tags.Empty;

    bool IsTeaBrewing => OnCounter("tea1") is not null;

    /// <summary>What the hint would point at; nothing, if it doesn't apply just now.</summary>
    Aim AimOf(RestaurantHint hint) => hint switch
    {
        RestaurantHint.Collect => new(props.Seat.Payment?.Object),
        RestaurantHint.Serve => Serving(props.Seat.Customer),
        RestaurantHint.BurntToast when toasterNews == Cue.FoodBurnt && !IsToasterFree => new(props.Toaster),
        RestaurantHint.Toaster when toasterNews == Cue.FoodReady && OnCounter(Plate, Tags.Empty) is not null =>
            new(props.Toaster),
        RestaurantHint.Bread when IsToasterFree && OnCounter(Plate, Toast.Tag) is null => new(props.Basket),
        RestaurantHint.Plate when OnCounter(Plate) is null => new(props.PlateStack),
        RestaurantHint.Tea when !IsTeaBrewing && OnCounter(Tea.Name) is null => new(props.TeaPlace),
        RestaurantHint.Wait when toasterNews == Cue.CookingStarted => Aim.Sight(props.Toaster),
        RestaurantHint.Wait when IsTeaBrewing => Aim.Sight(props.TeaPlace),
        RestaurantHint.Pudding when Wants(puddingLover, Pudding) => new(OnCounter(Pudding.Name), puddingLover),
        _ => default,
    };

    Aim Serving(Diner? customer) =>
        Wants(customer, Toast) && OnCounter(Plate, Toast.Tag) is { } toast ? new(toast, customer)
        : Wants(customer, Tea) ? new(OnCounter(Tea.Name), customer)
        : default;

    static bool Wants(Diner? customer, MenuItem dish)
    {
        if (customer is not { Visit: Visit.Waiting }) return false;
        for (int i = 0; i < customer.Items.Count; i++)
        {
            if (customer.Items[i].Name == dish.Name && Tags.IsWanted(customer.Items[i].Tag)) return true;
        }
        return false;
    }

    SceneObject? OnCounter(string name, string? tag = null)
    {
        IReadOnlyList<SceneObject> things = Stage.Scenery.Children;
        for (int i = 0; i < things.Count; i++)
        {
            if (things[i].IsShown && things[i].Name == name && (tag is null || things[i].Tag == tag)) return things[i];
        }
        return null;
    }

    RestaurantHint MostPressing()
    {
        foreach (RestaurantHint hint in Lessons)
        {
            if (AimOf(hint).Thing is not null) return hint;
        }
        return RestaurantHint.None;
    }

    void Observe(Cue cue, SceneObject about)
    {
        if (about == props.Toaster) toasterNews = cue;
        else if (cue == Cue.ItemServed && about.Name == Plate) hasServedToast = true;
        else if (cue == Cue.ItemServed) hasServedTea = true;
        else if (cue == Cue.BillCollected) hasLearnt = hasServedToast && hasServedTea;
        else if (cue == Cue.OrderShown && awaitsPuddingOrder && Wants(about.Get<Diner>(), Pudding))
        {
            (awaitsPuddingOrder, puddingLover) = (false, about.Get<Diner>());
            StartRoutine(pudding_Tut());
        }
    }

    /// <summary>Goes on until a toast and a tea have been served and paid for. A hint stays until it is done with.</summary>
    IEnumerable<Wait> GiveHints()
    {
        IsTeaching = true;
        while (!hasLearnt)
        {
            RestaurantHint hint = Hint = MostPressing();
            while (hint == RestaurantHint.Wait ? MostPressing() == hint : AimOf(hint).Thing is not null) yield return Wait.Frame;
            Hint = RestaurantHint.None;
            yield return Wait.Seconds(0.25f);
        }
        IsTeaching = false;
    }

    /// <summary>Shows for three seconds how the first pudding is served, unless play stops or it is served sooner.</summary>
    IEnumerable<Wait> pudding_Tut()
    {
        yield return Wait.Seconds(0.5f);
        for (int step = 0; step < Stage.StepsIn(3) && Stage.TimeScale > 0; step++)
        {
            if (AimOf(RestaurantHint.Pudding).Thing is null) break;
            Hint = RestaurantHint.Pudding;
            yield return Wait.Frame;
        }
        Hint = RestaurantHint.None;
    }
}
