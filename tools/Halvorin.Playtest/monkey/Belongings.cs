/*
 * Compares what a game holds now with the best seen so far, and throws if something has dropped.
 * The first Check merely fills the record; later ones test against it and raise it. One instance
 * has to stay with a save across restarts, or losses between them would go unseen.
 */
using Halvorin.Stores;

namespace Halvorin.Playtest.Monkeying;

/// <summary>Remembers all that the player has won or bought, and throws when any of it is gone.</summary>
sealed class Belongings
{
    static readonly Ladder[] Ladders =
        [.. MainCatalogue.All.Cards.Concat(VenueCatalogue.All.Cards).SelectMany(card => card.Ladders)];

    readonly Dictionary<(string What, int Level), int> best = [];

    public void Check(Game game)
    {
        foreach (var (name, progress) in new[] { ("venue", game.Venue.Progress), ("restaurant", game.Restaurant.Progress) })
        {
            // The loop ends at the first locked level, but Keep throws first if that level was
            // once unlocked.
            string unlock = $"the unlock of {name} level", stars = $"the stars of {name} level";
            for (int level = 1; level <= progress.Levels && Keep(unlock, progress.IsUnlocked(level), level); level++)
                Keep(stars, progress.Stars(level), level);
        }

        foreach (Ladder ladder in Ladders.Where(ladder => game.Keys.HasKey(ladder.Key)))
        {
            // Time ladders improve downwards, so they are stored negated: going from 10 to 8
            // becomes -10 to -8, a rise.
            Keep(ladder.Key, game.Keys.GetInt(ladder.Key) * (ladder.Kind == LadderKind.Time ? -1 : 1));
            if (ladder.Steps[0].AlsoSets is var (key, _)) Keep(key, game.Keys.GetInt(key));
            if (ladder.StockKey is { } stock && game.Keys.GetInt(stock) < 0)
                throw new InvalidOperationException($"More was served than {stock} held.");
        }
        Keep("the Grill", game.manager.isMode2Unlock);
        Keep("the Bar", game.manager.isMode3Unlock);
        Keep("the best score", game.manager.ShowHighestScore);
        Keep("the experience level", game.manager.xp_level);
    }

    bool Keep(string what, bool isOwned, int level = 0)
    {
        Keep(what, isOwned ? 1 : 0, level);
        return isOwned;
    }

    void Keep(string what, int amount, int level = 0)
    {
        // The format prints level 3 as " 3" and level 0 as nothing; Abs hides the sign given to
        // time ladders.
        if (best.TryGetValue((what, level), out int before) && amount < before)
            throw new InvalidOperationException($"Lost {what}{level: 0;;''}: from {Math.Abs(before)} to {Math.Abs(amount)}.");
        best[(what, level)] = amount;
    }
}
