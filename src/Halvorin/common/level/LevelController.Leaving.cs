namespace Halvorin.Common;

// The buttons that lead out of the level. Each gives the prompts a moment to close.
public abstract partial class LevelController
{
    protected abstract string LevelListScene { get; }
    protected abstract string HomeScene { get; }
    protected abstract string HubScene { get; }

    bool IsLeaving => Widgets.Curtain.IsShown;

    /// <summary>The next level is entered through the list, where its gate is checked.</summary>
    public virtual void nextBtn()
    {
        Level.currentLevel++;
        StartRoutine(Leave(LevelListScene, 0.3f));
    }

    public void reloadBtn() => StartRoutine(Leave(Stage.SceneName, 0.5f));

    public void homeBtn() => StartRoutine(Leave(HomeScene, 0.4f));

    /// <summary>Leaves at once for the hub, the way to the main restaurant.</summary>
    public void home_btn_prompt()
    {
        WindUp();
        Stage.LoadScene(HubScene);
    }

    /// <summary>Stops what the level still had in hand, and leaves time and sound running for the next scene.</summary>
    void WindUp()
    {
        StopRoutine(nameof(Pausing));
        StopRoutine(nameof(levelComplete_routine));
        Stage.Listener.Volume = 1;
        Stage.TimeScale = 1;
        Widgets.Curtain.Show();
    }

    IEnumerable<Wait> Leave(string scene, float seconds)
    {
        WindUp();
        Sound.Play_btnSound();
        Widgets.paused_prompt.Dismiss();
        Widgets.levelCompletePrompt.Dismiss();
        Widgets.levelFailedPrompt.Dismiss();
        yield return Wait.RealSeconds(seconds);
        Stage.LoadScene(scene);
    }
}
