using Halvorin.Common;

namespace Halvorin.Scenes;

/// <summary>The seats and customers of any room. A customer's parts are placed from the seat, which is at chest height.</summary>
static class Dining
{
    public const float SeatY = 1.85f;

    /// <summary>From a seat to the edge of the counter in front of it.</summary>
    public static readonly Vector2 CounterEdge = new(0, World.At(0, 300).Y - SeatY);

    /// <summary>Figure and bubble, from the kitchen's edge to over the head, where a dragged item may ride.</summary>
    static readonly Rect Reach = Rect.Between(CounterEdge + World.Offset(-76, 56), CounterEdge + World.Offset(180, -240));

    public static Seat Seat(string name, int number, float x) =>
        new SceneObject(name) { Position = new(x, SeatY), Tag = Tags.Empty }.Add(new Seat(number));

    /// <summary>The room's share of the scene: its seats, their tip labels, and the generator that fills them.</summary>
    public static SceneObject Room(CustomerGenerator generator, SceneObject tips) =>
        new("dining") { Children = [.. generator.Seats.Select(seat => seat.Object), tips], Components = [generator] };

    public static CustomerGenerator GeneratorIn(SceneObject venue) => venue["dining"].Get<CustomerGenerator>();

    public static SceneObject Customer(string name, Diner diner, params IReadOnlyList<SceneObject> parts) => new(name)
    {
        Tag = Tags.Customer, Order = Layer.Customer, TouchArea = new(Reach.Size) { Offset = Reach.Centre, Enabled = false },
        Children = parts, Components = [diner],
    };

    /// <summary>The hidden order bubble, beside the head. Its pivot is the tip of its tail, from which it pops.</summary>
    /// <param name="slotOrders">The draw orders of its three items.</param>
    public static SceneObject OrderBubble(Diner diner, CustomerOrder order, IReadOnlyList<int> slotOrders)
    {
        const float left = 16;
        return new("order")
        {
            Active = false, Position = CounterEdge + World.Offset(64, -48), Order = Layer.Bubble,
            Components = [order, new Animator(Clips.PopIn)],
            Children =
            [
                Stretched("box", "kit/order_bubble", left + CustomerOrder.Width / 2, CustomerOrder.Width),
                Kit.Picture("kit/order_tail", World.Offset(left, 0)),
                PatienceBar(diner, left + CustomerOrder.Width - 18),
                .. slotOrders.Select((layer, i) => Slot($"order{i + 1}", left + 40, layer)),
            ],
        };
    }

    static SceneObject PatienceBar(Diner diner, float x)
    {
        SceneObject bar = Stretched("HealthBar", "kit/patience_track", x, 14);
        bar.Add(new SceneObject("fill") { Sprite = "kit/patience_fill", FillDirection = FillDirection.Up });
        return bar.With(new HealthScript(diner));
    }

    /// <summary>Marks an item's place, and is shown, with its tick, once the item is served.</summary>
    static SceneObject Slot(string name, float x, int layer) => new(name)
    {
        Active = false, Position = World.Offset(x, 0), Order = layer,
        Children = [Kit.Picture("icons/tick", scale: 0.75f, clip: Clips.PopIn), Effects.Sparkles()],
    };

    /// <summary>A part of the bubble whose height the order decides.</summary>
    static SceneObject Stretched(string name, Sprite sprite, float x, float width) =>
        new(name) { Sprite = sprite, Position = World.Offset(x, 0), Size = World.Size(width, 0) };
}
