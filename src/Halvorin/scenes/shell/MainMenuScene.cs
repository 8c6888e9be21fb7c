using Halvorin.Common;

namespace Halvorin.Scenes;

static class MainMenuScene
{
    public static SceneObject Build(Game game) => new(SceneName.MainMenu)
    {
        Components = [new setAllKeys(), new setAllKeys_Ravovo(), new new_Manager()],
        Children = [game.manager.Carrier(), AdScenery.Installer(game)],
    };
}
