using Halvorin.Scenes;

namespace Halvorin.Playtest.Monkeying;

/// <summary>Somewhere that the monkey has to get to: a scene, a panel in any scene, or a panel in one scene.</summary>
sealed record Place(string? Scene, string? Panel = null)
{
    public static readonly IReadOnlyList<Place> All =
    [
        .. SceneCatalog.Names.Order().Select(scene => new Place(scene)),
        .. from scene in new[] { SceneName.VenueLevel, SceneName.RestaurantLevel }
           from panel in new[] { "Panel_store", "pause_prompt", "levelCompletePrompt", "levelFailedPrompt" }
           select new Place(scene, panel),
        .. from panel in new[] { "dailyBonus", "full_screen_ad", "leaderboard", "exit_prompt/txt_back", "Panel_rate_us" }
           select new Place(null, panel),
    ];

    public bool IsOn(Game game) => (Scene is null || game.SceneName == Scene) && (Panel is null || game.Find(Panel) is not null);

    public override string ToString() => $"{Scene} {Panel}".Trim();
}
