using Halvorin.RestaurantKitchen;

namespace Halvorin.Playtest.Players;

/// <summary>One look at the main restaurant: the things that are shown, sorted by what their pictures say.</summary>
sealed class RestaurantView
{
    readonly List<SceneObject> shown = [];

    public RestaurantView(Game game)
    {
        Collect(game.Scenery);
        Orders =
        [
            .. from thing in shown
               let customer = thing.TryGet<Customer>()
               where customer is { Bubble.IsShown: true }
               from item in customer.Bubble.Children
               where item.IsShown && Tags.IsWanted(item.Tag)
               orderby Prices.InRestaurant(item.Name) descending, customer.currentTym
               select new OrderItem(customer, item.Name, item.Tag, item.Sprite!),
        ];
    }

    /// <summary>All that the bubbles still ask for: the dearest first, and among equals the most urgent.</summary>
    public IReadOnlyList<OrderItem> Orders { get; }

    public IEnumerable<SceneObject> Plates => With<breadPlateFunctionality>();

    public IEnumerable<SceneObject> Toasters => With<toaster_functionality>();

    public IEnumerable<SceneObject> With<T>() where T : class => shown.Where(thing => thing.TryGet<T>() is not null);

    public IEnumerable<SceneObject> Showing(string picture) => shown.Where(thing => thing.Sprite?.Id == picture);

    public SceneObject? Named(string name) => shown.Find(thing => thing.Name == name);

    /// <summary>Whether a picture whose name begins like this is in the air.</summary>
    public bool IsFlying(string picture) => shown.Exists(thing => thing.Name == "flight" && thing.Sprite!.Id.StartsWith(picture));

    /// <summary>The plates, cups, bowls and desserts that would serve an order item as they are.</summary>
    public IEnumerable<SceneObject> ReadyFor(OrderItem order) => order.IsToast
        ? Showing($"plate_{order.Picture.Id}")
        : With<ServingItem>().Where(item => item.Sprite == order.Picture);

    void Collect(SceneObject thing)
    {
        if (!thing.IsShown || thing.IsWidgetRoot) return;
        shown.Add(thing);
        for (int i = 0; i < thing.Children.Count; i++) Collect(thing.Children[i]);
    }
}

sealed record OrderItem(Customer Customer, string Name, string Tag, Sprite Picture)
{
    public bool IsToast => Tag.StartsWith(Dish.Toast.Tag);

    /// <summary>What the customer's bar shows.</summary>
    public float Patience => Math.Min(Customer.currentTym, Customer.maxTym);
}
