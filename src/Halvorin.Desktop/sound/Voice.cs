namespace Halvorin.Desktop.Audio;

/// <summary>One of the mixer's reusable places for a playing sound.</summary>
sealed class Voice(SoundBank bank)
{
    /// <summary>An effect that is not synthesised within this many frames has missed its moment.</summary>
    const int LongestWait = Mixer.SampleRate / 2;

    /// <summary>A wide clip gets a short echo, added on the left and taken away on the right, which cancels in mono.</summary>
    const int EchoFrames = Mixer.SampleRate * 13 / 1000;

    Sound? sound;
    SoundClip? clip;
    Ramp volume;
    int channel;
    int framesWaited;
    bool loops;
    bool isStopping;

    public int Position { get; private set; }

    public bool IsFree => sound is null;

    public bool IsPlayingOnce => IsPlaying && !loops;

    bool IsPlaying => !IsFree && !isStopping;

    public bool IsPlayingOn(int channel) => IsPlaying && this.channel == channel;

    public void Start(int channel, Sound sound, float volume, bool loops)
    {
        (this.channel, this.sound, this.loops) = (channel, sound, loops);
        (clip, Position, framesWaited, isStopping) = (null, 0, 0, false);
        // An effect begins at silence by itself; a loop begins in mid-wave and has to fade in.
        this.volume = new Ramp(loops ? 0 : volume, volume);
    }

    public void SetVolume(float target)
    {
        volume.Target = target;
        if (clip is null && !loops) volume.Settle();
    }

    public void Stop()
    {
        isStopping = true;
        volume.Target = 0;
        if (clip is null) sound = null;
    }

    /// <summary>Plays the next frames into the mix, and says whether it added anything.</summary>
    public bool AddTo(Span<float> stereo)
    {
        if (sound is null) return false;
        var frames = stereo.Length / 2;
        clip ??= bank.Find(sound);
        if (clip is null)
        {
            if (!loops && (framesWaited += frames) > LongestWait) sound = null;
            return false;
        }

        var isHeard = !volume.IsSilent;
        if (isHeard) AddSamples(clip, stereo);
        Position += frames;
        if (loops) Position %= clip.Samples.Length;
        if (Position >= clip.Samples.Length || (isStopping && volume.IsSilent)) sound = null;
        return isHeard;
    }

    void AddSamples(SoundClip clip, Span<float> stereo)
    {
        var samples = clip.Samples;
        for (int i = 0, at = Position; i + 1 < stereo.Length; i += 2, at++)
        {
            if (at == samples.Length)
            {
                if (!loops) return;
                at = 0;
            }
            var echo = at >= EchoFrames ? samples[at - EchoFrames] : loops ? samples[^(EchoFrames - at)] : 0;
            var gain = volume.Next() / short.MaxValue;
            stereo[i] += (samples[at] + echo * clip.Width) * gain;
            stereo[i + 1] += (samples[at] - echo * clip.Width) * gain;
        }
    }
}
