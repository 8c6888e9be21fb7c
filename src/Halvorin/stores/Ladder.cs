using Halvorin.Common;

namespace Halvorin.Stores;

/// <summary>What the key of a ladder holds.</summary>
public enum LadderKind
{
    /// <summary>A bought flag.</summary>
    Once,

    /// <summary>The bought flag of something that is sold by the batch, again and again.</summary>
    Stock,

    /// <summary>A number of plates or bowls.</summary>
    Quantity,

    /// <summary>A number of machines, or of the portions that one makes.</summary>
    Portions,

    /// <summary>A preparation time in seconds.</summary>
    Time,

    /// <summary>The step of a dish's selling price.</summary>
    Price,
}

/// <summary>One purchase: it takes its ladder's key from one value to another.</summary>
public sealed record Step(int From, int To, int Price)
{
    /// <summary>A second key that the purchase sets.</summary>
    public (string Key, int Value)? AlsoSets { get; init; }

    /// <summary>How many levels must be unlocked before it is sold.</summary>
    public int NeedsLevels { get; init; }

    /// <summary>Buying it sends the store hint away, whatever the hint points at.</summary>
    public bool EndsHint { get; init; }
}

/// <summary>The purchases behind one button, in order. Where the player stands on it is read from its key each time.</summary>
public sealed record Ladder(LadderKind Kind, string Key, IReadOnlyList<Step> Steps)
{
    /// <summary>What each purchase adds to a stock.</summary>
    public const int Batch = 10;

    public string? StockKey { get; private init; }

    public bool IsUpgrade => Kind is LadderKind.Time or LadderKind.Price;

    public static Ladder Once(string key, int price) => new(LadderKind.Once, key, [new(0, 1, price)]);

    public static Ladder Stock(CandyKeys candy, int first, int refill) =>
        new(LadderKind.Stock, candy.Bought, [new(0, 1, first), new(1, 1, refill)]) { StockKey = candy.Stock };

    /// <summary>One more for each price, counting on from <paramref name="from"/>.</summary>
    public static Ladder Count(LadderKind kind, string key, int from, params int[] prices) =>
        new(kind, key, [.. prices.Select((price, i) => new Step(from + i, from + i + 1, price))]);

    /// <summary>Three speed steps, which save two, two and one second.</summary>
    public static Ladder Time(string key, int slowest, int amount1, int amount2, int amount3) => new(LadderKind.Time, key,
        [new(slowest, slowest - 2, amount1), new(slowest - 2, slowest - 4, amount2), new(slowest - 4, slowest - 5, amount3)]);

    /// <summary>The same ladder with each step changed.</summary>
    public Ladder Each(Func<Step, Step> change) => this with { Steps = [.. Steps.Select(change)] };

    /// <summary>The step on offer.</summary>
    public Step? Next(KeyValueStore keys) => StepFrom(keys.GetInt(Key));

    /// <summary>None at the top, or at a value that the ladder does not hold.</summary>
    public Step? StepFrom(int value)
    {
        for (int i = 0; i < Steps.Count; i++)
        {
            if (Steps[i].From == value) return Steps[i];
        }
        return null;
    }

    /// <summary>A value of the key as the player reads it; for a price step, what the dish then sells for.</summary>
    public string Figure(int value) => Kind switch
    {
        LadderKind.Time => $"{value}s",
        LadderKind.Price => $"{itemPrice_ravovo.Upgraded.Single(row => row.UpgradeKey == Key).Steps.ElementAtOrDefault(value)}",
        _ => $"{value}",
    };

    public bool Writes(string key) => key == Key || Steps.Any(step => step.AlsoSets?.Key == key);

    internal void Climb(Step step, KeyValueStore keys)
    {
        keys.SetInt(Key, step.To);
        if (StockKey is not null) keys.AddInt(StockKey, Batch);
        if (step.AlsoSets is var (key, value)) keys.SetInt(key, value);
    }
}
