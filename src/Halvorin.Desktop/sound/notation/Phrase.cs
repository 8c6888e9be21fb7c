namespace Halvorin.Desktop.Audio;

/// <summary>Whole bars of a score, as one word for each step. It repeats for as long as it is needed.</summary>
sealed class Phrase(int stepsPerBar)
{
    public const string Hold = "-";
    public const string Rest = ".";

    readonly List<(string Word, Line Line)> steps = [];

    public int Length => steps.Count;

    public (string Word, Line Line) this[int step] => steps[step % Length];

    /// <summary>Adds the line's bars, each of which must have exactly one word for each step.</summary>
    public void AddNotes(Line line)
    {
        foreach (var bar in BarsOf(line))
        {
            if (bar.Length != stepsPerBar)
                throw line.Fault($"the bar '{string.Join(' ', bar)}' has {bar.Length} steps, not {stepsPerBar}");
            steps.AddRange(bar.Select(word => (word, line)));
        }
    }

    /// <summary>Adds the line's bars, each shared evenly among its chords.</summary>
    public void AddChords(Line line)
    {
        foreach (var bar in BarsOf(line))
        {
            if (bar.Length == 0 || stepsPerBar % bar.Length != 0)
                throw line.Fault($"{bar.Length} chords cannot share {stepsPerBar} steps");
            steps.AddRange(bar.SelectMany(word => Enumerable.Repeat((word, line), stepsPerBar / bar.Length)));
        }
    }

    /// <summary>How many steps the note that begins at this one lasts.</summary>
    public int StepsHeld(int step)
    {
        var held = 1;
        while (this[step + held].Word == Hold) held++;
        return held;
    }

    static IEnumerable<string[]> BarsOf(Line line) =>
        string.Join(' ', line.Words.Skip(2)).Split('|').Select(bar => bar.Split(' ', StringSplitOptions.RemoveEmptyEntries));
}
