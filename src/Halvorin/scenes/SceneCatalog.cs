/*
 * Maps scene names to their builders and hands the lookup to a new game as its way of making
 * scenes, camera included.
 */
using System.Collections.Frozen;
using Halvorin.Common;

namespace Halvorin.Scenes;

/// <summary>Every scene of the game, by name.</summary>
public static class SceneCatalog
{
    /// <summary>
    /// Hub and Home share one builder, so loading either name gives the same promenade.
    /// </summary>
    static readonly FrozenDictionary<string, Func<Game, SceneObject>> Builders = new Dictionary<string, Func<Game, SceneObject>>
    {
        [SceneName.Start] = StartScene.Build,
        [SceneName.MainMenu] = MainMenuScene.Build,
        [SceneName.Blank] = BlankScene.Build,
        [SceneName.VenueLevels] = VenueLevelsScene.Build,
        [SceneName.VenueLevel] = VenueLevelScene.Build,
        [SceneName.VenueStore] = VenueStoreScene.Build,
        [SceneName.Hub] = HubScene.Build,
        [SceneName.Home] = HubScene.Build,
        [SceneName.RestaurantLevel] = RestaurantLevelScene.Build,
        [SceneName.MainStore] = MainStoreScene.Build,
    }.ToFrozenDictionary();

    public static IReadOnlyList<string> Names => Builders.Keys;

    /// <summary>A game that opens its first scene in its first step.</summary>
    public static Game NewGame(Services services, int seed)
    {
        var game = new Game(services, seed, Build);
        game.LoadScene(SceneName.Start);
        return game;
    }

    static SceneObject Build(Game game, string name)
    {
        // A name without an entry throws KeyNotFoundException here, so a new scene needs its row
        // in Builders before anything loads it.
        SceneObject scene = Builders[name](game);
        // Added after the builder has run, so that the builders need not each set up this camera.
        scene.Add(new SceneObject("Main Camera") { Components = [new mainCam()] });
        return scene;
    }
}
