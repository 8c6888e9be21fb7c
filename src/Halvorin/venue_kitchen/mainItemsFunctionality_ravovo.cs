using Halvorin.Common;

namespace Halvorin.VenueKitchen;

/// <summary>A cooked item's drag behaviour: it is carried to a bare plate, a warming spot or the dustbin.</summary>
public sealed class mainItemsFunctionality_ravovo(CookedItem item) : ServingItem(Dragged)
{
    static readonly Handling Dragged = new()
    {
        Pulse = new(1, 1.22f, 1.28f), DragOrder = 4, Lift = 0.7f, Snaps = true, RaisesPatience = false, IsRefusedAloud = false,
    };

    public override bool IsReady => item.canDrag;

    protected override LevelState Level => Game.Venue;

    protected override int DustbinFee => CookedItem.DustbinFee;

    protected override bool Matches(SceneObject orderItem) => false;

    protected override bool Accepts(SceneObject other) => !item.isBurnt
        && (other.TryGet<plateFunctionality_ravovo>() is { HasMain: false } || other.TryGet<WarmingSpot>() is { IsOpen: true });

    protected override void PutOn(SceneObject target)
    {
        if (target.TryGet<WarmingSpot>() is not { } spot)
        {
            item.Plate(target.Get<plateFunctionality_ravovo>());
            return;
        }

        item.KeepWarm(spot.Place);
        (Object.Tag, Object.Order, initial_position) = ($"saved{spot.Number}", KitchenLayer.Item, Object.Position);
    }

    protected override void OnThrownAway() => item.Leave();
}

/// <summary>Keeps one ready item from burning.</summary>
public sealed class WarmingSpot(int number) : Behaviour
{
    public int Number => number;

    public ItemPlace Place => field ??= new(Object);

    /// <summary>The player owns it, and nothing lies on it.</summary>
    public bool IsOpen => Keys.GetInt(VenueKey.WarmingSpots) >= number && Place.Item is null;
}
