using System.Runtime.CompilerServices;

namespace Halvorin.Ads;

/// <summary>Loads and shows one unit of network 3, and passes the network's news on to analytics and to the engine.</summary>
abstract class Net3Listener(AdEngine engine, INet3 network, App_Analytics analytics, Settings settings) : INet3Listener
{
    protected string _rewardedId => settings.Net3RewardedUnitId;
    protected string _interstitialId => settings.Net3InterstitialUnitId;

    public void OnNet3AdsAdLoaded(string adUnitId)
    {
        if (Report(adUnitId)) Answer(adUnitId, ready: true);
    }

    public void OnNet3AdsFailedToLoad(string adUnitId)
    {
        if (Report(adUnitId)) Answer(adUnitId, ready: false);
    }

    public void OnNet3AdsShowFailure(string adUnitId) => Report(adUnitId);

    public void OnNet3AdsShowStart(string adUnitId) => Report(adUnitId);

    public void OnNet3AdsShowClick(string adUnitId) => Report(adUnitId);

    public void OnNet3AdsShowComplete(string adUnitId, bool completed)
    {
        if (!completed) return;
        if (adUnitId == _rewardedId) engine.EarnReward();
        Report(adUnitId);
    }

    /// <summary>Should the two units share one identifier, each listener takes it for its own.</summary>
    protected abstract bool IsVideo(string unit);

    protected void Load(string unit)
    {
        Report(unit);
        network.Load(unit, this);
    }

    protected void Show(string unit)
    {
        Report(unit);
        network.Show(unit, this);
    }

    void Answer(string unit, bool ready)
    {
        if (IsVideo(unit)) engine.showVideoAfterResponse(ready);
        else engine.showAfterResponse(ready);
    }

    /// <summary>Tells analytics of the calling method, by its name. False for a unit that is none of ours.</summary>
    bool Report(string unit, [CallerMemberName] string what = "")
    {
        if (unit != _rewardedId && unit != _interstitialId) return false;
        analytics.Net3_Ads_ANDROID($"{unit} :{what} ");
        return true;
    }
}

sealed class RewardNet3(AdEngine engine, INet3 network, App_Analytics analytics, Settings settings)
    : Net3Listener(engine, network, analytics, settings)
{
    public void LoadRewarded() => Load(_rewardedId);

    public void ShowRewarded() => Show(_rewardedId);

    protected override bool IsVideo(string unit) => unit == _rewardedId;
}

sealed class IntersitialNet3(AdEngine engine, INet3 network, App_Analytics analytics, Settings settings)
    : Net3Listener(engine, network, analytics, settings)
{
    public void LoadInterstitial() => Load(_interstitialId);

    public void ShowInterstitial() => Show(_interstitialId);

    protected override bool IsVideo(string unit) => unit != _interstitialId;
}
