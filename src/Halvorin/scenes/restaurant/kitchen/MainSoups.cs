/*
 * Builds one station for each entry of RestaurantKey.Pots: a pot, its padlock, and three bowl
 * places with a lock each. The soupMaking component ties them together, as it gets the row's keys,
 * the places, the boiling picture and a function that makes a bowl. Locks also go into the
 * fittings list that the caller shares among all the stations.
 */
using Halvorin.Common;
using Halvorin.RestaurantKitchen;
using static Halvorin.Scenes.MainKitchen;

namespace Halvorin.Scenes;

/// <summary>The two soup pots, each with its tray of three bowl places.</summary>
static class MainSoups
{
    const int BowlOrder = 2;

    static readonly IReadOnlyList<float> Columns = [1070, 1147, 1224];
    /// <summary>
    /// Found by pot number less one, so pot 2 takes (510, 506). A further entry in
    /// RestaurantKey.Pots needs a further pair here, or the lookup throws.
    /// </summary>
    static readonly IReadOnlyList<(float Pot, float Tray)> Heights = [(416, 420), (510, 506)];

    static readonly Clip Flicker = Clip.Loop(0.25f, t => new() { Scale = new(1, 1 + 0.15f * Ease.Wave(t)) });

    /// <summary>
    /// The absolute value lifts the lid on both halves of the wave, while the signed value tilts it
    /// first one way and then the other.
    /// </summary>
    static readonly Clip Rattle =
        Clip.Loop(0.5f, t => new() { Offset = World.Offset(0, -3 * MathF.Abs(Ease.Wave(t))), Rotation = 6 * Ease.Wave(t) });

    public static SceneObject Build(Game game, List<Fitting> fittings) =>
        new("soups") { Children = [.. RestaurantKey.Pots.SelectMany((keys, row) => PotAndTray(game, keys, row + 1, fittings))] };

    /// <summary>
    /// The number counts from 1 and selects the menu item, the heights and the pot's pictures, so
    /// all of these must exist for each row.
    /// </summary>
    static SceneObject[] PotAndTray(Game game, PotKeys keys, int number, List<Fitting> fittings)
    {
        MenuItem soup = Menu.Restaurant.Named($"soup{number}");
        var (potY, trayY) = Heights[number - 1];

        SceneObject[] places = [.. Columns.Select((x, n) => Place($"soup_place{n + 1}", "soup_place", World.At(x, trayY)))];
        // This query is lazy and Lock adds to fittings as it runs, so it must be enumerated just
        // once, as the spread in the return does. A second pass would make new padlocks and
        // register every place again.
        IEnumerable<SceneObject> locks =
            places.Select((place, n) => Lock($"{soup.Name}_lock{n + 1}", "soup_lock", place, keys.Portions, n + 1, fittings));

        SceneObject boiling = Boiling(game, number);
        // Made before the pot, because Station takes the finished component. The bowl is passed as
        // a function, so that each call builds a new one.
        var cooking = new soupMaking(keys, [.. places.Select(place => new ItemPlace(place))], boiling, () => Bowl(soup));
        SceneObject pot = Station(soup.Name, $"pot{number}", World.At(952, potY), Area(112, 90), cooking);
        pot.Add(boiling);
        pot.Add(WorkDial.Build(World.Offset(-3, 13), () => cooking.Cooked));
        SceneObject potLock = MatLock(pot, 12, keys.Bought, 1, fittings);

        return [pot, potLock, new($"{soup.Name}_places") { Children = [.. places, .. locks] }];
    }

    static SceneObject Boiling(Game game, int number)
    {
        // Light hands the lamp over hidden, so it is shown here. The group around it starts
        // inactive, and the lamp therefore appears together with the flames and the lid.
        SceneObject light = Light("red", World.Offset(26, 9));
        light.Show();
        return new("soup_anim")
        {
            Active = false, Components = [new Animator(Clips.FadeIn)],
            Children =
            [
                Kit.Picture(Equipment("pot_flames"), World.Offset(0, 35), clip: Flicker),
                Kit.Picture(Equipment($"pot{number}_boiling"), clip: Clips.Breathe(0.6f, 0.03f)),
                Kit.Picture(Equipment("pot_lid"), World.Offset(0, -30), 0.9f, Rattle),
                light,
                Effects.Steam(World.Offset(0, -48)),
                WorkSound.Build(game.Restaurant, Sounds.Bubbling),
            ],
        };
    }

    static SceneObject Bowl(MenuItem soup)
    {
        SceneObject steam = Effects.Steam(World.Offset(0, -22));
        (steam.Scale, steam.Alpha) = (new(0.7f), 0.8f);
        return new(soup.Name)
        {
            Sprite = soup.Picture, Order = BowlOrder, TouchArea = Area(74, 64),
            Components = [new SoupBowl(), new Animator()], Children = [steam],
        };
    }
}
