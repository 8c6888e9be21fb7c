/*
 * Makes a soup bubble by showing randomly chosen children of an object again and again, in bursts
 * whose pace depends on whether it boils. The bubbles are reused, not created: each notes the game
 * step at which it was shown, animates by its age and hides itself, ready for another turn.
 */
using Halvorin.Common;

namespace Halvorin.VenueKitchen;

/// <summary>Shows the bubbles that are its object's children: fast while the soup boils, and slowly otherwise.</summary>
public class bubble_handling : Behaviour
{
    /// <summary>
    /// Stops both loops before starting one, so the two paces never overlap. The stops go by name,
    /// so they have to name the routines started below.
    /// </summary>
    public void SetPace(bool isBoiling)
    {
        StopRoutine(nameof(startBubble));
        StopRoutine(nameof(startBubbleLess));
        if (isBoiling) StartRoutine(startBubble());
        else StartRoutine(startBubbleLess());
    }

    /// <summary>
    /// Enabling the object drops it back to the slow pace, so a boiling soup needs another SetPace
    /// call afterwards.
    /// </summary>
    protected override void OnEnable() => SetPace(isBoiling: false);

    /// <summary>
    /// A round lasts 0.01 + 8 × 0.05 + 0.1 = 0.51 s, about 16 bubbles a second. The slow one takes
    /// 1.21 s for 5, about 4 a second.
    /// </summary>
    IEnumerable<Wait> startBubble() => Bursts(count: 8, gap: 0.05f, rest: 0.1f);

    IEnumerable<Wait> startBubbleLess() => Bursts(count: 5, gap: 0.2f, rest: 0.2f);

    IEnumerable<Wait> Bursts(int count, float gap, float rest)
    {
        IReadOnlyList<SceneObject> bubbles = Object.Children;
        while (true)
        {
            yield return Wait.Seconds(0.01f);
            for (int i = 0; i < count; i++)
            {
                yield return Wait.Seconds(gap);
                // The pick is random and may hit a bubble that is still showing. The object needs
                // at least one child.
                bubbles[Stage.Cosmetic.Next(bubbles.Count)].Show();
            }
            yield return Wait.Seconds(rest);
        }
    }
}

public sealed class bubble_handlingGreen : bubble_handling;

/// <summary>A bubble: it swells, rises and is gone half a second after it was shown.</summary>
public sealed class bubbleDestroy : Component
{
    static readonly int Life = Stage.StepsIn(0.5f);

    long shownAt;

    long Age => Stage.GameSteps - shownAt;

    /// <summary>
    /// Restarts the age at each showing, since the same bubble is used again.
    /// </summary>
    protected override void OnEnable() => shownAt = Stage.GameSteps;

    protected internal override void Update()
    {
        if (Age >= Life) Object.Hide();
    }

    protected internal override void Bend(ref Pose pose)
    {
        // Without the cast this would be a whole-number division, giving 0 for the bubble's whole
        // life.
        float t = (float)Age / Life;
        // Alpha stays at 1 or more until t reaches 0.75, so the fade takes only the last quarter.
        // At t = 0.5 the offset is -5.5.
        pose *= new Pose { Offset = World.Offset(0, -22 * t * t), Scale = new(Ease.Out(t)), Alpha = (1 - t) * 4 };
    }
}
