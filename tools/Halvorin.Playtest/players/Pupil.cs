namespace Halvorin.Playtest.Players;

/// <summary>Does as the chef says in the running level: presses his buttons, and taps or drags where the hand shows.</summary>
public sealed class Pupil(Playthrough play)
{
    /// <summary>A reader who has watched a hint so long, with nothing to press, tries something of their own.</summary>
    const float LookOnSeconds = 30;

    readonly SceneObject panel = play["UI Root"]["panel_tut"];

    /// <summary>What a slow reader has had before it, from which step on.</summary>
    Sighting? sighting;

    /// <summary>The chef has pointed at something to do.</summary>
    bool hasBeenShown;

    /// <summary>Since when a slow reader has waited for the chef to say something.</summary>
    long? awaited;

    /// <summary>
    /// Makes a slow reader of it: while a hint is up it thinks so many seconds before each move that the chef asks for,
    /// makes no other, and looks on while he asks for none. With no hint up it leaves the level to the player.
    /// </summary>
    public float? ThinkSeconds { get; init; }

    /// <summary>The name of the prompt that is up, if any is; one that is fading out may still be pressed.</summary>
    public string? Prompt => Shown(panel).LastOrDefault()?.Name;

    /// <summary>The chef's prompts and hints that are up on this panel, but for those on their way out.</summary>
    public static IEnumerable<SceneObject> HintsOn(SceneObject panel) => Shown(panel).Where(hint => !IsGoing(hint));

    /// <summary>Makes the move that is asked for, and tells whether any was; a slow reader, whether a hint was up.</summary>
    public bool Follow() => ThinkSeconds is { } seconds
        ? Ponder(seconds)
        : panel.IsShown && (PressButton(Prompt) || FollowHand());

    /// <summary>Follows the chef until this prompt is up.</summary>
    public void FollowUntil(string prompt) => play.WaitUntil(() =>
    {
        if (Prompt != prompt && !Follow()) return false;
        return Prompt == prompt;
    }, limit: 60, prompt);

    static IEnumerable<SceneObject> Shown(SceneObject panel) => panel.Children
        .Concat(panel.Child("tut_inGame")?.Children ?? [])
        .Where(child => child.IsShown && child.Name != "tut_inGame" && IsPrompt(child));

    static bool IsPrompt(SceneObject thing) => thing.Name.StartsWith("tut", StringComparison.OrdinalIgnoreCase);

    /// <summary>Whether it is playing its way out, as a hint does once its step is done.</summary>
    static bool IsGoing(SceneObject hint) => hint.TryGet<Animator>() is { Playing: { } clip } animator
        && animator.When.TryGetValue("exit", out Clip? exit) && ReferenceEquals(clip, exit);

    bool Ponder(float seconds)
    {
        if (Hint is not { } hint)
        {
            sighting = null;
            return (!hasBeenShown || panel.Child("chef") is { IsShown: true }) && Await();
        }

        awaited = null;
        bool asks = AsksForMove;
        hasBeenShown |= Hand("drag_hand") is not null || Hand("hand") is not null;
        if (sighting is not { } seen || seen.Hint != hint || seen.AsksForMove != asks)
            sighting = seen = new(hint, asks, play.Game.Steps);
        if (!asks) return LookOn(seen);

        // The thought begins when the move is first asked for, or when the last one was made.
        long due = seen.Since + Stage.StepsIn(seconds);
        play.WaitUntil(() => Hint != hint || play.Game.Steps >= due, limit: seconds + 1);
        if (Hint != hint) return true;
        if (!PressButton(hint)) FollowHand();
        sighting = null;
        return true;
    }

    /// <summary>
    /// A new player does nothing of their own until the chef has shown them something, nor while he is there between two
    /// hints; but only for so long.
    /// </summary>
    bool Await()
    {
        awaited ??= play.Game.Steps;
        if (play.Game.Steps - awaited >= Stage.StepsIn(LookOnSeconds)) return false;
        play.Wait(LevelPlayer.GlanceSeconds);
        return true;
    }

    bool LookOn(Sighting seen)
    {
        if (play.Game.Steps - seen.Since >= Stage.StepsIn(LookOnSeconds)) return false;
        play.Wait(LevelPlayer.GlanceSeconds);
        return true;
    }

    /// <summary>The hint that a slow reader reads: the last that is up and not going.</summary>
    string? Hint => HintsOn(panel).LastOrDefault()?.Name;

    bool AsksForMove =>
        panel.IsShown && (Button(Hint) is not null || Hand("drag_hand") is not null || Hand("hand") is not null);

    SceneObject? Button(string? prompt) => prompt is not null
        ? play[prompt].Tree().FirstOrDefault(thing => thing is { Name: "ok_btn", IsShown: true } && play.CanPress(thing))
        : null;

    SceneObject? Hand(string name) => panel.Child($"pointer/{name}") is { IsShown: true } hand ? hand : null;

    bool PressButton(string? prompt)
    {
        if (Button(prompt) is not { } button) return false;
        play.Tap(button);
        return true;
    }

    bool FollowHand()
    {
        if (Hand("drag_hand") is { } drag) play.Drag(drag, drag["goal"]);
        else if (Hand("hand") is { } hand)
        {
            play.Click(hand);
            play.Wait(Playthrough.TapSeconds);
        }
        else return false;
        return true;
    }

    readonly record struct Sighting(string Hint, bool AsksForMove, long Since);
}
