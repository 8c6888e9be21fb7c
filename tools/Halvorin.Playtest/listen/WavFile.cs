/*
 * Writes a 44-byte header and then the samples in the order given, left and right alternating. The
 * types of the constants matter, because BinaryWriter writes two bytes for a short and four for an
 * int.
 */
using Halvorin.Desktop.Audio;

namespace Halvorin.Playtest.Listening;

/// <summary>Saves the mixer's frames as 16-bit stereo WAV.</summary>
static class WavFile
{
    public static void Write(string path, ReadOnlySpan<float> interleavedStereo)
    {
        const int HeaderBytesAfterSize = 36, FormatBytes = 16;
        const short Pcm = 1, Channels = 2, BitsPerSample = 16, FrameBytes = Channels * sizeof(short);
        int dataBytes = interleavedStereo.Length * sizeof(short);

        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        // The size leaves out the eight bytes up to and including itself.
        file.Write(HeaderBytesAfterSize + dataBytes);
        file.Write("WAVEfmt "u8);
        file.Write(FormatBytes);
        file.Write(Pcm);
        file.Write(Channels);
        file.Write(Mixer.SampleRate);
        file.Write(Mixer.SampleRate * FrameBytes);
        file.Write(FrameBytes);
        file.Write(BitsPerSample);
        file.Write("data"u8);
        file.Write(dataBytes);
        // Samples from -1 to 1 become -32767 to 32767.
        foreach (float sample in interleavedStereo) file.Write((short)MathF.Round(sample * short.MaxValue));
    }
}
