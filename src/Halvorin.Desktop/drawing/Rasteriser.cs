using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace Halvorin.Desktop.Drawing;

/// <summary>Turns figures into pixels, on any thread. Each sheet is parsed once, when it is first needed.</summary>
sealed class Rasteriser
{
    /// <summary>Backdrops are soft and cost the most memory, so they stop growing at this many pixels.</summary>
    const float GreatestArea = 2560 * 1440;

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
        return new(new(box.Left, box.Top, box.Width, box.Height), scale, canvas => canvas.DrawPath(path, pen));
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
