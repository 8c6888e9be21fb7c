using Halvorin.Common;

namespace Halvorin.Ads;

/// <summary>
/// What the built-in networks have in common: the time that they take to answer, and the screen they show ads on.
/// </summary>
/// <param name="banner">Builds a banner.</param>
/// <param name="fullScreen">Builds the picture of a full-screen ad, around its component.</param>
public sealed class Billboard(Func<BannerPos, SceneObject> banner, Func<FullScreenAd, SceneObject> fullScreen) : Component
{
    readonly Queue<FullScreenAd> waiting = [];
    SceneObject? showing;

    /// <summary>Tells a network, some steps from now, whether its request has succeeded.</summary>
    internal void Ask(int network, AdRequest request, Action<bool> answered)
    {
        Services services = Stage.Services;
        AdAnswer answer = services.Settings.Offline
            ? AdAnswer.Failed
            : services.AdSupply?.Answer(network, request) ?? AdAnswer.Filled;
        StartRoutine(Answering(answer, answered));
    }

    internal SceneObject PutUpBanner(BannerPos position) => Object.Add(banner(position));

    /// <summary>
    /// Shows a full-screen ad, as soon as the one before it has gone. An ad takes the pointer from whatever it holds, so one
    /// that is ready while the player carries something waits for the drop.
    /// </summary>
    internal void Present(AdRequest kind, Action<bool> ended)
    {
        waiting.Enqueue(new(isVideo: kind == AdRequest.Video, ended));
        ShowNext();
    }

    protected internal override void Update() => ShowNext();

    static IEnumerable<Wait> Answering(AdAnswer answer, Action<bool> answered)
    {
        yield return Wait.Frame with { Steps = answer.Steps };
        answered(answer.Succeeds);
    }

    void ShowNext()
    {
        if (showing.Exists() || Stage.IsCarrying) return;
        if (waiting.TryDequeue(out FullScreenAd? next)) showing = Object.Add(fullScreen(next));
    }
}
