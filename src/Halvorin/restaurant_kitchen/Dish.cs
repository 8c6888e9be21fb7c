using Halvorin.Common;

namespace Halvorin.RestaurantKitchen;

/// <summary>What a toast plate can carry. The plate takes its tag, which is that of the order item it serves.</summary>
public sealed record Dish(string Tag, Sprite OnPlate, int DustbinFee)
{
    public static readonly Dish Nothing = new(Tags.Empty, "restaurant_food/plate", 0);
    public static readonly Dish Toast = Of("toast", dustbinFee: 7);
    public static readonly Dish JamToast = Of("toast_jam", dustbinFee: 10);
    public static readonly Dish ButterToast = Of("toast_butter", dustbinFee: 8);
    public static readonly Dish SaladToast = Of("toast_salad", dustbinFee: 11);

    static Dish Of(string item, int dustbinFee) =>
        new(Menu.Restaurant.Named(item).Tag, $"restaurant_food/plate_{item}", dustbinFee);
}
