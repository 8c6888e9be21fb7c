namespace Halvorin.Common;

/// <summary>The patience bar: a track whose first child sinks with the patience, in the colour of the customer's mood.</summary>
public sealed class HealthScript(Diner customer) : Component
{
    /// <summary>The share of the way to its new height and colour that the fill goes in a step.</summary>
    const float Easing = 0.2f;

    static readonly Vector2 Rim = World.Size(4, 6);

    /// <summary>The share of full patience that is left. It passes 1 for a customer who was cheered early.</summary>
    public float redx => customer.currentTym / Customer.maxTym;

    protected override void OnEnable() => Approach(1);

    protected internal override void Animate() => Approach(Easing);

    void Approach(float share)
    {
        SceneObject fill = Object.Children[0];
        Color color = customer.Mood switch { Mood.Happy => Palette.Fresh, Mood.Normal => Palette.Gold, _ => Palette.Coral };
        fill.Size = Object.Size - Rim;
        fill.Fill = float.Lerp(fill.Fill, redx, share);
        fill.Color = Color.Lerp(fill.Color, color, share);
    }
}
