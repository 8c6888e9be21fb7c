/*
 * Flattens the tree of shown objects into a list of layers, sorts it and draws it. The first pass
 * walks down from the top object, handing each child its parent's transform, opacity, depth and
 * clip. The second turns each layer into a brush for its sprite and its live components. The list
 * is reused, so one call must end before the next begins.
 */
using System.Runtime.InteropServices;

namespace Halvorin.Platform;

/// <summary>Where an object lies in the pile: widgets over the world, then by draw order, then by tree order.</summary>
readonly record struct Depth(Space Space, int Order)
{
    /// <summary>
    /// The offset puts widgets in front only while orders stay well below a million: widget order 0
    /// ranks 1,000,000, world order 50 ranks 50.
    /// </summary>
    public int Rank => Space == Space.Widgets ? Order + 1_000_000 : Order;

    /// <summary>
    /// A widget root without an order starts again at 0 instead of taking its parent's.
    /// </summary>
    public Depth Of(SceneObject child) =>
        child.IsWidgetRoot ? new(Space.Widgets, child.Order ?? 0) : new(Space, child.Order ?? Order);
}

/// <summary>Turns the shown objects into calls on a canvas, back to front.</summary>
sealed class Painter(Stage stage)
{
    readonly List<Layer> layers = [];

    public void Paint(SceneObject top, ICanvas canvas)
    {
        layers.Clear();
        Collect(top, stage.ToScreen(Space.World), default, 1, Screen.Bounds);
        Span<Layer> pile = CollectionsMarshal.AsSpan(layers);
        pile.Sort();

        Rect? clip = null;
        foreach (ref Layer layer in pile)
        {
            if (clip != layer.Clip) canvas.SetClip((clip = layer.Clip).Value);
            Paint(layer, canvas);
        }
    }

    void Collect(SceneObject thing, Matrix3x2 toScreen, Depth depth, float alpha, Rect clip)
    {
        if (!thing.IsShown) return;

        Pose pose = Pose.Rest;
        for (int i = 0; i < thing.Components.Count; i++)
        {
            if (thing.Components[i].IsLive) thing.Components[i].Bend(ref pose);
        }

        alpha *= thing.Alpha * Math.Clamp(pose.Alpha, 0, 1);
        if (alpha <= 0) return;

        depth = depth.Of(thing);
        toScreen = thing.ToParent(pose) * (thing.IsWidgetRoot ? stage.ToScreen(Space.Widgets) : toScreen);
        Sprite? sprite = thing.ShowsSprite ? pose.Frame ?? thing.Sprite : null;
        // An object without a sprite still needs a layer if it has components, since they may
        // draw.
        if (sprite is not null || thing.Components.Count > 0)
            layers.Add(new(thing, sprite, toScreen, alpha, clip, depth, layers.Count));

        // Narrowed after the object's own layer was added, so only its children are cut.
        if (thing.ClipSize is { } window) clip = clip.Intersect(Rect.Around(default, window).Transform(toScreen));
        if (clip.IsEmpty) return;
        for (int i = 0; i < thing.Children.Count; i++) Collect(thing.Children[i], toScreen, depth, alpha, clip);
    }

    static void Paint(in Layer layer, ICanvas canvas)
    {
        SceneObject thing = layer.Thing;
        float pixels = Screen.PixelsPerUnit(layer.Depth.Space);
        // Art pixels become units with y flipped: at 1.5 pixels per unit, (3, 3) becomes (2, -2).
        var brush = new Brush(
            canvas, Matrix3x2.CreateScale(1 / pixels, -1 / pixels) * layer.ToScreen, Color.White.Faded(layer.Alpha));

        if (layer.Sprite is { } sprite && thing.Color.A > 0)
        {
            if (thing.Size is { } size) brush.Tinted(thing.Color).Stretch(sprite, size * pixels, thing.Fill, thing.FillDirection);
            else brush.Tinted(thing.Color).Draw(sprite, thing.Fill, thing.FillDirection);
        }
        for (int i = 0; i < thing.Components.Count; i++)
        {
            if (thing.Components[i].IsLive) thing.Components[i].Draw(brush);
        }
    }

    readonly record struct Layer(
        SceneObject Thing, Sprite? Sprite, Matrix3x2 ToScreen, float Alpha, Rect Clip, Depth Depth, int Index)
        : IComparable<Layer>
    {
        /// <summary>
        /// Span sorting is unstable, so the index keeps equal ranks in tree order.
        /// </summary>
        public int CompareTo(Layer other) => Depth.Rank != other.Depth.Rank ? Depth.Rank - other.Depth.Rank : Index - other.Index;
    }
}
