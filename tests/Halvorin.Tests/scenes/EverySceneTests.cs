/*
 * Opens each catalogued scene but the start scene, with high levels reached in both halves of the
 * game, and lets it run for 25 seconds. No error may be reported by then.
 */
using Halvorin.Scenes;

namespace Halvorin.Tests.Scenes;

public class EverySceneTests
{
    public static TheoryData<string> Scenes => [.. SceneCatalog.Names.Where(name => name != SceneName.Start)];

    [Theory, MemberData(nameof(Scenes))]
    public void A_scene_finds_all_its_objects_sprites_and_glyphs(string scene)
    {
        var play = Playthrough.In(scene, game =>
        {
            SaveGames.ReachVenueLevel(game, 60);
            SaveGames.ReachRestaurantLevel(game, 45);
        });
        play.Wait(25);

        IEnumerable<SceneObject> everything = play.Game.Scenery.Tree().Concat(play.Game.Survivors.Tree());
        foreach (Label label in everything.SelectMany(thing => thing.Components.OfType<Label>()))
            Assert.Equal(label.Text, Lettering.Printable(label.Text));
        Assert.Empty(play.Outside.Errors);
    }
}
