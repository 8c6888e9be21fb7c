using Halvorin.Stores;

namespace Halvorin.Playtest.Players;

/// <summary>How one level of a career went.</summary>
/// <param name="Replays">How often the level before it was played again, to pay for its gate.</param>
/// <param name="Tries">How often it was played until it was won or given up.</param>
public sealed record Milestone(string Kind, LevelResult Result, int Replays, int Tries, int TotalCash);

/// <summary>
/// A thrifty player's whole game, from an empty save: the venue levels, then the main restaurant's. It buys only what the
/// gates ask for and dessert stock, so its replays are those that the economy forces.
/// </summary>
public sealed class Career(Playthrough play)
{
    /// <summary>No level orders more of one dessert.</summary>
    const int EnoughStock = 22;

    const int MostTries = 5, MostReplays = 30;

    public int Levels => play.Game.Venue.Progress.Levels + play.Game.Restaurant.Progress.Levels;

    Navigator Way => field ??= new(play);

    Shopper Shopper => field ??= new(play);

    /// <summary>Plays level after level, and ends early at one that it cannot win.</summary>
    public IEnumerable<Milestone> Live()
    {
        Half[] halves =
        [
            new("venue", play.Game.Venue, VenueCatalogue.All, () => new VenuePlayer(play), Way.ComeAboard),
            new("restaurant", play.Game.Restaurant, MainCatalogue.All, () => new RestaurantPlayer(play), Way.LevelToHubList),
        ];
        foreach (Half half in halves)
        {
            half.Arrive();
            for (int level = 1; level <= half.State.Progress.Levels; level++)
            {
                if (level > 1) Way.LeaveLevelBy("nxtBtn");
                int replays = Enter(half, level);
                var (result, tries) = Win(half);
                yield return new(half.Name, result, replays, tries, play.Game.manager.totalCash);
                if (!result.IsWon) yield break;
            }
        }
    }

    /// <summary>From the list into a level, by way of the store if need be. Returns the replays that this took.</summary>
    int Enter(Half half, int level)
    {
        int replays = 0;
        while (!TryStart(half, level))
        {
            Way.OpenStore();
            bool bought = Shopper.BuyFor(half.State.UnmetGate(level)!);
            Way.LeaveStore();
            if (bought) continue;

            if (++replays > MostReplays) throw new InvalidOperationException($"The gate of level {level} can't be paid for.");
            TryStart(half, level - 1);
            Win(half);
            Way.LeaveLevelBy("nxtBtn");
        }
        return replays;
    }

    bool TryStart(Half half, int level)
    {
        Restock(half.Catalogue);
        if (!Way.TapLevel(level)) return false;
        Way.AwaitNextScene();
        return true;
    }

    void Restock(Catalogue catalogue)
    {
        Ladder[] low = [.. catalogue.Cards.SelectMany(card => card.Ladders).Where(RunsLow)];
        if (low.Length == 0) return;

        Way.OpenStore();
        foreach (Ladder dessert in low)
        {
            while (RunsLow(dessert) && Shopper.Buy(dessert)) { }
        }
        Way.LeaveStore();
    }

    bool RunsLow(Ladder ladder) =>
        ladder.StockKey is { } stock && play.Keys.GetBool(ladder.Key) && play.Keys.GetInt(stock) < EnoughStock;

    (LevelResult Result, int Tries) Win(Half half)
    {
        for (int tries = 1; ; tries++)
        {
            LevelResult result = half.Player().PlayToEnd();
            if (result.IsWon || tries == MostTries) return (result, tries);
            Way.LeaveLevelBy("reload");
        }
    }

    /// <param name="Arrive">Gets to this half's level list for the first time.</param>
    sealed record Half(string Name, LevelState State, Catalogue Catalogue, Func<LevelPlayer> Player, Action Arrive);
}
