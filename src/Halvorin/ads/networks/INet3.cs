namespace Halvorin.Ads;

public enum BannerPos { Top_Center, Bottom_Center }

/// <summary>Network 3, which loads and shows ads by unit, and holds at most one banner.</summary>
public interface INet3
{
    const int Code = 3;

    bool IsBannerLoaded { get; }

    void Initialize(string gameId, bool testMode, INet3Client client);

    void Load(string unit, INet3Listener listener);

    void Show(string unit, INet3Listener listener);

    void LoadBanner(string unit, BannerPos position, INet3Client client);

    void ShowBanner();

    void HideBanner(bool destroy);
}

/// <summary>Hears how network 3's start and its banner have fared.</summary>
public interface INet3Client
{
    void OnInitializationComplete();

    void OnInitializationFailed();

    void OnBannerError();
}

/// <summary>Hears how network 3's full-screen units have fared.</summary>
public interface INet3Listener
{
    void OnNet3AdsAdLoaded(string adUnitId);

    void OnNet3AdsFailedToLoad(string adUnitId);

    void OnNet3AdsShowFailure(string adUnitId);

    void OnNet3AdsShowStart(string adUnitId);

    void OnNet3AdsShowClick(string adUnitId);

    /// <param name="completed">False when the player skipped it.</param>
    void OnNet3AdsShowComplete(string adUnitId, bool completed);
}
