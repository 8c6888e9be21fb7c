namespace Halvorin.Ads;

/// <summary>The engine's adapter for network 3.</summary>
sealed class AdsManager(AdEngine engine, INet3 network, App_Analytics analytics, Settings settings) : INet3Client
{
    readonly IntersitialNet3 intersitialNet3 = new(engine, network, analytics, settings);
    readonly RewardNet3 rewardNet3 = new(engine, network, analytics, settings);
    BannerPos banner_pos = BannerPos.Bottom_Center;

    /// <summary>The network has reported that it is ready.</summary>
    public bool isInitializeAds { get; private set; }

    public void InitializeAds()
    {
        if (!isInitializeAds) network.Initialize(settings.Net3GameId, settings.Net3TestMode, this);
    }

    public void OnInitializationComplete() => isInitializeAds = true;

    /// <summary>Nothing is done about it: the next <see cref="InitializeAds"/> tries again.</summary>
    public void OnInitializationFailed() { }

    public void LoadInterstitial() => intersitialNet3.LoadInterstitial();

    public void ShowInterstitial() => intersitialNet3.ShowInterstitial();

    public void LoadRewarded() => rewardNet3.LoadRewarded();

    public void ShowRewarded() => rewardNet3.ShowRewarded();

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
            network.LoadBanner(settings.Net3BannerUnitId, banner_pos, this);
        }
    }

    public void HideBanner()
    {
        if (network.IsBannerLoaded) network.HideBanner(destroy: false);
    }

    public void OnBannerError() => engine.Banner_load_failed();
}
