namespace Halvorin.Platform;

/// <summary>What settings.json may hold, under the same names in camel case. An empty address is never opened or asked.</summary>
public sealed record Settings
{
    public string AdServerAddress { get; init; } = "";
    public string AdAppId { get; init; } = "";
    public string StorePageAddress { get; init; } = "";
    public string DeveloperPageAddress { get; init; } = "";
    public string LeaderboardId { get; init; } = "best_level_cash";

    /// <summary>The device counts as having no connection.</summary>
    public bool Offline { get; init; }
}
