using Halvorin.Restaurant;
using Halvorin.RestaurantKitchen;

namespace Halvorin.Playtest.Players;

/// <summary>
/// Plays the main restaurant. Toast is what holds this kitchen up, so it keeps the toasters busy before all else,
/// gives each toast to the dearest order, and has every drink and soup standing ready.
/// </summary>
public sealed class RestaurantPlayer(Playthrough play) : LevelPlayer(play, play.Game.Restaurant)
{
    public static readonly LevelSeries Series = new("restaurant", RestaurantLevels.Rows.Count,
        (level, seed) => new RestaurantPlayer(Playthrough.AtRestaurantLevelStart(level, seed: seed)).PlayToEnd());

    /// <summary>With less patience than this, a customer is gone before a toast can be topped and brought.</summary>
    const float LeastPatience = 4;

    static readonly Dictionary<string, string> Jars = new()
    {
        ["toast_butter"] = "cheese_toping", ["toast_jam"] = "jam_toping", ["toast_salad"] = "salad_toping",
    };

    protected override bool MakeMove()
    {
        var view = new RestaurantView(Play.Game);
        return EmptyToaster(view) || LoadToaster(view) || CollectPayment(view) || Serve(view) || TopToast(view)
            || SetOutPlate(view) || ClearPlate(view) || StartDrink(view) || StartSoup(view);
    }

    bool EmptyToaster(RestaurantView view)
    {
        bool hasPlate = view.Plates.Any(plate => plate.Sprite == Dish.Nothing.OnPlate) && !view.IsFlying("toast");
        return view.Showing("toaster_burnt").Any(TryTap) || hasPlate && view.Showing("toaster_ready").Any(TryTap);
    }

    /// <summary>Toasts ahead of the orders, but no more than the plates can hold, since the rest would burn.</summary>
    bool LoadToaster(RestaurantView view)
    {
        if (view.IsFlying("toast") || view.IsFlying("bread")) return false;
        int idle = view.Showing("toaster_empty").Count();
        int made = view.Toasters.Count() - idle + view.Plates.Count(plate => plate.Sprite != Dish.Nothing.OnPlate);
        int room = view.Showing("plate_place").Count() + view.Orders.Count(order => order.IsToast);
        return idle > 0 && made < room && TryTap(view.Named("bread_basket"));
    }

    bool CollectPayment(RestaurantView view) => view.With<Payment>().Any(TryTap);

    bool Serve(RestaurantView view)
    {
        OrderItem? nextToast = NextToast(view);
        return view.Orders
            .Where(order => order.Tag != Dish.Toast.Tag || order == nextToast)
            .Any(order => view.ReadyFor(order).Any(item => TryDrag(item, order.Customer.Object)));
    }

    bool TopToast(RestaurantView view) =>
        view.Showing("plate_toast").Any() && NextToast(view) is { } order
        && Jars.TryGetValue(order.Name, out string? jar) && TryTap(view.Named(jar));

    bool SetOutPlate(RestaurantView view) =>
        view.Plates.Count() < view.Showing("plate_place").Count() && TryTap(view.Named("plate_stack"));

    /// <summary>Throws away a topped toast whose customer has left, once it keeps fresh toast off the plates.</summary>
    bool ClearPlate(RestaurantView view)
    {
        if (!view.Showing("toaster_ready").Any() || view.Plates.Any(plate => plate.Sprite == Dish.Nothing.OnPlate)) return false;
        IEnumerable<SceneObject> unwanted = view.Plates
            .Where(plate => plate.Sprite != Dish.Toast.OnPlate).Except(view.Orders.SelectMany(view.ReadyFor));
        return unwanted.Any(plate => TryDrag(plate, view.Named("dustBin")!));
    }

    // A cup covers the middle of its place, so only a free place can be pressed.
    bool StartDrink(RestaurantView view) => view.With<coffee_tea_generate>()
        .Where(place => view.Named(place.Name.Replace("_place", "Machine")) is not null)
        .Any(TryTap);

    bool StartSoup(RestaurantView view) => view.With<soupMaking>()
        .Where(pot => !pot["soup_anim"].IsShown)
        .Where(pot => view.Showing(pot.Name).Count(bowl => bowl.TryGet<SoupBowl>() is not null)
            < view.Showing("soup_place").Count(place => place.Parent!.Name.StartsWith(pot.Name)))
        .Any(TryTap);

    /// <summary>The order that the next plain toast goes to; none while it is unclear what the plates carry.</summary>
    static OrderItem? NextToast(RestaurantView view) =>
        view.IsFlying("dollop") ? null : view.Orders.FirstOrDefault(order => order.IsToast && order.Patience >= LeastPatience);
}
