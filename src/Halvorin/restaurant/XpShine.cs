using Halvorin.Common;

namespace Halvorin.Restaurant;

/// <summary>Sweeps a gleam along the filled part of the experience bar whenever a payment has added to it.</summary>
/// <param name="width">The length of the full bar.</param>
public sealed class XpShine(SceneObject shine, float width) : Behaviour
{
    /// <summary>The share of the bar that the gleam crosses in a frame.</summary>
    const float Pace = 0.02f;

    protected internal override void Update()
    {
        if (!Game.Restaurant.moveShine) return;
        Game.Restaurant.moveShine = false;
        StopRoutine(nameof(shine_anim));
        StartRoutine(shine_anim());
    }

    IEnumerable<Wait> shine_anim()
    {
        shine.Show();
        for (float share = 0; share <= Math.Min(1, manager.xp_value / manager.XpMax); share += Pace)
        {
            shine.Position = new((share - 0.5f) * width, 0);
            yield return Wait.Frame;
        }
        shine.Hide();
    }
}
