using Halvorin.Common;

namespace Halvorin.Scenes;

static class BlankScene
{
    public static SceneObject Build(Game game) => new(SceneName.Blank) { Components = [new OnStart(() => game.LoadScene(SceneName.VenueLevels))] };
}
