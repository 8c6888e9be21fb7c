namespace Halvorin.Ads;

// The full-screen ad at the end of a level.
public sealed partial class AdEngine
{
    const int PosterType = 1, VideoType = 2;

    /// <summary>A video stands in for an interstitial only when its list has this many entries.</summary>
    const int FewestVideoNetworks = 2;

    Net4Ad? Ad_interstitial;
    INet6Ad? interstitialAd;

    public event Action? OnInterLoadingAd;

    /// <summary>An interstitial is ready, or every network has failed.</summary>
    public event Action? OnInterAdLoaded;

    public PriorityList fulladPriority { get; } = new(INet3.Code, INet4.Code, INet6.Code);

    /// <summary>What the ad server wants shown: 1 is an interstitial, 2 a video without reward, anything else nothing.</summary>
    public int fulladType { get; private set; } = PosterType;

    /// <summary>Tries to show one full-screen ad, which never pays. Returns at once.</summary>
    public void fullAd()
    {
        if (!IsConnected) return;
        OnInterLoadingAd?.Invoke();
        fullAd_Inter();
    }

    /// <summary>Shows the interstitial that network 4 has delivered, if one is held.</summary>
    public void Fullad_net4() => ShowNet4(ref Ad_interstitial);

    /// <summary>A network's answer: its interstitial is ready, or it has none.</summary>
    public void showAfterResponse(bool show)
    {
        if (!show && fulladPriority.Advance())
        {
            CheckRequestFullad();
            return;
        }

        OnInterAdLoaded?.Invoke();
        if (!show) return;
        switch (fulladPriority.Current)
        {
            case INet3.Code: net3.ShowInterstitial(); break;
            case INet4.Code: Fullad_net4(); break;
            case INet6.Code: ShowNet6Interstitial(); break;
        }
    }

    /// <summary>The reply is the codes, a '~' and the display type. A number alone is the type.</summary>
    void TakeInterstitialReply(string reply)
    {
        string[] pieces = reply.Split('~');
        if (PriorityList.Parse(pieces[^1]) is not { } type) return;
        fulladType = type;
        if (pieces.Length > 1) fulladPriority.Replace(pieces[0]);
    }

    void fullAd_Inter()
    {
        if (fulladPriority.IsEmpty || fulladType is not (PosterType or VideoType)) return;
        rewardedAd = false;
        if (fulladType == PosterType) showIntertetialAd();
        else intertetialvideoAd();
    }

    void showIntertetialAd()
    {
        fulladPriority.Restart();
        CheckRequestFullad();
    }

    /// <summary>Shows a video in the interstitial's place.</summary>
    void intertetialvideoAd()
    {
        if (videoadPriority.Codes.Count >= FewestVideoNetworks) BeginVideoWalk();
    }

    /// <summary>Asks the network whose turn it is. At one that is not set up yet, the walk ends without a word.</summary>
    void CheckRequestFullad()
    {
        switch (fulladPriority.Current)
        {
            case INet3.Code when net3.isInitializeAds: net3.LoadInterstitial(); break;
            case INet4.Code when Net4Configured: RequestNet4(settings.Net4InterstitialZoneId); break;
            case INet6.Code when net6.IsInitialized: LoadNet6Interstitial(); break;
        }
    }

    void ShowNet6Interstitial() => interstitialAd?.Show();

    void LoadNet6Interstitial()
    {
        INet6Ad ad = interstitialAd = net6.CreateAd(settings.Net6InterstitialPlacementId);
        ad.Loaded += () => showAfterResponse(true);
        ad.Failed += () => showAfterResponse(false);
        ad.Closed += ad.Dispose;
        ad.Load();
    }
}
