using Halvorin.Ads;
using Halvorin.Common;

namespace Halvorin.Scenes;

static class AdScenery
{
    /// <summary>Carried by the title menu: sets up advertising and the game services the first time it wakes.</summary>
    public static SceneObject Installer(Game game) => new("ads") { Components = [new OnAwake(() => Install(game))] };

    static void Install(Game game)
    {
        if (game.Survivors.Child(GameAds.EngineObject) is not null) return;

        Settings settings = game.Services.Settings;
        var posters = new Posters(game);
        var billboard = new Billboard(posters.Banner, posters.FullScreen);
        var analytics = new App_Analytics();
        var engine = new AdEngine(settings, new BuiltInNet3(billboard, settings), new BuiltInNet4(billboard, settings),
            new BuiltInNet6(billboard, settings), analytics);

        // The engine signs in as it wakes, so the game services come first.
        game.GameServices ??= game.Survivors.Add(new SceneObject("game_services"))
            .Add(new LocalGameServices(LeaderboardPanel.Build));
        game.Survivors.Add(new SceneObject(GameAds.EngineObject).With(analytics, billboard, engine));
        game.Survivors.Add(AdPrompts.Build(engine));
    }

    /// <summary>Whatever the action adds to the stage starts before the objects that come later in the scene.</summary>
    sealed class OnAwake(Action action) : Component
    {
        protected override void Awake() => action();
    }
}
