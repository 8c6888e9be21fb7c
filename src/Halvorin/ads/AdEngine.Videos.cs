namespace Halvorin.Ads;

// The videos that the player asks for and is paid for watching.
public sealed partial class AdEngine
{
    Net4Ad? Ad;
    INet6Ad? rewardedVideoAd;
    bool didClosevideo;

    public event Action? OnLoadingAd;

    /// <summary>A video is ready, or every network has failed.</summary>
    public event Action? OnAdLoaded;

    /// <summary>No video can be had.</summary>
    public event Action? OnSorryPrompt;

    public PriorityList videoadPriority { get; } = new(INet3.Code, INet4.Code, INet6.Code);

    /// <summary>The video that was asked for last pays a reward, and has not paid it yet.</summary>
    public bool rewardedAd { get; private set; }

    /// <summary>A video was watched to its end, and <see cref="VideoAdCalling"/> has yet to take the reward over.</summary>
    public bool rewardEarned { get; internal set; }

    /// <summary>Tries to show a rewarded video. Returns at once.</summary>
    public void videoAd()
    {
        if (!IsConnected) OnSorryPrompt?.Invoke();
        else if (!videoadPriority.IsEmpty)
        {
            rewardedAd = true;
            Guarded("Asking for a video", BeginVideoWalk);
        }
    }

    /// <summary>Shows the video that network 4 has delivered, if one is held.</summary>
    public void PlayAd() => ShowNet4(ref Ad);

    /// <summary>A network's answer: its video is ready, or it has none.</summary>
    public void showVideoAfterResponse(bool show)
    {
        if (show)
        {
            OnAdLoaded?.Invoke();
            ShowVideo();
        }
        else if (videoadPriority.Advance()) CheckRequestVideoad();
        else if (!videoadPriority.IsPastEnd)
        {
            OnAdLoaded?.Invoke();
            OnSorryPrompt?.Invoke();
        }
    }

    /// <summary>A video has run to its end. However often that is reported, one request pays once.</summary>
    internal void EarnReward()
    {
        if (rewardedAd) (rewardedAd, rewardEarned) = (false, true);
    }

    void BeginVideoWalk()
    {
        videoadPriority.Restart();
        OnLoadingAd?.Invoke();
        CheckRequestVideoad();
    }

    /// <inheritdoc cref="CheckRequestFullad"/>
    void CheckRequestVideoad()
    {
        switch (videoadPriority.Current)
        {
            case INet3.Code when net3.isInitializeAds: net3.LoadRewarded(); break;
            case INet4.Code when Net4Configured: RequestNet4(settings.Net4CurrencyZoneId); break;
            case INet6.Code when net6.IsInitialized: LoadRewardedVideo(); break;
        }
    }

    void ShowVideo()
    {
        switch (videoadPriority.Current)
        {
            case INet3.Code: net3.ShowRewarded(); break;
            case INet4.Code: PlayAd(); break;
            case INet6.Code: Guarded("Showing a video", ShowRewardedVideo); break;
        }
    }

    void ShowRewardedVideo() => rewardedVideoAd?.Show();

    void LoadRewardedVideo()
    {
        INet6Ad video = rewardedVideoAd = net6.CreateAd(settings.Net6RewardedPlacementId);
        video.Loaded += () =>
        {
            didClosevideo = false;
            showVideoAfterResponse(true);
        };
        video.Failed += () => showVideoAfterResponse(false);
        video.Closed += () =>
        {
            didClosevideo = true;
            video.Dispose();
        };
        video.ActivityDestroyed += () =>
        {
            if (rewardedAd) (rewardedAd, rewardEarned) = (false, didClosevideo);
        };
        video.Load();
    }
}
