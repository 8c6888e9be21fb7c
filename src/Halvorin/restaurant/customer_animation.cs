using Halvorin.Common;

namespace Halvorin.Restaurant;

/// <summary>A main-restaurant customer's figure, which bounces along behind those who are seated.</summary>
public sealed class customer_animation(Diner customer, Rig rig) : CustomerFigure(customer, rig)
{
    /// <summary>World units for a left and a right step.</summary>
    const float Stride = 2.8f;

    const float BouncePixels = 10, RockDegrees = 2.5f, LeanDegrees = 3;

    float lastX;

    /// <summary>Eases between -1, walking left, and 1, walking right.</summary>
    float heading;

    float X => Customer.Object.Position.X;

    protected internal override void Start()
    {
        base.Start();
        lastX = X;
    }

    protected internal override void Animate()
    {
        base.Animate();
        if (Stage.DeltaTime == 0) return;
        heading = float.Lerp(heading, Math.Sign(X - lastX), 0.25f);
        lastX = X;
        Object.Order = Customer.Visit == Visit.Waiting ? Layer.Customer : Layer.Customer - 1;
    }

    protected internal override void Bend(ref Pose pose)
    {
        base.Bend(ref pose);
        float pace = Math.Abs(heading), swing = Ease.Wave(X / Stride) * pace, lift = Math.Abs(swing);
        pose *= new Pose
        {
            Offset = World.Offset(0, -BouncePixels * lift),
            Scale = new(1, 1 + 0.04f * (lift - pace / 2)),
            Rotation = RockDegrees * swing - LeanDegrees * heading,
        };
    }
}
