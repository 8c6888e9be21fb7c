/*
 * Builds the venue store's whole stock as static data: cards pairing a purchase ladder with an
 * upgrade ladder, either of which may be missing. Small factory methods turn a save key and its
 * prices into ladders, so a price is changed where its card is declared. The cards are then
 * gathered into the two lists of the catalogue, and the locks are worked out by asking the
 * catalogue which card each venue gate introduces. Static fields initialise from top to bottom, so
 * the cards, soups and boilers have to stay above the catalogue, and the catalogue above the
 * locks, or the later ones would read nulls.
 */
using Halvorin.Common;

namespace Halvorin.Stores;

/// <summary>A lock that lies over a card until so many venue levels are unlocked.</summary>
public sealed record StoreLock(int Level, StoreCard Card);

/// <summary>What the venue store sells for the zombie restaurant. The casino and the pool deck stock up by level.</summary>
public static class VenueCatalogue
{
    /// <summary>
    /// Each card names its picture, title and text, then its purchase and its upgrade. Octopus
    /// passes null for the purchase, so it can only be upgraded. Cactus keeps its progress under
    /// the Mashroom keys, so a search for its save data has to use that name. Egg, Sandwich and
    /// Burger take their keys by position: Egg is snack 0, with 4000 for the first batch, 220 for a
    /// refill, and 1500 and 6000 for its two price steps.
    /// </summary>
    public static readonly StoreCard
        Octopus = new("upgrade_octopus", "Octopus", "The house special. A finer recipe is worth more.",
            null, upgradeFoods(VenueKey.OctopusUpgrade, 5000, 9000)),
        Fish = new("Buy_Fish", "Fish", "A snappy new dish for the pans. Mind your fingers!",
            buyFood(VenueKey.Fish, 4000), upgradeFoods(VenueKey.FishUpgrade, 6000, 9000)),
        Cactus = new("Buy_cactus", "Cactus", "A prickly new dish for the pans. Zombies feel nothing.",
            buyFood(VenueKey.Mashroom, 10000), upgradeFoods(VenueKey.MashroomUpgrade, 6000, 9000)),
        RedSas = new("Buy_redSas", "Eye Ball Sauce", "A topping that keeps an eye on every dish.",
            buyFood(VenueKey.RedSas, 2000), upgradeFoods(VenueKey.RedSasUpgrade, 500, 6000)),
        GreenSas = new("Buy_greenSas", "Caterpillar Sauce", "A topping so fresh that it may crawl off the plate.",
            buyFood(VenueKey.GreenSas, 1500), upgradeFoods(VenueKey.GreenSasUpgrade, 500, 6000)),
        WhiteSas = new("Buy_whiteSas", "Finger Bone Sauce", "A topping with a crunch. True finger food.",
            buyFood(VenueKey.WhiteSas, 3000), upgradeFoods(VenueKey.WhiteSasUpgrade, 500, 6000)),
        Egg = Snack("Buy_egg", "Boiled Egg", 0, first: 4000, refill: 220, 1500, 6000),
        Sandwich = Snack("Buy_sandwich", "Sandwich", 1, first: 8000, refill: 300, 3000, 8000),
        Burger = Snack("Buy_burger", "Burger", 2, first: 2000, refill: 250, 2500, 6000);

    /// <summary>Red, green, yellow and orange.</summary>
    public static readonly IReadOnlyList<StoreCard> Soups =
    [
        Soup("upgrade_RedSoup", "Red", 0), Soup("upgrade_greenSoup", "Green", 1),
        Soup("upgrade_YellowSoup", "Yellow", 2), Soup("upgrade_OrangeSoup", "Orange", 3),
    ];

    /// <inheritdoc cref="Soups"/>
    public static readonly IReadOnlyList<StoreCard> Boilers =
    [
        Boiler("Buy_redSoup", "Red", 0, 800), Boiler("Buy_GreenSoup", "Green", 1, 12000),
        Boiler("Buy_YellowSoup", "Yellow", 2, 12000), Boiler("Buy_OrangeSoup", "Orange", 3, 12000),
    ];

    /// <summary>
    /// Pans and plates count from 1 because the player has one from the start, while the dispensers
    /// count from 0 and the first has to be bought. Juice passes each step through LevelOfSoda with
    /// the number it leads to, so the step to dispenser 2 waits for the gate that needs 2. Plates
    /// has no second ladder and so no upgrade.
    /// </summary>
    public static readonly StoreCard
        Pans = new("upgrade_pans", "Pans", "Each pan fries one dish.",
            Ladder.Count(LadderKind.Portions, VenueKey.Pans, from: 1, 3000, 3000, 3000, 3000, 3000),
            upgrade_machineItems(VenueKey.PanTime)),
        Plates = new("Buy_plate1", "Plates", "Lay out more plates and keep more dishes waiting.",
            Ladder.Count(LadderKind.Quantity, VenueKey.Plates, from: 1, 2500, 2500, 2500, 2500, 2500)),
        Juice = new("upgrade_juice", "Soda Dispensers", "Each dispenser pours a soda of its own.",
            Dispensers(VenueKey.Juices, 12000, 15000, 15000).Each(step => step with { NeedsLevels = LevelOfSoda(step.To) }),
            upgrade_machineItems(VenueKey.JuiceTime)),
        Coffee = new("Buy_CoffeeMachine", "Tea Dispenser", "Brews tea that is strong enough to wake the dead.",
            Dispensers(VenueKey.CoffeeMachines, 12000, 12000), upgrade_machineItems(VenueKey.CoffeeTime));

