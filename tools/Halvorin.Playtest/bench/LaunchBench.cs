/*
 * Launches the built program as a separate process several times and judges the median time to its
 * first line of output, which is taken to mean that a picture is up. The launches share one data
 * folder, so later ones find whatever earlier ones left there.
 */
using System.Diagnostics;

namespace Halvorin.Playtest.Bench;

/// <summary>Starts the real program a few times, and times it until it has a picture up.</summary>
static class LaunchBench
{
    const int Launches = 5;

    public static void Run(Scorecard card, string dataPath)
    {
        List<double> times = [.. Enumerable.Range(0, Launches).Select(_ => Launch(dataPath).TotalMilliseconds)];
        card.AtMost(1000, $"launch to first picture, median of {Launches}", times.Median(), "ms");
    }

    static TimeSpan Launch(string dataPath)
    {
        string program = Path.Combine(AppContext.BaseDirectory, "Halvorin.dll");
        var command = new ProcessStartInfo(
            "dotnet", [program, "--data-dir", dataPath, "--announce"]) { RedirectStandardOutput = true };

        var time = Stopwatch.StartNew();
        using Process game = Process.Start(command)!;
        // ReadLine blocks until a line comes; null means the output was closed without one.
        if (game.StandardOutput.ReadLine() is null)
            throw new InvalidOperationException("The game ended without showing a picture.");
        time.Stop();
        game.Kill();
        // Waiting keeps one launch from overlapping the next.
        game.WaitForExit();
        return time.Elapsed;
    }
}
