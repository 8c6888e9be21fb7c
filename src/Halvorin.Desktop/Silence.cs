namespace Halvorin.Desktop;

/// <summary>The speaker of a computer without sound: an effect is over at once, and a loop plays until it is stopped.</summary>
sealed class Silence : ISpeaker
{
    readonly HashSet<int> looping = [];

    public void Play(int channel, Sound sound, float volume, bool loop)
    {
        if (loop) looping.Add(channel);
    }

    public void Stop(int channel) => looping.Remove(channel);

    public bool IsPlaying(int channel) => looping.Contains(channel);

    public void SetVolume(int channel, float volume) { }

    public void SetMasterVolume(float volume) { }
}
