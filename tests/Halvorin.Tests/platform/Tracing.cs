namespace Halvorin.Tests.Platform;

/// <summary>What one drawing of a stage put where.</summary>
sealed class Tracing : ICanvas
{
    public Tracing(Stage stage) => stage.Draw(this);

    public List<(Sprite Sprite, Matrix3x2 ToScreen)> Sprites { get; } = [];
    public List<(Glyph Glyph, Matrix3x2 ToScreen)> Glyphs { get; } = [];

    void ICanvas.SetClip(Rect clip) { }

    void ICanvas.DrawSprite(Sprite sprite, Rect source, Rect target, in Matrix3x2 toScreen, Color tint) =>
        Sprites.Add((sprite, toScreen));

    void ICanvas.DrawGlyph(Glyph glyph, int stroke, in Matrix3x2 toScreen, Color color) => Glyphs.Add((glyph, toScreen));
}
