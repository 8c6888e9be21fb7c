namespace Halvorin.Platform;

/// <summary>The two coordinate spaces. Both have their origin in the centre and y up; widgets lie over the world.</summary>
public enum Space { World, Widgets }

/// <summary>The logical screen, in pixels from its top left corner.</summary>
public static class Screen
{
    public const int Width = 1280, Height = 720;

    public static readonly Rect Bounds = new(0, 0, Width, Height);

    public static float PixelsPerUnit(Space space) => space == Space.World ? World.PixelsPerUnit : Ui.PixelsPerUnit;

    /// <summary>
    /// Maps a space that shows <paramref name="halfHeight"/> units above <paramref name="centre"/> onto the screen.
    /// </summary>
    internal static Matrix3x2 Projection(Vector2 centre, float halfHeight) =>
        Matrix3x2.CreateTranslation(-centre)
        * Matrix3x2.CreateScale(Height / 2 / halfHeight, -Height / 2 / halfHeight)
        * Matrix3x2.CreateTranslation(Bounds.Centre);
}

/// <summary>Turns the pixel measures of the art into world units.</summary>
public static class World
{
    public const float HalfHeight = 4.8714285f;
    public const float PixelsPerUnit = Screen.Height / 2 / HalfHeight;
    public const float Width = Screen.Width / PixelsPerUnit;

    /// <summary>The point shown at this pixel by a camera at the origin.</summary>
    public static Vector2 At(float x, float y) => Offset(x - Screen.Width / 2, y - Screen.Height / 2);

    /// <summary>A step of so many pixels right and down.</summary>
    public static Vector2 Offset(float x, float y) => new Vector2(x, -y) / PixelsPerUnit;

    public static Vector2 Size(float width, float height) => new Vector2(width, height) / PixelsPerUnit;
}

/// <summary>The widget space: 853 by 480 units.</summary>
public static class Ui
{
    public const float PixelsPerUnit = 1.5f;

    public static readonly Vector2 ScreenSize = Size(Screen.Width, Screen.Height);

    /// <summary>The point shown at this pixel.</summary>
    public static Vector2 At(float x, float y) => Offset(x - Screen.Width / 2, y - Screen.Height / 2);

    /// <summary>A step of so many pixels right and down.</summary>
    public static Vector2 Offset(float x, float y) => new Vector2(x, -y) / PixelsPerUnit;

    public static Vector2 Size(float width, float height) => new Vector2(width, height) / PixelsPerUnit;
}

/// <summary>An upright rectangle; X and Y are its least coordinates.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(X + Width, Y + Height);
    public Vector2 Size => new(Width, Height);
    public Vector2 Centre => Min + Size / 2;
    public bool IsEmpty => Width <= 0 || Height <= 0;

    public static Rect Around(Vector2 centre, Vector2 size) => Between(centre - size / 2, centre + size / 2);

    public static Rect Between(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);

    public bool Contains(Vector2 point) => point.X >= X && point.Y >= Y && point.X <= X + Width && point.Y <= Y + Height;

    public bool Overlaps(Rect other) => !Intersect(other).IsEmpty;

    public Rect Intersect(Rect other) => Between(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>The smallest upright rectangle that holds this one after the transform.</summary>
    public Rect Transform(in Matrix3x2 m) => Around(
        Vector2.Transform(Centre, m),
        new(MathF.Abs(m.M11) * Width + MathF.Abs(m.M21) * Height, MathF.Abs(m.M12) * Width + MathF.Abs(m.M22) * Height));
}

/// <summary>A colour with straight alpha, each part from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1), Black = new(0, 0, 0), Clear = new(0, 0, 0, 0);

    public static Color Hex(int rgb) => new((rgb >> 16 & 0xff) / 255f, (rgb >> 8 & 0xff) / 255f, (rgb & 0xff) / 255f);

    public static Color Lerp(Color a, Color b, float t) =>
        new(float.Lerp(a.R, b.R, t), float.Lerp(a.G, b.G, t), float.Lerp(a.B, b.B, t), float.Lerp(a.A, b.A, t));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color Faded(float alpha) => this with { A = A * alpha };
}

/// <summary>What the world shows. Every scene starts with a new one.</summary>
public sealed class Camera
{
    public Vector2 Position { get; set; }

    /// <summary>Half the height of the view, in world units.</summary>
    public float OrthographicSize { get; set; } = World.HalfHeight;
}
