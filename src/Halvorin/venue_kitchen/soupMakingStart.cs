using Halvorin.Common;

namespace Halvorin.VenueKitchen;

/// <summary>A boiler's soup, its keys, and the place of the bowl that it fills.</summary>
public sealed record Soup(MenuItem Item, BoilerKeys Keys, ItemPlace BowlPlace)
{
    /// <summary>The red boiler complains aloud when it has no bowl, and rests a second longer after each soup.</summary>
    public bool IsRed => Keys == VenueKey.Boilers[0];
}

/// <summary>What shows that a boiler is at work.</summary>
/// <param name="scoopReguired">The scoop, whose animator serves while its "exit1" is set.</param>
/// <param name="bowlGenerator">The stack of bowls, which calls for attention when one is needed.</param>
public sealed record BoilerParts(
    SceneObject Steam, SceneObject scoopReguired, SceneObject bowlGenerator, bubble_handling Bubbles, AudioSource Sound);

/// <summary>A soup boiler. A tap while its bowl stands empty boils one soup and ladles it in.</summary>
public sealed class soupMakingStart : Behaviour
{
    const int FastestTime = 4;
    const float BoilingVolume = 0.5f, SimmeringVolume = 0.1f;

    static readonly Clip stopBowlAnim = Clips.Beckon with { Seconds = 0.5f, Loops = false };

    readonly Soup soup;
    readonly BoilerParts parts;
    readonly StationTimer timer;

    public soupMakingStart(Soup soup, BoilerParts parts)
    {
        (this.soup, this.parts) = (soup, parts);
        timer = new(() => Keys.GetInt(soup.Keys.Time), () => Game.Venue.isStoreOpenInGamePlay);
    }

    public Soup Soup => soup;

    public bool IsBoiling { get; private set; }

    public float? Progress => IsBoiling ? timer.Progress : null;

    protected internal override void OnPress()
    {
        Object.Animator.Play(Clips.Squash);
        if (soup.BowlPlace.Item is { } bowl && bowl.Name != soup.Item.Name)
        {
            StartRoutine(startSoup(bowl));
            return;
        }

        if (soup.IsRed) Sound.PlaynotCompatible();
        parts.bowlGenerator.Animator.Play(stopBowlAnim);
    }

    protected internal override void Update()
    {
        if (!Game.Venue.isLevelComplete || !parts.scoopReguired.Active) return;
        StopRoutine(nameof(startSoup));
        SetBoiling(false);
        parts.scoopReguired.Hide();
    }

    IEnumerable<Wait> startSoup(SceneObject bowl)
    {
        Animator scoop = parts.scoopReguired.Animator;
        Object.TouchArea!.Enabled = false;
        SetBoiling(true);
        parts.Steam.Show();
        scoop.Object.Show();
        scoop.Speed = Keys.GetInt(soup.Keys.Time) == FastestTime ? 1.2f : 1;
        foreach (Wait tick in timer.Run(() => SetBoiling(false))) yield return tick;

        scoop.SetBool("exit1", true);
        yield return Wait.Seconds(1);
        scoop.Object.Hide();
        Fill(bowl);

        if (soup.IsRed) yield return Wait.Seconds(1);
        Object.TouchArea.Enabled = true;
        parts.Steam.Hide();
    }

    void SetBoiling(bool isBoiling)
    {
        IsBoiling = isBoiling;
        parts.Sound.Volume = isBoiling ? BoilingVolume : SimmeringVolume;
        parts.Bubbles.SetPace(isBoiling);
    }

    void Fill(SceneObject bowl)
    {
        (bowl.Name, bowl.Sprite, bowl.TouchArea!.Enabled) = (soup.Item.Name, soup.Item.Picture, true);
        bowl.Animator.Play(Clips.Squash);
        bowl.Add(Effects.Steam(World.Offset(0, -24)));
        Effects.Play(bowl, Effects.Sparkles());
        Sound.PlaytikkiReady();
    }
}
