/*
 * Assembles the scene in which a venue level is chosen. One ravovo_LevelScreen serves as the state
 * behind everything: the list takes its levels and button handlers from it, the star pill its
 * total, and the loading page its moment to appear. It is also added to the root as a component,
 * next to a back key that does the same as the back button. The tables here supply only the hints
 * and the pictures of novelties.
 */
using Halvorin.Common;
using Halvorin.VenueLevel;

namespace Halvorin.Scenes;

/// <summary>The venue levels, laid out on a sea chart.</summary>
static class VenueLevelsScene
{
    /// <summary>The loading page draws from the first six.</summary>
    static readonly string[] Hints =
    [
        "kitchen upgrades will make your tasks more enjoyable.",
        "Hire Manager after completing the restaurant to earn more money",
        "Buy more coins from store.",
        "Upgrade your kitchen applications.",
        "Purchase pudding  from store if required.",
        "Prepare as much as food possible in advance.",
        "Don't miss to catch the pirates!! Keep seeing this post? Please turn on your device notification.",
    ];

    /// <summary>
    /// Keyed by level. LevelListPanel looks a picture up for each level that has a gate, so a gated
    /// level missing here would throw while the list is built. Values are short names: level 4
    /// becomes "zombie_food/soup_red".
    /// </summary>
    static readonly Dictionary<int, Sprite> Novelties = new Dictionary<int, string>
    {
        [4] = "soup_red", [7] = "sauce_red", [10] = "egg", [13] = "tea", [17] = "fish",
        [19] = "sandwich", [23] = "sauce_green", [27] = "soup_green", [30] = "juice2", [35] = "cactus",
        [38] = "burger", [42] = "soup_yellow", [45] = "sauce_yellow", [48] = "juice3", [51] = "soup_orange",
    }.ToDictionary(row => row.Key, row => Sprite.Named($"zombie_food/{row.Value}"));

    public static SceneObject Build(Game game)
    {
        var screen = new ravovo_LevelScreen(game.Venue, game.manager);
        // Captions runs once for each card as Build makes the row, whereas the back and store
        // handlers wait for a click.
        var list = new LevelListPanel(game, screen)
        {
            Title = "Choose a level", Backdrop = "chart/chart", Frame = 16, Novelties = Novelties,
            Captions = level => mode1_juiceBar_levelPanel_language(screen, level),
            Back = screen.backBtn, Store = screen.store_newIsland,
        };
        // The loading page is held by a condition on the same screen, so setting IsLoading is
        // enough to bring it up over the list.
        return Kit.Root(SceneName.VenueLevels, Layer.Hud,
                list.Build("mode_panel_beach"),
                LevelListPanel.StarPill("currentStarLbl", () => screen.TotalStars),
                LevelListPanel.CashPill(game, "total_cash_new"))
            .With(screen, new BackKey(screen.backBtn))
            .Holding(LoadingPage.Build(screen, Hints), () => screen.IsLoading);
    }

    /// <summary>What a level's card says: its cash target and its time.</summary>
    static SceneObject[] mode1_juiceBar_levelPanel_language(ravovo_LevelScreen screen, int level)
    {
        // Both figures are read once and fixed in the card's text, so a later change to a level's
        // values would not show until the list is built again.
        screen.setValues(level, out int target, out int seconds);
        return [LevelCard.Figure("money", "coin", target, 57), LevelCard.Figure("time", "clock", seconds, 80)];
    }
}
