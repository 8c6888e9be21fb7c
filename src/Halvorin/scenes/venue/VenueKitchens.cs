using Halvorin.Common;

namespace Halvorin.Scenes;

static class VenueKitchens
{
    /// <summary>A venue's room and kitchen, laid out around the origin of its root.</summary>
    public static SceneObject Build(Game game, Venue venue) => venue switch
    {
        Venue.Casino => Kitchen(VenueRooms.Casino(), DeckShelves.Casino),
        Venue.Pool => Kitchen(VenueRooms.Pool(), DeckShelves.Pool),
        _ => Kitchen(VenueRooms.Zombie(), worktop => new ZombieKitchen(game, worktop).Build()),
    };

    // The worktop comes first, so that a look-up by name finds a shelf copy before the slot of the same name.
    static SceneObject Kitchen(SceneObject room, Func<SceneObject, SceneObject> stations)
    {
        var worktop = new SceneObject("worktop");
        return new("kitchen") { Children = [worktop, room, stations(worktop)] };
    }
}
