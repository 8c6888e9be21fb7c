namespace Halvorin.Common;

/// <summary>The last seconds of a level: the screen's edge pulses, and the clock shakes and ticks.</summary>
public sealed class ClockWarning(LevelController controller, SceneObject vignette, Animator shake, AudioSource ticking)
    : Behaviour
{
    const int WarningSeconds = 8;

    protected internal override void Update()
    {
        int left = controller.Clock.SecondsLeft;
        bool isInterrupted = controller.IsPaused || controller.Level.isLevelComplete;

        // The pulse is raised once: a player who has paused since knows the time.
        if (isInterrupted) vignette.Hide();
        else if (left == WarningSeconds) vignette.Show();

        shake.Enabled = left is > 0 and <= WarningSeconds && !isInterrupted;
        ticking.Enabled = shake.Enabled && Game.Flags.isSound;
    }
}
