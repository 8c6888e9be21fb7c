namespace Halvorin.Desktop.Audio;

/// <summary>A chord symbol such as F, Am or G7: a root, and its notes in semitones above that root.</summary>
sealed record Chord(string Name, int Root, int[] Intervals)
{
    public static Chord? Parse(string word) =>
        NoteNames.Split(word) is var (root, kind) && IntervalsOf(kind) is { } intervals ? new(word, root, intervals) : null;

    /// <summary>The first, third, fifth, seventh or eighth, counted from the first root at or above the lowest pitch.</summary>
    public int Degree(char degree, int lowest) => lowest + NoteNames.Rise(lowest, Root) + degree switch
    {
        '1' => 0,
        '3' => Intervals[1],
        '5' => Intervals[2],
        '7' when Intervals.Length > 3 => Intervals[3],
        _ => NoteNames.Octave,
    };

    /// <summary>Its notes within one octave, so that a change of chord moves each of them only a little.</summary>
    public IEnumerable<int> Voicing(int lowest) =>
        Intervals.Select(interval => lowest + NoteNames.Rise(lowest, Root + interval)).Order();

    /// <summary>A note from outside the chord, a semitone above one inside it, is the one that sounds wrong when held.</summary>
    public bool ClashesWith(int pitch) => !Contains(pitch) && Contains(pitch - 1);

    bool Contains(int pitch) => Intervals.Contains(NoteNames.Rise(Root, pitch));

    static int[]? IntervalsOf(string kind) => kind switch
    {
        "" => [0, 4, 7],
        "m" => [0, 3, 7],
        "6" => [0, 4, 7, 9],
        "m6" => [0, 3, 7, 9],
        "7" => [0, 4, 7, 10],
        "m7" => [0, 3, 7, 10],
        "maj7" => [0, 4, 7, 11],
        "m7b5" => [0, 3, 6, 10],
        "dim" => [0, 3, 6, 9],
        _ => null,
    };
}
