namespace Halvorin.Playtest.Players;

/// <summary>Does as the chef says in the running level: presses his buttons, and taps or drags where the hand shows.</summary>
public sealed class Pupil(Playthrough play)
{
    readonly SceneObject panel = play["UI Root"]["panel_tut"];

    /// <summary>The name of the prompt that is up, if any is.</summary>
    public string? Prompt => panel.Children.Concat(panel.Child("tut_inGame")?.Children ?? [])
        .LastOrDefault(child => child.IsShown && child.Name != "tut_inGame" && IsPrompt(child))?.Name;

    /// <summary>Makes the move that is asked for, and tells whether any was.</summary>
    public bool Follow() => panel.IsShown && (PressButton() || FollowHand());

    /// <summary>Follows the chef until this prompt is up.</summary>
    public void FollowUntil(string prompt) => play.WaitUntil(() =>
    {
        if (Prompt != prompt && !Follow()) return false;
        return Prompt == prompt;
    }, limit: 60, prompt);

    static bool IsPrompt(SceneObject thing) => thing.Name.StartsWith("tut", StringComparison.OrdinalIgnoreCase);

    bool PressButton()
    {
        if (Prompt is not { } prompt || play[prompt].Tree().FirstOrDefault(IsButton) is not { } button) return false;
        play.Tap(button);
        return true;

        bool IsButton(SceneObject thing) => thing is { Name: "ok_btn", IsShown: true } && play.CanPress(thing);
    }

    bool FollowHand()
    {
        if (panel.Child("pointer/drag_hand") is { IsShown: true } drag) play.Drag(drag, drag["goal"]);
        else if (panel.Child("pointer/hand") is { IsShown: true } hand)
        {
            play.Click(hand);
            play.Wait(Playthrough.TapSeconds);
        }
        else return false;
        return true;
    }
}
