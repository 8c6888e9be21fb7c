namespace Halvorin.Common;

/// <summary>What both level lists do: scroll to the level to play, refuse a gated level with a hint, load the others.</summary>
/// <param name="scroll_pos_juice">For each level, the scroll value that brings it into view.</param>
public abstract class LevelList(LevelState levels, IReadOnlyList<float> scroll_pos_juice, string levelScene, float loadingSeconds)
    : Behaviour
{
    const int LoadingHints = 6;

    /// <summary>The first levels are in view from the start of the list.</summary>
    const int LevelsInFirstView = 3;

    /// <summary>Carries a scroll value, from 0 to 1.</summary>
    public event Action<float>? ScrollWanted;

    public LevelState Levels => levels;

    public float LoadingSeconds => loadingSeconds;

    /// <summary>The gate that refused the level pressed last, while its store hint shows.</summary>
    public Gate? Refusal { get; protected set; }

    public bool IsLoading { get; private set; }

    /// <summary>The number of this visit's loading hint, from 1.</summary>
    public int label_count { get; private set; }

    /// <summary>Bound to every level button, which is named by its number.</summary>
    public abstract void OnMode1_LevelBtnClick();

    /// <summary>Opens the store that sells what the gates ask for.</summary>
    public abstract void store_newIsland();

    /// <summary>The store hint of a level that introduces something; null for any other.</summary>
    public string? level_tut_language(int id) => levels.GateOf(id)?.ListHint;

    public void ScrollTo(int level) =>
        ScrollWanted?.Invoke(level > LevelsInFirstView ? scroll_pos_juice[Math.Min(level, scroll_pos_juice.Count) - 1] : 0);

    public void ScrollToNewestLevel() => ScrollTo(levels.Progress.UnlockedCount);

    protected internal override void Start()
    {
        label_count = Stage.Cosmetic.Next(1, LoadingHints + 1);
        levels.Progress.WriteDefaults();
        ScrollToNewestLevel();
    }

    /// <summary>Chooses the clicked level, and starts it unless its gate refuses.</summary>
    protected void ChooseClickedLevel()
    {
        if (IsLoading || !int.TryParse(Stage.Input.BtnName, out int level) || !levels.Progress.IsUnlocked(level)) return;

        levels.currentLevel = level;
        if (levels.UnmetGate(level) is { } gate) showTutorial(gate);
        else StartRoutine(load_level_mode1());
    }

    /// <summary>Shows a gate's store hint.</summary>
    void showTutorial(Gate gate)
    {
        Refusal = gate;
        Sound.PlaypromptCome();
    }

    IEnumerable<Wait> load_level_mode1()
    {
        (Refusal, IsLoading) = (null, true);
        yield return Wait.Seconds(loadingSeconds);
        Stage.LoadScene(levelScene);
    }
}
