namespace Halvorin.Desktop.Audio;

/// <summary>Adds up whatever is playing. The game calls it on one thread while the audio device drains it on another.</summary>
public sealed class Mixer(SoundBank bank) : ISpeaker
{
    public const int SampleRate = 32_000;

    /// <summary>Past this many effects at once, each new one fades out the oldest.</summary>
    const int MostEffects = 24;
    const int MostVoices = 96;

    /// <summary>Leaves room for a plate, a bell and a coin on top of the music, so that the limiter seldom has work.</summary>
    const float Trim = 0.7f;

    readonly Lock gate = new();
    readonly Voice[] voices = [.. Enumerable.Range(0, MostVoices).Select(_ => new Voice(bank))];
    readonly Limiter limiter = new();
    Ramp master = new(1, 1);

    public void Play(int channel, Sound sound, float volume, bool loop)
    {
        lock (gate)
        {
            if (!loop) MakeRoomForEffect();
            Array.Find(voices, static voice => voice.IsFree)?.Start(channel, sound, Math.Clamp(volume, 0, 1), loop);
        }
    }

    public void SetVolume(int channel, float volume)
    {
        lock (gate)
        {
            foreach (var voice in voices)
                if (voice.IsPlayingOn(channel)) voice.SetVolume(Math.Clamp(volume, 0, 1));
        }
    }

    public void Stop(int channel)
    {
        lock (gate)
        {
            foreach (var voice in voices)
                if (voice.IsPlayingOn(channel)) voice.Stop();
        }
    }

    public bool IsPlaying(int channel)
    {
        lock (gate)
        {
            foreach (var voice in voices)
                if (voice.IsPlayingOn(channel)) return true;
            return false;
        }
    }

    public void SetMasterVolume(float volume)
    {
        lock (gate) master.Target = Math.Clamp(volume, 0, 1);
    }

    /// <summary>Fills the buffer with the next frames, left then right, all within ±1.</summary>
    public void Mix(Span<float> interleavedStereo)
    {
        interleavedStereo.Clear();
        lock (gate)
        {
            var heard = false;
            foreach (var voice in voices) heard |= voice.AddTo(interleavedStereo);
            if (!heard)
            {
                master.Settle();
                limiter.Reset();
                return;
            }

            for (var i = 0; i + 1 < interleavedStereo.Length; i += 2)
            {
                var volume = master.Next() * Trim;
                interleavedStereo[i] *= volume;
                interleavedStereo[i + 1] *= volume;
            }
            limiter.Apply(interleavedStereo);
        }
    }

    void MakeRoomForEffect()
    {
        Voice? oldest = null;
        var count = 0;
        foreach (var voice in voices)
        {
            if (!voice.IsPlayingOnce) continue;
            count++;
            if (oldest is null || voice.Position > oldest.Position) oldest = voice;
        }
        if (count >= MostEffects) oldest?.Stop();
    }
}
