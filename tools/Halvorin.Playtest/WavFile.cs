using Halvorin.Desktop.Audio;

namespace Halvorin.Playtest;

/// <summary>Saves sound as 16-bit WAV at the mixer's rate, to be listened to or measured.</summary>
public static class WavFile
{
    /// <summary>Writes every clip of the bank into the folder, each under its own name.</summary>
    public static void WriteAll(string folder, SoundBank bank)
    {
        bank.WaitUntilReady();
        Directory.CreateDirectory(folder);
        foreach (var (name, clip) in bank.Clips) Write(Path.Combine(folder, $"{name}.wav"), clip.Samples, channels: 1);
    }

    public static void Write(string path, ReadOnlySpan<short> interleaved, int channels)
    {
        const int HeaderBytesAfterSize = 36, FormatBytes = 16;
        const short Pcm = 1, BitsPerSample = 16;
        var dataBytes = interleaved.Length * sizeof(short);
        var frameBytes = channels * sizeof(short);

        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(HeaderBytesAfterSize + dataBytes);
        file.Write("WAVEfmt "u8);
        file.Write(FormatBytes);
        file.Write(Pcm);
        file.Write((short)channels);
        file.Write(Mixer.SampleRate);
        file.Write(Mixer.SampleRate * frameBytes);
        file.Write((short)frameBytes);
        file.Write(BitsPerSample);
        file.Write("data"u8);
        file.Write(dataBytes);
        foreach (var sample in interleaved) file.Write(sample);
    }
}
