namespace Halvorin.Playtest.Players;

/// <summary>All the levels of one kind.</summary>
/// <param name="PlayLevel">Plays a level, given its number and a seed, in a game of its own.</param>
public sealed record LevelSeries(string Name, int Levels, Func<int, int, LevelResult> PlayLevel)
{
    public LevelResult[] PlayAll(int seed)
    {
        var results = new LevelResult[Levels];
        Parallel.For(0, Levels, index => results[index] = PlayLevel(index + 1, seed));
        return results;
    }
}
