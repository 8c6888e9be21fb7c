/*
 * Collects frame times from the rig until a stretch is full, then takes its median and at once
 * times the bare loop. The stretch with the highest ratio of game to bare is kept for Report,
 * which therefore needs one full stretch first. Frames of an unfinished stretch count towards
 * LongestFrame alone.
 */
using System.Diagnostics;

namespace Halvorin.Playtest.Bench;

/// <summary>Times uncapped frames in stretches, each against the bare loop as it runs just then, and keeps the worst.</summary>
sealed class DrawingMeter(WindowRig rig)
{
    public const int StretchFrames = 3 * Stage.StepsPerSecond;

    readonly List<double> stretch = [];
    (double Game, double Bare) worst = (0, 1);

    public double LongestFrame { get; private set; }

    public void ShowStep()
    {
        long start = Stopwatch.GetTimestamp();
        rig.ShowStep();
        stretch.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        LongestFrame = Math.Max(LongestFrame, stretch[^1]);
        if (stretch.Count < StretchFrames) return;

        (double Game, double Bare) latest = (stretch.Median(), rig.Bare.Milliseconds());
        if (latest.Game / latest.Bare > worst.Game / worst.Bare) worst = latest;
        stretch.Clear();
    }

    /// <summary>
    /// At 4 ms for the game and 3 ms bare, the score is 75 %.
    /// </summary>
    public void Report(Scorecard card, string screen) => card.AtLeast(
        50, $"{screen}: drawing, {1000 / worst.Game:0} fps to the bare {1000 / worst.Bare:0}",
        100 * worst.Bare / worst.Game, "%");
}
