using Halvorin.Common;

namespace Halvorin.RestaurantKitchen;

/// <summary>The bread basket. A tap tosses a slice into the first free toaster.</summary>
public sealed class generate_bread(IReadOnlyList<toaster_functionality> toasters) : Behaviour
{
    const float FlightSeconds = 0.35f;

    static readonly Flight breadMove = new("restaurant_food/bread", Height: 70, Degrees: 360);
    static readonly Vector2 TopSlice = World.Offset(0, -20);

    protected internal override void OnPress()
    {
        Object.Animator.Play(Clips.Squash);
        toaster_functionality[] owned = [.. toasters.Take(Math.Max(1, Keys.GetInt(RestaurantKey.Toasters)))];
        if (!owned.Any(toaster => toaster.IsFree)) toasters_not_empty(owned);
        chkEmptyField();
        if (owned.FirstOrDefault(toaster => toaster.IsFree) is { } free) StartRoutine(TossInto(free));
    }

    /// <summary>The busy toasters shake.</summary>
    static void toasters_not_empty(toaster_functionality[] busy)
    {
        foreach (toaster_functionality toaster in busy) toaster.Object.Animator.Play(Refusal.Brief);
    }

    /// <summary>Frees any toaster that is stuck.</summary>
    void chkEmptyField()
    {
        foreach (toaster_functionality toaster in toasters)
        {
            if (toaster.IsStuck) toaster.Object.Tag = Tags.Empty;
        }
    }

    // The toaster is at work from the tap on; only its picture waits for the slice.
    IEnumerable<Wait> TossInto(toaster_functionality toaster)
    {
        toaster.Object.Tag = Tags.Filled;
        breadMove.Launch(Stage, Object.WorldPosition + TopSlice, toaster.Slot, FlightSeconds);
        Game.Restaurant.Tell(Cue.CookingStarted, toaster.Object);
        yield return Wait.Seconds(FlightSeconds);
        toaster.ShowBread();
    }
}
