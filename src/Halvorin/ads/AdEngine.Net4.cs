namespace Halvorin.Ads;

// Network 4 reports on every kind of ad to one listener.
public sealed partial class AdEngine : INet4Listener
{
    /// <summary>A failure of the last request to network 4 has been acted on.</summary>
    bool Net4ReqFail;

    public bool Net4Configured { get; private set; }

    void INet4Listener.OnConfigured(IReadOnlyList<string> zones)
    {
        if (zones.Count == 0 || Net4Configured) return;
        Net4Configured = true;
        if (is_banner) UnHide_Ads();
    }

    void INet4Listener.OnAdReady(Net4Ad ad)
    {
        if (ad.Zone == settings.Net4CurrencyZoneId)
        {
            Ad = ad;
            showVideoAfterResponse(true);
        }
        else if (ad.Zone == settings.Net4InterstitialZoneId)
        {
            Ad_interstitial = ad;
            showAfterResponse(true);
        }
    }

    void INet4Listener.OnRequestFailed(string zone)
    {
        if (Net4ReqFail) return;
        if (zone == settings.Net4CurrencyZoneId) showVideoAfterResponse(false);
        else if (zone == settings.Net4InterstitialZoneId) showAfterResponse(false);
        Net4ReqFail = true;
    }

    void INet4Listener.OnRewardGranted(bool success)
    {
        if (success) EarnReward();
    }

    // A banner that comes after its screen has gone would otherwise lie over the level.
    void INet4Listener.OnViewLoaded(INet4View view)
    {
        if (is_banner) arrayList.Add(view);
        else view.Destroy();
    }

    void INet4Listener.OnViewFailed() => Banner_load_failed();

    void ConfigureAds() => net4.Configure(settings.Net4AppId, new(),
        [settings.Net4InterstitialZoneId, settings.Net4AdViewZoneId, settings.Net4CurrencyZoneId], this);

    void RequestNet4(string zone)
    {
        Net4ReqFail = false;
        net4.RequestAd(zone);
    }

    void ShowNet4(ref Net4Ad? held)
    {
        if (held is not null) net4.Show(held);
        held = null;
    }
}
