using Halvorin.Ads;
using Halvorin.Common;

namespace Halvorin.Restaurant;

/// <summary>The controller of a main-restaurant level.</summary>
public sealed class loadLevels(RestaurantState level, LevelWidgets widgets, CustomerGenerator room, OrderDecks orders)
    : LevelController(level, widgets, [room])
{
    /// <summary>The complete prompt's places for news of the other halls. They stay empty while those have no levels.</summary>
    public static readonly IReadOnlyList<string> ModePanels = ["mode2_openPrompt", "mode_completed", "mode3_openPrompt"];

    protected override string LevelListScene => SceneName.Hub;
    protected override string HomeScene => SceneName.Hub;
    protected override string HubScene => SceneName.Hub;
    protected override bool RatesFailures => true;
    protected override int Stars => StarsFor(Level.currentLevel, manager.levelTarget, Level.currentCashAmount);

    /// <summary>Stars go by the level cash. The marks are worked out in single precision, and in just this order.</summary>
    public static int StarsFor(int levelNumber, int target, int cash)
    {
        var (second, third) = levelNumber switch
        {
            <= 5 => (target * 0.7f * 2, target * 0.9f * 2),
            <= 10 => (target * 0.75f / 0.6f, target * 0.9f / 0.6f),
            _ => (target * 0.8f / 0.78f, target * 0.9f / 0.78f),
        };
        return cash < second ? 1 : cash < third ? 2 : 3;
    }

    public override void nextBtn()
    {
        Game.Restaurant.lastModeLoaded = (int)HubPage.Levels;
        base.nextBtn();
    }

    /// <summary>Closes the <see cref="ModePanels"/>.</summary>
    public void mode2_openLevelCompletePrompt_crossBtn()
    {
        foreach (string panel in ModePanels) Widgets.levelCompletePrompt[panel].Hide();
    }

    protected override void SetUp()
    {
        Stage.Services.Host.hideSplashView();
        Game.Ads.Hide_Ads();
        RestaurantLevels.levelDetails_mode1(Game, orders);
    }

    protected override void OnEnded(bool won)
    {
        if (won && Level.currentLevel == 1) Level.IsTutorialPending = false;
    }

    protected override void OnPausePromptShown() => Stage.Listener.Volume = 0;

    protected override void RequestInterstitial() => Game.Ads.fullAd();
}
