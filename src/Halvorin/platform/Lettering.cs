using System.Collections.Frozen;
using System.Text.Json;

namespace Halvorin.Platform;

/// <summary>One character: an SVG path along its centre line, with the baseline at 0 and y down.</summary>
public sealed record Glyph(char Character, float Width, string Path)
{
    public float Advance => Width + Lettering.Spacing;
}

/// <summary>How thickly a glyph's centre line is stroked.</summary>
public enum Weight { Body = 12, Label = 16, Title = 20 }

/// <summary>The game's own alphabet.</summary>
public static class Lettering
{
    public const float CapHeight = 70, Spacing = 27, LineHeight = 122;

    /// <summary>An outline is stroked this much wider than its letter, once in place and once dropped.</summary>
    public const int OutlineWidth = 20, OutlineDrop = 7;

    public static readonly FrozenDictionary<char, Glyph> Glyphs = Read();

    public static Glyph Of(char character) =>
        Glyphs.GetValueOrDefault(character) ?? throw new KeyNotFoundException($"There is no glyph for '{character}'.");

    /// <summary>The width of one line, from its first stroke's centre to its last.</summary>
    public static float Measure(ReadOnlySpan<char> line)
    {
        float width = 0;
        foreach (char character in line) width += Of(character).Advance;
        return Math.Max(0, width - Spacing);
    }

    /// <summary>Makes outside text, such as a file name, safe to show.</summary>
    public static string Printable(string text) => string.Concat(text.Select(c => c == '\n' || Glyphs.ContainsKey(c) ? c : '?'));

    static FrozenDictionary<char, Glyph> Read()
    {
        using var stream = ArtSheet.OpenAsset("lettering.json");
        using var json = JsonDocument.Parse(stream);
        return json.RootElement.EnumerateObject()
            .Select(entry => new Glyph(
                entry.Name[0], entry.Value.GetProperty("width").GetSingle(), entry.Value.GetProperty("path").GetString()!))
            .ToFrozenDictionary(glyph => glyph.Character);
    }
}
