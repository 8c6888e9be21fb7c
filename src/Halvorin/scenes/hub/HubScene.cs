using Halvorin.Common;

namespace Halvorin.Scenes;

static class HubScene
{
    public static SceneObject Build(Game game) => new("hub");
}
