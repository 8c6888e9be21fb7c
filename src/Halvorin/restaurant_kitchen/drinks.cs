using Halvorin.Common;

namespace Halvorin.RestaurantKitchen;

/// <summary>A cup of tea or a glass of juice. It takes the name of its order item once it is full.</summary>
public sealed class drinks(DrinkKind kind, DrinkMachine machine) : BrewingDrink(CupHandling, kind.Item.Picture)
{
    static readonly Handling CupHandling =
        new() { Pulse = new(1.22f, 1.2f, 1.3f), DragOrder = 8, Lift = 0.7f, DestroyDelay = 0.5f };

    protected override LevelState Level => Game.Restaurant;

    protected override int DustbinFee => kind.DustbinFee;

    protected override int BrewingTarget => Keys.GetInt(kind.TimeKey);

    protected override bool Matches(SceneObject orderItem) => orderItem.Name == Object.Name;

    protected override void OnReady()
    {
        Object.Name = kind.Item.Name;
        machine.Finish();
    }
}
