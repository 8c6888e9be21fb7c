namespace Halvorin.Desktop.Audio;

/// <summary>Makes a layer's raw wave, a few samples at a time.</summary>
sealed class Oscillator
{
    const float HighestStep = 0.45f;

    /// <summary>The recent past of a plucked string: long enough for one period of the lowest note.</summary>
    readonly float[] stringPast = new float[2048];
    Noise noise;
    float phase, fmPhase;
    int age;

    public void Restart(int seed)
    {
        (noise, phase, fmPhase, age) = (new Noise(seed), 0, 0, 0);
        Array.Clear(stringPast);
    }

    /// <param name="progress">How far along its curves the layer is, from 0 to 1.</param>
    public void Fill(Span<float> block, Layer layer, float hertz, float progress)
    {
        var step = hertz / Mixer.SampleRate;
        var fm = layer.Fm?.At(progress) ?? 0;
        var breath = layer.Breath?.At(progress) ?? 0;
        for (var i = 0; i < block.Length; i++, age++)
        {
            block[i] = layer.Wave switch
            {
                Wave.Sine => Partials(layer.Partials, step, fm),
                Wave.Saw => Saw(phase, step),
                Wave.Square => Saw(phase, step) - Saw(Wrap(phase + 0.5f), step),
                Wave.String => Pluck(1 / step),
                Wave.Voice => float.Lerp(Saw(phase, step), noise.Next() * 0.7f, breath),
                _ => noise.Next(),
            };
            phase = Wrap(phase + step);
            fmPhase = Wrap(fmPhase + step * layer.FmRatio);
        }
    }

    float Partials(IReadOnlyList<float> strengths, float step, float fm)
    {
        var angle = MathF.Tau * phase + (fm == 0 ? 0 : fm * MathF.Sin(MathF.Tau * fmPhase));
        var sum = 0f;
        for (var n = 1; n <= strengths.Count && n * step < HighestStep; n++)
            if (strengths[n - 1] != 0) sum += strengths[n - 1] * MathF.Sin(n * angle);
        return sum;
    }

    /// <summary>A sawtooth whose drop is smoothed over two samples, which keeps high notes from aliasing.</summary>
    static float Saw(float phase, float step)
    {
        var after = MathF.Max(0, 1 - phase / step);
        var before = MathF.Max(0, 1 - (1 - phase) / step);
        return 2 * phase - 1 + after * after - before * before;
    }

    /// <summary>One rough period goes round and round, and loses some of its treble on every trip.</summary>
    float Pluck(float period)
    {
        var delay = period - 0.5f;
        var whole = (int)delay;
        var sample = float.Lerp(Past(whole) + Past(whole + 1), Past(whole + 1) + Past(whole + 2), delay - whole) / 2;
        if (age < period) sample += 1 - 2 * age / period + 0.5f * noise.Next();
        return stringPast[age % stringPast.Length] = sample;
    }

    float Past(int samples) => stringPast[(age - samples) & (stringPast.Length - 1)];

    static float Wrap(float phase) => phase - MathF.Floor(phase);
}
