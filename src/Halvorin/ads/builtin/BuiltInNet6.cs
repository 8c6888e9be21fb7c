/*
 * Hands out ad objects that each load and show through the billboard and report by events.
 * Handlers should be attached before Load or Show, since an event raised with none is lost.
 */
namespace Halvorin.Ads;

/// <summary>Network 6, served from the ship's own posters.</summary>
public sealed class BuiltInNet6(Billboard billboard, Settings settings) : INet6
{
    public bool IsInitialized { get; private set; }

    /// <summary>
    /// Once true this stays true, even if a later set-up fails.
    /// </summary>
    public void Initialize() => billboard.Ask(INet6.Code, AdRequest.SetUp, ready => IsInitialized |= ready);

    public INet6Ad CreateAd(string placement) =>
        new Ad(billboard, placement == settings.Net6RewardedPlacementId ? AdRequest.Video : AdRequest.Interstitial);

    sealed class Ad(Billboard billboard, AdRequest kind) : INet6Ad
    {
        bool isReady;

        public event Action? Loaded, Failed, Closed, ActivityDestroyed;

        public void Load() => billboard.Ask(INet6.Code, kind, filled =>
        {
            isReady = filled;
            (filled ? Loaded : Failed)?.Invoke();
        });

        public void Show()
        {
            if (!isReady) return;
            isReady = false;
            billboard.Present(kind, completed =>
            {
                // Closed must come first: AdEngine notes it there and reads the note in
                // ActivityDestroyed to decide on the reward.
                if (completed) Closed?.Invoke();
                ActivityDestroyed?.Invoke();
            });
        }

        public void Dispose() => isReady = false;
    }
}
