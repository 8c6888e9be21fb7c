using Halvorin.Common;

namespace Halvorin.Ads;

/// <summary>An interstitial or a video on screen. The game stands still under it.</summary>
/// <param name="ended">Is told whether the ad ran its course; only a video can be cut short.</param>
public sealed class FullScreenAd(bool isVideo, Action<bool> ended) : Behaviour
{
    public const int VideoSeconds = 5;

    const int VideoSteps = VideoSeconds * Stage.StepsPerSecond;

    int steps;
    bool hasEnded;

    public bool IsVideo => isVideo;

    /// <summary>How much of the video has run, from 0 to 1.</summary>
    public float Progress => (float)steps / VideoSteps;

    public int SecondsLeft => VideoSeconds - steps / Stage.StepsPerSecond;

    public void Close() => End(completed: !isVideo);

    protected override void OnEnable()
    {
        Stage.IsSuspended = true;
        Stage.Input.Cancel();
        if (isVideo) Object.Add(new AudioSource(Sounds.AdvertJingle) { Loops = false, Mute = !Game.Flags.isBGSound });
        else Sound.swithAudioSources(Sounds.Whoosh);
    }

    protected override void OnDisable() => Stage.IsSuspended = false;

    protected internal override void Update()
    {
        if (isVideo && !hasEnded && ++steps == VideoSteps) End(completed: true);
    }

    void End(bool completed)
    {
        if (hasEnded) return;
        hasEnded = true;
        ended(completed);
        StartRoutine(FadeOut());
    }

    // It goes on taking presses as it fades, so that the second half of a double click reaches nothing behind it.
    IEnumerable<Wait> FadeOut()
    {
        Object.Animator.Play(Clips.FadeOut);
        yield return Wait.RealSeconds(Clips.FadeOut.Seconds);
        Object.Destroy();
    }
}
