/*
 * Splits a signal into low, band and high parts, one sample at a time; Tune must come before the
 * first Next, and may be called again between samples because it leaves the state alone.
 */
namespace Halvorin.Desktop.Audio;

/// <summary>A two-pole state-variable filter, which stays stable while its frequency is swept.</summary>
struct Filter
{
    float slope, damping, scale;
    float bandState, lowState;

    public void Tune(float hertz, float q)
    {
        // The cap keeps the tangent away from its pole at half the sample rate.
        slope = MathF.Tan(MathF.PI * MathF.Min(hertz / Mixer.SampleRate, 0.47f));
        damping = 1 / q;
        scale = 1 / (1 + slope * (slope + damping));
    }

    public (float Low, float Band, float High) Next(float input)
    {
        var high = (input - (slope + damping) * bandState - lowState) * scale;
        var band = slope * high + bandState;
        var low = slope * band + lowState;
        bandState = slope * high + band;
        lowState = slope * band + low;
        return (low, band * damping, high);
    }
}
