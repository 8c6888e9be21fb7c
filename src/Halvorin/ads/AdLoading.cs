using Halvorin.Common;

namespace Halvorin.Ads;

/// <summary>Shows and hides the prompts that cover the wait for an ad, and the one that says there is no video.</summary>
public sealed class AdLoading(AdEngine engine, SceneObject LoadingPrompt, SceneObject InterLoadingPrompt, SceneObject SorryPrompt)
    : Behaviour
{
    public void SorryOk()
    {
        Sound.PlaypromptExit();
        SorryPrompt.Dismiss();
    }

    protected override void Awake()
    {
        engine.OnLoadingAd += LoadingPrompt.Show;
        engine.OnAdLoaded += LoadingPrompt.Hide;
        engine.OnSorryPrompt += EnableSorryPrompt;
        engine.OnInterLoadingAd += InterLoadingPrompt.Show;
        engine.OnInterAdLoaded += InterLoadingPrompt.Hide;
    }

    void EnableSorryPrompt()
    {
        Sound.PlaypromptCome();
        SorryPrompt.Replay();
    }
}
