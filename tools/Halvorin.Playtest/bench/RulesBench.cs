/*
 * Plays a busy level to its win with no window, and swaps in an Advance that meters the time and
 * memory of Game.Step alone. It does so after Enter, so the way into the level is not counted.
 */
using System.Diagnostics;
using Halvorin.Playtest.Players;

namespace Halvorin.Playtest.Bench;

/// <summary>The cost of the game's steps, without drawing and without the scripted player's own thinking.</summary>
static class RulesBench
{
    public static void Run(Scorecard card, BusyLevel level, int seed)
    {
        Playthrough play = Playthrough.AtTitle(seed);
        level.Enter(play);

        long steps = 0, bytes = 0, ticks = 0;
        play.Advance = () =>
        {
            long allocated = GC.GetAllocatedBytesForCurrentThread(), start = Stopwatch.GetTimestamp();
            play.Game.Step();
            ticks += Stopwatch.GetTimestamp() - start;
            bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
            steps++;
        };
        level.Win(play);

        double seconds = (double)ticks / Stopwatch.Frequency;
        // 90 seconds of play worked out in 0.25 seconds gives 360. Rounding down keeps 299.97 from
        // being printed as 300 beside a failure.
        card.AtLeast(300, $"{level.Name}: rules alone", Math.Floor(steps * Stage.StepSeconds / seconds), "x real time");
        card.AtMost(1000, $"{level.Name}: allocation", (double)bytes / steps, "bytes a step");
    }
}
