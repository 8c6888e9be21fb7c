using Halvorin.Common;

namespace Halvorin.RestaurantKitchen;

/// <summary>The shake with which a station turns a tap down.</summary>
static class Refusal
{
    public static readonly Clip Brief = Lasting(0.2f), Firm = Lasting(0.3f);

    static Clip Lasting(float seconds) => new(seconds, t => Clips.Shake.PoseAt(t * seconds / Clips.Shake.Seconds % 1));
}
