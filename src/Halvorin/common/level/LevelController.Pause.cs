namespace Halvorin.Common;

// The pause prompt, and the store that opens over it.
public abstract partial class LevelController
{
    /// <summary>From the press on the pause button until the press on resume.</summary>
    public bool IsPaused { get; private set; }

    protected virtual bool MayPause => !IsEnding;

    public void pause_btn()
    {
        if (IsPaused || !MayPause) return;
        IsPaused = true;
        Sound.PlaypromptCome();
        OnPauseChanged();
        StopRoutine(nameof(Resuming));
        StartRoutine(Pausing());
    }

    public void resume_btn()
    {
        if (!IsPaused) return;
        Unpause();
        Sound.Play_btnSound();
        StartRoutine(Resuming());
    }

    /// <summary>The level waits under the freeze, so that time can run in the store. Closing it returns to the pause.</summary>
    public void storeBtn()
    {
        if (!IsPaused) return;
        StopRoutine(nameof(Pausing));
        OnStoreOpening();
        Stage.TimeScale = 1;
        Level.isStoreOpenInGamePlay = true;
        Widgets.Panel_store.Show();
        StartRoutine(false_enter());
    }

    protected virtual void OnPauseChanged() { }

    protected virtual void OnPausePromptShown() { }

    protected virtual void OnStoreOpening() { }

    void Unpause()
    {
        IsPaused = false;
        StopRoutine(nameof(Pausing));
        Stage.Listener.Volume = 1;
        Stage.TimeScale = 1;
        Widgets.blk_bg.Dismiss();
        Widgets.paused_prompt.Dismiss();
        OnPauseChanged();
    }

    IEnumerable<Wait> Pausing()
    {
        yield return Wait.RealSeconds(0.2f);
        Stage.Input.Cancel();
        Widgets.pauseBtn.Hide();
        Widgets.blk_bg.Replay();
        Widgets.paused_prompt.Replay();
        OnPausePromptShown();
        yield return Wait.RealSeconds(0.4f);
        Stage.TimeScale = 0;
    }

    /// <summary>Holds the store's backdrop back for a moment, so that its wares are the first to fade in.</summary>
    IEnumerable<Wait> false_enter()
    {
        SceneObject backdrop = Widgets.Panel_store["extra"];
        backdrop.ShowsSprite = false;
        yield return Wait.RealSeconds(0.1f);
        backdrop.ShowsSprite = true;
    }

    IEnumerable<Wait> Resuming()
    {
        yield return Wait.RealSeconds(0.4f);
        Widgets.pauseBtn.Active = !Level.isLevelComplete;
    }
}
