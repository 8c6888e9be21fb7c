using Halvorin.Common;

namespace Halvorin.Ads;

/// <summary>The way to the advertising objects, which exist from the first title menu to the end of the run.</summary>
public static class GameAds
{
    public const string EngineObject = "AdEngine", PromptObject = "AD_Loading";

    extension(Game game)
    {
        public AdEngine Ads => game.Survivors[EngineObject].Get<AdEngine>();

        public VideoAdCalling VideoAds => game.Survivors[PromptObject].Get<VideoAdCalling>();
    }
}
