using Halvorin.Common;

namespace Halvorin.Shell;

/// <summary>The start-up object: it takes over from the splash view, and then lives for the rest of the run.</summary>
/// <param name="GREEN_BG">The fill of the splash bar.</param>
public sealed class morvane_engine(SceneObject GREEN_BG) : Behaviour
{
    protected override void Awake()
    {
        Object.KeepAcrossScenes();
        StartRoutine(splash_routine());
    }

    protected internal override void Start()
    {
        SoundSwitch.Restore(Game);
        StartRoutine(fill_bar());
    }

    // The main restaurant has music of its own.
    protected internal override void Update()
    {
        if (Stage.SceneName == SceneName.RestaurantLevel) Sound.Music.Mute = true;
    }

    IEnumerable<Wait> splash_routine()
    {
        yield return Wait.Seconds(0.5f);
        HideSplashView();
        if (Stage.SceneName == SceneName.Start && Keys.HasKey(Key.PrivacyPolicy)) Stage.LoadScene(SceneName.MainMenu);
    }

    IEnumerable<Wait> fill_bar()
    {
        while (GREEN_BG.Exists() && GREEN_BG.Fill < 1)
        {
            yield return Wait.Seconds(0.1f);
            GREEN_BG.Fill += 0.02f;
        }
    }

    void HideSplashView()
    {
        try
        {
            Stage.Services.Host.hideSplashView();
        }
        catch (Exception error)
        {
            Stage.Services.Log.Error($"The splash view could not be hidden: {error.Message}");
        }
    }
}
