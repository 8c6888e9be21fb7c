using Halvorin.Common;

namespace Halvorin.Scenes;

static class AdScenery
{
    /// <summary>Carried by the title menu: sets up advertising and the game services the first time it wakes.</summary>
    public static SceneObject Installer(Game game) => new("ads");
}
