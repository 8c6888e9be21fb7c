using Halvorin.Ads;
using Halvorin.Common;

namespace Halvorin.Restaurant;

/// <summary>The controller of a main-restaurant level.</summary>
public sealed class loadLevels(RestaurantState level, LevelWidgets widgets, IEnumerable<Seat> seats, OrderDecks orders)
    : LevelController(level, widgets, seats)
{
    protected override string LevelListScene => SceneName.Hub;
    protected override string HomeScene => SceneName.Hub;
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
        Game.Restaurant.lastModeLoaded = 1;
        base.nextBtn();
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
