/*
 * Defines the `shots` command and runs it. Run finds the shot lists by reflection, so a new class
 * that implements IShotList joins in without being registered, and passes them all the same
 * studio, whose Count adds up across them.
 */
using System.CommandLine;

namespace Halvorin.Playtest.Shots;

static class ShotsVerb
{
    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the pictures go." };
        var only = new Option<string>("--only") { Description = "Takes only the shot lists with this text in their class name." };
        var scale = new Option<float>("--scale") { Description = "2 gives 2560 x 1440.", DefaultValueFactory = _ => 1 };

        var verb = new Command("shots", "Writes a PNG of every screen and prompt.") { folder, only, scale };
        // Without --only the filter is an empty string, which each class name contains, so no list
        // is left out.
        verb.SetAction(line => Run(
            line.GetRequiredValue(folder), line.GetValue(only) ?? "", line.GetValue(scale), line.GetValue(CommonOptions.Seed)));
        return verb;
    }

    static int Run(DirectoryInfo folder, string only, float scale, int seed)
    {
        folder.Create();
        using var studio = new OffscreenStudio(folder, scale, seed);
        int failures = 0;
        // Each list is created through its parameterless constructor, so a list class has to have
        // one.
        foreach (Type list in ShotLists().Where(list => list.Name.Contains(only, StringComparison.OrdinalIgnoreCase)))
        {
            try
            {
                ((IShotList)Activator.CreateInstance(list)!).Take(studio);
            }
            catch (Exception error)
            {
                // A list that throws is counted and reported, and the others still run.
                failures++;
                Console.Error.WriteLine($"{list.Name} failed: {error}");
            }
        }
        Console.WriteLine($"shots {studio.Count}");
        // Taking no picture also counts as failure, as when --only matches no class.
        return failures == 0 && studio.Count > 0 ? 0 : 1;
    }

    /// <summary>
    /// Interfaces count as abstract, so the last test drops IShotList itself. Sorting by name keeps
    /// the order of the run steady.
    /// </summary>
    static IEnumerable<Type> ShotLists() => typeof(IShotList).Assembly.GetTypes()
        .Where(type => type.IsAssignableTo(typeof(IShotList)) && !type.IsAbstract)
        .OrderBy(type => type.Name);
}
