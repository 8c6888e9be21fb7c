namespace Halvorin.Desktop.Audio;

/// <summary>A line of a sound file: plain words, then settings written as name=value.</summary>
sealed class Line
{
    readonly string place;
    readonly Dictionary<string, string> unread = [];

    Line(string place, string[] words)
    {
        this.place = place;
        Words = [.. words.Where(word => !word.Contains('='))];
        foreach (var setting in words.Select(word => word.Split('=', 2)).Where(halves => halves.Length == 2))
            if (!unread.TryAdd(setting[0], setting[1])) throw Fault($"'{setting[0]}' is set twice");
    }

    public string[] Words { get; }

    /// <summary>The indented lines under this one.</summary>
    public List<Line> Body { get; } = [];

    /// <summary>The file's unindented lines, each with its body.</summary>
    public static List<Line> ReadHeadings(string file, string text)
    {
        List<Line> headings = [];
        foreach (var (index, row) in text.Split('\n').Index())
        {
            var words = row.Split("//")[0].Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
            if (words.Length == 0) continue;
            var isIndented = row[0] == ' ' && headings.Count > 0;
            (isIndented ? headings[^1].Body : headings).Add(new Line($"{file}, line {index + 1}", words));
        }
        return headings;
    }

    public string Word(int index) => index < Words.Length ? Words[index] : throw Fault("a word is missing");

    /// <summary>Reads a setting, and ticks it off.</summary>
    public string? Take(string name) => unread.Remove(name, out var value) ? value : null;

    public float? TakeNumber(string name) => Take(name) is { } value ? Number(value) : null;

    public float[]? TakeNumbers(string name, char separator) =>
        Take(name) is { } value ? Array.ConvertAll(value.Split(separator), Number) : null;

    public float Number(string word) =>
        float.TryParse(word, System.Globalization.CultureInfo.InvariantCulture, out var number)
            ? number
            : throw Fault($"'{word}' is not a number");

    public int Pitch(string word) => NoteNames.Pitch(word) ?? throw Fault($"'{word}' is not a note");

    /// <summary>Fails on a setting, here or in the body, that nothing has read: it must be a slip of the pen.</summary>
    public void CheckAllRead()
    {
        if (unread.Count > 0) throw Fault($"'{unread.Keys.First()}' means nothing here");
        foreach (var line in Body) line.CheckAllRead();
    }

    public FormatException Fault(string problem) => new($"{place}: {problem}.");
}
