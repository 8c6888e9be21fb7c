namespace Halvorin.Common;

/// <summary>Turns its picture about the upright axis, like a coin spun on a table.</summary>
public sealed class Rotate : Component
{
    const float DegreesPerSecond = 100;

    float angle;

    protected internal override void Animate() => angle = (angle + DegreesPerSecond * Stage.DeltaTime) % 360;

    protected internal override void Bend(ref Pose pose) =>
        pose *= new Pose { Scale = new(MathF.Cos(float.DegreesToRadians(angle)), 1) };
}
