using Halvorin.Common;

namespace Halvorin.RestaurantKitchen;

/// <summary>The place under a tea or juice machine. It is there, though it does nothing, before its machine is bought.</summary>
/// <param name="number">Which machine of its kind it belongs to, from 1.</param>
public sealed class coffee_tea_generate(
    DrinkKind kind, int number, DrinkMachine machine, ItemPlace place, Func<SceneObject> cup_P) : DrinkStation(place, cup_P)
{
    protected override SceneObject Worktop => Stage.Scenery;

    protected override bool IsBought => Keys.GetInt(kind.MachinesKey) >= number;

    protected override void BeginPouring() => machine.Begin();
}
