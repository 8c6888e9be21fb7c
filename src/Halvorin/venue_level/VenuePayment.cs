using Halvorin.Common;

namespace Halvorin.VenueLevel;

/// <summary>A venue payment. Those of all three venues go into the one level cash.</summary>
public abstract class VenuePayment(Seat seat, tip tipLabel) : Payment(seat, tipLabel)
{
    protected override LevelState Level => Game.Venue;
}

public sealed class OncashClick_ravovo(Seat seat, tip tipLabel) : VenuePayment(seat, tipLabel);

public sealed class OncashClick_casino(Seat seat, tip tipLabel) : VenuePayment(seat, tipLabel);

public sealed class OncashClick_pool(Seat seat, tip tipLabel) : VenuePayment(seat, tipLabel);
