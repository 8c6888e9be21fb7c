/*
 * Seeds the saved key store with starting counts, times in seconds and bought flags for the two
 * kitchens, plus an older set of main-restaurant keys. Three components share the one store that
 * Behaviour.Keys reaches; the venue one writes in Awake, the other two in Start. Gates later
 * compares many of these values with the number a level needs, so a starting value also decides
 * which levels are shut. The two main-restaurant components overlap on eight keys and give them
 * equal values, so their order does not matter; a change to one must be made in the other.
 */
namespace Halvorin.Common;

/// <summary>Writes the main kitchen's first-run defaults.</summary>
public sealed class setAllKeys : Behaviour
{
    protected internal override void Start()
    {
        Keys.SetDefaults(1, RestaurantKey.Plates, RestaurantKey.Toasters, RestaurantKey.TeaMachines);
        Keys.SetDefaults(8, RestaurantKey.ToasterTime, RestaurantKey.TeaTime, RestaurantKey.JuiceTime);
        // Zero keeps the matching gates shut: level 2 needs Butter to be at least 1, and level 4
        // needs a juice machine.
        Keys.SetDefaults(0, RestaurantKey.JuiceMachines, RestaurantKey.Butter, RestaurantKey.Jam, RestaurantKey.Salad);
        foreach (CandyKeys candy in RestaurantKey.Candies) Keys.SetDefaults(0, candy.Bought, candy.Stock);
        foreach (PotKeys pot in RestaurantKey.Pots)
        {
            Keys.SetDefaults(0, pot.Bought, pot.Portions);
            Keys.SetDefault(pot.Time, 8);
        }
    }
}

/// <summary>Writes the first-run defaults of the venue kitchen and its tutorial.</summary>
public sealed class setAllKeys_Ravovo : Behaviour
{
    protected override void Awake()
    {
        // Juices counts kinds owned, so the gate at level 30 needs 2 and the one at level 48 needs
        // 3; starting at 1 leaves one purchase before each.
        Keys.SetDefaults(1, VenueKey.ShowTutorial, VenueKey.Balloon, VenueKey.Pans, VenueKey.Plates, VenueKey.Juices);
        Keys.SetDefaults(8, VenueKey.PanTime, VenueKey.JuiceTime, VenueKey.CoffeeTime);
        Keys.SetDefault(VenueKey.BurnTime, 12);
        // The candy 4 and 5 counts are spelled out because VenueKey.Candies stops at 3.
        Keys.SetDefaults(0,
            VenueKey.WarmingSpots, VenueKey.Bowls, VenueKey.CoffeeMachines,
            VenueKey.RedSas, VenueKey.GreenSas, VenueKey.WhiteSas, VenueKey.Fish, VenueKey.Mashroom,
            VenueKey.OctopusUpgrade, VenueKey.FishUpgrade, VenueKey.MashroomUpgrade,
            VenueKey.RedSasUpgrade, VenueKey.GreenSasUpgrade, VenueKey.WhiteSasUpgrade,
            VenueKey.Boilers[0].Upgrade, VenueKey.Boilers[1].Upgrade,
            "isZombieIslandOpen", "isZombieTut_start", "bowlGreenCount_Ravovo", "ishatBought_Ravovo",
            "isApplepieBought_Ravovo", "isPuddingBought_Ravovo", "ApplepieCount_Ravovo", "PuddingCount_Ravovo",
            "candy4Count_Ravovo", "candy5Count_Ravovo");
        foreach (SnackKeys candy in VenueKey.Candies) Keys.SetDefaults(0, candy.Bought, candy.Stock, candy.Upgrade);
        foreach (BoilerKeys boiler in VenueKey.Boilers)
        {
            // Written as a bool, unlike the 0 and 1 flags above, though Gates reads the same key
            // with GetInt.
            Keys.SetDefault(boiler.Bought, false);
            Keys.SetDefault(boiler.Time, 9);
        }
    }
}

/// <summary>Writes the first-run defaults of an older set of main-restaurant keys, which stay part of the save.</summary>
public sealed class new_Manager : Behaviour
{
    protected internal override void Start()
    {
        Keys.SetDefaults(1,
            RestaurantKey.Plates, RestaurantKey.Toasters,
            "OmlatePanNumber", "OmlatePlate_Number", "teaNumber", "coffeeNumberMode1", "juiceNumber", "coffeeNumberMode2",
            "isTeaMachineOnTap", "isCoffeeMachineOnTap", "isJuiceMachineOnTap", "isCoffeeMachineOnTap_mode2");
        Keys.SetDefaults(8,
            RestaurantKey.ToasterTime, RestaurantKey.TeaTime, RestaurantKey.JuiceTime,
            "coffee_timer", "coffee2_timer", "omlatePan_timer");
        Keys.SetDefaults(0,
            RestaurantKey.Butter, RestaurantKey.Jam, RestaurantKey.Salad,
            "pudding_number", "cake_number", "cookie_number", "muffin_number", "cupCake_number", "cookieMode2_number",
            "boiledEgg_number", "isSasBought", "isVegBought", "isKetchUpBought", "isPuddingBought", "isCakeBought",
            "isCookieBought", "isMuffinBought", "isCupCakeBought", "isCookie2Bought", "isBoiledEggBought");
        // For mode 1 this writes isMode1_table2_bought and isMode1_table3_bought as 0 and
        // Mode1_table_noSelected as 1, so the selection starts on a table that has no bought flag
        // here.
        for (int mode = 1; mode <= 3; mode++)
        {
            Keys.SetDefaults(0, $"isMode{mode}_table2_bought", $"isMode{mode}_table3_bought");
            Keys.SetDefault($"Mode{mode}_table_noSelected", 1);
        }
    }
}
