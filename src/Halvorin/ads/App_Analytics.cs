namespace Halvorin.Ads;

/// <summary>Reports the game's start, every later scene load and the doings of network 3.</summary>
public sealed class App_Analytics : Component
{
    long sceneBegan;

    public void Net3_Ads_ANDROID(string unitID) => Send("Net3 Ads Callback", new() { ["AdUnitID_ANDROID"] = unitID });

    protected internal override void Start()
    {
        sceneBegan = Stage.Steps;
        Stage.SceneLoaded += OnSceneLoaded;
        Send("game_start", []);
    }

    void OnSceneLoaded(string scene)
    {
        // The scene that brought this object is announced in the step in which it started, and is no change.
        if (Stage.Steps == sceneBegan) return;
        float seconds = (float)(Stage.Steps - sceneBegan) / Stage.StepsPerSecond;
        Send("Scene Change", new() { ["Scene Name"] = scene, ["time_elapsed"] = seconds });
        sceneBegan = Stage.Steps;
    }

    void Send(string name, Dictionary<string, object> values) => Stage.Services.Analytics.Send(name, values);
}
