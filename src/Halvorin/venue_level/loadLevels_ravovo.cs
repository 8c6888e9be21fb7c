using Halvorin.Ads;
using Halvorin.Common;

namespace Halvorin.VenueLevel;

/// <summary>The controller of a venue level, in which three rooms run at once against one clock.</summary>
public sealed class loadLevels_ravovo(
    VenueState level, LevelWidgets widgets, IEnumerable<CustomerGenerator> rooms, ravovoDataEntry BDE)
    : LevelController(level, widgets, rooms)
{
    protected override string LevelListScene => SceneName.VenueLevels;
    protected override string HomeScene => SceneName.MainMenu;
    protected override string HubScene => SceneName.Home;
    protected override bool RatesFailures => false;
    protected override bool HoldsClock => base.HoldsClock || Level.IsTutorialPending;
    protected override bool MayPause => base.MayPause && !Level.IsTutorialPending;
    protected override int Stars => StarsFor(Level.customerServed, manager.totalCustomers);

    /// <summary>Stars go by the customers served in full: six in ten for two and eight for three, rounded down.</summary>
    public static int StarsFor(int served, int customers) =>
        served < customers * 6 / 10 ? 1 : served < customers * 8 / 10 ? 2 : 3;

    /// <summary>Offers a video for a reward.</summary>
    public void WV_btn() => Game.VideoAds.onVideoAddCalling();

    protected override void SetUp()
    {
        Game.Ads.Hide_Ads();
        Sound.MusicPicker.Request(MusicSide.VenueLevel);
        Sound.Music.Enabled = false;
        Sound.Music.Mute = !Game.Flags.isBGSound;
        Sound.Effects.Mute = !Game.Flags.isSound;
        BDE.levelDetails_mode1_2();
    }

    protected override void OnOvertime()
    {
        if (!HasReachedTarget) Game.Venue.gamesoundoff = true;
    }

    protected override void OnEnded(bool won)
    {
        Game.Venue.gamesoundoff = true;
        if (won) Sound.PlaylevelCompleted();
    }

    // The store's music must not play on over the venue's own.
    protected override void OnPauseChanged()
    {
        Game.Venue.gamesoundoff = IsPaused;
        Sound.Music.Enabled = false;
    }

    protected override void OnStoreOpening() => Sound.Music.Enabled = true;

    protected override void RequestInterstitial() => Game.Ads.fullAd();
}
