using Halvorin.Common;

namespace Halvorin.Scenes;

static class MainKitchen
{
    /// <summary>The room and its kitchen.</summary>
    public static SceneObject Build(Game game) => new("level_1");
}
