namespace Halvorin.Playtest.Players;

/// <summary>Gets adverts out of the way, as a player would.</summary>
public static class AdWatcher
{
    /// <summary>The buttons that close a full-screen ad or an ad prompt, topmost first.</summary>
    static readonly string[] Closers =
        ["full_screen_ad/close_btn", "SorryPrompt/panel/ok_btn", "VideoAddCongoPrompt/videoBg/ok_btn"];

    /// <summary>Closes, by pointer, every full-screen ad and ad prompt that is up, and tells whether there was any.</summary>
    public static bool Dismiss(Playthrough play)
    {
        bool any = false;
        while (Closers.Select(play.Game.Find).FirstOrDefault(found => found is not null) is { } button)
        {
            play.WaitUntil(() => play.CanPress(button) || !button.IsShown, limit: 2);
            if (button.IsShown) play.Tap(button);
            play.WaitUntil(() => !button.IsShown, limit: 2);
            any = true;
        }
        return any;
    }
}
