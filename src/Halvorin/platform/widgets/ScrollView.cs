namespace Halvorin.Platform;

/// <summary>
/// Slides its content sideways under the pointer, with momentum. Its object needs a touch area and, to cut the content off,
/// a clip size. <see cref="Offset"/> is the x of the content that stands at the view's centre.
/// </summary>
public sealed class ScrollView(SceneObject content, float min, float max) : Component
{
    const float Friction = 0.94f, Pull = 0.22f, Give = 0.35f, Notch = 120;

    float velocity, grip, lastOffset;
    float? target;

    /// <summary>Whether the player can move the list.</summary>
    public bool CanDrag { get; set; } = true;

    /// <summary>Setting it jumps there and stops.</summary>
    public float Offset
    {
        get => -content.Position.X;
        set
        {
            (velocity, target) = (0, null);
            Place(Math.Clamp(value, min, max));
        }
    }

    /// <summary>Where a glide will end, or the offset when there is none.</summary>
    public float Destination => target ?? Offset;

    /// <summary>The offset as a share of the whole way, from 0 to 1.</summary>
    public float Value
    {
        get => max > min ? Math.Clamp((Offset - min) / (max - min), 0, 1) : 0;
        set => Offset = float.Lerp(min, max, value);
    }

    bool IsHeld => CanDrag && Stage.Input.Held == Object;

    public void GlideTo(float offset) => (velocity, target) = (0, Math.Clamp(offset, min, max));

    internal void Turn(float notches)
    {
        if (CanDrag) GlideTo(Destination + notches * Notch);
    }

    protected override void Awake() => Place(Math.Clamp(Offset, min, max));

    protected internal override void OnPress()
    {
        if (CanDrag) (grip, lastOffset, velocity, target) = (Offset + Stage.Input.PointerInWidgets.X, Offset, 0, null);
    }

    protected internal override void OnDrag()
    {
        if (!IsHeld) return;
        float wanted = grip - Stage.Input.PointerInWidgets.X;
        Place(float.Lerp(Math.Clamp(wanted, min, max), wanted, Give));
    }

    protected internal override void Animate()
    {
        if (IsHeld)
        {
            velocity = float.Lerp(velocity, Offset - lastOffset, 0.5f);
            lastOffset = Offset;
        }
        else if (target is { } goal)
        {
            if (MathF.Abs(goal - Offset) < 0.5f) Offset = goal;
            else Place(float.Lerp(Offset, goal, Pull));
        }
        else if (Offset < min || Offset > max) GlideTo(Offset);
        else if (MathF.Abs(velocity *= Friction) > 0.2f) Place(Offset + velocity);
    }

    void Place(float offset) => content.Position = content.Position with { X = -offset };
}

/// <summary>A track whose thumb follows a scroll view, and moves it when the track is pressed or dragged.</summary>
public sealed class ScrollBar(ScrollView view, SceneObject thumb, float travel) : Component
{
    protected internal override void OnPress() => OnDrag();

    protected internal override void OnDrag()
    {
        if (view.CanDrag) view.Value = (Stage.Input.PointerInWidgets.X - Object.WorldPosition.X) / travel + 0.5f;
    }

    protected internal override void Animate() => thumb.Position = thumb.Position with { X = (view.Value - 0.5f) * travel };
}
