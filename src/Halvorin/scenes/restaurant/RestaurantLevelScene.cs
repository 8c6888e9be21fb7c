/*
 * Puts together the whole restaurant level. The order matters: empty frames come first, the
 * controller is built around them, and LevelScreen.Build then furnishes them with buttons bound to
 * that controller. Kitchen and dining precede the controller, which takes the customer generator
 * from the dining room.
 */
using Halvorin.Common;
using Halvorin.Restaurant;

namespace Halvorin.Scenes;

static class RestaurantLevelScene
{
    public static SceneObject Build(Game game)
    {
        // The customers' orders and the controller must share this one instance.
        var orders = new OrderDecks();
        SceneObject kitchen = MainKitchen.Build(game), dining = RestaurantDining.Build(game, orders);
        LevelWidgets widgets = LevelScreen.Frames(MainStoreScene.Panel(game));
        var room = dining.Get<CustomerGenerator>();
        var controller = new loadLevels(game.Restaurant, widgets, room, orders);
        // Mute is read from the flag once, as the scene is built.
        widgets.levelCompletePrompt.Add(new AudioSource(Sounds.levelCompleted) { Loops = false, Mute = !game.Flags.isSound });
        foreach (string panel in loadLevels.ModePanels) widgets.levelCompletePrompt.Add(new SceneObject(panel).Hidden());
        RestaurantTutorialPanel.Furnish(widgets.panel_tut, game.Restaurant, kitchen);

        return new(SceneName.RestaurantLevel)
        {
            Children =
            [
                game.manager.Carrier(),
                new("levelLoader") { Components = [controller] },
                kitchen,
                dining,
                Music(game),
                LevelScreen.Build(game, controller, new(), Experience(game)),
            ],
        };
    }

    static SceneObject Music(Game game) => new("SoundController1")
    {
        Children = [new("BG") { Components = [new AudioSource(Sounds.RestaurantMusic) { Mute = !game.Flags.isBGSound }] }],
    };

    static SceneObject Experience(Game game)
    {
        SceneObject bar = Kit.XpBar(game, Ui.At(834, Hud.Line), 230), fill = bar["fill"];
        SceneObject shine = fill.Add(Kit.Picture("effects/shine", scale: 0.8f).Named("shine").Hidden());
        // The fill's full width is read here, so the bar's fill must have a size or this throws.
        return bar.With(new XpShine(shine, fill.Size!.Value.X));
    }
}
