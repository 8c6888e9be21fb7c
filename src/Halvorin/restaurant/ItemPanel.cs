using Halvorin.Common;

namespace Halvorin.Restaurant;

/// <summary>A panel on which the chef introduces something new.</summary>
/// <param name="Key">The key that is cleared when the panel is closed.</param>
public sealed record ItemPanel(string Name, string? Key)
{
    /// <summary>Opens the second hall, which has no levels.</summary>
    public static readonly ItemPanel Mode2Start = new("tut_mode2_start", null);

    /// <summary>Those without a gate are about items that no station makes, and never come up.</summary>
    public static readonly IReadOnlyList<ItemPanel> All =
    [
        Of("butter", "mode_1_butterTut", RestaurantKey.Butter),
        Of("jam", "mode_1_jamTut", RestaurantKey.Jam),
        Of("pudding", "mode_1_PuddingTut", RestaurantKey.Candies[0].Bought),
        Of("cake", "mode_1_CakeTut", RestaurantKey.Candies[1].Bought),
        Of("salad", "mode_1_SaladTut", RestaurantKey.Salad),
        Of("cookie", "mode_1_CookieTut", RestaurantKey.Candies[2].Bought),
        Of("coffee", "mode_1_coffeeMachine"),
        Of("sausage", "mode_2_SasTut"),
        Of("veg", "mode_2_VegTut"),
        Of("muffin", "mode_2_MuffineTut"),
        Of("cupcake", "mode_2_CupCakeTut"),

        // The donut shares the cookie's panel.
        Of("cookie", "mode_2_CookieTut"),
        Of("ketchup", "mode_2_ketchUpTut"),
        Of("boiled_egg", "mode_2_boiledEggTut"),
    ];

    /// <summary>The gate of the level that first needs the item.</summary>
    public Gate? Gate { get; private init; }

    /// <summary>The panel that the chosen level opens with: its gate's, until the level has a star.</summary>
    public static ItemPanel? DueIn(RestaurantState level) =>
        level.Progress.Stars(level.currentLevel) > 0 ? null
        : All.FirstOrDefault(panel => panel.Gate?.Level == level.currentLevel);

    static ItemPanel Of(string item, string key, string? bought = null) =>
        new($"tut_{item}_new", key) { Gate = Gates.Restaurant.FirstOrDefault(gate => gate.Key == bought) };
}
