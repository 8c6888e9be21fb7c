/*
 * Mixes a recipe's notes into a shared float buffer, adds the room, then scales the mix and
 * converts it to 16-bit samples. Gain is measured after the reverb, and trimming and fading follow
 * it. Since the buffers are reused, one instance can't render two recipes at once.
 */
namespace Halvorin.Desktop.Audio;

/// <summary>Performs recipes. One recipe always gives the same clip.</summary>
public sealed class Synthesiser
{
    const float HighestPeak = 0.8f;
    const float Moment = 0.15f;
    const float Inaudible = 0.001f;
    const int FadeSamples = Mixer.SampleRate / 50;

    readonly ToneMaker tones = new();
    readonly Scratch buffer = new();

    public SoundClip Render(Recipe recipe)
    {
        var seconds = recipe.Seconds ?? recipe.Notes.Max(note => note.Time + note.Tone.Seconds) + Room.Seconds;
        var mix = buffer.Take(seconds);
        // A tune strikes the same few tones over and over, so each is made only once.
        foreach (var notes in recipe.Notes.GroupBy(note => note.Tone))
        {
            var tone = tones.Make(notes.Key);
            // Place all notes of this tone now, because the next Make overwrites its samples.
            foreach (var note in notes) Add(mix, tone, note, recipe.Loops);
        }
        Room.Apply(mix, recipe.Reverb, recipe.Loops);

        var loudness = Loudness.Loudest(mix, recipe.Loops ? seconds : Moment);
        // The peak limit wins over the asked level, so a spiky clip may end up quieter than Level.
        var gain = MathF.Min(Loudness.FromDecibels(recipe.Level) / loudness, HighestPeak / Loudness.Peak(mix));
        if (recipe.Seconds is null) mix = WithoutSilentEnd(mix, gain);
        if (!recipe.Loops) FadeOut(mix[^FadeSamples..]);

        var samples = new short[mix.Length];
        for (var i = 0; i < mix.Length; i++) samples[i] = (short)MathF.Round(mix[i] * gain * short.MaxValue);
        return new SoundClip(samples, recipe.Width);
    }

    static void Add(Span<float> mix, ReadOnlySpan<float> tone, Note note, bool loops)
    {
        var gain = Loudness.FromDecibels(note.Gain);
        var at = (int)(note.Time * Mixer.SampleRate);
        while (!tone.IsEmpty && (loops || at < mix.Length))
        {
            // A loop wraps round: at 900 of 1000, a 300-sample tone puts 100 at the end and 200 at
            // the start. Otherwise the excess is dropped.
            var room = mix[(at % mix.Length)..];
            var count = Math.Min(tone.Length, room.Length);
            for (var i = 0; i < count; i++) room[i] += tone[i] * gain;
            tone = tone[count..];
            at += count;
        }
    }

    static Span<float> WithoutSilentEnd(Span<float> mix, float gain)
    {
        // Holds back the fade's length, so the later fade-out falls on the inaudible samples after
        // the last audible one.
        var end = mix.Length - FadeSamples;
        while (end > 0 && MathF.Abs(mix[end - 1]) * gain < Inaudible) end--;
        return mix[..(end + FadeSamples)];
    }

    static void FadeOut(Span<float> end)
    {
        for (var i = 0; i < end.Length; i++) end[i] *= 1 - (i + 1f) / end.Length;
    }
}
