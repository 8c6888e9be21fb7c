namespace Halvorin.Desktop.Audio;

/// <summary>Reads the letters that notes and chords begin with.</summary>
static class NoteNames
{
    public const int Octave = 12;
    public const int MiddleC = 60;

    /// <summary>The pitch of a name such as F#4, in semitones; null if it is no note.</summary>
    public static int? Pitch(string word) =>
        Split(word) is (var semitones, [>= '0' and <= '8' and var octave]) ? semitones + (octave - '0' + 1) * Octave : null;

    /// <summary>The leading letter with its sharp or flat, as semitones above C, and whatever follows.</summary>
    public static (int Semitones, string Suffix)? Split(string word)
    {
        if (word is not [>= 'A' and <= 'G' and var letter, .. var rest]) return null;
        var natural = "C D EF G A B".IndexOf(letter);
        return rest switch
        {
            ['#', .. var suffix] => (natural + 1, suffix),
            ['b', .. var suffix] => (natural - 1, suffix),
            _ => (natural, rest),
        };
    }

    /// <summary>Semitones from a pitch up to the nearest octave of another: 0 to 11.</summary>
    public static int Rise(int from, int to) => ((to - from) % Octave + Octave) % Octave;
}
