using Halvorin.Common;

namespace Halvorin.VenueKitchen;

/// <summary>A sauce's tap behaviour: it goes on the first plain dish, or else on the first bare plate.</summary>
public sealed class sas_Functionality_ravovo1(IReadOnlyList<ItemPlace> platePlaces) : Behaviour
{
    protected internal override void OnPress() => chkPLaceForSas();

    void chkPLaceForSas()
    {
        var plain = plateFunctionality_ravovo.AllOn(platePlaces).Where(plate => plate.Sauce is null);
        if (plain.OrderByDescending(plate => plate.HasMain).FirstOrDefault() is not { } chosen) return;

        chosen.TakeSauce(Object);
        Object.Hide();
        Object.Destroy(mainToppingsFunctionality_ravovo.Light.DestroyDelay);
    }
}
