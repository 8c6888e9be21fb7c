/*
 * Reacts to a tap on a cooked item, once the item can be dragged. The venue is told first, even
 * when no plate is bare; then a burnt item starts the dustbin routine, and any other goes to the
 * first plate without a main. With no such plate the item stays where it is.
 */
using Halvorin.Common;

namespace Halvorin.VenueKitchen;

/// <summary>A cooked item's tap behaviour: a ready item hops onto the first bare plate, a burnt one into the dustbin.</summary>
public sealed class mainItemsFunctionalityNew_ravovo(CookedItem item, IReadOnlyList<ItemPlace> platePlaces, Dustbin dustbin)
    : Behaviour
{
    const int ThrowOrder = 7;
    const float FlightSeconds = 0.2f, LidSeconds = 0.05f;

    protected internal override void OnPress()
    {
        if (!item.canDrag) return;
        Game.Venue.Tell(Cue.FoodTaken, Object);
        if (item.isBurnt) StartRoutine(dustbinAnim());
        else chkPlateForMainItems();
    }

    void chkPlateForMainItems()
    {
        if (plateFunctionality_ravovo.AllOn(platePlaces).FirstOrDefault(plate => !plate.HasMain) is { } bare) item.Plate(bare);
    }

    IEnumerable<Wait> dustbinAnim()
    {
        (Object.TouchArea, Object.Order) = (null, ThrowOrder);
        Vector2 way = dustbin.Object.TouchBounds.Centre - Object.WorldPosition;
        // The clip lasts 0.25 s, as long as both waits together: the lid opens after 0.2 s, and
        // the item is destroyed as its flight ends.
        Object.Animator.Play(Clips.Flight(FlightSeconds + LidSeconds, default, way, height: 1.2f, degrees: -270));
        Sound.swithAudioSources(Sounds.Whoosh);
        yield return Wait.Seconds(FlightSeconds);
        dustbin.Open();
        yield return Wait.Seconds(LidSeconds);
        drop_InDustbin();
    }

    void drop_InDustbin()
    {
        item.Leave();
        dustbin.Swallow(CookedItem.DustbinFee);
        Object.Destroy();
    }
}
