namespace Halvorin.Desktop.Audio;

/// <summary>A working buffer that is used again and again, so that synthesis leaves little garbage.</summary>
sealed class Scratch
{
    float[] buffer = [];

    /// <summary>Silence of that length, which replaces whatever was taken before.</summary>
    public Span<float> Take(float seconds)
    {
        var length = (int)MathF.Round(seconds * Mixer.SampleRate);
        if (length > buffer.Length) buffer = new float[length + length / 8];
        var taken = buffer.AsSpan(0, length);
        taken.Clear();
        return taken;
    }
}
