using Halvorin.Common;

namespace Halvorin.RestaurantKitchen;

/// <summary>Tea or juice.</summary>
/// <param name="MachinesKey">How many of its machines are bought.</param>
public sealed record DrinkKind(MenuItem Item, string MachinesKey, string TimeKey, int DustbinFee)
{
    public static readonly DrinkKind Tea = new(Menu.Restaurant.Named("tea"), RestaurantKey.TeaMachines, RestaurantKey.TeaTime, 3);

    public static readonly DrinkKind Juice =
        new(Menu.Restaurant.Named("juice"), RestaurantKey.JuiceMachines, RestaurantKey.JuiceTime, 12);
}