    /// <summary>On no tab: the balloon is owned from the start, and bowls come with the boilers.</summary>
    public static readonly Ladder
        Balloon = buyFood(VenueKey.Balloon, 2000),
        Bowls = Ladder.Count(LadderKind.Quantity, VenueKey.Bowls, from: 0, 2500, 2500, 2500, 2500);

    /// <summary>
    /// The first list holds what is served and the second what it is made or laid out with.
    /// Boilers[0] is placed by hand as the third card and Skip(1) appends the other three, so each
    /// boiler appears once. A card left out here can't be found through All when the locks are
    /// built.
    /// </summary>
    public static readonly Catalogue All = new(
        [Octopus, RedSas, Egg, Cactus, Sandwich, GreenSas, Fish, Burger, WhiteSas, .. Soups],
        [Pans, Plates, Boilers[0], Juice, Coffee, .. Boilers.Skip(1)]);

    /// <summary>
    /// A card is locked until the level that introduces it, and so is the soup of each boiler after the first.
    /// The sodas share one card, which holds back each dispenser by itself.
    /// </summary>
    public static readonly IReadOnlyList<StoreLock> Locks =
    [
        .. from gate in Gates.Venue
           let introduced = All.CardFor(gate)
           where introduced != Juice
           from card in Soups.Where((_, i) => i > 0 && Boilers[i] == introduced).Prepend(introduced)
           select new StoreLock(gate.Level, card),
    ];

    /// <summary>Something that is bought once.</summary>
    static Ladder buyFood(string key, int price) => EndingHint(Ladder.Once(key, price));

    /// <summary>A snack's first batch, and its refills.</summary>
    static Ladder buy_readyToserve(SnackKeys snack, int first, int refill) => EndingHint(Ladder.Stock(snack, first, refill));

    /// <summary>
    /// Counts machines from none owned. Pans call Ladder.Count directly instead, so their steps
    /// don't get the EndsHint mark that these do.
    /// </summary>
    static Ladder Dispensers(string key, params int[] prices) =>
        EndingHint(Ladder.Count(LadderKind.Portions, key, from: 0, prices));

    /// <summary>
    /// Marks each step by building a changed copy with "with". Dishes, toppings, snacks,
    /// dispensers, boilers and the balloon pass through here when bought; upgrades, pans, plates
    /// and bowls don't.
    /// </summary>
    static Ladder EndingHint(Ladder ladder) => ladder.Each(step => step with { EndsHint = true });

    /// <summary>The two steps of a dish's selling price.</summary>
    static Ladder upgradeFoods(string key, int first, int second) => Ladder.Count(LadderKind.Price, key, from: 0, first, second);

    /// <summary>
    /// Pans, soda dispensers and the tea dispenser share this ladder and differ only in the key, so
    /// a price changed here changes for all three.
    /// </summary>
    static Ladder upgrade_machineItems(string key) => Ladder.Time(key, 8, 1000, 4000, 10000);

    /// <summary>
    /// Boilers have a ladder of their own because their second argument and their prices differ
    /// from those of the other machines.
    /// </summary>
    static Ladder upgrade_machineItems_boiler(string key) => Ladder.Time(key, 9, 1500, 4000, 8000);

    /// <summary>
    /// Finds the first venue gate that has both the Juices key and this dispenser number as its
    /// need, and gives its level. When no gate matches, the lookup is null and the result is 0.
    /// Both tests matter, since another gate could need the same number of something else.
    /// </summary>
    static int LevelOfSoda(int number) =>
        Gates.Venue.FirstOrDefault(gate => gate.Key == VenueKey.Juices && gate.Needs == number)?.Level ?? 0;

    /// <summary>
    /// The index picks one entry of VenueKey.Candies for the stock and the upgrade alike, so the
    /// two can't drift apart. It has to lie within that list: this runs while the class
    /// initialises, and an exception there makes the whole catalogue unusable.
    /// </summary>
    static StoreCard Snack(string name, string title, int index, int first, int refill, int upgrade1, int upgrade2) =>
        new(name, title, "Ready to serve.", buy_readyToserve(VenueKey.Candies[index], first, refill),
            upgradeFoods(VenueKey.Candies[index].Upgrade, upgrade1, upgrade2));

    /// <summary>
    /// A soup has nothing to buy, because it comes from its boiler. Its upgrade key sits in the
    /// boiler's entry of VenueKey.Boilers, so the index has to be that of the boiler of the same
    /// colour. The locks also pair soups with boilers by position.
    /// </summary>
    static StoreCard Soup(string name, string colour, int index) =>
        new(name, $"{colour} Soup", "A secret spice makes each bowl worth more.",
            null, upgradeFoods(VenueKey.Boilers[index].Upgrade, 4000, 6000));

    /// <summary>
    /// The purchase also carries a bowl count of index + 1: Yellow, at index 2, is paired with 3
    /// bowls. The numbers therefore follow the order of the boilers, and reordering them changes
    /// how many bowls each one brings.
    /// </summary>
    static StoreCard Boiler(string name, string colour, int index, int price) =>
        new(name, $"{colour} Boiler", $"Bubbles up {colour.ToLower()} soup. Comes with a bowl.",
            buyFood(VenueKey.Boilers[index].Bought, price).Each(step => step with { AlsoSets = (VenueKey.Bowls, index + 1) }),
            upgrade_machineItems_boiler(VenueKey.Boilers[index].Time));
}
