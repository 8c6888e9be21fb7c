/*
 * Plays one part line of a tune. The settings are taken from the line on construction, even if the
 * part then rests in every verse. ScoreReader asks PlaysIn about each verse and calls Play for
 * those that sound, in order, with one run of random numbers going through them all.
 */
namespace Halvorin.Desktop.Audio;

/// <summary>One player of a tune, who turns a phrase and the chords under it into notes.</summary>
sealed class Part(Line line, Orchestra orchestra, Metre metre, int seed)
{
    const float SoftHit = -7;
    const float OffBeat = -1.5f;

    // Nobody plays exactly on time or twice with the same force.
    const float LatestEntry = 0.007f;
    const float Unevenness = 1.2f;

    readonly Instrument instrument = orchestra.Find(line.Word(1), line);
    readonly float gain = line.TakeNumber("gain") ?? 0;
    readonly int shift = NoteNames.Octave * (int)(line.TakeNumber("octave") ?? 0);
    readonly int lowest = line.Pitch(line.Take("from") ?? "C4");
    readonly float strum = line.TakeNumber("strum") ?? 0;
    readonly float hold = line.TakeNumber("hold") ?? 0.92f;
    readonly float[]? verses = line.TakeNumbers("verses", ',');
    /// <summary>
    /// Not readonly, because Next changes the struct: a readonly field would be copied on each call
    /// and repeat the same number.
    /// </summary>
    Noise chance = new(seed);

    /// <summary>
    /// Verses count from 1.
    /// </summary>
    public bool PlaysIn(int verse) => verses?.Contains(verse) ?? true;

    /// <param name="harmony">The chord at every step of the whole tune.</param>
    public IEnumerable<Note> Play(Phrase phrase, int firstStep, int steps, IReadOnlyList<Chord> harmony)
    {
        if (steps % phrase.Length != 0) throw line.Fault($"a phrase of {phrase.Length} steps cannot fill a verse of {steps}");
        for (var step = 0; step < steps; step++)
        {
            var (word, source) = phrase[step];
            if (word is Phrase.Hold or Phrase.Rest) continue;

            // StepsHeld wraps round the phrase, so holds at its start lengthen its last note. Only
            // written notes lasting a beat or more are checked, against the chord halfway through.
            var (now, held) = (firstStep + step, phrase.StepsHeld(step));
            if (held >= metre.StepsPerBeat && NoteNames.Pitch(word) is { } written)
                CheckHarmony(word, written, harmony[now + held / 2], source);

            var pitches = PitchesOf(word, harmony[now], harmony[(now + held) % harmony.Count], source);
            var time = metre.TimeOf(now) + LatestEntry * MathF.Abs(chance.Next());
            var length = metre.SecondsHeld(now, held) * hold;
            // Sharing the power keeps a chord about as loud as one note: three notes each lose 4.8
            // decibels.
            var force = gain + Unevenness * chance.Next() - 10 * MathF.Log10(pitches.Length);
            if (word == "o") force += SoftHit;
            if (step % metre.StepsPerBeat != 0) force += OffBeat;
            foreach (var (index, pitch) in pitches.Index())
                yield return new Note(time + index * strum, new Tone(instrument, pitch, length), force);
        }
    }

    /// <summary>
    /// Only written notes get the octave shift; the rest are placed from the lowest pitch. The
    /// "&gt;" leads into the next chord from a semitone below its root, so with C2 as lowest it
    /// gives 40 before F, but 35, below the lowest, before C.
    /// </summary>
    int[] PitchesOf(string word, Chord chord, Chord next, Line source) => word switch
    {
        "x" or "o" => [lowest],
        "*" => [.. chord.Voicing(lowest)],
        "1" or "3" or "5" or "7" or "8" => [chord.Degree(word[0], lowest)],
        ">" => [next.Degree('1', lowest) - 1],
        _ => [source.Pitch(word) + shift],
    };

    static void CheckHarmony(string word, int pitch, Chord chord, Line source)
    {
        if (chord.ClashesWith(pitch)) throw source.Fault($"{word} is held against {chord.Name}, and clashes");
    }
}
