/*
 * Turns billboard answers into calls on the one listener that Configure stores. Requests made
 * before Configure has stored one still run, but their results reach nobody. Full-screen ads wait
 * for a call to Show, while a banner goes up as soon as it is filled.
 */
namespace Halvorin.Ads;

/// <summary>Network 4, served from the ship's own posters.</summary>
public sealed class BuiltInNet4(Billboard billboard, Settings settings) : INet4
{
    INet4Listener? listener;

    public void Configure(string appId, Net4Options options, IReadOnlyList<string> zones, INet4Listener listener)
    {
        this.listener = listener;
        // An empty list stands for failure; AdEngine then stays unconfigured and may try again.
        billboard.Ask(INet4.Code, AdRequest.SetUp, ready => listener.OnConfigured(ready ? zones : []));
    }

    public void RequestAd(string zone) => billboard.Ask(INet4.Code, KindOf(zone), filled =>
    {
        if (filled) listener?.OnAdReady(new(zone));
        else listener?.OnRequestFailed(zone);
    });

    public void Show(Net4Ad ad) => billboard.Present(KindOf(ad.Zone), completed =>
    {
        // A video that was cut short reports success as false, and an interstitial reports
        // nothing.
        if (KindOf(ad.Zone) == AdRequest.Video) listener?.OnRewardGranted(success: completed);
    });

    public void RequestView(string zone, BannerPos position) => billboard.Ask(INet4.Code, AdRequest.Banner, filled =>
    {
        if (filled) listener?.OnViewLoaded(new View(billboard.PutUpBanner(position)));
        else listener?.OnViewFailed();
    });

    AdRequest KindOf(string zone) => zone == settings.Net4CurrencyZoneId ? AdRequest.Video : AdRequest.Interstitial;

    sealed class View(SceneObject banner) : INet4View
    {
        public void Destroy() => banner.Destroy();
    }
}
