/*
 * Lays plates or bowls from a stack when it is tapped, as far as the player's places allow. The
 * base class chooses the counter by the kind of crockery, finds a free place, and puts a new copy
 * there with a hop and a short stretch. The subclasses tell the venues apart, and only the zombie
 * restaurant changes the rules.
 */
using Halvorin.Common;

namespace Halvorin.VenueKitchen;

public enum Crockery { Plates, Bowls }

/// <summary>A stack of plates or of bowls. A tap lays one on the lowest free place that the player owns.</summary>
/// <param name="worktop">The parent of all that comes and goes in this kitchen.</param>
public abstract class generatePlates(Crockery kind, ItemPlace[] places, Func<SceneObject> copy, SceneObject worktop)
    : Behaviour
{
    /// <summary>The first bowl place has to be bought too.</summary>
    protected virtual bool SellsFirstBowlPlace => false;

    /// <summary>
    /// The squash plays before a place is looked for, so the stack reacts even when nothing can be
    /// laid.
    /// </summary>
    protected internal override void OnPress()
    {
        Object.Animator.Play(Clips.Squash);
        if (kind == Crockery.Plates) generate_plate_movement();
        else generate_bowls();
    }

    void generate_plate_movement()
    {
        // At least one plate place counts as owned, even if the key holds 0. The cue goes out only
        // when a plate was really laid; bowls send none.
        if (LayOne(owned: Math.Max(1, Keys.GetInt(VenueKey.Plates))) is { } plate) Game.Venue.Tell(Cue.PlatePlaced, plate);
    }

    /// <summary>
    /// With the key at 0, this gives no place where the first bowl place is sold, and one place
    /// elsewhere.
    /// </summary>
    void generate_bowls() => LayOne(owned: Math.Max(SellsFirstBowlPlace ? 0 : 1, Keys.GetInt(VenueKey.Bowls)));

    /// <summary>
    /// Returns the dish that was laid, or null after the refusal sound when no owned place is free.
    /// </summary>
    SceneObject? LayOne(int owned)
    {
        if (ItemPlace.FirstFree(places, owned) is not { } place)
        {
            Sound.PlayItemCanNotBePlaced();
            return null;
        }

        SceneObject dish = place.Put(copy(), worktop);
        dish.HopFrom(Object.WorldPosition);
        StartRoutine(scaleUpPlates1(dish));
        Sound.PlayplatePlaces();
        return dish;
    }

    /// <summary>
    /// Stretches only the width, from 1.1 through 1.05 back to 1 in a tenth of a second.
    /// </summary>
    static IEnumerable<Wait> scaleUpPlates1(SceneObject dish)
    {
        dish.Scale = new(1.1f, 1);
        yield return Wait.Seconds(0.05f);
        dish.Scale = new(1.05f, 1);
        yield return Wait.Seconds(0.05f);
        dish.Scale = Vector2.One;
    }
}

public sealed class generatePlates_ravovo(Crockery kind, ItemPlace[] places, Func<SceneObject> copy, SceneObject worktop)
    : generatePlates(kind, places, copy, worktop)
{
    /// <summary>
    /// Matches the Bowls ladder, which counts from 0: until a bowl is owned, a tap on the bowls is
    /// refused.
    /// </summary>
    protected override bool SellsFirstBowlPlace => true;

    /// <summary>
    /// In any other venue the tap is ignored entirely, without squash or sound.
    /// </summary>
    protected internal override void OnPress()
    {
        if (Game.Venue.levelno == Venue.Zombie) base.OnPress();
    }
}

/// <summary>
/// Keeps the default, so its first bowl place is free.
/// </summary>
public sealed class generatePlates_casino(Crockery kind, ItemPlace[] places, Func<SceneObject> copy, SceneObject worktop)
    : generatePlates(kind, places, copy, worktop);

public sealed class generatePlates_pool(Crockery kind, ItemPlace[] places, Func<SceneObject> copy, SceneObject worktop)
    : generatePlates(kind, places, copy, worktop);
