using Halvorin.VenueKitchen;

namespace Halvorin.Playtest;

/// <summary>Sets up the save of a player who has come some way, before play begins.</summary>
public static class SaveGames
{
    const int DessertStock = 60;

    /// <summary>The levels before this one won, with their goods, and only what the gates require, with snack stock.</summary>
    public static void ReachVenueLevel(Game game, int level)
    {
        Reach(game, game.Venue, level, VenueKey.Candies);
        game.Keys.SetInt(VenueKey.Bowls, VenueKey.Boilers.Count(boiler => game.Keys.GetBool(boiler.Bought)));
        foreach (Good good in Goods.All.Where(good => good.Level < level)) game.Keys.SetBool(good.Flag, true);
    }

    /// <inheritdoc cref="ReachVenueLevel"/>
    public static void ReachRestaurantLevel(Game game, int level)
    {
        Reach(game, game.Restaurant, level, RestaurantKey.Candies);
        foreach (PotKeys pot in RestaurantKey.Pots) game.Keys.SetInt(pot.Portions, game.Keys.GetInt(pot.Bought));
    }

    /// <summary>Has just won the level before this one, and has yet to buy whatever this one introduces.</summary>
    public static void ReachGate(Game game, LevelState levels, int level)
    {
        if (levels == game.Venue) ReachVenueLevel(game, level - 1);
        else ReachRestaurantLevel(game, level - 1);
        levels.Progress.RecordWin(level - 1, stars: 3);
    }

    /// <summary>Every place, machine and speed step of both kitchens, on top of whatever food is owned.</summary>
    public static void BuyAllEquipment(Game game)
    {
        (string Key, int Value)[] best =
        [
            (VenueKey.Pans, 6), (VenueKey.Plates, 6), (VenueKey.Juices, 3), (VenueKey.CoffeeMachines, 2),
            (VenueKey.PanTime, 3), (VenueKey.JuiceTime, 3), (VenueKey.CoffeeTime, 3),
            .. VenueKey.Boilers.Select(boiler => (boiler.Time, 4)),
            (RestaurantKey.Plates, 6), (RestaurantKey.Toasters, 3),
            (RestaurantKey.TeaMachines, 2), (RestaurantKey.JuiceMachines, 2),
            (RestaurantKey.ToasterTime, 3), (RestaurantKey.TeaTime, 3), (RestaurantKey.JuiceTime, 3),
            .. RestaurantKey.Pots.SelectMany(pot => new[] { (pot.Bought, 1), (pot.Portions, 3), (pot.Time, 3) }),
        ];
        foreach (var (key, value) in best) game.Keys.SetInt(key, value);
    }

    static void Reach(Game game, LevelState levels, int level, IEnumerable<CandyKeys> candies)
    {
        levels.currentLevel = level;
        levels.Progress.WriteDefaults();
        for (int won = 1; won < level; won++) levels.Progress.RecordWin(won, stars: 3 - won % 3);
        foreach (Gate gate in levels.Gates.Where(gate => gate.Level <= level)) game.Keys.SetInt(gate.Key, gate.Needs);
        foreach (CandyKeys candy in candies.Where(candy => game.Keys.GetBool(candy.Bought)))
            game.Keys.SetInt(candy.Stock, DessertStock);
    }
}
