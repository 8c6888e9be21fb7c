namespace Halvorin.Platform;

/// <summary>An effect, ambience or tune, by the name of its recipe or score.</summary>
public sealed record Sound(string Name);

/// <summary>
/// Where sound goes. Each <c>AudioSource</c> has a channel of its own, on which several sounds may overlap.
/// </summary>
public interface ISpeaker
{
    void Play(int channel, Sound sound, float volume, bool loop);

    /// <summary>Changes the volume of whatever is playing on the channel.</summary>
    void SetVolume(int channel, float volume);

    void Stop(int channel);

    bool IsPlaying(int channel);

    void SetMasterVolume(float volume);
}
