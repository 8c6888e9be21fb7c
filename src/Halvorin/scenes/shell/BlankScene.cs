using Halvorin.Common;
using Halvorin.Shell;

namespace Halvorin.Scenes;

static class BlankScene
{
    // The sea stays up, so that the one frame of this scene is not a black flash.
    public static SceneObject Build(Game game) =>
        Kit.Root(SceneName.Blank, Layer.Hud, Kit.Picture("title/sea")).With(new Blank());
}
