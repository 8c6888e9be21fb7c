using Halvorin.Common;
using Halvorin.VenueLevel;

namespace Halvorin.Scenes;

static class VenueLevelScene
{
    public static SceneObject Build(Game game)
    {
        var BDE = new ravovoDataEntry();
        return new(SceneName.VenueLevel)
        {
            Children =
            [
                game.manager.Carrier(),
                new("levelLoader") { Components = [BDE, new OnStart(() => { game.Venue.Reset(); game.manager.isTimeOut = false; BDE.levelDetails_mode1_2(); })] },
                .. Enum.GetValues<Venue>().Select(venue => new SceneObject(VenueState.RootName(venue))
                {
                    Position = VenueState.PlaceOf(venue),
                    Children = [VenueKitchens.Build(game, venue), VenueDining.Build(game, venue, BDE)],
                }),
                VenueStoreScene.Panel(game),
            ],
        };
    }
}
