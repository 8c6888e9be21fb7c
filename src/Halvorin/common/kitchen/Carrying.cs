namespace Halvorin.Common;

/// <summary>
/// Whether the player has a dish, a drink or a good in hand. What comes up by itself in play waits for it to be put down:
/// a prompt that rose mid-drag would cover the guest that the player was aiming at, and the drop lands first.
/// </summary>
public static class Carrying
{
    extension(Stage stage)
    {
        /// <summary>A serving item has been picked up and moved, and not yet let go.</summary>
        public bool IsCarrying =>
            stage.Input is { IsDragging: true, Held: { } held } && held.TryGet<ServingItem>() is { isLifted: true };

        /// <summary>
        /// A routine that brings something up once nothing is carried: at once, or in the step of the drop, after it has
        /// landed. Started on the component that owns what comes up, it is forgotten if that is hidden meanwhile.
        /// </summary>
        public IEnumerable<Wait> AfterDrop(Action bringUp)
        {
            while (stage.IsCarrying) yield return Wait.Frame;
            bringUp();
        }
    }
}
