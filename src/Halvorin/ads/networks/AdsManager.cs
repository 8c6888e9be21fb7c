namespace Halvorin.Ads;

/// <summary>The engine's adapter for network 3.</summary>
sealed class AdsManager(AdEngine engine, INet3 network, App_Analytics analytics, Settings settings)
{
    BannerPos banner_pos = BannerPos.Bottom_Center;

    /// <summary>The network has reported that it is ready.</summary>
    public bool isInitializeAds { get; private set; }

    public IntersitialNet3 intersitialNet3 { get; } = new(engine, network, analytics, settings);
    public RewardNet3 rewardNet3 { get; } = new(engine, network, analytics, settings);

    public void InitializeAds()
    {
        if (!isInitializeAds) network.Initialize(settings.Net3GameId, settings.Net3TestMode, () => isInitializeAds = true);
    }

    /// <summary>
    /// Shows the banner that is loaded for this position. Failing that it loads one, for the next call to show.
    /// </summary>
    public void ShowBanner(BannerPos bannerPos)
    {
        if (!isInitializeAds) InitializeAds();
        else if (network.IsBannerLoaded && bannerPos == banner_pos) network.ShowBanner();
        else
        {
            if (network.IsBannerLoaded) network.HideBanner(destroy: true);
            banner_pos = bannerPos;
            network.LoadBanner(settings.Net3BannerUnitId, banner_pos, engine.Banner_load_failed);
        }
    }

    public void HideBanner()
    {
        if (network.IsBannerLoaded) network.HideBanner(destroy: false);
    }
}
