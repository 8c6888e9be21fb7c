using Halvorin.Common;

namespace Halvorin.Scenes;

static class VenueLevelsScene
{
    public static SceneObject Build(Game game) => new(SceneName.VenueLevels);
}
