using Halvorin.Common;

namespace Halvorin.Scenes;

static class VenueStoreScene
{
    public static SceneObject Build(Game game) => new(SceneName.VenueStore);

    /// <summary>The store as the hidden panel "Panel_store" of a level. Showing it opens it; it closes itself.</summary>
    public static SceneObject Panel(Game game) => Kit.Root("Panel_store", Layer.Store).Hidden();
}
