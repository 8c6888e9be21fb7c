/*
 * Offers the monkey command, which spreads the wanted steps over many outings, runs them in
 * parallel and then prints a table of places, the faults and the totals. Nothing is tallied until
 * the parallel run has finished, so the outings' results are read without locking. The exit code
 * is 1 for a fault, or for a missed place when a full run was asked for.
 */
using System.CommandLine;

namespace Halvorin.Playtest.Monkeying;

static class MonkeyVerb
{
    /// <summary>Keeps the outings of one seed apart from those of the next.</summary>
    const int SeedSpacing = 10_000;

    public static Command Create()
    {
        var steps = new Option<int>("--steps") { Description = "How many steps to take.", DefaultValueFactory = _ => 1_000_000 };
        var only = new Option<int?>("--outing") { Description = "Repeats the outing that a fault was reported in." };
        var verb = new Command("monkey", "Presses, drags and goes back at random, through every screen.") { steps, only };
        verb.SetAction(line =>
        {
            // A single outing is not expected to reach every place, so missed ones do not fail it.
            if (line.GetValue(only) is { } number) return Run([number], mustSeeAll: false);
            // The default of 1,000,000 steps makes 50 outings of 20,000; a remainder gets an
            // outing of its own.
            int outings = (int)Math.Ceiling((double)line.GetValue(steps) / Outing.Length);
            // Seed 3 with 50 outings gives the numbers 30000 to 30049.
            return Run(Enumerable.Range(line.GetValue(CommonOptions.Seed) * SeedSpacing, outings), mustSeeAll: true);
        });
        return verb;
    }

    static int Run(IEnumerable<int> seeds, bool mustSeeAll)
    {
        // The array matters: a lazy query would make fresh outings, not yet run, whenever it was
        // read again.
        Outing[] outings = [.. seeds.Select(seed => new Outing(seed))];
        Parallel.ForEach(outings, new() { MaxDegreeOfParallelism = Environment.ProcessorCount }, outing => outing.Run());

        int missed = 0;
        Console.WriteLine($"{"place",-40} outings    moves");
        foreach (Place place in Place.All)
        {
            int visitors = outings.Count(outing => outing.Visits.ContainsKey(place));
            int moves = outings.Sum(outing => outing.Visits.GetValueOrDefault(place));
            Console.WriteLine($"{place,-40} {visitors,7} {moves,8}{(visitors == 0 ? "  missed" : "")}");
            if (visitors == 0) missed++;
        }

        Outing[] faulty = [.. outings.Where(outing => outing.Fault is not null)];
        foreach (Outing outing in faulty) Console.WriteLine($"outing {outing.Seed}, {outing.Fault}");
        Console.WriteLine($"{outings.Sum(outing => outing.MonkeySteps)} steps, {outings.Sum(outing => outing.Rescues)} rescues, "
            + $"{missed} places missed, {faulty.Length} faults");
        return faulty.Length > 0 || (mustSeeAll && missed > 0) ? 1 : 0;
    }
}
