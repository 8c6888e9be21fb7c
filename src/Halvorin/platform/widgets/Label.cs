using System.Globalization;

namespace Halvorin.Platform;

/// <summary>Which point of a line stands at the label's pivot.</summary>
public enum Align { Left, Centre, Right }

/// <summary>Text in the game's lettering, centred in height on its object.</summary>
public sealed class Label(string text = "") : Component
{
    static readonly Color OutlineColor = Color.Hex(0x4a2418);

    readonly List<(Range Span, float Width)> lines = [];
    int? number;

    public string Text
    {
        get;
        set
        {
            number = null;
            if (field == value) return;
            field = value;
            lines.Clear();
        }
    } = text;

    /// <summary>The height of a capital, in the units of its space.</summary>
    public required float Size { get; init; }

    public Color Color { get; set; } = Color.White;
    public Weight Weight { get; init; } = Weight.Label;
    public bool Outlined { get; init; }
    public Align Align { get; init; } = Align.Centre;

    /// <summary>The room it has. A longer line wraps if it may, and otherwise the text shrinks to fit.</summary>
    public float Width { get; init; } = float.PositiveInfinity;

    public bool Wraps { get; init; }

    /// <summary>The room in the lettering's own measure.</summary>
    float Room => Width * Lettering.CapHeight / Size;

    /// <summary>How wide its widest line is and how tall its lines are, once laid out, in the units of its space.</summary>
    public Vector2 Extent
    {
        get
        {
            if (lines.Count == 0) BreakLines();
            float widest = 1;
            foreach (var line in lines) widest = Math.Max(widest, line.Width);
            return new Vector2(widest, lines.Count * Lettering.LineHeight) * Size / Lettering.CapHeight * Math.Min(1, Room / widest);
        }
    }

    /// <summary>Shows a number; cheap enough to call in every step.</summary>
    public void Show(int value, string format = "0")
    {
        if (number == value) return;
        Text = value.ToString(format, CultureInfo.InvariantCulture);
        number = value;
    }

    protected internal override void Draw(in Brush brush)
    {
        if (lines.Count == 0) BreakLines();

        float widest = 1;
        foreach (var line in lines) widest = Math.Max(widest, line.Width);
        float scale = Size * Screen.PixelsPerUnit(Object.Space) / Lettering.CapHeight * Math.Min(1, Room / widest);
        Brush pen = brush.Moved(Vector2.Zero, scale);

        var block = new Vector2(widest * 2, lines.Count * Lettering.LineHeight) + new Vector2(Lettering.CapHeight);
        if (!Rect.Around(default, block).Transform(pen.ToScreen).Overlaps(Screen.Bounds)) return;

        if (Outlined)
        {
            Write(pen.Tinted(OutlineColor), (int)Weight + Lettering.OutlineWidth, Lettering.OutlineDrop);
            Write(pen.Tinted(OutlineColor), (int)Weight + Lettering.OutlineWidth, 0);
        }
        Write(pen.Tinted(Color), (int)Weight, 0);
    }

    void Write(in Brush pen, int stroke, float drop)
    {
        float y = drop + (Lettering.CapHeight - (lines.Count - 1) * Lettering.LineHeight) / 2;
        foreach (var (span, width) in lines)
        {
            float x = -width * (int)Align / 2;
            foreach (char character in Text.AsSpan(span))
            {
                Glyph glyph = Lettering.Of(character);
                if (character != ' ')
                    pen.Canvas.DrawGlyph(glyph, stroke, Matrix3x2.CreateTranslation(x, y) * pen.ToScreen, pen.Tint);
                x += glyph.Advance;
            }
            y += Lettering.LineHeight;
        }
    }

    /// <summary>Wraps in the least room that takes no more lines, so that no word is left alone on the last.</summary>
    void BreakLines()
    {
        const float Narrowing = 0.96f, Narrowest = 0.5f;
        float room = Room;
        int count = BreakLines(room);
        if (!Wraps || count == 1) return;

        while (room > Room * Narrowest && BreakLines(room * Narrowing) == count) room *= Narrowing;
        BreakLines(room);
    }

    int BreakLines(float room)
    {
        lines.Clear();
        int start = 0, lastSpace = -1;
        for (int i = 0; i <= Text.Length; i++)
        {
            char character = i < Text.Length ? Text[i] : '\n';
            if (character is not (' ' or '\n')) continue;

            if (Wraps && lastSpace > start && Lettering.Measure(Text.AsSpan(start..i)) > room) EndLine(lastSpace);
            if (character == '\n') EndLine(i);
            lastSpace = i;
        }
        return lines.Count;

        void EndLine(int end)
        {
            lines.Add((start..end, Lettering.Measure(Text.AsSpan(start..end))));
            start = end + 1;
        }
    }
}
