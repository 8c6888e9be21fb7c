namespace Halvorin.Desktop.Drawing;

/// <summary>One picture at one size: a sprite, or else a character stroked so wide.</summary>
/// <param name="Level">Its size in half octaves: 0 is as drawn, 2 is double, -2 is half.</param>
readonly record struct Figure(Sprite? Sprite, char Character, int Stroke, int Level)
{
    public const int LeastLevel = -5, GreatestLevel = 3;

    /// <summary>A sprite that would cover more logical pixels than this is stretched instead of being made larger.</summary>
    const float GreatestArea = Screen.Width * Screen.Height;

    /// <summary>Letters seldom fall on whole pixels, and stay crisp only when they are made larger than they are shown.</summary>
    const float LetterOversampling = 1.3f;

    public float Magnification => MathF.Pow(2, Level / 2f);

    /// <summary>It is made ahead of need, and stands in for the other sizes until they are there.</summary>
    public bool IsStandard => Sprite is not null
        ? Level == 0
        : Level is -4 or -2 || (Level == 0 && Stroke is (int)Weight.Title or (int)Weight.Title + Lettering.OutlineWidth);

    /// <summary>The size of a sprite that looks best when it is shown at this scale.</summary>
    public static Figure Of(Sprite sprite, float scale = 1)
    {
        int level = scale is >= 0.62f and <= 1.1f ? 0 : LevelFor(scale);
        while (level > 0 && sprite.Bounds.Width * sprite.Bounds.Height * (1 << level) > GreatestArea) level--;
        return new(sprite, default, 0, level);
    }

    public static Figure Of(Glyph glyph, int stroke, float scale) =>
        new(null, glyph.Character, stroke, LevelFor(scale * LetterOversampling));

    public static IEnumerable<Figure> StandardLetters() =>
        from level in Enumerable.Range(LeastLevel, GreatestLevel - LeastLevel + 1)
        from weight in Enum.GetValues<Weight>()
        from stroke in new[] { (int)weight, (int)weight + Lettering.OutlineWidth }
        from character in Lettering.Glyphs.Keys
        let letter = new Figure(null, character, stroke, level)
        where character != ' ' && letter.IsStandard
        select letter;

    static int LevelFor(float scale) => (int)Math.Clamp(MathF.Ceiling(2 * MathF.Log2(scale) - 0.01f), LeastLevel, GreatestLevel);
}
