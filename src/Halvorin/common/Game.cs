namespace Halvorin.Common;

/// <summary>One run of Halvorin: the stage, and all the state that lives from one scene to the next.</summary>
public sealed class Game(Services services, int seed, Func<Game, string, SceneObject> scenes) : Stage(services, seed)
{
    /// <summary>Shows a brief notice over whatever is on screen.</summary>
    public void Notify(string text) { }

    protected override SceneObject Build(string scene) => scenes(this, scene);
}
