namespace Halvorin.Platform;

/// <summary>Clicks when it is pressed and released over its touch area, and swells a little under the pointer.</summary>
public sealed class Button(Action clicked) : Component
{
    float swell;

    protected override void OnEnable() => swell = 0;

    protected internal override void OnRelease()
    {
        if (Stage.Input.Pick(Stage.Input.Pointer) != Object) return;
        Stage.Input.BtnName = Object.Name;
        clicked();
    }

    protected internal override void Animate()
    {
        float wanted = Stage.Input.Held == Object ? -0.03f : Stage.Input.Hovered == Object ? 0.04f : 0;
        swell = MathF.Abs(wanted - swell) < 0.001f ? wanted : float.Lerp(swell, wanted, 0.35f);
    }

    protected internal override void Bend(ref Pose pose) => pose = pose with { Scale = pose.Scale * (1 + swell) };
}
