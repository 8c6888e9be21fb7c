using SkiaSharp;

namespace Halvorin.Desktop.Drawing;

/// <summary>
/// A picture in premultiplied BGRA pixels. Its bounds fill a whole number of them, and a gutter repeats the outermost ones,
/// so that filtering neither fades an edge nor picks up a neighbour in the atlas.
/// </summary>
sealed unsafe class Raster : IDisposable
{
    public const int Gutter = 1;

    /// <summary>The longest side that every graphics card takes.</summary>
    const int GreatestSide = 4096;

    readonly SKBitmap bitmap;

    public Raster(Rect bounds, float scale, Action<SKCanvas> paint)
    {
        Bounds = bounds;
        int across = PixelsIn(bounds.Width), down = PixelsIn(bounds.Height);
        bitmap = new(across + 2 * Gutter, down + 2 * Gutter, SKColorType.Bgra8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Translate(Gutter, Gutter);
            canvas.Scale(across / bounds.Width, down / bounds.Height);
            canvas.Translate(-bounds.X, -bounds.Y);
            paint(canvas);
        }
        FillGutter();
        OpaqueRows = LongestOpaqueRun();

        int PixelsIn(float length) => Math.Clamp((int)MathF.Round(length * scale), 1, GreatestSide - 2 * Gutter);
    }

    public Rect Bounds { get; }
    public int Width => bitmap.Width;
    public int Height => bitmap.Height;
    public nint Pixels => bitmap.GetPixels();
    public int Pitch => bitmap.RowBytes;
    public int Bytes => bitmap.ByteCount;

    /// <summary>The tallest band of rows through which nothing shows.</summary>
    public (int First, int Count) OpaqueRows { get; }

    /// <summary>Copies all but the gutter.</summary>
    public void CopyWithStraightAlpha(nint pixels, int pitch)
    {
        using SKPixmap source = bitmap.PeekPixels();
        SKImageInfo format = bitmap.Info.WithSize(Width - 2 * Gutter, Height - 2 * Gutter).WithAlphaType(SKAlphaType.Unpremul);
        source.ReadPixels(format, pixels, pitch, Gutter, Gutter);
    }

    public void Dispose() => bitmap.Dispose();

    Span<uint> Row(int y) => new((byte*)Pixels + y * Pitch, Width);

    void FillGutter()
    {
        for (int y = 0, height = Height; y < height; y++)
        {
            Span<uint> row = Row(y);
            (row[0], row[^1]) = (row[1], row[^2]);
        }
        Row(1).CopyTo(Row(0));
        Row(Height - 2).CopyTo(Row(Height - 1));
    }

    (int First, int Count) LongestOpaqueRun()
    {
        const uint NearlyOpaque = 0xfd000000;
        (int First, int Count) longest = default;
        for (int y = 0, first = 0, height = Height; y < height; y++)
        {
            if (Row(y).ContainsAnyInRange(0u, NearlyOpaque - 1)) first = y + 1;
            else if (y + 1 - first > longest.Count) longest = (first, y + 1 - first);
        }
        return longest;
    }
}
