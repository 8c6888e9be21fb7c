using Halvorin.Common;

namespace Halvorin.Scenes;

/// <summary>Every scene of the game, by name.</summary>
public static class SceneCatalog
{
    /// <summary>A game that opens its first scene in its first step.</summary>
    public static Game NewGame(Services services, int seed) => new(services, seed, (_, name) => new(name));
}
