/*
 * Runs the main store in three settings: its own scene, a panel in the hub, and a panel over a
 * paused level. Each button handler passes one ladder of the main catalogue to the inherited Sell.
 * The scene that is current when the store closes decides whether another scene loads or the panel
 * just goes, and whether time runs again.
 */
using Halvorin.Common;
using static Halvorin.Stores.MainCatalogue;

namespace Halvorin.Stores;

/// <summary>The main store: its own scene, the hub's panel, and the panel over a paused main-restaurant level.</summary>
public sealed class store_script_new : StoreScreen
{
    /// <param name="furnish">Builds the store's objects, with their buttons bound to it.</param>
    public store_script_new(Func<store_script_new, StoreParts> furnish) : base(All)
    {
        // Has to come before the next line, which reaches the food tab through Parts. While
        // furnish runs, Parts is still null.
        Parts = furnish(this);
        // Replaces the tab's default threshold. The comparison is strict, so the back arrow stays
        // hidden at a destination of exactly 500.
        Parts.Food.BackArrowFrom = 500;
    }

    public override StoreParts Parts { get; }

    protected override LevelState Level => Game.Restaurant;
    protected override bool HintHoldsList => false;
    protected override float HintExitSeconds => 0.4f;

    /// <summary>
    /// The six foods and the plates have only purchase handlers here; the machines below have an
    /// upgrade as well.
    /// </summary>
    public void buy_butter_btn() => Sell(Butter.Buy);
    public void buy_jam_btn() => Sell(Jam.Buy);
    public void buy_salad_btn() => Sell(Salad.Buy);
    public void buy_pudding_btn() => Sell(Pudding.Buy);
    public void buy_cake_btn() => Sell(Cake.Buy);
    public void buy_cookie_btn() => Sell(Cookie.Buy);

    public void buy_bread_plate_btn() => Sell(Plates.Buy);
    public void buy_toaster_btn() => Sell(Toaster.Buy);
    public void Upgrade_toaster_btn() => Sell(Toaster.Upgrade);
    public void buy_teaMachine_btn() => Sell(Tea.Buy);
    public void Upgrade_teaMachine_btn() => Sell(Tea.Upgrade);
    public void buy_JuiceMachine_btn() => Sell(Juice.Buy);
    public void Upgrade_JuiceMachine_btn() => Sell(Juice.Upgrade);
    public void buy_Soup_1_Machine_btn() => Sell(Soup1.Buy);
    public void Upgrade_Soup_1_Machine_btn() => Sell(Soup1.Upgrade);
    public void buy_Soup_2_Machine_btn() => Sell(Soup2.Buy);
    public void Upgrade_Soup_2_Machine_btn() => Sell(Soup2.Upgrade);

    /// <summary>
    /// Both answers to this prompt do the same, so a change to sry_noBtn changes this button too.
    /// </summary>
    public void sryYesBtn() => sry_noBtn();

    /// <summary>
    /// Leaves without a sound and without touching the music, unlike the venue store.
    /// </summary>
    public override void backBtn() => Leave();

    protected override void Open() => Stage.Services.Host.hideSplashView();

    protected override void Close()
    {
        // As a panel in Hub or Home it sets time running at 1. Anywhere else it keeps 0, so the
        // level beneath stays paused.
        if (Stage.SceneName == SceneName.MainStore) Stage.LoadScene(SceneName.Hub);
        else ClosePanel(timeScale: Stage.SceneName is SceneName.Hub or SceneName.Home ? 1 : 0);
    }
}
