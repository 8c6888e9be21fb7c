using Halvorin.Common;
using Halvorin.RestaurantKitchen;

namespace Halvorin.Scenes;

/// <summary>The main kitchen. Its mats, board and hob are painted into the counter, so every place is fixed.</summary>
static class MainKitchen
{
    /// <summary>The room and its kitchen.</summary>
    public static SceneObject Build(Game game)
    {
        List<Fitting> fittings = [];
        SceneObject dustbin = Dustbin.Build("restaurant_kitchen", World.At(1208, 648), Area(130, 168, 7, -12));
        return new("level_1")
        {
            Children =
            [
                MainRoom.Build(),
                MainDrinks.Build(game, fittings),
                MainDesserts.Build(game, fittings),
                MainToastLine.Build(game, fittings, dustbin.Get<Dustbin>()),
                MainSoups.Build(game, fittings),
                dustbin,
            ],
            Components = [new hideItemsMode1(game.Restaurant, fittings)],
        };
    }

    public static Sprite Equipment(string id) => $"restaurant_kitchen/{id}";

    public static Sprite Food(string id) => $"restaurant_food/{id}";

    /// <summary>A touch area in pixels, whose middle lies so far right of and below the pivot.</summary>
    public static TouchArea Area(float width, float height, float x = 0, float y = 0) =>
        new(World.Size(width, height)) { Offset = World.Offset(x, y) };

    /// <summary>Something on the counter that answers a tap.</summary>
    public static SceneObject Station(string name, string picture, Vector2 at, TouchArea? area, Component behaviour) =>
        new(name) { Position = at, Sprite = Equipment(picture), TouchArea = area, Components = [behaviour, new Animator()] };

    /// <summary>A lamp over a machine's socket, off to begin with.</summary>
    public static SceneObject Light(string colour, Vector2 at) =>
        Kit.Picture(Equipment($"light_{colour}"), at, clip: Clips.Breathe(1.2f, 0.08f)).Named($"{colour}_light").Hidden();

    /// <summary>A place for one plate or bowl.</summary>
    public static SceneObject Place(string name, string picture, Vector2 at) =>
        new(name) { Position = at, Tag = Tags.Empty, Sprite = Equipment(picture) };

    /// <summary>Stands a lock in for a place until its key has reached its number.</summary>
    public static SceneObject Lock(string name, string picture, SceneObject place, string key, int number, List<Fitting> fittings)
    {
        SceneObject padlock = Kit.Picture(Equipment(picture), place.Position).Named(name);
        fittings.Add(new(key, number, place, padlock));
        return padlock;
    }

    /// <summary>A padlock on the mat of a station that is not yet bought, which is so many pixels below its pivot.</summary>
    public static SceneObject MatLock(SceneObject station, float drop, string key, int number, List<Fitting> fittings)
    {
        SceneObject padlock = Lock($"{station.Name}_padlock", "padlock", station, key, number, fittings);
        padlock.Position += World.Offset(0, drop);
        return padlock;
    }
}
