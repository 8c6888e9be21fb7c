using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace Halvorin.Desktop.Drawing;

/// <summary>Turns figures into pixels, on any thread. Each sheet is parsed once, when it is first needed.</summary>
sealed class Rasteriser
{
    /// <summary>Backdrops cost the most memory, so they stop growing at this many pixels.</summary>
    const float GreatestArea = 3840 * 2160;

    readonly ConcurrentDictionary<string, Lazy<SKPicture>> sheets = [];

    public Raster Make(Figure figure, float pixelScale) => figure.Sprite is { } sprite
        ? Cut(sprite, pixelScale * figure.Magnification)
        : Stroke(Lettering.Of(figure.Character), figure.Stroke, pixelScale * figure.Magnification);

    /// <summary>Parses a sheet ahead of need.</summary>
    public SKPicture Read(string sheet) => sheets.GetOrAdd(sheet, name => new(() => Parse(ArtSheet.Named(name)))).Value;

    Raster Cut(Sprite sprite, float scale)
    {
        scale = Math.Min(scale, MathF.Sqrt(GreatestArea / (sprite.Bounds.Width * sprite.Bounds.Height)));
        return new(sprite.Bounds, scale, canvas =>
        {
            canvas.Translate(-sprite.Place.X, -sprite.Place.Y);
            canvas.DrawPicture(Read(sprite.Sheet));
        });
    }

    static Raster Stroke(Glyph glyph, int width, float scale)
    {
        using SKPath path = SKPath.ParseSvgPathData(glyph.Path);
        using var pen = new SKPaint
        {
            Color = SKColors.White, IsAntialias = true, IsStroke = true, StrokeWidth = width,
            StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round,
        };
        float margin = width / 2f + 1.5f / scale;
        SKRect box = SKRect.Inflate(path.TightBounds, margin, margin);
        return new(new(box.Left, box.Top, box.Width, box.Height), scale, canvas =>
        {
            canvas.DrawPath(path, pen);
            if (width > Lettering.OutlineWidth) ClosePinholes(canvas, path, pen);
        });
    }

    /// <summary>An outline all but fills the eye of an "o" or an "e"; what it leaves would show as a speck.</summary>
    static void ClosePinholes(SKCanvas canvas, SKPath letter, SKPaint pen)
    {
        const float PinholeGirth = 30;
        using SKPath stroked = pen.GetFillPath(letter, resScale: 4);
        using SKPath? ink = stroked.Simplify();
        if (ink is null) return;

        using var edges = new SKPathMeasure(ink);
        using var plug = new SKPaint { Color = pen.Color, IsAntialias = true };
        do
        {
            if (edges.Length is > 0 and < PinholeGirth) canvas.DrawCircle(edges.GetPosition(0), edges.Length / 2 + 1, plug);
        }
        while (edges.NextContour());
    }

    // The picture is recorded anew with a spatial index, so that cutting out one sprite skips all the others.
    static SKPicture Parse(ArtSheet sheet)
    {
        using Stream text = sheet.Open();
        using var svg = new SKSvg();
        SKPicture whole = svg.Load(text) ?? throw new InvalidDataException($"The art sheet \"{sheet.Name}\" can't be read.");
        using var recorder = new SKPictureRecorder();
        whole.Playback(recorder.BeginRecording(whole.CullRect, useRTree: true));
        return recorder.EndRecording();
    }
}
