using Halvorin.Common;

namespace Halvorin.VenueLevel;

/// <summary>A venue's own loop. All three play throughout, and only the one on screen is heard.</summary>
public abstract class VenueAmbience(Venue venue, Sound loop) : Behaviour
{
    readonly AudioSource source = new(loop) { Enabled = false, Volume = 0 };

    protected override void Awake() => Object.Add(source);

    protected internal override void Start() => source.Enabled = Keys.GetBool(Key.SoundSwitch);

    protected internal override void Update() =>
        source.Volume = Game.Venue.levelno == venue && !Game.Venue.gamesoundoff ? 1 : 0;
}

/// <summary>The casino and the pool deck also have a short flourish each, for laying over their loops.</summary>
public abstract class DeckAmbience(Venue venue, Sound loop) : VenueAmbience(venue, loop)
{
    const float LeastGapSeconds = 10;

    float starttime;

    /// <summary>Plays the flourish, unless it was played only just now.</summary>
    public void soundHandling()
    {
        if (Stage.Time - starttime <= LeastGapSeconds) return;
        starttime = Stage.Time;
        swithAudioSources();
    }

    /// <summary>Plays the flourish through the sound player.</summary>
    public abstract void swithAudioSources();
}

public sealed class ravovosoundscript() : VenueAmbience(Venue.Zombie, Sounds.ZombieMusic);

public sealed class casinoaudioscript() : DeckAmbience(Venue.Casino, Sounds.CasinoMusic)
{
    public override void swithAudioSources() => Sound.play_casinosound();
}

public sealed class poolaudioscript() : DeckAmbience(Venue.Pool, Sounds.PoolMusic)
{
    public override void swithAudioSources() => Sound.play_poolsound();
}
