using Halvorin.Common;

namespace Halvorin.Scenes;

/// <summary>What stands on a card's shelf, laid out from the middle of the shelf. Measures are pixels.</summary>
/// <param name="Units">The pictures that stand for a thing that is owned by the piece, in the order of buying.</param>
sealed record Showcase(SceneObject Picture, IReadOnlyList<SceneObject> Units)
{
    const float Width = 336, Height = 172;

    /// <summary>One thing on the stand, perhaps with what it makes at its foot.</summary>
    public static Showcase Single(SceneObject thing, Sprite? dish = null)
    {
        const float StandTop = -24;
        SceneObject goods = Standing(thing, 0, StandTop, 160, 128);
        SceneObject[] served = dish is null ? [] : Dishes(dish, 112, 1, 84);
        return Of([Kit.Picture("store/item_stand", Ui.Offset(0, -80)), goods, .. served], []);
    }

    /// <summary>Machines side by side.</summary>
    public static Showcase Row(params SceneObject[] things)
    {
        float pitch = Math.Min(140, Width / things.Length);
        SceneObject[] units =
            [.. things.Select((thing, i) => Standing(thing, (i - (things.Length - 1) / 2f) * pitch, 0, pitch - 2, Height))];
        return Of(units, units);
    }

    /// <summary>Six flat things in two rows, the front row first.</summary>
    public static Showcase Six(Func<SceneObject> thing)
    {
        SceneObject[] units =
            [.. Enumerable.Range(0, 6).Select(i => Standing(thing(), (i % 3 - 1) * 112, i < 3 ? 0 : -88, 106, 80))];
        SceneObject board = Kit.Picture("store/shelf", Ui.Offset(0, -86));
        board.Scale = new(0.91f, 0.6f);
        return Of([board, .. units], units);
    }

    /// <summary>A pot behind the three bowls that it can fill.</summary>
    public static Showcase Pot(SceneObject pot, Sprite soup)
    {
        SceneObject[] bowls = Dishes(soup, -92, 3, 84);
        return Of([Standing(pot, 0, -26, 200, 146), .. bowls], bowls);
    }

    /// <summary>A sprite with another laid over it at an offset.</summary>
    public static SceneObject Thing(Sprite sprite, Sprite? over = null, float x = 0, float y = 0) =>
        new(sprite.Id) { Sprite = sprite, Children = over is null ? [] : [Kit.Picture(over, Ui.Offset(x, y))] };

    static Showcase Of(IReadOnlyList<SceneObject> things, IReadOnlyList<SceneObject> units)
    {
        for (int i = 0; i < units.Count; i++) units[i].Name = $"icon{i + 1}";
        return new(new("icon") { Children = things, Components = [new Animator()] }, units);
    }

    static SceneObject[] Dishes(Sprite dish, float firstX, int count, float size) =>
        [.. Enumerable.Range(0, count).Select(i => Standing(Thing(dish), firstX + i * (size + 8), 6, size, size))];

    /// <summary>Scales a thing to fit its room, and stands it on its foot, about which it breathes.</summary>
    static SceneObject Standing(SceneObject thing, float x, float foot, float width, float height)
    {
        Rect bounds = thing.Sprite!.Bounds;
        float top = thing.Children.Aggregate(bounds.Y,
            (y, part) => Math.Min(y, part.Sprite!.Bounds.Y - part.Position.Y * Ui.PixelsPerUnit));
        thing.Position = Ui.Offset(-bounds.Centre.X, -bounds.Max.Y);
        return new(thing.Name)
        {
            Position = Ui.Offset(x, foot + 6), Scale = new(Math.Min(width / bounds.Width, height / (bounds.Max.Y - top))),
            Children = [thing],
            Components = [new Animator(Clips.Breathe(3, 0.012f)) { Staggered = true }],
        };
    }
}
