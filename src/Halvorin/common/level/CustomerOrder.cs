namespace Halvorin.Common;

/// <summary>The order bubble. When first shown it draws one to three items from the decks, and grows to hold them.</summary>
/// <param name="fallbackKind">What is ordered once the item deck has run out.</param>
public abstract class CustomerOrder(OrderDecks decks, int fallbackKind) : Behaviour
{
    /// <summary>The bubble's measures in pixels. It grows upwards from its foot, which lies below the tip of its tail.</summary>
    public const float Width = 100, RowHeight = 60, Padding = 22, Foot = 42;

    readonly List<SceneObject> items = [];

    /// <summary>From the top of the bubble down.</summary>
    public IReadOnlyList<SceneObject> Items => items;

    /// <summary>The kind that every item has, whatever the deck holds.</summary>
    protected virtual int? FixedKind => null;

    /// <summary>Marks the place of an item that has been served.</summary>
    public void TickOff(SceneObject orderItem) => Slot(items.IndexOf(orderItem)).Show();

    /// <summary>All that can be ordered in this room, in the order of its kinds.</summary>
    protected abstract IReadOnlyList<MenuItem> find_AllItems();

    protected override void Awake()
    {
        int count = findOrderItemsNo();
        Resize(count);
        generateOrder_mode1(count);
    }

    /// <summary>How many items are ordered: one, once the deck of sizes has run out.</summary>
    int findOrderItemsNo() => decks.custOrderNO.TryDequeue(out int size) ? size + 1 : 1;

    /// <summary>Draws so many items from the deck.</summary>
    void generateOrder_mode1(int count)
    {
        for (int i = 0; i < count; i++) item_no(FixedKind ?? (decks.custItemNO.TryDequeue(out int kind) ? kind : fallbackKind));
    }

    /// <summary>Puts an item of this kind into the first free slot.</summary>
    void item_no(int kind)
    {
        var (name, tag, picture) = find_AllItems()[kind];
        SceneObject slot = Slot(items.Count);
        float fit = Math.Min(1, RowHeight / Math.Max(picture.Bounds.Width, picture.Bounds.Height));
        items.Add(Object.Add(new SceneObject(name)
        {
            Tag = tag, Sprite = picture, Position = slot.Position, Order = slot.Order, Scale = new(fit),
            Components = [new Animator(Clips.PopIn.After(0.08f * (items.Count + 1)))],
        }));
    }

    void Resize(int rows)
    {
        float height = rows * RowHeight + Padding, middle = Foot - height / 2 - 2;
        Stretch(Object["box"], Foot - height / 2, height);
        Stretch(Object["HealthBar"], middle, height - Padding - 4);
        for (int row = 0; row < rows; row++) MoveTo(Slot(row), middle + (row - (rows - 1) / 2f) * RowHeight);

        static void MoveTo(SceneObject part, float y) => part.Position = part.Position with { Y = World.Offset(0, y).Y };

        static void Stretch(SceneObject part, float y, float height)
        {
            MoveTo(part, y);
            part.Size = part.Size!.Value with { Y = height / World.PixelsPerUnit };
        }
    }

    SceneObject Slot(int index) => Object[$"order{index + 1}"];
}
