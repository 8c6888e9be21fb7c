namespace Halvorin.Common;

/// <summary>The saved keys that more than one part of the game uses. Their spelling is fixed by existing saves.</summary>
public static class Key
{
    public const string TotalCash = "Total_Cash";
    public const string SoundSwitch = "soundclick";
    public const string PrivacyPolicy = "PrivacyPolicy";
}

/// <summary>The keys of the main restaurant's tutorial and kitchen. Times are in seconds.</summary>
public static class RestaurantKey
{
    public const string TutorialActive = "isTutorialActive";

    public const string Plates = "breadPlate_Number";
    public const string Toasters = "breadToaster_Number", ToasterTime = "toaster_timer";
    public const string TeaMachines = "teaMachineNumber", TeaTime = "tea_timer";
    public const string JuiceMachines = "JuiceMachineNumber", JuiceTime = "juice_timer";
    public const string Butter = "isButterBought", Jam = "isJamBought", Salad = "isSaladBought";

    /// <summary>Pudding, cake and cookie.</summary>
    public static readonly IReadOnlyList<CandyKeys> Candies =
        [.. Enumerable.Range(1, 3).Select(n => new CandyKeys($"isCandy{n}_bought", $"candy{n}_count"))];

    public static readonly IReadOnlyList<PotKeys> Pots =
        [.. Enumerable.Range(1, 2).Select(n => new PotKeys($"isSoup{n}_bought", $"soup{n}_count", $"soup{n}_makingTime"))];
}

/// <summary>The keys of the venues' tutorial and kitchen. Times are in seconds; an upgrade is a price step, 0 to 2.</summary>
public static class VenueKey
{
    public const string ShowTutorial = "isShowTutorial";
    public const string IslandOpen = "islandNo_open";

    public const string Pans = "panCount_Ravovo", PanTime = "panMakingTime_Ravovo", BurnTime = "panBurningTime_Ravovo";
    public const string WarmingSpots = "heatingPanCount_Ravovo";
    public const string Plates = "plateCount_Ravovo", Bowls = "bowlCount_Ravovo";
    public const string Juices = "noOfJuice_Ravovo", JuiceTime = "juiceMakingTime_Ravovo";
    public const string CoffeeMachines = "noOfCoffeeMachine_Ravovo", CoffeeTime = "coffeeMakingTime_Ravovo";
    public const string Balloon = "isballonBought_Ravovo";

    public const string OctopusUpgrade = "octopusUpgradeNo_Ravovo";
    public const string Fish = "isfishBought_Ravovo", FishUpgrade = "fishUpgradeNo_Ravovo";
    public const string Mashroom = "isMashroomBought_Ravovo", MashroomUpgrade = "mashroomUpgradeNo_Ravovo";
    public const string RedSas = "isRedSasBought_Ravovo", RedSasUpgrade = "redSasUpgradeNo_Ravovo";
    public const string GreenSas = "isGreenSasBought_Ravovo", GreenSasUpgrade = "greenSasUpgradeNo_Ravovo";

    /// <summary>The third sauce, which the kitchen calls yellow.</summary>
    public const string WhiteSas = "isWhiteSasBought_Ravovo", WhiteSasUpgrade = "whiteSasUpgradeNo_Ravovo";

    /// <summary>Boiled egg, sandwich and burger.</summary>
    public static readonly IReadOnlyList<SnackKeys> Candies =
    [
        .. Enumerable.Range(1, 3).Select(n =>
            new SnackKeys($"isCandy{n}Bought_Ravovo", $"candy{n}Count_Ravovo", $"candy{n}UpgradeNo_Ravovo")),
    ];

    /// <summary>Red, green, yellow and orange.</summary>
    public static readonly IReadOnlyList<BoilerKeys> Boilers =
        [Boiler("Red"), Boiler("Green"), Boiler("Yellow"), Boiler("Orange")];

    static BoilerKeys Boiler(string colour) =>
        new($"is{colour}SoupBought_Ravovo", $"{colour.ToLower()}BolierTimer_Ravovo", $"{colour.ToLower()}SoupUpgradeNo_Ravovo");
}

public record CandyKeys(string Bought, string Stock);

public sealed record SnackKeys(string Bought, string Stock, string Upgrade) : CandyKeys(Bought, Stock);

public sealed record PotKeys(string Bought, string Portions, string Time);

public sealed record BoilerKeys(string Bought, string Time, string Upgrade);
