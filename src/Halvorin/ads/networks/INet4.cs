namespace Halvorin.Ads;

/// <summary>Network 4, which is configured with zones and then asked for ads by zone.</summary>
public interface INet4
{
    const int Code = 4;

    void Configure(string appId, Net4Options options, IReadOnlyList<string> zones, INet4Listener listener);

    void RequestAd(string zone);

    void Show(Net4Ad ad);

    /// <summary>Asks for a banner, which shows as soon as it has loaded.</summary>
    void RequestView(string zone, BannerPos position);
}

public interface INet4Listener
{
    /// <param name="zones">Empty when the configuration came to nothing.</param>
    void OnConfigured(IReadOnlyList<string> zones);

    void OnAdReady(Net4Ad ad);

    void OnRequestFailed(string zone);

    void OnRewardGranted(bool success);

    void OnViewLoaded(INet4View view);

    void OnViewFailed();
}

/// <summary>A full-screen ad that is ready to be shown.</summary>
public sealed record Net4Ad(string Zone);

/// <summary>A banner on screen.</summary>
public interface INet4View
{
    void Destroy();
}

/// <summary>
/// The options and the profile that network 4 wants. They are the same for everyone, and say nothing of the player.
/// </summary>
public sealed record Net4Options
{
    public bool AllowsAllOrientations => true;
    public bool IsConsentRequired => true;
    public string ConsentText => "1";
    public string UserId => "foo";
    public (string Key, string Value) CustomOption => ("test_key", "Happy Fun Time!");
    public int Age => 35;
    public string Gender => "Male";
    public IReadOnlyList<string> Interests => ["gaming", "hiking"];
    public (double Latitude, double Longitude) Place => (47.6469425, -122.2004281);
    public string ZipCode => "98033";
    public int HouseholdIncome => 75000;
    public string MaritalStatus => "Single";
    public string Education => "Bachelors";
    public (string Key, string Value) CustomMetadata => ("test_key_02", "Happy Meta Time?");
}
