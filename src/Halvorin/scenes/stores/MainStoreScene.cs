using Halvorin.Common;

namespace Halvorin.Scenes;

static class MainStoreScene
{
    public static SceneObject Build(Game game) => new(SceneName.MainStore);

    /// <summary>The store as the hidden panel "Panel_store" of the hub or a level. Showing it opens it; it closes itself.</summary>
    public static SceneObject Panel(Game game) => Kit.Root("Panel_store", Layer.Store).Hidden();
}
