/*
 * Draws labels onto a recording canvas and works out from the glyphs where the text broke and
 * whether it kept to its width. A paragraph breaks between words, while a plain text stays on one
 * row and shrinks.
 */
namespace Halvorin.Tests.Platform;

public class LabelTests
{
    const float CapHeight = 20, Width = 200;

    [Theory]
    [InlineData("soup soup soup soup soup", true, "soupsoup|soupsoup|soup")]
    [InlineData("tea\nfor two", true, "tea|fortwo")]
    [InlineData("a Mediterraneanseacruise b", true, "a|Mediterraneanseacruise|b")]
    [InlineData("hot soup and cold tea for two", false, "hotsoupandcoldteafortwo")]
    public void Text_breaks_between_words_or_shrinks_and_stays_in_its_room(string text, bool wraps, string lines)
    {
        var stage = new BareStage();
        stage.Open(Kit.Root("hud", 0,
            wraps ? Kit.Paragraph(text, default, CapHeight, Width) : Kit.Text(text, default, CapHeight, width: Width)));
        var glyphs = new Tracing(stage).Glyphs;

        // Glyphs at the same height form a row. Spaces leave no glyph, hence the words run
        // together in the expected rows.
        var rows = glyphs.GroupBy(drawn => drawn.ToScreen.Translation.Y, drawn => drawn.Glyph.Character);
        Assert.Equal(lines, string.Join('|', rows.Select(row => string.Concat(row))));
        Assert.All(glyphs, drawn =>
        {
            // Measured from the middle of the screen, where the label sits; M11 is the horizontal
            // scale, so a shrunken glyph counts with its drawn width. Neither edge may be more
            // than 100 away.
            float left = drawn.ToScreen.Translation.X - Screen.Width / 2, right = left + drawn.Glyph.Width * drawn.ToScreen.M11;
            Assert.InRange(Math.Max(-left, right), 0, Width / 2 + 0.1f);
        });
    }
}
