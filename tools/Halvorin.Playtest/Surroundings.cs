/*
 * Stands in for the save, clock, log, speaker, device, host, analytics and ads by implementing
 * their interfaces itself. Services hands this one object to the game in all those roles, and the
 * calls that come back end up in lists, counters and flags for a test to read. Time stands still
 * until Now is set, and sound is modelled as volumes per channel.
 */
namespace Halvorin.Playtest;

/// <summary>A world outside for a game without a window. It does nothing but remember what it was asked.</summary>
public sealed class Surroundings : TimeProvider, ISaveWriter, ILog, ISpeaker, IDevice, IHost, IAnalytics, IAdSupply
{
    /// <summary>
    /// Looping sounds by channel. A loop turned down to zero stays here, so that it can become
    /// audible again.
    /// </summary>
    readonly Dictionary<int, (Sound Sound, float Volume)> loops = [];
    float masterVolume = 1;

    /// <summary>The save as it would stand on disk.</summary>
    public Dictionary<string, object> Saved { get; init; } = [];

    public Settings Settings { get; init; } = new();
    public DateTimeOffset Now { get; set; } = new(2030, 6, 1, 12, 0, 0, TimeSpan.Zero);
    public TimeZoneInfo Zone { get; init; } = TimeZoneInfo.Utc;
    public IWeb Web { get; init; } = new CannedWeb();
    public IDeviceDetails Details { get; init; } = new MadeUpDevice();

    /// <summary>How each ad network answers each kind of request.</summary>
    public Func<int, AdRequest, AdAnswer> AdAnswers { get; set; } = (_, _) => AdAnswer.Filled;

    /// <summary>Puts real services in the place of some of these.</summary>
    public Func<Services, Services> Rewire { get; init; } = services => services;

    public List<string> Errors { get; } = [];
    public List<Sound> Heard { get; } = [];
    public List<string> Opened { get; } = [];
    public List<string> Shared { get; } = [];
    public List<(int Network, AdRequest Request)> AdRequests { get; } = [];
    public List<(string Name, IReadOnlyDictionary<string, object> Values)> Events { get; } = [];
    public int Vibrations { get; private set; }
    public bool IsSplashHidden { get; private set; }
    public bool HasQuit { get; private set; }

    /// <summary>The loops that can be heard now.</summary>
    public IEnumerable<Sound> Audible => loops.Values.Where(loop => loop.Volume * masterVolume > 0).Select(loop => loop.Sound);

    /// <summary>
    /// Built anew on each read. Rewire comes last, so it can replace any of the services set here.
    /// </summary>
    public Services Services => Rewire(new()
    {
        Saved = Saved, SaveWriter = this, Settings = Settings, Clock = this, Log = this, Speaker = this, Device = this,
        Host = this, Web = Web, Analytics = this, Details = Details, AdSupply = this,
    });

    public override TimeZoneInfo LocalTimeZone => Zone;

    /// <summary>
    /// Now may be set with any offset, while callers of GetUtcNow expect an offset of zero.
    /// </summary>
    public override DateTimeOffset GetUtcNow() => Now.ToUniversalTime();

    void ISaveWriter.Write(IReadOnlyDictionary<string, object?> changes)
    {
        foreach (var (key, value) in changes)
        {
            // A null value stands for a deleted key, so Saved itself never receives a null from
            // here.
            if (value is null) Saved.Remove(key);
            else Saved[key] = value;
        }
    }

    void ILog.Error(string message) => Errors.Add(message);

    void ISpeaker.Play(int channel, Sound sound, float volume, bool loop)
    {
        // A loop is kept even when silent, but a single sound is noted only if it could be heard
        // at that moment. With the master volume at 0 it leaves no trace in Heard, even if the
        // volume rises later.
        if (loop) loops[channel] = (sound, volume);
        else if (volume * masterVolume > 0) Heard.Add(sound);
    }

    void ISpeaker.SetVolume(int channel, float volume)
    {
        // Single sounds have no entry in loops, so a change of volume on their channel does
        // nothing.
        if (loops.TryGetValue(channel, out var loop)) loops[channel] = (loop.Sound, volume);
    }

    void ISpeaker.Stop(int channel) => loops.Remove(channel);

    /// <summary>
    /// Single sounds count as over at once, and a silent loop counts as playing until it is
    /// stopped.
    /// </summary>
    bool ISpeaker.IsPlaying(int channel) => loops.ContainsKey(channel);

    /// <summary>
    /// Applied when Audible is read, so a loop at 0.5 drops out at master volume 0 and returns at 1
    /// without being played again.
    /// </summary>
    void ISpeaker.SetMasterVolume(float volume) => masterVolume = volume;

    void IDevice.Vibrate() => Vibrations++;

    void IDevice.NeverSleep() { }

    bool IDevice.OpenUrl(string address)
    {
        Opened.Add(address);
        return true;
    }

    void IDevice.Quit() => HasQuit = true;

    void IHost.hideSplashView() => IsSplashHidden = true;

    void IHost.ShareOption(string text) => Shared.Add(text);

    void IAnalytics.Send(string name, IReadOnlyDictionary<string, object> values) => Events.Add((name, values));

    AdAnswer IAdSupply.Answer(int network, AdRequest request)
    {
        // Noted before AdAnswers runs, so the request is on record even if that function throws.
        AdRequests.Add((network, request));
        return AdAnswers(network, request);
    }
}
