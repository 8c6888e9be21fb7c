/*
 * Builds a Recipe from a tune's heading and body. Read first gathers all the lines, so they may
 * come in any order, then lays the form's chords end to end, one for each step, and has a Part
 * play each part line over them. Steps count from the start of the tune, and index that shared
 * list of chords. A reader serves one tune, since Read adds to its fields.
 */
namespace Halvorin.Desktop.Audio;

/// <summary>Reads a tune: its chords, phrases, verses and players. See assets/sound/calypso.txt.</summary>
sealed class ScoreReader(Line heading, Orchestra orchestra)
{
    const float StereoWidth = 0.3f;

    readonly Metre metre = Metre.Read(heading);
    readonly Dictionary<string, Phrase> chords = [];
    readonly Dictionary<string, Phrase> phrases = [];
    readonly List<Line> parts = [];
    readonly List<string> form = [];

    public Recipe Read()
    {
        foreach (var line in heading.Body)
        {
            switch (line.Word(0))
            {
                case "form": form.AddRange(line.Words[1..]); break;
                case "chords": Named(chords, line.Word(1)).AddChords(line); break;
                case "phrase": Named(phrases, line.Word(1)).AddNotes(line); break;
                case "part": parts.Add(line); break;
                default: throw line.Fault("expected a form, chords, a phrase or a part");
            }
        }

        // ToList reports a missing section or a bad chord before any part plays, which lets Play
        // index the chords by section without a check.
        var harmony = form.SelectMany(ChordsOf).ToList();
        var seconds = heading.TakeNumber("seconds");
        return new Recipe(heading.Word(1), [.. parts.SelectMany((line, index) => Play(line, index, harmony))])
        {
            // Without a seconds setting the tune loops at its exact length: 64 steps at tempo 120,
            // two to a beat, last 16 seconds.
            Level = heading.TakeNumber("level") ?? -28,
            Reverb = heading.TakeNumber("reverb") ?? 0.2f,
            Seconds = seconds ?? metre.TimeOf(harmony.Count),
            Loops = seconds is null,
            Width = StereoWidth,
        };
    }

    IEnumerable<Chord> ChordsOf(string section)
    {
        var symbols = chords.GetValueOrDefault(section) ?? throw heading.Fault($"section {section} has no chords");
        for (var step = 0; step < symbols.Length; step++)
        {
            var (word, line) = symbols[step];
            yield return Chord.Parse(word) ?? throw line.Fault($"'{word}' is not a chord");
        }
    }

    IEnumerable<Note> Play(Line line, int seed, List<Chord> harmony)
    {
        var part = new Part(line, orchestra, metre, seed);
        var firstStep = 0;
        foreach (var (index, section) in form.Index())
        {
            var steps = chords[section].Length;
            if (part.PlaysIn(index + 1))
            {
                // A phrase made for the section wins: in section B, "bass.B" is tried before
                // "bass".
                var phrase = phrases.GetValueOrDefault($"{line.Word(2)}.{section}") ?? phrases.GetValueOrDefault(line.Word(2))
                    ?? throw line.Fault($"section {section} has no phrase '{line.Word(2)}'");
                foreach (var note in part.Play(phrase, firstStep, steps, harmony)) yield return note;
            }
            // Verses the part sits out still take up time, or its later notes would come too
            // early.
            firstStep += steps;
        }
    }

    /// <summary>
    /// Lines that share a name add their bars to the same phrase.
    /// </summary>
    Phrase Named(Dictionary<string, Phrase> known, string name) =>
        known.TryGetValue(name, out var phrase) ? phrase : known[name] = new Phrase(metre.StepsPerBar);
}
