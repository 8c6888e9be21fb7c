namespace Halvorin.Common;

/// <summary>
/// Runs one level of either half of the game: sets it up, watches for its end and settles the result.
/// Pausing and leaving are in the other files of this class.
/// </summary>
public abstract partial class LevelController : Behaviour
{
    readonly CustomerGenerator[] rooms;

    protected LevelController(LevelState level, LevelWidgets widgets, IEnumerable<CustomerGenerator> rooms)
    {
        (Level, Widgets, this.rooms) = (level, widgets, [.. rooms]);
        Clock = new(level, () => HoldsClock);
        Rate = new(widgets.rateUs_prompt);
    }

    public LevelState Level { get; }
    public LevelWidgets Widgets { get; }
    public LevelClock Clock { get; }
    public RatePrompt Rate { get; }

    /// <summary>The time has run out or the level is over: nothing is left for the player to decide.</summary>
    public bool IsEnding => Level.isLevelComplete || manager.isTimeOut;

    protected bool HasReachedTarget => Level.currentCashAmount >= manager.levelTarget;

    protected virtual bool HoldsClock => Level.isStoreOpenInGamePlay;

    /// <summary>The stars that the level earns if it is won now.</summary>
    protected abstract int Stars { get; }

    /// <summary>A failed level also counts towards the rate prompt, and may bring it up.</summary>
    protected abstract bool RatesFailures { get; }

    /// <summary>Applies the level's row of its table, and readies what is this half's own.</summary>
    protected abstract void SetUp();

    /// <summary>In each step from the time-out until the last payment is in.</summary>
    protected virtual void OnOvertime() { }

    protected abstract void OnEnded(bool won);

    protected abstract void RequestInterstitial();

    // The rest of the scene wakes after this, and must find nothing left of the level before.
    protected override void Awake()
    {
        Level.Reset();
        manager.isTimeOut = false;
        Object.With(Clock, Rate);
    }

    protected internal override void Start()
    {
        Stage.Services.Device.NeverSleep();
        SetUp();
        Clock.Wind();
    }

    // The store stops the time as it closes, so an ending that began behind it would never play out.
    protected internal override void LateUpdate()
    {
        if (Level.isLevelComplete || Widgets.Panel_store.IsShown || IsLeaving) return;

        if (manager.TotalCustomerLeft == 0 && AllEmpty()) End(timedOut: false);
        else if (manager.isTimeOut)
        {
            SetDown();
            OnOvertime();
            if (Stage.FindWithTag(Tags.Cash) is null) End(timedOut: true);
        }
    }

    bool AllEmpty() => Array.TrueForAll(rooms, room => room.AllEmpty());

    /// <summary>Clears away whatever could stand between the level and its ending.</summary>
    void SetDown()
    {
        Widgets.panel_tut.Hide();
        Widgets.paused_prompt.Hide();
        if (IsPaused) Unpause();
        Stage.TimeScale = 1;
    }

    void End(bool timedOut)
    {
        bool won = HasReachedTarget;
        SetDown();
        Level.isLevelComplete = true;
        manager.isTimeOut = false;
        Widgets.blk_bg.Replay();
        Stage.Input.Cancel();
        if (won || RatesFailures) manager.rateUs_counting++;
        OnEnded(won);

        if (won)
        {
            int currentLevelStar = Stars;
            SaveWin(currentLevelStar);
            StartRoutine(levelComplete_routine(currentLevelStar));
        }
        else
        {
            Sound.PlaylevelFail();
            StartRoutine(levelFail_routine(timedOut));
        }
    }

    /// <summary>Everything that a win is worth is saved here, in one step; the prompt only shows it.</summary>
    void SaveWin(int stars)
    {
        Level.Progress.RecordWin(Level.currentLevel, stars);
        manager.totalCash += Level.bonus_amount;
        Level.TotalCashCounted -= Level.bonus_amount;

        if (Level.currentCashAmount <= manager.ShowHighestScore) return;
        manager.ShowHighestScore = Level.currentCashAmount;
        if (Game.GameServices is { IsSignedIn: true } services)
            services.ReportScore(Stage.Services.Settings.LeaderboardId, manager.ShowHighestScore);
    }

    IEnumerable<Wait> levelComplete_routine(int stars)
    {
        yield return Wait.Seconds(0.4f);
        Widgets.pauseBtn.Hide();
        Widgets.levelCompletePrompt.Show();
        foreach (Wait wait in Widgets.levelCompletePrompt.Get<Scoreboard>().Present(stars)) yield return wait;
        RequestInterstitial();
        Rate.Consider();
    }

    IEnumerable<Wait> levelFail_routine(bool atOnce)
    {
        if (!atOnce) yield return Wait.Seconds(0.5f);
        Widgets.pauseBtn.Hide();
        Widgets.levelFailedPrompt.Show();
        RequestInterstitial();
        if (RatesFailures) Rate.Consider();
    }
}
