namespace Halvorin.Tests.Platform;

/// <summary>What one drawing of a stage put where.</summary>
sealed class Tracing : ICanvas
{
    public Tracing(Stage stage) => stage.Draw(this);

    public List<(Sprite Sprite, Matrix3x2 ToScreen)> Sprites { get; } = [];
    public List<(Glyph Glyph, Matrix3x2 ToScreen)> Glyphs { get; } = [];

    /// <summary>Every sprite and glyph, back to front, with the box that it covers on screen.</summary>
    public List<(Sprite? Sprite, Rect OnScreen)> Pile { get; } = [];

    void ICanvas.SetClip(Rect clip) { }

    void ICanvas.DrawSprite(Sprite sprite, Rect source, Rect target, in Matrix3x2 toScreen, Color tint)
    {
        Sprites.Add((sprite, toScreen));
        Pile.Add((sprite, target.Transform(toScreen)));
    }

    void ICanvas.DrawGlyph(Glyph glyph, int stroke, in Matrix3x2 toScreen, Color color)
    {
        Glyphs.Add((glyph, toScreen));
        Pile.Add((null, new Rect(0, -Lettering.CapHeight, glyph.Width, Lettering.CapHeight).Transform(toScreen)));
    }
}
