using Halvorin.Common;

namespace Halvorin.RestaurantKitchen;

/// <summary>The main kitchen's set-up: shows the equipment that is bought, and locks the places that are not.</summary>
public sealed class hideItemsMode1(RestaurantState level, IReadOnlyList<Fitting> fittings) : KitchenSetUp(level, fittings)
{
    /// <summary>Sets the kitchen out afresh from the keys.</summary>
    public void serReset() => initialise_items();

    protected internal override void Start() => serReset();
}
