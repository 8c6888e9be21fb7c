namespace Halvorin.Playtest.Players;

/// <summary>How one tutorial level went, and what its hints cost.</summary>
/// <param name="LeftOnList">Hints that were still up when the player was back on a level list.</param>
/// <param name="Fault">Why the level could not be played to its end, if it could not.</param>
public sealed record Lesson(string Level, HintWatch Watch, bool IsWon, int LeftOnList, string? Fault = null)
{
    public int HintsLeftUp => Watch.LeftUp.Count + LeftOnList;
}

/// <summary>
/// A new player's first two levels, from an empty save: the venue's, then the main restaurant's, each played once.
/// While a hint is up the player reads slowly and does only what the chef asks; otherwise the scripted players play.
/// </summary>
public sealed class FirstLessons(Playthrough play, float thinkSeconds)
{
    public const string Restaurant = "restaurant 1";

    /// <summary>What the main restaurant's first level serves, and so must teach.</summary>
    public static readonly string[] RestaurantDishes = ["toast", "tea"];

    Navigator Way => field ??= new(play);

    public IEnumerable<Lesson> Take()
    {
        Way.ComeAboard();
        Lesson venue = Take("venue 1", () => new VenuePlayer(play) { ThinkSeconds = thinkSeconds }, Way.LevelToHubList);
        yield return venue;
        if (venue.Fault is not null) yield break;

        yield return Take(Restaurant, () => new RestaurantPlayer(play) { ThinkSeconds = thinkSeconds }, () =>
        {
            Way.LeaveLevelBy("home");
            Way.HubToList();
        });
    }

    /// <summary>Plays the level just begun to its end, and goes back to a level list.</summary>
    Lesson Take(string level, Func<LevelPlayer> player, Action backToList)
    {
        Way.StartLevel(1);
        var watch = new HintWatch(play);
        try
        {
            bool won = player().PlayToEnd().IsWon;
            backToList();
            return new(level, watch, won, play.Game.Find("panel_tut") is { } panel ? Pupil.HintsOn(panel).Count() : 0);
        }
        catch (TimeoutException stuck)
        {
            watch.Stop();
            return new(level, watch, IsWon: false, LeftOnList: 0, stuck.Message);
        }
    }
}
