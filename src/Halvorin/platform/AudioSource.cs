namespace Halvorin.Platform;

/// <summary>The ear of the game: nothing is heard while it is off.</summary>
public sealed class AudioListener(ISpeaker speaker)
{
    public bool Enabled { get; set { field = value; Apply(); } } = true;

    public float Volume { get; set { field = value; Apply(); } } = 1;

    void Apply() => speaker.SetMasterVolume(Enabled ? Volume : 0);
}

/// <summary>Plays its clip from the moment it is live until it is switched off or hidden, and one-shots on request.</summary>
public sealed class AudioSource(Sound? clip = null) : Component
{
    int channel;
    bool isHushed;

    public Sound? Clip { get; set; } = clip;
    public bool Loops { get; init; } = true;
    public bool PlaysOnEnable { get; init; } = true;

    public float Volume { get; set { if (field != value) { field = value; ApplyVolume(); } } } = 1;

    public bool Mute { get; set { if (field != value) { field = value; ApplyVolume(); } } }

    public bool IsPlaying => IsLive && Speaker.IsPlaying(channel);

    ISpeaker Speaker => Stage.Services.Speaker;

    float Loudness => Mute || isHushed ? 0 : Volume;

    /// <summary>Plays the clip from its beginning.</summary>
    public void Play()
    {
        Stop();
        if (IsLive && Clip is not null) Speaker.Play(channel, Clip, Loudness, Loops);
    }

    /// <summary>Plays a sound once, on top of whatever is playing.</summary>
    public void PlayOneShot(Sound sound)
    {
        if (IsLive) Speaker.Play(channel, sound, Loudness, loop: false);
    }

    public void Stop()
    {
        if (channel != 0) Speaker.Stop(channel);
    }

    protected override void Awake() => channel = Stage.NewChannel();

    protected override void OnEnable()
    {
        if (PlaysOnEnable) Play();
    }

    protected override void OnDisable() => Stop();

    // Music and other loops fall silent while something covers the whole game.
    protected internal override void Animate()
    {
        if (isHushed == (Stage.IsSuspended && Loops && Clip is not null)) return;
        isHushed = !isHushed;
        ApplyVolume();
    }

    void ApplyVolume()
    {
        if (IsLive) Speaker.SetVolume(channel, Loudness);
    }
}
