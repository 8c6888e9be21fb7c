using Halvorin.Common;

namespace Halvorin.RestaurantKitchen;

/// <summary>
/// A row of icons, its object's children, of which as many of the last are shown as puddings are left.
/// The bowls keep stocks of their own and leave that figure at 0, so the row stays empty.
/// </summary>
public sealed class remaningPudding : Behaviour
{
    public const int Icons = 10;

    protected internal override void Update()
    {
        int left = manager.total_pudding;
        if (left is < 0 or > Icons) return;
        for (int i = 0; i < Icons; i++) Object.Children[i].Active = i >= Icons - left;
    }
}
