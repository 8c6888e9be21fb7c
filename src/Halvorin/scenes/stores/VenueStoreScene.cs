/*
 * Sets up the store of the zombie venue, as a scene of its own or as a hidden panel in a level.
 * Store passes store_ravovo a function that furnishes the shared shop with this venue's colours,
 * greetings and cards. Cards ties each catalogue entry to a picture and to the store's handlers,
 * and WithLock then marks the entries that the catalogue's Locks name. The remaining helpers only
 * compose pictures from sprite paths.
 */
using Halvorin.Common;
using Halvorin.Stores;
using static Halvorin.Scenes.Showcase;
using static Halvorin.Stores.VenueCatalogue;

namespace Halvorin.Scenes;

static class VenueStoreScene
{
    const string Kitchen = "zombie_kitchen/", Food = "zombie_food/";

    public static SceneObject Build(Game game) => new(SceneName.VenueStore) { Children = [Store(game)] };

    /// <summary>The store as the hidden panel "Panel_store" of a level. Showing it opens it; it closes itself.</summary>
    public static SceneObject Panel(Game game) => Store(game).Hidden();

    /// <summary>
    /// The locks are settled before the shop is furnished, because the card builder reads HasLock
    /// while it builds. OK in the short-of-cash prompt has the same handler as its close button
    /// here.
    /// </summary>
    static SceneObject Store(Game game) => Chandlery.Root(new store_ravovo(store =>
        new Chandlery(game, store, [.. Cards(store).Select(WithLock)])
        {
            FoodColors = new(Color.Hex(0x9a5cf0), Color.Hex(0xb5ee8c)),
            MachineColors = new(Color.Hex(0x62c23a), Color.Hex(0xcdb2ff)),
            FoodGreeting = "Welcome! Zombies do have odd tastes.", MachineGreeting = "Even the undead hate to be kept waiting.",
            Acknowledge = store.sry_noBtn,
        }.Furnish()));

    /// <summary>
    /// A null buy handler fits only a card without a buy ladder, whose upgrade row then moves to
    /// the lower place. The soups are such entries: they carry the upgrades, while the buying
    /// handlers named after the soups sit on the boilers. CloseNotice is needed wherever a buying
    /// step waits for a level.
    /// </summary>
    static CardDressing[] Cards(store_ravovo store) =>
    [
        new(Octopus, Ingredient("octopus"), null, store.upgradeOctopus),
        new(Fish, Ingredient("fish"), store.buy_fish, store.upgradefish),
        new(Cactus, Ingredient("cactus"), store.buy_mashroomSas, store.upgradeMashroom),
        new(RedSas, Sauce("red"), store.buy_resSas, store.upgradeRedSas),
        new(GreenSas, Sauce("green"), store.buy_greenSas, store.upgradeGreenSas),
        new(WhiteSas, Sauce("yellow"), store.buy_whiteSas, store.upgradeWhiteSas),
        new(Egg, Snack("egg"), store.buy_eyeBall, store.upgradeEyeBall),
        new(Sandwich, Snack("sandwich"), store.buy_ChocoPudding, store.upgradeChocoPudding),
        new(Burger, Snack("burger"), store.buy_capsicum, store.upgradeCapsicum),
        new(Soups[0], Soup("red"), null, store.upgradeRedSoup),
        new(Soups[1], Soup("green"), null, store.upgradeGreenSoup),
        new(Soups[2], Soup("yellow"), null, store.upgradeYellowSoup),
        new(Soups[3], Soup("orange"), null, store.upgradeOrangeSoup),
        new(Pans, Six(() => Thing(Kitchen + "pan")), store.Buy_pan, store.upgrade_pan),
        new(Plates, Six(() => Thing(Food + "plate")), store.buyLeafPlates),
        new(Juice, Row(Soda(1), Soda(2), Soda(3)), store.Buy_juiceDispensers, store.upgrade_JuiceDispenser)
            { CloseNotice = store.cross_37 },
        new(Coffee, Row(Brewing(), Brewing()), store.Buy_coffeeDispensers, store.upgrade_coffeeDispenser),
        new(Boilers[0], Boiler("red"), store.BuyRedSoup, store.upgrade_redBoiler),
        new(Boilers[1], Boiler("green"), store.BuyGreenSoup, store.upgrade_greenBoiler),
        new(Boilers[2], Boiler("yellow"), store.BuyYellowSoup, store.upgrade_YellowBoiler),
        new(Boilers[3], Boiler("orange"), store.BuyOrangeSoup, store.upgrade_OrangeBoiler),
    ];

    /// <summary>
    /// Returns a copy with the flag set from the catalogue, so a lock is added or removed in Locks
    /// and not in the list above.
    /// </summary>
    static CardDressing WithLock(CardDressing dressing) =>
        dressing with { HasLock = Locks.Any(entry => entry.Card == dressing.Card) };

    static Showcase Ingredient(string name) => Single(Thing($"{Kitchen}bowl_{name}"), Food + name);

    /// <summary>
    /// The colour picks both the jar and the octopus dish in that sauce, so both sprites must exist
    /// under the same colour name.
    /// </summary>
    static Showcase Sauce(string colour) => Single(Thing($"{Kitchen}jar_{colour}"), $"{Food}octopus_{colour}");

    /// <summary>
    /// Without a dish the tray stands alone, with nothing served at its foot.
    /// </summary>
    static Showcase Snack(string name) => Single(Thing($"{Kitchen}tray_{name}"));

    static Showcase Soup(string colour) => Single(Thing($"{Food}soup_{colour}"));

    /// <summary>
    /// Lays the brew over the boiler at no offset and sets one bowl of the same colour beside it.
    /// </summary>
    static Showcase Boiler(string colour) =>
        Single(Thing($"{Kitchen}boiler_{colour}", $"{Kitchen}brew_{colour}"), $"{Food}soup_{colour}");

    /// <summary>
    /// The number picks a matching pair of machine and drink, with the drink 37 pixels below the
    /// machine's middle.
    /// </summary>
    static SceneObject Soda(int number) => Thing($"{Kitchen}juice_machine{number}", $"{Food}juice{number}", 0, 37);

    static SceneObject Brewing() => Thing(Kitchen + "tea_machine", Food + "tea", 1, 37);
}
