/*
 * Plays one career from the seed option and prints it as a table, with the value that Report
 * returns serving as the exit code.
 */
using System.CommandLine;

namespace Halvorin.Playtest.Players;

static class CareerVerb
{
    public static Command Create()
    {
        var verb = new Command("career", "Plays the whole game from an empty save, earning and buying as a player must.");
        verb.SetAction(line => Report(new Career(new(line.GetValue(CommonOptions.Seed)))));
        return verb;
    }

    static int Report(Career career)
    {
        Console.WriteLine("kind        level   cash  target  stars  tries  replays  total cash");
        List<Milestone> road = [];
        // Live plays each level only when the loop asks for it, so a row appears before the next
        // level starts.
        foreach (Milestone step in career.Live())
        {
            var (level, cash, target, stars) = step.Result;
            Console.WriteLine(
                $"{step.Kind,-11} {level,5} {cash,6} {target,7} {stars,6} {step.Tries,6} {step.Replays,8} {step.TotalCash,11}");
            road.Add(step);
        }

        var gates = road.Where(step => step.Replays > 0).Select(step => $"{step.Replays} before {step.Kind} {step.Result.Level}");
        Console.WriteLine($"replays forced: {string.Join(", ", gates.DefaultIfEmpty("none"))}");

        int won = road.Count(step => step.Result.IsWon);
        // A career stops at its first lost level, so the wins are measured against all levels, not
        // those reached.
        Console.WriteLine($"won {won}/{career.Levels}");
        return won == career.Levels ? 0 : 1;
    }
}
