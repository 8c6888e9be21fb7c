namespace Halvorin.Platform;

/// <summary>What settings.json may hold, under the same names in camel case. An empty address is never opened or asked.</summary>
public sealed record Settings
{
    public string AdServerAddress { get; init; } = "";
    public string AdAppId { get; init; } = "1000";
    public string StorePageAddress { get; init; } = "";
    public string DeveloperPageAddress { get; init; } = "";
    public string LeaderboardId { get; init; } = "best_level_cash";

    /// <summary>The device counts as having no connection.</summary>
    public bool Offline { get; init; }

    // What the game is known by at each ad network. The built-in networks take any value.
    public string Net3GameId { get; init; } = "1000001";
    public bool Net3TestMode { get; init; } = true;
    public string Net3BannerUnitId { get; init; } = "Banner_Android";
    public string Net3InterstitialUnitId { get; init; } = "Interstitial_Android";
    public string Net3RewardedUnitId { get; init; } = "Rewarded_Android";
    public string Net4AppId { get; init; } = "app00000000000000000a";
    public string Net4InterstitialZoneId { get; init; } = "vz00000000000000000b";
    public string Net4AdViewZoneId { get; init; } = "vz00000000000000000c";
    public string Net4CurrencyZoneId { get; init; } = "vz00000000000000000d";
    public string Net6InterstitialPlacementId { get; init; } = "1000000000000000_1000000000000001";
    public string Net6RewardedPlacementId { get; init; } = "1000000000000000_1000000000000002";
}
