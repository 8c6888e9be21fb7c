using Halvorin.Common;

namespace Halvorin.VenueLevel;

/// <summary>A venue customer's figure, which pops up from behind the counter and ducks out of sight again.</summary>
public abstract class VenueFigure(Diner customer, Rig rig) : CustomerFigure(customer, rig)
{
    /// <summary>So far down that the counter hides the tallest hat.</summary>
    static readonly Vector2 Hidden = World.Offset(0, 225);

    public static readonly Clip PopUp = new(VenueGenerator.ArrivalSeconds, t => new()
    {
        Offset = Hidden * (1 - Ease.OutBack(t)), Scale = Stretched(0.08f * Ease.Wave(t)),
    });

    static readonly Clip Duck = new(VenueGenerator.LeaveSeconds - 0.1f, t => new()
    {
        Offset = Hidden * (1 - Ease.OutBack(1 - t)), Scale = Stretched(0.08f * Ease.Arch(t)), Alpha = t < 1 ? 1 : 0,
    });

    /// <summary>Whoever has paid lingers for a little bow. Whoever has not goes at once.</summary>
    static readonly Clip BowOut = new(0.4f, t => new() { Rotation = 4 * Ease.Wave(t), Scale = Stretched(-0.04f * Ease.Arch(t)) })
    {
        Then = Duck,
    };

    bool isLeave;

    /// <summary>Begins the leave animation, unless it has begun.</summary>
    public void leaveCustomerFunctions()
    {
        if (isLeave) return;
        isLeave = true;
        Object.Parent!.Animator.Play(Customer.Seat.IsEmpty ? Duck : BowOut);
    }

    static Vector2 Stretched(float amount) => new(1 - amount, 1 + amount);
}

public sealed class customer_animations_ravovo(Diner customer, Rig rig) : VenueFigure(customer, rig);

public sealed class customer_animations_casino(Diner customer, Rig rig) : VenueFigure(customer, rig);

public sealed class customer_animations_pool(Diner customer, Rig rig) : VenueFigure(customer, rig);
