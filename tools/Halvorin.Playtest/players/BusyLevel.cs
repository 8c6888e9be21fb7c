namespace Halvorin.Playtest.Players;

/// <summary>The last and busiest level of one kind.</summary>
sealed record BusyLevel(LevelSeries Series, string Scene, Action<Game, int> Reach, Func<Playthrough, LevelPlayer> NewPlayer)
{
    public static readonly IReadOnlyList<BusyLevel> All =
    [
        new(VenuePlayer.Series, SceneName.VenueLevel, SaveGames.ReachVenueLevel, play => new VenuePlayer(play)),
        new(RestaurantPlayer.Series, SceneName.RestaurantLevel, SaveGames.ReachRestaurantLevel,
            play => new RestaurantPlayer(play)),
    ];

    public string Name => $"{Series.Name} level {Series.Levels}";

    /// <summary>Loads the level, with all the equipment that can be at work in it.</summary>
    public void Enter(Playthrough play)
    {
        play.Game.Venue.IsTutorialPending = play.Game.Restaurant.IsTutorialPending = false;
        Reach(play.Game, Series.Levels);
        SaveGames.BuyAllEquipment(play.Game);
        play.Game.LoadScene(Scene);
        play.Step();
    }

    /// <summary>Throws unless the level is won, since an idle kitchen would flatter every figure.</summary>
    public void Win(Playthrough play)
    {
        LevelResult result = NewPlayer(play).PlayToEnd();
        if (result.Cash < result.Target) throw new InvalidOperationException($"The scripted player lost {Name}.");
    }
}
