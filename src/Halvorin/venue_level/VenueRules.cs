using Halvorin.Common;

namespace Halvorin.VenueLevel;

/// <summary>All that differs between the customers of the three venues.</summary>
/// <param name="Suffix">Ends the names of the venue's seats and customers.</param>
/// <param name="Bonus">What a customer with plenty of patience left adds to the level bonus.</param>
public sealed record VenueRules(Venue Venue, string Suffix, int Bonus)
{
    public static readonly VenueRules Zombie = new(Venue.Zombie, "", Bonus: 8)
    {
        IsCheeredByServing = true, TutorialLook = 1, TutorialKind = 0,
    };

    public static readonly VenueRules Casino = new(Venue.Casino, "_c", Bonus: 17) { TutorialKind = 11, PaymentY = 0.95f };

    public static readonly VenueRules Pool = new(Venue.Pool, "_p", Bonus: 17);

    public bool IsCheeredByServing { get; private init; }

    /// <summary>The first customer's look while the tutorial is pending.</summary>
    public int? TutorialLook { get; private init; }

    /// <summary>What everybody orders while the tutorial is pending.</summary>
    public int? TutorialKind { get; private init; }

    public float PaymentY { get; private init; } = 1.1f;
}
