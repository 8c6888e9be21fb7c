using Halvorin.Common;

namespace Halvorin.Restaurant;

public enum RestaurantHint { None, Collect, Serve, Toaster, Bread, Plate, Tea, Wait, Pudding }

// The first level's lesson is about the first guest's order. Its hints go by what that guest still wants and by how the
// kitchen stands, so they fit whatever the player does, and in whatever order. While it lasts nobody else comes, the clock
// stands and patience keeps, so the player may read at leisure; the stations go on working all the same.
public sealed partial class RestaurantTutorial
{
    const string Plate = "breadPlate";

    /// <summary>Between two hints, so that the one fades before the next comes.</summary>
    const float PauseBetweenHints = 0.25f;

    static readonly MenuItem Toast = Menu.Restaurant.Named("toast"), Tea = Menu.Restaurant.Named("tea");
    static readonly MenuItem Pudding = Menu.Restaurant.Named("candy1");

    /// <summary>The first level's hints, the most pressing first.</summary>
    static readonly RestaurantHint[] Lessons =
    [
        RestaurantHint.Collect, RestaurantHint.Serve, RestaurantHint.Toaster, RestaurantHint.Bread, RestaurantHint.Plate,
        RestaurantHint.Tea, RestaurantHint.Wait,
    ];

    /// <summary>The last thing that happened at the first toaster.</summary>
    Cue toasterNews;

    /// <summary>The first guest to order in the first level, whom the lesson is about.</summary>
    Diner? guest;

    Diner? puddingLover;
    RestaurantHint hint;
    bool awaitsPuddingOrder;

    /// <summary>A prompt takes its place while one is up.</summary>
    public RestaurantHint Hint => Prompt == RestaurantPrompt.None ? hint : RestaurantHint.None;

    /// <summary>The first level's lesson is under way: from the first order until its coins are collected.</summary>
    public bool IsTeaching { get; private set; }

    public override Aim Aim => Prompt == RestaurantPrompt.BreadBurn ? Aim.Sight(props.Toaster) : AimOf(Hint);

    bool IsToasterFree => props.Toaster.Tag == Tags.Empty;

    /// <summary>The lesson's guest has paid, and the coins are collected.</summary>
    bool IsLessonOver => guest is { Visit: Visit.Leaving } && guest.Seat.Payment is null;

    /// <summary>Toasts that the guest wants and that no plate holds yet.</summary>
    int ToastsOwed => Owed(guest, Toast) - Count(thing => thing.Name == Plate && thing.Tag == Toast.Tag);

    /// <summary>Cups of tea that the guest wants, less those that are ready.</summary>
    int TeasOwed => Owed(guest, Tea) - Count(thing => thing.Name == Tea.Name);

    /// <summary>Cups under the tea machines; they take the name of the order item once they are full.</summary>
    int TeasBrewing => Count(thing => thing.Name.Length == Tea.Name.Length + 1 && thing.Name.StartsWith(Tea.Name));

    /// <summary>What the hint would point at; nothing, if it doesn't apply just now.</summary>
    Aim AimOf(RestaurantHint hint) => hint switch
    {
        RestaurantHint.Collect => new(guest?.Seat.Payment?.Object),
        RestaurantHint.Serve => Serving(guest),
        RestaurantHint.Toaster when ToastsOwed > 0 && toasterNews == Cue.FoodReady && !IsToasterFree
            && OnCounter(Plate, Tags.Empty) is not null => new(props.Toaster),
        RestaurantHint.Bread when ToastsOwed > 0 && IsToasterFree => new(props.Basket),
        RestaurantHint.Plate when ToastsOwed > 0 && OnCounter(Plate, Tags.Empty) is null && props.HasPlateRoom() =>
            new(props.PlateStack),
        RestaurantHint.Tea when TeasOwed > TeasBrewing && props.IsTeaPlaceFree() => new(props.TeaPlace),
        RestaurantHint.Wait when ToastsOwed > 0 && toasterNews == Cue.CookingStarted && !IsToasterFree =>
            Aim.Sight(props.Toaster),
        RestaurantHint.Wait when TeasOwed > 0 && TeasBrewing > 0 => Aim.Sight(props.TeaPlace),
        RestaurantHint.Pudding when Owed(puddingLover, Pudding) > 0 => new(OnCounter(Pudding.Name), puddingLover),
        _ => default,
    };

    Aim Serving(Diner? customer) =>
        Owed(customer, Toast) > 0 && OnCounter(Plate, Toast.Tag) is { } toast ? new(toast, customer)
        : Owed(customer, Tea) > 0 && OnCounter(Tea.Name) is { } tea ? new(tea, customer)
        : default;

    /// <summary>How many of this dish the customer still waits for.</summary>
    static int Owed(Diner? customer, MenuItem dish)
    {
        if (customer is not { Visit: Visit.Waiting }) return 0;
        int owed = 0;
        for (int i = 0; i < customer.Items.Count; i++)
        {
            if (customer.Items[i].Name == dish.Name && Tags.IsWanted(customer.Items[i].Tag)) owed++;
        }
        return owed;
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

    int Count(Func<SceneObject, bool> isIt)
    {
        IReadOnlyList<SceneObject> things = Stage.Scenery.Children;
        int count = 0;
        for (int i = 0; i < things.Count; i++)
        {
            if (things[i].IsShown && isIt(things[i])) count++;
        }
        return count;
    }

    RestaurantHint MostPressing()
    {
        foreach (RestaurantHint lesson in Lessons)
        {
            if (AimOf(lesson).Thing is not null) return lesson;
        }
        return RestaurantHint.None;
    }

    void Observe(Cue cue, SceneObject about)
    {
        if (about == props.Toaster) toasterNews = cue;
        else if (cue != Cue.OrderShown) return;
        else if (isFirstPlay && guest is null) guest = about.Get<Diner>();
        else if (awaitsPuddingOrder && Owed(about.Get<Diner>(), Pudding) > 0)
        {
            (awaitsPuddingOrder, puddingLover) = (false, about.Get<Diner>());
            StartRoutine(pudding_Tut());
        }
    }

    /// <summary>Waits for the first order, then teaches it until its coins are in. A hint goes as soon as it is done with.</summary>
    IEnumerable<Wait> GiveHints()
    {
        while (guest is null) yield return Wait.Frame;
        IsTeaching = true;
        while (!IsLessonOver)
        {
            RestaurantHint next = MostPressing();
            if (next == hint) yield return Wait.Frame;
            else if (hint == RestaurantHint.None) hint = next;
            else
            {
                hint = RestaurantHint.None;
                yield return Wait.Seconds(PauseBetweenHints);
            }
        }
        (hint, IsTeaching) = (RestaurantHint.None, false);
    }

    /// <summary>Shows for three seconds how the first pudding is served, unless play stops or it is served sooner.</summary>
    IEnumerable<Wait> pudding_Tut()
    {
        yield return Wait.Seconds(0.5f);
        for (int step = 0; step < Stage.StepsIn(3) && Stage.TimeScale > 0; step++)
        {
            if (AimOf(RestaurantHint.Pudding).Thing is null) break;
            hint = RestaurantHint.Pudding;
            yield return Wait.Frame;
        }
        hint = RestaurantHint.None;
    }
}
