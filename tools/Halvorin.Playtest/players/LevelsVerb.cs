/*
 * Gives each series a subcommand that plays its levels in parallel from one seed, then prints them
 * in level order once all have ended.
 */
using System.CommandLine;

namespace Halvorin.Playtest.Players;

static class LevelsVerb
{
    public static Command Create(params LevelSeries[] kinds)
    {
        var verb = new Command("levels", "Plays every level of one kind.");
        foreach (LevelSeries series in kinds)
        {
            var kind = new Command(series.Name, $"Plays the {series.Levels} {series.Name} levels.");
            kind.SetAction(line => Report(series.PlayAll(line.GetValue(CommonOptions.Seed))));
            verb.Add(kind);
        }
        return verb;
    }

    static int Report(LevelResult[] results)
    {
        Console.WriteLine("level   cash  target  stars");
        // Cash at the target is not enough: 500 of 500 with 0 stars is still marked failed, as a
        // win needs a star.
        foreach (LevelResult row in results)
            Console.WriteLine($"{row.Level,5} {row.Cash,6} {row.Target,7} {row.Stars,6}{(row.IsWon ? "" : "  failed")}");

        int won = results.Count(result => result.IsWon);
        Console.WriteLine($"won {won}/{results.Length}");
        return won == results.Length ? 0 : 1;
    }
}
