using Halvorin.Common;

namespace Halvorin.Scenes;

static class VenueKitchens
{
    /// <summary>A venue's room and kitchen, laid out around the origin of its root.</summary>
    public static SceneObject Build(Game game, Venue venue) => new("kitchen");
}
