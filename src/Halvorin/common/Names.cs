namespace Halvorin.Common;

public static class SceneName
{
    public const string Start = "Start", MainMenu = "MainMenu", Blank = "Blank";
    public const string VenueLevels = "LevelScreen_ravovo", VenueLevel = "RavovoRestaurant", VenueStore = "store_ravovo";

    /// <summary>The hub, as the main restaurant and its store load it.</summary>
    public const string Hub = "LevelScreen";

    /// <summary>The hub, as the venues load it.</summary>
    public const string Home = "home";

    public const string RestaurantLevel = "mode1_new", MainStore = "store_new";
}

public static class Tags
{
    /// <summary>The states of a seat or an item place.</summary>
    public const string Empty = "empty", Filled = "filled", CustomerDone = "customerDone";

    public const string Customer = "customer", Dustbin = "dustBin", Cash = "cash", VenuePlate = "plate1_beach";

    /// <summary>An order item's tag begins with the first while it is wanted, and with the second once it is served.</summary>
    public const string Order = "order", Ordered = "ordered";

    public static bool IsServed(string tag) => tag.StartsWith(Ordered, StringComparison.Ordinal);

    public static bool IsWanted(string tag) => tag.StartsWith(Order, StringComparison.Ordinal) && !IsServed(tag);

    /// <summary>"order+toast" becomes "ordered+toast".</summary>
    public static string Served(string tag) => Ordered + tag[Order.Length..];
}

/// <summary>Draw orders, which also decide who gets a press.</summary>
public static class Layer
{
    // In the world. Customers stand between the wall and the counter; the kitchen begins at 0.
    public const int Wall = -20, Customer = -7, Counter = -5, Arms = -4, Bubble = -2, Payment = 5, Flight = 11, Effect = 12;

    // Among the widgets.
    public const int Hud = 0, Tutorial = 10, Prompt = 20, Store = 30, Banner = 40, Loading = 45, Ad = 50, Exit = 60, Notice = 70;
}
