namespace Halvorin.Common;

/// <summary>A spot on which a station puts one item. The spot's tag is its state.</summary>
public sealed class ItemPlace(SceneObject spot)
{
    public SceneObject Spot => spot;

    /// <summary>What stands here, unless it has been destroyed or has left.</summary>
    public SceneObject? Item { get => field.Exists() ? field : null; private set; }

    /// <summary>The lowest free place among the first <paramref name="owned"/>, after freeing those whose item is gone.</summary>
    public static ItemPlace? FirstFree(IReadOnlyList<ItemPlace> places, int owned)
    {
        chkEmptyPlaces(places);
        return places.Take(owned).FirstOrDefault(place => place.Spot.Tag == Tags.Empty);
    }

    /// <summary>Stands a new item here, as a child of <paramref name="parent"/>.</summary>
    public SceneObject Put(SceneObject item, SceneObject parent)
    {
        (spot.Tag, Item) = (Tags.Filled, item);
        parent.Add(item).WorldPosition = spot.WorldPosition;
        return item;
    }

    public void Free() => (spot.Tag, Item) = (Tags.Empty, null);

    static void chkEmptyPlaces(IReadOnlyList<ItemPlace> places)
    {
        foreach (ItemPlace place in places)
        {
            if (place.Item is null) place.Free();
        }
    }
}
