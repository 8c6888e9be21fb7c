using Halvorin.Common;

namespace Halvorin.Ads;

/// <summary>
/// The game's one ad controller: it tries three networks in the order that the ad server asks for. This file starts it up;
/// banners, interstitials, videos and network 4's notifications are in the others.
/// </summary>
public sealed partial class AdEngine : Behaviour
{
    const string StartUpPath = "/android/jsads1.aspx";

    readonly Settings settings;
    readonly AdsManager net3;
    readonly INet4 net4;
    readonly INet6 net6;
    string deviceId = "", versionName = "", osVersion = "", model = "", appname = "", language = "";

    public AdEngine(Settings settings, INet3 net3, INet4 net4, INet6 net6, App_Analytics analytics) =>
        (this.settings, this.net3, this.net4, this.net6) = (settings, new(this, net3, analytics, settings), net4, net6);

    /// <summary>The last sign-in succeeded.</summary>
    public bool is_login { get; private set; }

    bool IsConnected => !settings.Offline;

    bool HasServer => IsConnected && settings.AdServerAddress != "";

    /// <summary>Signs in again, and returns how things stood before the answer.</summary>
    public bool Login()
    {
        Guarded("Signing in", () => Game.GameServices?.Authenticate(success => is_login = success));
        return is_login;
    }

    protected override void Awake()
    {
        TestUrl();
        Guarded("Signing in", Configure_play_service);
        Guarded("Reading the device's details", getAndroidId);
    }

    protected internal override void Start()
    {
        Stage.Services.Device.NeverSleep();
        StartRoutine(Fetch("/sdk/banner.aspx", bannerPriority.Replace, initializebannerSdk));
        StartRoutine(Fetch("/sdk/inter.aspx", TakeInterstitialReply, initializefulladSdk));
        StartRoutine(Fetch("/sdk/reward.aspx", videoadPriority.Replace, initializevideoadSdk));
    }

    protected override void OnDestroy()
    {
        interstitialAd?.Dispose();
        rewardedVideoAd?.Dispose();
    }

    /// <summary>Lets the ad server know that the game has started. Its answer is of no use.</summary>
    void TestUrl()
    {
        if (HasServer) Stage.Services.Web.Get(AddressOf(StartUpPath));
    }

    void Configure_play_service() => Game.GameServices?.Authenticate(success => is_login |= success);

    /// <summary>Reads the device's details; from one that fails onwards they stay empty.</summary>
    void getAndroidId()
    {
        IDeviceDetails details = Stage.Services.Details;
        versionName = details.VersionName;
        language = details.Language;
        osVersion = details.OsVersion;
        model = details.Model;
        deviceId = details.DeviceId;
        appname = details.ProductName;
    }

    /// <summary>Asks the ad server for one list. With or without a reply, the networks on that list are then set up.</summary>
    IEnumerable<Wait> Fetch(string path, Action<string> take, Action setUp)
    {
        if (HasServer)
        {
            IWebRequest request = Stage.Services.Web.Post(AddressOf(path),
            [
                new("id", deviceId), new("AppId", settings.AdAppId), new("appver", versionName), new("osver", osVersion),
                new("model", model), new("appname", appname), new("language", language),
            ]);
            while (!request.IsDone) yield return Wait.Frame;
            if (request.Reply is { } reply) take(reply);
        }
        setUp();
    }

    string AddressOf(string path) => settings.AdServerAddress.TrimEnd('/') + path;

    void initializefulladSdk() => SetUpNetworks(fulladPriority);

    void initializevideoadSdk() => SetUpNetworks(videoadPriority);

    void SetUpNetworks(PriorityList list)
    {
        foreach (int network in (int[])[INet4.Code, INet6.Code, INet3.Code])
        {
            if (list.Codes.Contains(network)) SetUp(network);
        }
    }

    void SetUp(int network)
    {
        switch (network)
        {
            case INet3.Code: net3.InitializeAds(); break;
            case INet4.Code when !Net4Configured: ConfigureAds(); break;
            case INet6.Code when !net6.IsInitialized: net6.Initialize(); break;
        }
    }

    /// <summary>No trouble in an outside service is worth stopping the game for.</summary>
    void Guarded(string what, Action call)
    {
        try
        {
            call();
        }
        catch (Exception error)
        {
            Stage.Services.Log.Error($"{what} failed: {error.Message}");
        }
    }
}
