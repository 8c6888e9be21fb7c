using Halvorin.Common;

namespace Halvorin.VenueKitchen;

/// <summary>A drink of the zombie restaurant. Its object has the child "sound", which plays while it fills.</summary>
public abstract class VenueDrink(MenuItem item, string timeKey)
    : BrewingDrink(mainToppingsFunctionality_ravovo.Light, item.Picture)
{
    public MenuItem Item => item;

    protected override LevelState Level => Game.Venue;

    protected override int DustbinFee => mainToppingsFunctionality_ravovo.LightFee;

    protected override int BrewingTarget => Keys.GetInt(timeKey) - 1;

    protected override void OnReady() => Object["sound"].Hide();
}

/// <summary>A juice glass, which serves the order item with its tag.</summary>
public sealed class juiceFunctionality_ravovo(MenuItem juice) : VenueDrink(juice, VenueKey.JuiceTime)
{
    protected override bool Matches(SceneObject orderItem) => orderItem.Tag == Object.Tag;
}

/// <summary>A hot cup, which takes the name of its order item once it is ready.</summary>
public sealed class coffee_functionality_ravovo() : VenueDrink(Menu.Zombie.Named("coffee"), VenueKey.CoffeeTime)
{
    protected override bool Matches(SceneObject orderItem) => orderItem.Name == Object.Name;

    protected override void OnReady()
    {
        base.OnReady();
        Object.Name = Item.Name;
        Object.Add(Effects.Steam(World.Offset(0, -20)));
    }
}
