/*
 * Turns an effect's heading and body lines into a Recipe, with ReadNotes yielding a run of notes
 * for each line. Read drains those iterators at once, so their settings are taken before
 * RecipeReader calls CheckAllRead.
 */
namespace Halvorin.Desktop.Audio;

/// <summary>Reads an effect: lines that each say when an instrument plays what. See assets/sound/effects.txt.</summary>
static class EffectReader
{
    public static Recipe Read(Line heading, Orchestra orchestra)
    {
        var loop = heading.TakeNumber("loop");
        return new Recipe(heading.Word(1), [.. heading.Body.SelectMany((line, index) => ReadNotes(line, orchestra, index))])
        {
            Level = heading.TakeNumber("level") ?? -17,
            Reverb = heading.TakeNumber("reverb") ?? 0.1f,
            Seconds = loop,
            Loops = loop is not null,
        };
    }

    static IEnumerable<Note> ReadNotes(Line line, Orchestra orchestra, int seed)
    {
        var start = line.Number(line.Word(0));
        var instrument = orchestra.Find(line.Word(1), line);
        int[] pitches = line.Words.Length > 2 ? [.. line.Words[2..].Select(line.Pitch)] : [NoteNames.MiddleC];
        var length = line.TakeNumber("length") ?? 0.1f;
        var gain = new Curve(line.TakeNumbers("gain", '>') ?? [0]);
        var step = line.TakeNumber("step") ?? 0;
        // The whole list of pitches repeats: two pitches with times=3 make six notes.
        var count = pitches.Length * (int)(line.TakeNumber("times") ?? 1);
        var scatter = line.TakeNumber("scatter") ?? 0;

        var chance = new Noise(seed);
        for (var n = 0; n < count; n++)
        {
            // Any scatter above zero can delay a note by up to a full step; its size only governs
            // the detuning and the drop in gain.
            var time = start + step * (n + (scatter > 0 ? MathF.Abs(chance.Next()) : 0));
            var tone = new Tone(instrument, pitches[n % pitches.Length] + scatter * chance.Next(), length);
            // The gain curve runs from the first note to the last; Max spares a single note a
            // division by zero.
            yield return new Note(time, tone, gain.At(n / MathF.Max(1, count - 1)) - scatter * MathF.Abs(chance.Next()));
        }
    }
}
