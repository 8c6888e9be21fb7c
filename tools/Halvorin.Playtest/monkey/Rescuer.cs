using Halvorin.Playtest.Players;

namespace Halvorin.Playtest.Monkeying;

/// <summary>Takes over a game wherever it stands, by pointer alone, and throws when it is in a dead end.</summary>
sealed class Rescuer(Playthrough play)
{
    const float PatienceSeconds = 90;
    const string FirstCard = "Scroll View/Grid/1";

    /// <summary>The buttons that close whatever covers a screen.</summary>
    static readonly string[] Closers =
    [
        "txt_back", "accept_btn", "leaderboard/panel/close_btn", "daily_bonus_claim", "btn1/upper_base", "rate_No_btn",
        "sry_panel/panel/ok_btn", "notice/cross", "crossBtn", "backBtn",
    ];

    /// <summary>The buttons that lead a screen nearer to the title menu.</summary>
    static readonly string[] Exits = ["home", "pause_btn", "back_btn", "title_btn"];

    readonly Navigator navigator = new(play);

    /// <summary>The scripted player of the level that is on, if one is and has yet to end.</summary>
    public static LevelPlayer? PlayerFor(Playthrough play) => play.Game.SceneName switch
    {
        SceneName.VenueLevel when !play.Game.Venue.isLevelComplete => new VenuePlayer(play),
        SceneName.RestaurantLevel when !play.Game.Restaurant.isLevelComplete => new RestaurantPlayer(play),
        _ => null,
    };

    /// <summary>Lets go of the button, waits until whatever was set going has happened, and looks for things left awry.</summary>
    public void Settle()
    {
        play.Drop();
        play.Wait(4);
        if (Awry() is { } fault) throw new InvalidOperationException(fault);
    }

    /// <summary>Plays the level that is on, if one is, to its end: whatever state it was left in, it must have one.</summary>
    public void FinishLevel()
    {
        if (PlayerFor(play) is not { } player) return;
        Persist("the level", () => !play.Controller.IsPaused, () => Press(["resume_btn"]));
        player.PlayToEnd();
    }

    public void ReturnToTitle()
    {
        if (play.Game.Venue.IsTutorialPending && play.Game.SceneName == SceneName.VenueLevel) FinishLevel();
        Persist("the title menu", () => Free("play_btn") is not null, () => Press(Exits) || FollowChef());
    }

    /// <summary>From the title menu, wins the first venue level, and perhaps goes on to win the main restaurant's.</summary>
    public void WinFromTitle(bool restaurantToo)
    {
        WinFirstLevel(SceneName.VenueLevel, ["play_btn"]);
        if (restaurantToo) WinFirstLevel(SceneName.RestaurantLevel, ["hub_btn", "enter_btn", "mode1"]);
    }

    string? Awry()
    {
        Game game = play.Game;
        bool isInLevel = play.Sees("levelLoader"), isPaused = isInLevel && play.Controller.IsPaused;
        bool isInPlay = !isInLevel || (!isPaused && Free("pause_btn") is not null);
        if (isInPlay && (game.TimeScale == 0 || game.Listener.Volume == 0)) return "Time or sound stands still without a pause.";
        if (isPaused && !play.Sees("Panel_store") && game.DeltaTime > 0) return "The level runs on behind its pause prompt.";

        ServingItem[] items = [.. game.Shown().Select(thing => thing.TryGet<ServingItem>()).OfType<ServingItem>()];
        if (items.FirstOrDefault(item => item.isLifted) is { } lifted) return $"{lifted.Object} hangs in the air.";
        return items.GroupBy(item => item.Object.WorldPosition).FirstOrDefault(spot => spot.Count() > 1) is { } crowded
            ? $"One spot holds {string.Join(" and ", crowded.Select(item => item.Object))}."
            : null;
    }

    void WinFirstLevel(string scene, string[] wayToList)
    {
        Persist(scene, () => play.Game.SceneName == scene, () =>
        {
            if (!play.Sees(FirstCard)) return Press(wayToList);
            navigator.BringIntoView(1);
            return Press([FirstCard]);
        });
        if (PlayerFor(play)!.PlayToEnd() is { IsWon: false } result)
            throw new InvalidOperationException($"The scripted player failed in {play.Game.SceneName}: {result}.");
    }

    /// <summary>Makes moves until the goal is reached; a late advert or a prompt may come between any two.</summary>
    void Persist(string goal, Func<bool> hasArrived, Func<bool> makeMove)
    {
        long limit = play.Game.Steps + Stage.StepsIn(PatienceSeconds);
        while (!hasArrived())
        {
            if (play.Game.Steps > limit) throw new TimeoutException($"Dead end: no way from {play.Game.SceneName} to {goal}.");
            _ = Press(Closers) || AdWatcher.Dismiss(play) || makeMove();
            play.Wait(Playthrough.TapSeconds);
        }
    }

    bool FollowChef() => play.Sees("panel_tut") && new Pupil(play).Follow();

    bool Press(string[] buttons)
    {
        if (buttons.Select(Free).FirstOrDefault(found => found is not null) is not { } button) return false;
        play.Tap(button);
        return true;
    }

    /// <summary>The button at the end of this path that a press would reach; a covered one may share its name.</summary>
    SceneObject? Free(string path) => !play.Sees(path) ? null : play.Game.Shown().FirstOrDefault(thing =>
        thing.IsTouchable && path.EndsWith(thing.Name) && thing.Path.EndsWith($"/{path}") && play.CanPress(thing));
}
