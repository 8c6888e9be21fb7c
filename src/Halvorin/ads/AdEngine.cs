using Halvorin.Common;

namespace Halvorin.Ads;

public sealed class AdEngine
{
    public void Hide_Ads() { }

    public void UnHide_Ads() { }

    public void fullAd() { }

    public bool Login() => false;
}

public sealed class VideoAdCalling
{
    public void onVideoAddCalling() { }
}

public static class GameAds
{
    extension(Game game)
    {
        public AdEngine Ads => new();

        public VideoAdCalling VideoAds => new();
    }
}
