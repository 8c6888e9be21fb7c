using Halvorin.Common;

namespace Halvorin.Ads;

/// <summary>Starts a rewarded video when the player asks for one, and pays for one that was watched to its end.</summary>
/// <param name="VideoAddCongoPrompt">The payout prompt.</param>
public sealed class VideoAdCalling(AdEngine engine, SceneObject VideoAddCongoPrompt) : Behaviour
{
    const int TitleReward = 100, LevelReward = 50;

    /// <summary>The reward that waits in the payout prompt.</summary>
    int amountForVideo;

    public void onVideoAddCalling() => engine.videoAd();

    public void videoOkyBtn() => Collect(Key.TotalCash);

    /// <summary>Pays in gems instead of cash.</summary>
    public void videoOkyBtn1() => Collect("Total_gem");

    protected internal override void Update()
    {
        if (!RewardRecieved()) return;
        VideoAddCongoPrompt["videoBg/videoAmount"].Label.Show(amountForVideo);
        VideoAddCongoPrompt.Replay();
        Sound.PlayStar();
    }

    protected override void OnDisable()
    {
        RewardRecieved();
        Pay(Key.TotalCash);
    }

    /// <summary>Takes over the engine's reward, if it holds one.</summary>
    bool RewardRecieved()
    {
        if (!engine.rewardEarned) return false;
        engine.rewardEarned = false;
        amountForVideo = Stage.SceneName == SceneName.MainMenu ? TitleReward : LevelReward;
        return true;
    }

    void Collect(string key)
    {
        if (amountForVideo > 0) Sound.PlayCoinCollect();
        Pay(key);
        VideoAddCongoPrompt.Dismiss();
    }

    void Pay(string key)
    {
        if (amountForVideo > 0) Keys.AddInt(key, amountForVideo);
        amountForVideo = 0;
    }
}
