namespace Halvorin.Desktop.Audio;

/// <summary>Measures of how loud some samples are.</summary>
public static class Loudness
{
    public static float FromDecibels(float decibels) => MathF.Exp(decibels * MathF.Log(10) / 20);

    public static float Peak(ReadOnlySpan<float> samples)
    {
        var peak = 0f;
        foreach (var sample in samples) peak = MathF.Max(peak, MathF.Abs(sample));
        return peak;
    }

    /// <summary>The root mean square of the loudest stretch of that length; a shorter sound is padded with silence.</summary>
    public static float Loudest(ReadOnlySpan<float> samples, float seconds)
    {
        var window = (int)(seconds * Mixer.SampleRate);
        double energy = 0, most = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            energy += samples[i] * samples[i];
            if (i >= window) energy -= samples[i - window] * samples[i - window];
            if (energy > most) most = energy;
        }
        return (float)Math.Sqrt(most / window);
    }
}
