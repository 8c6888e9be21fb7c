using Halvorin.Common;
using Halvorin.VenueLevel;

namespace Halvorin.Scenes;

static class VenueDining
{
    /// <summary>A venue's seats and the customers who come to them, laid out around the origin of its root.</summary>
    public static SceneObject Build(Game game, Venue venue, ravovoDataEntry orders) => new("dining");
}
