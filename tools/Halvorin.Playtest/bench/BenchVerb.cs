/*
 * Offers the bench command and runs its three kinds of measurement one after another: in the
 * window, by launching the program, and on the rules without drawing. They share one Scorecard,
 * whose count of shortfalls decides the exit code: 0 for none, otherwise 1. Their files go to a
 * temporary folder that is removed at the end, whatever happened.
 */
using System.CommandLine;
using Halvorin.Desktop;
using Halvorin.Playtest.Players;

namespace Halvorin.Playtest.Bench;

static class BenchVerb
{
    public static Command Create()
    {
        var verb = new Command("bench", "Measures speed and memory, and fails when a figure falls short. It takes some minutes.");
        verb.SetAction(line => Run(line.GetValue(CommonOptions.Seed)));
        return verb;
    }

    static int Run(int seed)
    {
        var card = new Scorecard();
        DirectoryInfo scratch = Directory.CreateTempSubdirectory("halvorin-bench-");
        try
        {
            // The window goes first, so that the peak of memory is its own.
            using (var rig = new WindowRig(Path.Combine(scratch.FullName, "window"), seed)) new WindowBench(rig, card).Run();
            LaunchBench.Run(card, Path.Combine(scratch.FullName, "launch"));
            foreach (BusyLevel level in BusyLevel.All) RulesBench.Run(card, level, seed);
        }
        catch (LaunchException refusal)
        {
            // A refused launch ends the whole bench with 1 and no summary, though figures already
            // judged have been printed.
            Console.Error.WriteLine(refusal.Message);
            Console.Error.WriteLine("Without a display, run:");
            Console.Error.WriteLine(
                "  xvfb-run -a -s \"-screen 0 1280x720x24\" dotnet run --project tools/Halvorin.Playtest -c Release -- bench");
            return 1;
        }
        finally
        {
            // The rig's using block has closed its files by now.
            scratch.Delete(recursive: true);
        }

        Console.WriteLine(card.Shortfalls == 0 ? "every figure meets its bar" : $"short of the bar: {card.Shortfalls}");
        return card.Shortfalls == 0 ? 0 : 1;
    }
}
