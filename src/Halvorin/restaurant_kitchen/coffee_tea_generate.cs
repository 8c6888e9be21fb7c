using Halvorin.Common;

namespace Halvorin.RestaurantKitchen;

/// <summary>The place under a tea or juice machine. A tap stands a cup there, if it is free and the machine is bought.</summary>
/// <param name="number">Which machine of its kind it belongs to, from 1.</param>
public sealed class coffee_tea_generate(DrinkKind kind, int number, DrinkMachine machine, Func<SceneObject> cup_P) : Behaviour
{
    drinks? cup;

    /// <summary>How full its cup is, while that brews.</summary>
    public float? Brewed => cup is { IsReady: false } ? cup.Fullness : null;

    protected internal override void OnPress()
    {
        if (Keys.GetInt(kind.MachinesKey) < number || cup is { Object.IsDestroyed: false }) return;
        SceneObject empty = Stage.Scenery.Add(cup_P().Named(kind.Item.Name + number));
        (empty.WorldPosition, Object.Tag) = (Object["place"].WorldPosition, Tags.Filled);
        cup = empty.Get<drinks>();
        machine.Begin();
    }
}
