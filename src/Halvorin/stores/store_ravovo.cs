/*
 * Runs the venue store, whether it is a scene of its own or a panel over a paused level. Buttons
 * reach one-line handlers, which hand a ladder from the catalogue to the inherited Sell. Awake
 * writes the fixed texts on the locks, and Open then shows or hides those locks by the player's
 * progress and starts the menu music. On the way out, Game.Venue.isFromLevelScreen decides about
 * the music and the next scene, and Close clears it only after its last use.
 */
using Halvorin.Common;
using static Halvorin.Stores.VenueCatalogue;

namespace Halvorin.Stores;

/// <summary>The venue store: its own scene, and the panel over a paused venue level.</summary>
public sealed class store_ravovo : StoreScreen
{
    /// <summary>
    /// Holds one number for each entry of Locks, in the same order: 1 for a lifted lock and 0 for a
    /// closed one. Reordering Locks changes which card each saved number belongs to.
    /// </summary>
    const string LiftedLocksKey = "isitems_locked_ravovo";

    /// <summary>What the save records when the store is left for the hub.</summary>
    const int HubIsland = 5;

    /// <param name="furnish">Builds the store's objects, with their buttons bound to it.</param>
    public store_ravovo(Func<store_ravovo, StoreParts> furnish) : base(All) => Parts = furnish(this);

    /// <summary>
    /// Set only when furnish has returned, so furnish may bind buttons to this store but must not
    /// read Parts from it.
    /// </summary>
    public override StoreParts Parts { get; }

    protected override LevelState Level => Game.Venue;
    protected override bool HintHoldsList => true;
    protected override float HintExitSeconds => 0;

    /// <summary>
    /// Octopus has no purchase handler because its card has no purchase ladder. The same holds for
    /// the four soups below.
    /// </summary>
    public void upgradeOctopus() => Sell(Octopus.Upgrade);
    public void buy_fish() => Sell(Fish.Buy);
    public void upgradefish() => Sell(Fish.Upgrade);
    /// <summary>
    /// Sells the cactus, whose ladders are stored under the Mashroom keys; the handler's name
    /// follows the key, not the card's title.
    /// </summary>
    public void buy_mashroomSas() => Sell(Cactus.Buy);
    public void upgradeMashroom() => Sell(Cactus.Upgrade);
    public void buy_resSas() => Sell(RedSas.Buy);
    public void upgradeRedSas() => Sell(RedSas.Upgrade);
    public void buy_greenSas() => Sell(GreenSas.Buy);
    public void upgradeGreenSas() => Sell(GreenSas.Upgrade);
    public void buy_whiteSas() => Sell(WhiteSas.Buy);
    public void upgradeWhiteSas() => Sell(WhiteSas.Upgrade);
    /// <summary>
    /// Sells the boiled egg. The Eye Ball Sauce is RedSas, sold by buy_resSas.
    /// </summary>
    public void buy_eyeBall() => Sell(Egg.Buy);
    public void upgradeEyeBall() => Sell(Egg.Upgrade);
    /// <summary>
    /// Sells the sandwich, despite the name.
    /// </summary>
    public void buy_ChocoPudding() => Sell(Sandwich.Buy);
    public void upgradeChocoPudding() => Sell(Sandwich.Upgrade);
    /// <summary>
    /// Sells the burger, despite the name.
    /// </summary>
    public void buy_capsicum() => Sell(Burger.Buy);
    public void upgradeCapsicum() => Sell(Burger.Upgrade);
    /// <summary>
    /// The index follows the order of Soups: red, green, yellow, orange. Reordering that list would
    /// make these buttons sell another colour.
    /// </summary>
    public void upgradeRedSoup() => Sell(Soups[0].Upgrade);
    public void upgradeGreenSoup() => Sell(Soups[1].Upgrade);
    public void upgradeYellowSoup() => Sell(Soups[2].Upgrade);
    public void upgradeOrangeSoup() => Sell(Soups[3].Upgrade);

    public void Buy_pan() => Sell(Pans.Buy);
    public void upgrade_pan() => Sell(Pans.Upgrade);
    public void Buy_juiceDispensers() => Sell(Juice.Buy);
    public void upgrade_JuiceDispenser() => Sell(Juice.Upgrade);
    public void Buy_coffeeDispensers() => Sell(Coffee.Buy);
    public void upgrade_coffeeDispenser() => Sell(Coffee.Upgrade);
    /// <summary>
    /// Despite the names, these six sell and speed up boilers. The soups' own price upgrades are
    /// the handlers above.
    /// </summary>
    public void BuyRedSoup() => Sell(Boilers[0].Buy);
    public void upgrade_redBoiler() => Sell(Boilers[0].Upgrade);
    public void BuyGreenSoup() => Sell(Boilers[1].Buy);
    public void upgrade_greenBoiler() => Sell(Boilers[1].Upgrade);
    public void BuyYellowSoup() => Sell(Boilers[2].Buy);
    public void upgrade_YellowBoiler() => Sell(Boilers[2].Upgrade);
    public void BuyOrangeSoup() => Sell(Boilers[3].Buy);
    public void upgrade_OrangeBoiler() => Sell(Boilers[3].Upgrade);
    public void buyLeafPlates() => Sell(Plates.Buy);
    /// <summary>
    /// The balloon and the bowls are bare ladders without a card, so they go to Sell directly.
    /// </summary>
    public void buyballon() => Sell(Balloon);
    public void buy_soup_bowl() => Sell(Bowls);

