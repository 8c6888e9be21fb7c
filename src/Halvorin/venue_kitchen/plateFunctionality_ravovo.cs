using Halvorin.Common;

namespace Halvorin.VenueKitchen;

/// <summary>
/// A venue plate: it takes one cooked item and one sauce, in either order, and serves the dish that they make.
/// Its object has the child "mainPos" and a spot named after each sauce.
/// </summary>
public sealed class plateFunctionality_ravovo() : ServingItem(Carried)
{
    static readonly Handling Carried = new() { Pulse = new(1.2f, 1, 1.2f), DragOrder = 8, Lift = 0.7f, Snaps = true };

    /// <summary>The name of the ingredient on it.</summary>
    public string? Main { get; private set; }

    public string? Sauce { get; private set; }

    public bool HasMain => Main is not null;

    /// <summary>What an order for it is called, such as "fish+green_sas"; nothing while it is bare.</summary>
    public string? Dish => HasMain && Sauce is not null ? $"{Main}+{Sauce}" : Main ?? Sauce;

    protected override LevelState Level => Game.Venue;

    protected override int DustbinFee => 10;

    protected override bool MayBeThrownAway => !Level.IsTutorialPending;

    /// <summary>The plates that stand on these places, in their order.</summary>
    public static IEnumerable<plateFunctionality_ravovo> AllOn(IEnumerable<ItemPlace> places) =>
        places.Select(place => place.Item).OfType<SceneObject>().Select(plate => plate.Get<plateFunctionality_ravovo>());

    public void Take(CookedItem item)
    {
        SceneObject mainPos = Object["mainPos"], food = item.Object;
        Vector2 origin = food.WorldPosition;
        (Main, mainPos.Tag, food.Position, food.Order) = (item.Ingredient.Name, Tags.Filled, default, null);
        mainPos.Add(food).HopFrom(origin);
        Sound.PlayplatePlaces();
    }

    public void TakeSauce(SceneObject sauce)
    {
        SceneObject spot = Object[Sauce = sauce.Name];
        spot.Show();
        spot.HopFrom(sauce.WorldPosition);
        Sound.swithAudioSources(Sounds.Topping);
    }

    protected override void OnLifted() => Object.Name = Dish ?? Object.Name;

    protected override bool Matches(SceneObject orderItem) => orderItem.Name == Object.Name;
}
