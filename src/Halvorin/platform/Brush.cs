namespace Halvorin.Platform;

/// <summary>What a renderer must be able to do. Every matrix leads to logical screen pixels; calls come back to front.</summary>
public interface ICanvas
{
    /// <summary>Keeps later drawing inside this part of the screen.</summary>
    void SetClip(Rect clip);

    /// <summary>
    /// Draws the part <paramref name="source"/> of the sprite's bounds, stretched over <paramref name="target"/>.
    /// </summary>
    void DrawSprite(Sprite sprite, Rect source, Rect target, in Matrix3x2 toScreen, Color tint);

    /// <summary>
    /// Strokes a glyph; <paramref name="stroke"/> is a <see cref="Weight"/>, with or without the outline's width.
    /// </summary>
    void DrawGlyph(Glyph glyph, int stroke, in Matrix3x2 toScreen, Color color);
}

/// <summary>The side towards which a partly filled sprite grows.</summary>
public enum FillDirection { Right, Up }

/// <summary>Draws at one scene object, in art pixels from its pivot, y down.</summary>
public readonly record struct Brush(ICanvas Canvas, Matrix3x2 ToScreen, Color Tint)
{
    public Brush Moved(Vector2 offset, float scale = 1, float degrees = 0) => this with
    {
        ToScreen = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateRotation(-float.DegreesToRadians(degrees))
            * Matrix3x2.CreateTranslation(offset) * ToScreen,
    };

    public Brush Tinted(Color color) => this with { Tint = Tint * color };

    /// <summary>Draws a sprite at its own size, cut off at <paramref name="fill"/>.</summary>
    public void Draw(Sprite sprite, float fill = 1, FillDirection direction = FillDirection.Right)
    {
        Rect part = Filled(sprite.Bounds, fill, direction);
        Quad(sprite, part, part);
    }

    /// <summary>Stretches a sprite around the pivot. A sliced one keeps its borders, also when it is partly filled.</summary>
    public void Stretch(Sprite sprite, Vector2 size, float fill = 1, FillDirection direction = FillDirection.Right)
    {
        Rect from = sprite.Bounds, to = Filled(Rect.Around(Vector2.Zero, size), fill, direction);
        if (sprite.Slice is not var (left, top, right, bottom))
        {
            Quad(sprite, Filled(from, fill, direction), to);
            return;
        }

        // The ends of a strip follow its height; the corners of a box only shrink when they would not fit.
        float border = top + bottom == 0 ? to.Height / from.Height : Math.Min(1, to.Height / (top + bottom));
        float across = Math.Min(border, to.Width / (left + right));
        ReadOnlySpan<float> u = [from.X, from.X + left, from.Max.X - right, from.Max.X];
        ReadOnlySpan<float> v = [from.Y, from.Y + top, from.Max.Y - bottom, from.Max.Y];
        ReadOnlySpan<float> x = [to.X, to.X + left * across, to.Max.X - right * across, to.Max.X];
        ReadOnlySpan<float> y = [to.Y, to.Y + top * border, to.Max.Y - bottom * border, to.Max.Y];
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++) Quad(sprite, Cell(u, v, column, row), Cell(x, y, column, row));
        }
    }

    void Quad(Sprite sprite, Rect source, Rect target)
    {
        if (!target.IsEmpty && target.Transform(ToScreen).Overlaps(Screen.Bounds))
            Canvas.DrawSprite(sprite, source, target, ToScreen, Tint);
    }

    static Rect Cell(ReadOnlySpan<float> x, ReadOnlySpan<float> y, int column, int row) =>
        Rect.Between(new(x[column], y[row]), new(x[column + 1], y[row + 1]));

    static Rect Filled(Rect whole, float fill, FillDirection direction) => direction == FillDirection.Right
        ? whole with { Width = whole.Width * fill }
        : whole with { Y = whole.Y + whole.Height * (1 - fill), Height = whole.Height * fill };
}