    /// <summary>Closes the notice that a soda dispenser is not on sale yet.</summary>
    public void cross_37() => ViewOf(Juice).HideLevelNotices();

    public override void backBtn() => Leave(Sound.Play_btnSound);

    /// <summary>
    /// Leaves just as the button does, but with a different sound.
    /// </summary>
    public override void OnBackKey() => Leave(Sound.PlayStoreItemBuy);

    /// <summary>Writes on every lock, and on the sodas' notices, which level it waits for.</summary>
    public void lockedScreenMode1_island3language()
    {
        // The view of each card in Locks needs a Lock object here, because Inscribe uses it
        // without a null check.
        foreach (var (level, card) in Locks) Inscribe(ViewOf(card).Lock!, level);
        foreach (var (level, notice) in ViewOf(Juice).LevelNotices) Inscribe(notice, level);
    }

    /// <summary>
    /// Picks the wording by what the ladder counts. Price steps and any other kind fall through to
    /// the base class.
    /// </summary>
    public override string Describe(Ladder ladder, int value) => ladder.Kind switch
    {
        LadderKind.Time => Upgrade_Machine_language(value),
        LadderKind.Portions => buy_Machine_language(value),
        LadderKind.Quantity => buy_item_language(value),
        _ => base.Describe(ladder, value),
    };

    /// <summary>
    /// Looks the hint up again by level, so if several gates share a level, the first one's hint is
    /// shown for all of them.
    /// </summary>
    protected override string? HintFor(Gate gate) => store_language_ravovo.level_tut_language(gate.Level);

    /// <summary>
    /// The texts name fixed levels and don't depend on progress, so Open has only to switch the
    /// covers.
    /// </summary>
    protected override void Awake() => lockedScreenMode1_island3language();

    protected override void Open()
    {
        Sound.MusicPicker.Request(MusicSide.Menu);
        // Leave may have turned the music off on an earlier visit, so it is turned on again here.
        Sound.Music.Enabled = true;
        cross_37();

        // A lock for level 10 covers its card at 9 unlocked levels and is gone at 10. The next
        // line saves the same comparison, so the two have to change together.
        foreach (var (level, card) in Locks) ViewOf(card).Lock?.Active = countMode1_levelUnlock < level;
        Keys.SetIntArray(LiftedLocksKey, [.. Locks.Select(entry => countMode1_levelUnlock < entry.Level ? 0 : 1)]);
    }

    protected override void Close()
    {
        // In any other scene the store is a panel over a paused level. Time stays at 0 and the
        // early return leaves isFromLevelScreen untouched.
        if (Stage.SceneName != SceneName.VenueStore)
        {
            ClosePanel(timeScale: 0);
            return;
        }

        // The flag is read here and on the next line, so it is cleared last. The island is
        // recorded only on the way to Home.
        if (!Game.Venue.isFromLevelScreen) Keys.SetInt(VenueKey.IslandOpen, HubIsland);
        Stage.LoadScene(Game.Venue.isFromLevelScreen ? SceneName.VenueLevels : SceneName.Home);
        Game.Venue.isFromLevelScreen = false;
    }

    /// <summary>The text of a machine's or a boiler's speed upgrade.</summary>
    static string Upgrade_Machine_language(int seconds) =>
        $"Preparation time {seconds}s" + (seconds > 4 ? $" to {Math.Max(4, seconds - 2)}s" : "");

    /// <summary>The text of a count of pans or dispensers.</summary>
    static string buy_Machine_language(int count) => $"Portion at once {Counted(count)}";

    /// <summary>The text of a count of plates or bowls.</summary>
    static string buy_item_language(int count) => $"Quantity {Counted(count)}";

    /// <summary>
    /// Below 2 the text shows the step, so 1 gives "1 to 2"; from 2 upwards it shows the number
    /// alone.
    /// </summary>
    static string Counted(int count) => count < 2 ? $"{count} to {count + 1}" : $"{count}";

    /// <summary>
    /// The cover has to contain the three labels under "notice", as they are looked up by path.
    /// </summary>
    static void Inscribe(SceneObject cover, int level)
    {
        cover["notice/lockedLabel"].Label.Text = "Unlocks in";
        cover["notice/lockedLabel2"].Label.Text = $"Level {level}";
        cover["notice/lockedLabel3"].Label.Text = "of the Zombie Restaurant";
    }

    /// <summary>The menu music plays on only when the way leads back to the level screen.</summary>
    void Leave(Action playSound)
    {
        // The flag is read before the inherited Leave is called, because Close clears it. That
        // call has no argument, so it goes to the base class and not back into this method.
        playSound();
        if (!Game.Venue.isFromLevelScreen) Sound.Music.Enabled = false;
        Leave();
    }
}
