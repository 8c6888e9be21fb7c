namespace Halvorin.Desktop.Audio;

/// <summary>
/// Turns a tone into samples. Every layer, and then the whole tone, is brought to one loudness first, so a gain in a recipe
/// means the same for a hiss as for a horn.
/// </summary>
sealed class ToneMaker
{
    /// <summary>Pitch, filters and envelope are worked out once for this many samples.</summary>
    const int Block = 16;
    const float LayerMoment = 0.02f;
    const float ToneMoment = 0.08f;
    const float VibratoOnset = 0.25f;

    static ReadOnlySpan<float> FormantStrengths => [1, -0.9f, 0.6f];
    static ReadOnlySpan<float> FormantSharpness => [5, 9, 11];

    readonly Oscillator oscillator = new();
    readonly Scratch toneBuffer = new();
    readonly Scratch layerBuffer = new();

    /// <summary>The samples are good until the next call.</summary>
    public ReadOnlySpan<float> Make(Tone tone)
    {
        var sum = toneBuffer.Take(tone.Seconds);
        var seed = (int)(tone.Pitch * 1000);
        foreach (var layer in tone.Instrument.Layers)
        {
            var samples = layerBuffer.Take(layer.SecondsFor(tone.Length));
            oscillator.Restart(seed++);
            Play(layer, tone, samples);
            var loudness = Loudness.Loudest(samples, LayerMoment);
            if (loudness == 0) continue; // An overtone too high to be sampled.
            var gain = Loudness.FromDecibels(layer.Gain) / loudness;
            for (var i = 0; i < samples.Length; i++) sum[i] += samples[i] * gain;
        }

        var scale = 1 / Loudness.Loudest(sum, ToneMoment);
        foreach (ref var sample in sum) sample *= scale;
        return sum;
    }

    void Play(Layer layer, Tone tone, Span<float> samples)
    {
        var hertz = layer.Hertz ?? 440 * Interval(tone.Pitch - 69) * layer.Ratio;
        Filter low = new(), band = new(), high = new();
        Span<Filter> formants = stackalloc Filter[layer.Formants.Count];
        var loudness = 0f;
        for (var start = 0; start < samples.Length; start += Block)
        {
            var block = samples[start..Math.Min(start + Block, samples.Length)];
            var time = (float)(start + block.Length) / Mixer.SampleRate;
            var progress = time / (layer.Over ?? tone.Length);
            var bend = (layer.Bend?.At(progress) ?? 0) + layer.Vibrato.At(time) * MathF.Min(1, time / VibratoOnset);
            oscillator.Fill(block, layer, hertz * Interval(bend), progress);

            if (formants.Length > 0) Pronounce(block, formants, layer, progress);
            if (layer.Low is not null) low.Tune(layer.Low.At(progress), layer.Q);
            if (layer.Band is not null) band.Tune(layer.Band.At(progress), layer.Q);
            if (layer.High is not null) high.Tune(layer.High.At(progress), layer.Q);
            var slope = (layer.LoudnessAt(time, tone.Length) - loudness) / block.Length;
            foreach (ref var sample in block)
            {
                if (layer.Low is not null) sample = low.Next(sample).Low;
                if (layer.Band is not null) sample = band.Next(sample).Band;
                if (layer.High is not null) sample = high.Next(sample).High;
                sample *= loudness += slope;
            }
        }
    }

    /// <summary>Shapes a buzz into a vowel with the resonances of a mouth.</summary>
    static void Pronounce(Span<float> block, Span<Filter> formants, Layer layer, float progress)
    {
        for (var n = 0; n < formants.Length; n++)
            formants[n].Tune(layer.Formants[n].At(progress) * layer.Throat, FormantSharpness[n]);
        foreach (ref var sample in block)
        {
            var vowel = 0f;
            for (var n = 0; n < formants.Length; n++) vowel += formants[n].Next(sample).Band * FormantStrengths[n];
            sample = vowel;
        }
    }

    static float Interval(float semitones) => semitones == 0 ? 1 : MathF.Pow(2, semitones / 12);
}
