using Halvorin.Common;

namespace Halvorin.Scenes;

static class StartScene
{
    public static SceneObject Build(Game game) => new(SceneName.Start) { Components = [new OnStart(() => game.LoadScene(SceneName.MainMenu))] };
}
