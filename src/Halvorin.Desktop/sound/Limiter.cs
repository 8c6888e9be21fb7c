namespace Halvorin.Desktop.Audio;

/// <summary>Ducks the mix when many sounds pile up, and rounds off the peaks that are too quick to duck.</summary>
sealed class Limiter
{
    const float Knee = 0.8f;

    /// <summary>1 dB short of full scale, because resampling for the sound card overshoots.</summary>
    const float Ceiling = 0.89f;
    const float Headroom = Ceiling - Knee;
    const float Attack = 1 / (0.001f * Mixer.SampleRate);
    const float Recovery = 1 / (0.2f * Mixer.SampleRate);

    float gain = 1;

    public void Reset() => gain = 1;

    public void Apply(Span<float> stereo)
    {
        for (var i = 0; i + 1 < stereo.Length; i += 2)
        {
            var peak = MathF.Max(MathF.Abs(stereo[i]), MathF.Abs(stereo[i + 1]));
            var wanted = peak > Knee ? Knee / peak : 1;
            gain += (wanted - gain) * (wanted < gain ? Attack : Recovery);
            stereo[i] = RoundOff(stereo[i] * gain);
            stereo[i + 1] = RoundOff(stereo[i + 1] * gain);
        }
    }

    static float RoundOff(float sample)
    {
        var excess = MathF.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + Headroom * MathF.Tanh(excess / Headroom), sample);
    }
}
