/*
 * Adds the "tutorials" command, which plays the tutorial levels with a slow reader and judges how
 * the hints went. Create builds the command and checks its option; its action hands a FirstLessons
 * run to Report, whose return value becomes the exit code. Report prints each lesson as it comes,
 * then sums them all up for the verdict, with Untaught, Row and Patience shaping the output.
 */
using System.CommandLine;

namespace Halvorin.Playtest.Players;

static class TutorialsVerb
{
    public static Command Create()
    {
        var think = new Option<float>("--think")
        {
            Description = "The seconds of game time that the player thinks before each move while a hint is up.", Required = true,
        };
        // Zero passes and stands for a player who doesn't pause to think; only a negative number
        // is turned down, before the action runs.
        think.Validators.Add(result =>
        {
            if (result.GetValueOrDefault<float>() < 0) result.AddError("--think takes a number of seconds, 0 or more.");
        });
        var verb = new Command("tutorials", "Plays both tutorial levels from an empty save, reading the chef's hints slowly.")
        {
            think,
        };
        verb.SetAction(line => Report(new FirstLessons(new(line.GetValue(CommonOptions.Seed)), line.GetValue(think))));
        return verb;
    }

    static int Report(FirstLessons run)
    {
        // The headings line up with the column widths in Row, so change both together. The first
        // "clock" and "patience" are from when the hint came, each "then" from when it went.
        Console.WriteLine("level         hint                 dish    shown   gone  clock  then  patience  then");
        List<Lesson> lessons = [];
        foreach (Lesson lesson in run.Take())
        {
            if (lesson.Watch.FirstOrder is { } order)
            {
                Console.WriteLine($"{lesson.Level}: the first guest ordered {string.Join(", ", order)}");
            }
            foreach (HintRow row in lesson.Watch.Rows) Console.WriteLine($"{lesson.Level,-13} {Row(row)}");
            foreach (LostGuest guest in lesson.Watch.Lost)
            {
                Console.WriteLine($"{lesson.Level}: a guest lost at {guest.At:F1} s under {guest.Hints},"
                    + $" patience {guest.Patience:F0}, {guest.Served} of {guest.Ordered} served");
            }
            if (lesson.LeftOnList > 0) Console.WriteLine($"{lesson.Level}: {lesson.LeftOnList} hints still up on the level list");
            var (end, left) = lesson.Watch.Ended;
            // A fault is printed in place of "won" or "failed", while the count of wins below goes
            // by IsWon alone.
            Console.WriteLine($"{lesson.Level}: {lesson.Fault ?? (lesson.IsWon ? "won" : "failed")}, ended at {end:F1} s"
                + $" with {left} clock seconds left");
            lessons.Add(lesson);
        }

        int lost = lessons.Sum(lesson => lesson.Watch.Lost.Count), seconds = lessons.Sum(lesson => lesson.Watch.ClockSeconds);
        int leftUp = lessons.Sum(lesson => lesson.HintsLeftUp), won = lessons.Count(lesson => lesson.IsWon);
        string[] untaught = Untaught(lessons.Find(lesson => lesson.Level == FirstLessons.Restaurant));
        foreach (string dish in untaught) Console.WriteLine($"{FirstLessons.Restaurant}: no hint taught {dish}");
        Console.WriteLine($"tutorials: {lost} guests lost during hints, {seconds} clock seconds spent during hints, "
            + $"{leftUp} hints left up, {untaught.Length} dishes never taught, {won}/2 won");
        // Every condition has to hold for exit code 0: two wins with one guest lost still give 1.
        // A run that yields fewer than two lessons can't reach two wins, so it gives 1 as well.
        return lost == 0 && seconds == 0 && leftUp == 0 && untaught.Length == 0 && won == 2 ? 0 : 1;
    }

    /// <summary>The main restaurant's first dishes for which no hint came up; all of them if the level wasn't reached.</summary>
    static string[] Untaught(Lesson? restaurant) =>
        [.. FirstLessons.RestaurantDishes.Except(restaurant?.Watch.Rows.Select(row => row.Dish).OfType<string>() ?? [])];

    static string Row(HintRow row)
    {
        // A hint that never went reads "up", with its later clock blank and its later patience
        // "-".
        string gone = row.Gone is { } at ? $"{at:F1}" : "up", clock = row.Went is { } went ? $"{went.SecondsLeft}" : "";
        return $"{row.Name,-20} {row.Dish ?? "-",-5} {row.Shown,7:F1} {gone,6} {row.Came.SecondsLeft,6} {clock,5}"
            + $" {Patience(row.Came),9} {Patience(row.Went),5}";
    }

    /// <summary>
    /// The dash covers both a missing standing and one without a least patience.
    /// </summary>
    static string Patience(Standing? standing) => standing?.LeastPatience is { } least ? $"{least:F0}" : "-";
}
