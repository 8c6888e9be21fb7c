using Halvorin.Ads;

namespace Halvorin.Tests.Ads;

static class AdPlay
{
    public const string FullScreen = "full_screen_ad", Payout = "VideoAddCongoPrompt";

    /// <summary>The title menu, once the networks have answered their set-up under these replies of the ad server.</summary>
    public static Playthrough Served(string? banner = null, string? inter = null, string? reward = null)
    {
        var play = Playthrough.AtTitle(
            outside: new() { Settings = CannedWeb.Settings, Web = new CannedWeb(banner, inter, reward) });
        play.Wait(1);
        return play;
    }

    public static string Text(this PriorityList list) => string.Join(' ', list.Codes);

    extension(Playthrough play)
    {
        /// <summary>The networks that were asked for this, in order.</summary>
        public string Asked(AdRequest kind) =>
            string.Join(' ', play.Outside.AdRequests.Where(asked => asked.Request == kind).Select(asked => asked.Network));

        public void Fail(params int[] networks) =>
            play.Outside.AdAnswers = (network, _) => networks.Contains(network) ? AdAnswer.Failed : AdAnswer.Filled;
    }
}
