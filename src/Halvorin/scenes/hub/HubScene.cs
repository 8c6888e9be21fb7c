/*
 * Assembles the hub from pages that are all built at once and then shown according to the state of
 * home and levelController. Build makes the store panel first, because levelController needs it,
 * then levelController, because home needs that, and lays the pages out around them. The buttons
 * call home's methods, and hub.Page decides which page is up. The sound and the store stand
 * outside the pages, so a change of page does not take them away.
 */
using Halvorin.Common;
using Halvorin.Restaurant;
using static Halvorin.Scenes.LevelListPanel;

namespace Halvorin.Scenes;

/// <summary>The hub: the promenade, and behind the restaurant's door its list of levels.</summary>
static class HubScene
{
    static readonly string[] Hints =
    [
        "Keep the toasters busy, but take the toast out before it burns.",
        "Click the coins that a guest leaves, to free the seat for the next.",
        "Guests who are served quickly leave a bigger tip.",
        "More plates and faster machines are waiting in the store.",
        "Puddings, cakes and cookies run out. Stock up in the store.",
        "Food thrown into the dustbin costs you cash.",
    ];

    /// <summary>
    /// Maps a level to the picture of a food, for the level list: level 2 gives
    /// restaurant_food/toast_butter. The second step adds the folder and makes the sprite, so a new
    /// row needs only the bare name.
    /// </summary>
    static readonly Dictionary<int, Sprite> Novelties = new Dictionary<int, string>
    {
        [2] = "toast_butter", [4] = "juice", [6] = "toast_jam", [8] = "pudding", [11] = "cake",
        [16] = "toast_salad", [21] = "cookie", [26] = "soup1", [30] = "soup2",
    }.ToDictionary(row => row.Key, row => Sprite.Named($"restaurant_food/{row.Value}"));

    public static SceneObject Build(Game game)
    {
        // Both sources are made ahead of the tree because they go to two places: into the sound
        // objects, and to home, which needs the same instances.
        AudioSource effects = new(), music = new(Sounds.HubMusic);
        SceneObject sound = new("SoundController1") { Components = [effects], Children = [new SceneObject("BG").With(music)] };
        // The same panel goes to the level list and into the scene, so it must be built only once.
        SceneObject store = MainStoreScene.Panel(game);
        var list = new levelController(game.Restaurant, store);
        var hub = new home(list, effects, music);

        // The page conditions all compare hub.Page with a different value, so at most one of those
        // pages shows at a time. The loading page asks list.IsLoading instead and can appear
        // whichever page is up.
        return Kit.Root("hub", Layer.Hud, sound, Kit.Picture("hub/promenade"), store)
            .With(list, hub, new BackKey(hub.OnBackKey))
            .Holding(HomePage(game, hub), () => hub.Page == HubPage.Home)
            .Holding(Levels(game, hub, list), () => hub.Page == HubPage.Levels)
            .Holding(EmptyHall(hub, Hall.Grill, () => game.manager.mode2_star), () => hub.Page == HubPage.Grill)
            .Holding(EmptyHall(hub, Hall.Bar, () => game.manager.mode3_star), () => hub.Page == HubPage.Bar)
            .Holding(Kit.Blocker("exit_pg", Color.Clear), () => hub.Page == HubPage.Exit)
            .Holding(Standing(game), () => hub.Page != HubPage.Exit)
            .Holding(LoadingPage.Build(list, Hints), () => list.IsLoading);
    }

    static SceneObject HomePage(Game game, home hub)
    {
        // Scores and settings are grouped under one object so that a single condition can take
        // both away while the tutorial is active.
        SceneObject extras = new("extraElements")
        {
            Children =
            [
                Kit.RoundButton("score_btn", "trophy", Tone.Gold, Ui.At(1090, BarY), hub.score_btn, "Scores", 0.85f),
                Kit.RoundButton("settingBtn", "settings", Tone.Teal, Ui.At(1204, BarY), hub.setting_btn, "Settings", 0.85f),
            ],
        };
        SceneObject page = new SceneObject("home")
        {
            Children =
            [
                .. Promenade.Halls(hub),
                BackButton("title_btn", hub.title_btn),
                PageTitle("Promenade"),
                StarPill("current_totalStar", () => hub.TotalStars),
            ],
        }.Holding(extras, () => !hub.IsTutorialActive);
        HubTutorial.AddToHomePage(page, hub);
        HubPrompts.AddTo(page, game, hub);
        return page;
    }

    static SceneObject Levels(Game game, home hub, levelController list)
    {
        SceneObject panel = new LevelListPanel(game, list)
        {
            Title = "Restaurant", Backdrop = "hub/dining_hall", Novelties = Novelties,
            Back = hub.backBtn, Store = hub.store_btn,
            Captions = level => [Kit.Text($"Level {level}", Ui.Offset(0, 68), 18).Named("lvl_no")],
        }.Build("mode1_panel");
        panel.Add(StarPill("currentMode1Star", () => game.manager.mode1_star));
        // The tutorial's part goes inside the list's own window, which is found by name, so
        // renaming that window in LevelListPanel would break this lookup.
        HubTutorial.AddToList(panel["Window Panel"], hub);
        return panel.With(new Animator(Clips.FadeIn));
    }

    /// <summary>The page of a hall without levels. No door leads to it while that is so.</summary>
    static SceneObject EmptyHall(home hub, Hall hall, Func<int> stars) => new($"mode{(int)hall}_panel")
    {
        Children =
        [
            Kit.Picture("hub/dining_hall"),
            BackButton("back_btn", hub.backBtn),
            PageTitle($"{hall}"),
            StarPill($"currentMode{(int)hall}Star", stars),
            StoreButton(hub.store_btn),
            Kit.Heading($"The {hall} has no levels.", Ui.At(640, 384), 32),
        ],
    };

    /// <summary>
    /// Kept apart from the pages so that one experience bar and one cash figure serve them all.
    /// Build takes it away only for the exit page.
    /// </summary>
    static SceneObject Standing(Game game) => new("upperPrompt")
    {
        Children = [Kit.XpBar(game, Ui.At(544, BarY), 210), CashPill(game, "total_cash")],
    };
}
