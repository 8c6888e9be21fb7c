namespace Halvorin.Playtest.Monkeying;

/// <summary>Shows nothing, but has everything laid out, so that a missing glyph or a place that is no number throws.</summary>
sealed class BlindCanvas : ICanvas
{
    public void SetClip(Rect clip) { }

    public void DrawSprite(Sprite sprite, Rect source, Rect target, in Matrix3x2 toScreen, Color tint) => Check(sprite, toScreen);

    public void DrawGlyph(Glyph glyph, int stroke, in Matrix3x2 toScreen, Color color) => Check(glyph, toScreen);

    static void Check(object drawn, in Matrix3x2 toScreen)
    {
        if (!float.IsFinite(toScreen.GetDeterminant() + toScreen.M31 + toScreen.M32))
            throw new InvalidOperationException($"{drawn} is drawn at {toScreen}.");
    }
}
