namespace Halvorin.Common;

/// <summary>
/// Counts a level's time down, and calls the time-out on the tick after it has shown zero. A lesson stops it altogether.
/// </summary>
/// <param name="isHeld">Whether the seconds stand still just now; the minute still turns.</param>
public sealed class LevelClock(LevelState level, Func<bool> isHeld) : Behaviour
{
    public int SecondsLeft { get; private set; }

    /// <summary>The seconds since the level began, held or not.</summary>
    public int timer_count { get; private set; }

    public void Wind()
    {
        SecondsLeft = manager.LevelSeconds;
        StartRoutine(timer());
    }

    IEnumerable<Wait> timer()
    {
        while (!manager.isTimeOut)
        {
            yield return Wait.Seconds(1);
            if (level.isLevelComplete) yield break;

            timer_count++;
            if (level.IsHeldForLesson) continue;

            bool minuteTurns = SecondsLeft % 60 == 0;
            if (SecondsLeft == 0) manager.isTimeOut = true;
            else if (minuteTurns || !isHeld()) SecondsLeft--;
        }
    }
}
