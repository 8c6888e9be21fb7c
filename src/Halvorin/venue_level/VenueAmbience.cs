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

public sealed class ravovosoundscript() : VenueAmbience(Venue.Zombie, Sounds.ZombieMusic);

public sealed class casinoaudioscript() : VenueAmbience(Venue.Casino, Sounds.CasinoMusic);

public sealed class poolaudioscript() : VenueAmbience(Venue.Pool, Sounds.PoolMusic);
