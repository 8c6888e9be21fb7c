using Halvorin.Common;

namespace Halvorin.Restaurant;

public enum RestaurantHint { None, Collect, ServeToast, ServeTea, Toaster, Bread, Plate, Tea, Wait, Pudding }

// The first level teaches both of its dishes, each the first time that a guest orders it: a lesson is about one guest's
// order, and a dish that the first guest didn't want is taught to the first who does. A lesson's hints go by what its guest
// still wants and by how the kitchen stands, so they fit whatever the player does, and in whatever order. While it lasts
// nobody else comes, the clock stands and patience keeps, so the player may read at leisure; the stations go on working
// all the same.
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
        RestaurantHint.Collect, RestaurantHint.ServeToast, RestaurantHint.ServeTea, RestaurantHint.Toaster,
        RestaurantHint.Bread, RestaurantHint.Plate, RestaurantHint.Tea, RestaurantHint.Wait,
    ];

    /// <summary>The last thing that happened at the first toaster.</summary>
    Cue toasterNews;

    /// <summary>The first level's dishes that no lesson has taught yet.</summary>
    readonly List<MenuItem> untaught = [Toast, Tea];

    /// <summary>The first level's guests, in the order in which they ordered.</summary>
    readonly List<Diner> orderers = [];

    /// <summary>The guest whom the lesson is about.</summary>
    Diner? guest;

    Diner? puddingLover;
    RestaurantHint hint;
    bool awaitsPuddingOrder;

    /// <summary>A prompt takes its place while one is up.</summary>
    public RestaurantHint Hint => Prompt == RestaurantPrompt.None ? hint : RestaurantHint.None;

    /// <summary>A lesson of the first level is under way: from its guest's order until their coins are collected.</summary>
    public bool IsTeaching { get; private set; }

    public override MenuItem? Teaches => Hint switch
    {
        RestaurantHint.Bread or RestaurantHint.Plate or RestaurantHint.Toaster or RestaurantHint.ServeToast => Toast,
        RestaurantHint.Tea or RestaurantHint.ServeTea => Tea,
        RestaurantHint.Wait => Aim.Thing == props.Toaster ? Toast : Tea,
        RestaurantHint.Pudding => Pudding,
        _ => null,
    };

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
        RestaurantHint.ServeToast when Owed(guest, Toast) > 0 && OnCounter(Plate, Toast.Tag) is { } toast =>
            new(toast, guest),
        RestaurantHint.ServeTea when Owed(guest, Tea) > 0 && OnCounter(Tea.Name) is { } tea => new(tea, guest),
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
        else if (isFirstPlay && untaught.Count > 0) orderers.Add(about.Get<Diner>());
        else if (awaitsPuddingOrder && Owed(about.Get<Diner>(), Pudding) > 0)
        {
            (awaitsPuddingOrder, puddingLover) = (false, about.Get<Diner>());
            StartRoutine(pudding_Tut());
        }
    }

    /// <summary>
    /// Teaches each order that has a dish not yet taught, until both have been, and each until its coins are in. A hint
    /// goes as soon as it is done with.
    /// </summary>
    IEnumerable<Wait> GiveHints()
    {
        while (untaught.Count > 0)
        {
            if (NextPupil() is not { } pupil)
            {
                IsTeaching = false;
                yield return Wait.Frame;
                continue;
            }
            (guest, IsTeaching) = (pupil, true);
            untaught.RemoveAll(dish => Owed(pupil, dish) > 0);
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
            hint = RestaurantHint.None;

            // A guest who is already waiting for the other dish is taught next, with the level still held.
            if (untaught.Count > 0 && NextPupil() is not null) yield return Wait.Seconds(PauseBetweenHints);
        }
        IsTeaching = false;
    }

    /// <summary>The first guest to have ordered a dish that no lesson has taught, while they still wait for it.</summary>
    Diner? NextPupil()
    {
        foreach (Diner orderer in orderers)
        {
            foreach (MenuItem dish in untaught)
            {
                if (Owed(orderer, dish) > 0) return orderer;
            }
        }
        return null;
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
