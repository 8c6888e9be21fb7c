namespace Halvorin.VenueKitchen;

/// <summary>Draw orders within a venue's kitchen, whose stations stand at 0.</summary>
public static class KitchenLayer
{
    public const int Underlay = -1, Item = 2, Scoop = 3;
}
