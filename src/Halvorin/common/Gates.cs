namespace Halvorin.Common;

/// <summary>A level that introduces something from a store, and that does not start until it is bought.</summary>
/// <param name="Key">The key that the purchase raises: a bought flag or a count.</param>
/// <param name="StoreHint">What the store says at the thing's card.</param>
public sealed record Gate(int Level, string Key, string StoreHint)
{
    /// <summary>How many the level needs.</summary>
    public int Needs { get; init; } = 1;

    /// <summary>What the level list says when it refuses the level.</summary>
    public string ListHint { get => field ?? StoreHint; init; }

    public bool IsMet(KeyValueStore keys) => keys.GetInt(Key) >= Needs;
}

public static class Gates
{
    public static readonly IReadOnlyList<Gate> Venue =
    [
        new(4, VenueKey.Boilers[0].Bought, "Buy Red Boiler from here"),
        new(7, VenueKey.RedSas, "Buy Eye Ball Sauce from here"),
        new(10, VenueKey.Candies[0].Bought, "Buy Boiled Egg from here"),
        new(13, VenueKey.CoffeeMachines, "Buy Tea Dispenser from here"),
        new(17, VenueKey.Fish, "Buy Fish from here"),
        new(19, VenueKey.Candies[1].Bought, "Buy Sandwich from here"),
        new(23, VenueKey.GreenSas, "Buy Caterpillar Sauce from here"),
        new(27, VenueKey.Boilers[1].Bought, "Buy Green boiler from here"),
        new(30, VenueKey.Juices, "Buy red soda from here") { Needs = 2 },
        new(35, VenueKey.Mashroom, "Buy cactus from here"),
        new(38, VenueKey.Candies[2].Bought, "Buy Burger from here"),
        new(42, VenueKey.Boilers[2].Bought, "Buy Yellow Boiler from here"),
        new(45, VenueKey.WhiteSas, "Buy Finger Bone Sauce from here"),
        new(48, VenueKey.Juices, "Buy lime soda from here") { Needs = 3 },
        new(51, VenueKey.Boilers[3].Bought, "Buy orange Boiler from here"),
    ];

    public static readonly IReadOnlyList<Gate> Restaurant =
    [
        new(2, RestaurantKey.Butter, "Buy bread butter from here") { ListHint = "First buy bread butter from store" },
        new(4, RestaurantKey.JuiceMachines, "Buy Juice from here") { ListHint = "First buy Juice from store" },
        new(6, RestaurantKey.Jam, "Buy bread jam from here") { ListHint = "First buy bread Jam from store" },
        new(8, RestaurantKey.Candies[0].Bought, "Buy Puddings from here") { ListHint = "First buy Puddings from store" },
        new(11, RestaurantKey.Candies[1].Bought, "Buy Cakes from here") { ListHint = "First buy Cakes from store" },
        new(16, RestaurantKey.Salad, "Buy bread salad from here") { ListHint = "First buy bread salad from store" },
        new(21, RestaurantKey.Candies[2].Bought, "Buy Cookies from here") { ListHint = "First buy Cookies from store" },
        new(26, RestaurantKey.Pots[0].Bought, "Buy Soup_1 from here") { ListHint = "First buy Soup_1 from store" },
        new(30, RestaurantKey.Pots[1].Bought, "Buy Soup_2 from here") { ListHint = "First buy Soup_2 from store" },
    ];
}
