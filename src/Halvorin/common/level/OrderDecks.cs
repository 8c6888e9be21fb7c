namespace Halvorin.Common;

/// <summary>What one room's customers will order in a level: two shuffled decks that only shrink.</summary>
public sealed class OrderDecks
{
    /// <summary>Order sizes: 0, 1 or 2 for one, two or three items.</summary>
    public Queue<int> custOrderNO { get; } = [];

    /// <summary>Item kinds, which index the room's menu.</summary>
    public Queue<int> custItemNO { get; } = [];

    /// <summary>Fills a deck with <c>counts[n]</c> entries of each value n, in random order.</summary>
    public static void Deal(Queue<int> deck, IEnumerable<int> counts, Random random)
    {
        int[] entries = [.. counts.SelectMany((count, value) => Enumerable.Repeat(value, count))];
        random.Shuffle(entries);
        foreach (int entry in entries) deck.Enqueue(entry);
    }
}

/// <summary>What a level asks of the player.</summary>
public record LevelGoal(int Target, int Minutes, int Seconds, int Customers)
{
    public void WriteTo(manager manager) =>
        (manager.levelTarget, manager.levelTimeMint, manager.levelTimeSec, manager.totalCustomers, manager.TotalCustomerLeft) =
        (Target, Minutes, Seconds, Customers, Customers);
}
