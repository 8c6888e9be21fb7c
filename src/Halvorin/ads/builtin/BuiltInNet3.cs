/*
 * Passes set-up and load requests to the billboard, which answers some steps later, and remembers
 * what was filled for a separate call to show. A full-screen unit is used up by one show. A loaded
 * banner position lasts through hiding, until a hide that also destroys it.
 */
namespace Halvorin.Ads;

/// <summary>Network 3, served from the ship's own posters.</summary>
public sealed class BuiltInNet3(Billboard billboard, Settings settings) : INet3
{
    readonly HashSet<string> loadedUnits = [];
    BannerPos? loadedBanner;
    SceneObject? banner;

    public bool IsBannerLoaded => loadedBanner is not null;

    public void Initialize(string gameId, bool testMode, INet3Client client) =>
        billboard.Ask(INet3.Code, AdRequest.SetUp, ready =>
        {
            if (ready) client.OnInitializationComplete();
            else client.OnInitializationFailed();
        });

    public void Load(string unit, INet3Listener listener) => billboard.Ask(INet3.Code, KindOf(unit), filled =>
    {
        if (filled)
        {
            loadedUnits.Add(unit);
            listener.OnNet3AdsAdLoaded(unit);
        }
        else listener.OnNet3AdsFailedToLoad(unit);
    });

    public void Show(string unit, INet3Listener listener)
    {
        // Removing the unit both tests and spends the load, so a second show without a new load
        // reports failure.
        if (loadedUnits.Remove(unit))
        {
            billboard.Present(KindOf(unit), completed => listener.OnNet3AdsShowComplete(unit, completed));
            listener.OnNet3AdsShowStart(unit);
        }
        else listener.OnNet3AdsShowFailure(unit);
    }

    public void LoadBanner(string unit, BannerPos position, INet3Client client) =>
        billboard.Ask(INet3.Code, AdRequest.Banner, filled =>
        {
            if (filled) loadedBanner = position;
            else client.OnBannerError();
        });

    public void ShowBanner()
    {
        // A banner already up is kept, so repeated calls never stack a second one.
        if (loadedBanner is { } position) banner ??= billboard.PutUpBanner(position);
    }

    public void HideBanner(bool destroy)
    {
        banner?.Destroy();
        banner = null;
        // Without destroy the position stays, and the next ShowBanner can put the banner up again
        // without loading.
        if (destroy) loadedBanner = null;
    }

    AdRequest KindOf(string unit) => unit == settings.Net3RewardedUnitId ? AdRequest.Video : AdRequest.Interstitial;
}
