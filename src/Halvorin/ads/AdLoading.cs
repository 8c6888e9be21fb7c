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

    protected override void OnEnable()
    {
        engine.OnLoadingAd += EnableAdPrompt;
        engine.OnAdLoaded += DisableAdPrompt;
        engine.OnSorryPrompt += EnableSorryPrompt;
        engine.OnInterLoadingAd += EnableInterAdPrompt;
        engine.OnInterAdLoaded += DisableInterAdPrompt;
    }

    protected override void OnDisable()
    {
        engine.OnLoadingAd -= EnableAdPrompt;
        engine.OnAdLoaded -= DisableAdPrompt;
        engine.OnSorryPrompt -= EnableSorryPrompt;
        engine.OnInterLoadingAd -= EnableInterAdPrompt;
        engine.OnInterAdLoaded -= DisableInterAdPrompt;
    }

    void EnableAdPrompt() => LoadingPrompt.Show();

    void DisableAdPrompt() => LoadingPrompt.Hide();

    void EnableInterAdPrompt() => InterLoadingPrompt.Show();

    void DisableInterAdPrompt() => InterLoadingPrompt.Hide();

    // A network may give up long after the player went back to play.
    void EnableSorryPrompt() => StartRoutine(Stage.AfterDrop(() =>
    {
        Sound.PlaypromptCome();
        SorryPrompt.Replay();
    }));
}
