namespace Halvorin.Desktop.Audio;

/// <summary>A finished sound: mono samples at <see cref="Mixer.SampleRate"/>.</summary>
/// <param name="Width">How far the mixer spreads it across the two speakers; 0 keeps it in the middle.</param>
public sealed record SoundClip(short[] Samples, float Width = 0)
{
    public float Seconds => (float)Samples.Length / Mixer.SampleRate;
}
