/*
 * Assembles the scene in which a venue is played, with one room for each Venue value. The data
 * entry comes first, because the dining rooms and the level controller must work on the same
 * instance; it joins the scene itself only at the end, on the levelLoader object. The controller
 * then goes to the button bar and the level screen, so both steer the same level.
 */
using Halvorin.Common;
using Halvorin.VenueLevel;

namespace Halvorin.Scenes;

static class VenueLevelScene
{
    public static SceneObject Build(Game game)
    {
        var BDE = new ravovoDataEntry();
        // Rooms stand in the order of the enum's values, and both generator lists below are taken
        // from this array in that order.
        SceneObject[] rooms = [.. Enum.GetValues<Venue>().Select(venue => Room(game, venue, BDE))];
        LevelWidgets widgets = LevelScreen.Frames(VenueStoreScene.Panel(game));
        var controller = new loadLevels_ravovo(game.Venue, widgets, rooms.Select(Dining.GeneratorIn), BDE);
        var extras = new PromptExtras(controller.WV_btn, controller.home_btn_prompt, OpensQuietly: true);
        SceneObject buttons = VenueHud.Build(game, new VenueSwitch(controller), rooms.Select(Dining.GeneratorIn));
        VenueTutorialPanel.Furnish(widgets.panel_tut, game.Venue, rooms, buttons);

        return new(SceneName.VenueLevel)
        {
            Children =
            [
                game.manager.Carrier(),
                new("levelLoader") { Components = [BDE, controller] },
                .. rooms,
                new("ambience") { Components = [new ravovosoundscript(), new casinoaudioscript(), new poolaudioscript()] },
                LevelScreen.Build(game, controller, extras, buttons),
            ],
        };
    }

    static SceneObject Room(Game game, Venue venue, ravovoDataEntry orders) => new(VenueState.RootName(venue))
    {
        Position = VenueState.PlaceOf(venue),
        Children = [VenueKitchens.Build(game, venue), VenueDining.Build(game, venue, orders)],
    };
}
