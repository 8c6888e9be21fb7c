namespace Halvorin.Desktop.Drawing;

/// <summary>The logical screen, as large as it fits in the middle of a window of so many pixels.</summary>
public readonly record struct Letterbox(int Width, int Height)
{
    public float Scale => Math.Max(1, Math.Min(Width, Height * Screen.Bounds.Width / Screen.Height)) / Screen.Width;

    public Matrix3x2 ToWindow => Matrix3x2.CreateScale(Scale) * Matrix3x2.CreateTranslation(Corner);

    /// <summary>On a whole pixel, so that art made for this scale lands pixel on pixel.</summary>
    Vector2 Corner => Vector2.Round((new Vector2(Width, Height) - Screen.Bounds.Size * Scale) / 2);

    public Vector2 ToScreen(Vector2 windowPixel) => (windowPixel - Corner) / Scale;
}
