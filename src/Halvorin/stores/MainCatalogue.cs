/*
 * Builds the main store's price tables once, as static data that holds no player state. Each card
 * pairs its texts with a buy ladder and, for the cooking machines, a time ladder; progress stays
 * in the saved keys, which the ladders read whenever they are asked for the next step. The cards
 * are then gathered into one catalogue with a food tab and a machine tab.
 */
using Halvorin.Common;

namespace Halvorin.Stores;

/// <summary>What the main store sells for the main restaurant's kitchen.</summary>
public static class MainCatalogue
{
    /// <summary>
    /// Time ladders count down from here: 8 to 6, 6 to 4, 4 to 3. A key holding another value, such
    /// as 7, matches no step, so nothing is offered.
    /// </summary>
    const int SlowestTime = 8;

    public static readonly StoreCard
        Butter = new("Buy_Butter", "Bread Butter", "A golden topping that melts into warm toast.",
            Ladder.Once(RestaurantKey.Butter, 400)),
        Jam = new("Buy_jam", "Bread Jam", "A sweet strawberry topping for your toast.",
            Ladder.Once(RestaurantKey.Jam, 700)),
        Salad = new("Buy_salad", "Bread Salad", "A crisp, green topping. The dearest toast of all!",
            Ladder.Once(RestaurantKey.Salad, 1400)),
        Pudding = new("Buy_pudding", "Puddings", "Wobbly, sweet and always ready to serve.", Candy(0, 900, 220)),
        Cake = new("Buy_cake", "Cakes", "Fresh from the ship's own bakery, ready to serve.", Candy(1, 1200, 350)),
        Cookie = new("Buy_cookie", "Cookies", "Crunchy treats that go straight from bowl to guest.", Candy(2, 1400, 400));

    /// <summary>
    /// With `from: 1` the key must already hold 1, since 0 matches no step; five plate prices lead
    /// from 1 to 6. With `from: 0` the first purchase brings the machine itself, and its time
    /// ladder stays hidden until then.
    /// </summary>
    public static readonly StoreCard
        Plates = new("Buy_breadPlate", "Bread Plates", "Lay out more plates and keep more toasts waiting.",
            Ladder.Count(LadderKind.Quantity, RestaurantKey.Plates, from: 1, 400, 400, 400, 400, 400)),
        Toaster = new("Buy_Toaster", "Toaster", "Turns bread into toast.",
            Ladder.Count(LadderKind.Portions, RestaurantKey.Toasters, from: 1, 2000, 2000),
            Ladder.Time(RestaurantKey.ToasterTime, SlowestTime, 1200, 2700, 3500)),
        Tea = new("Buy_teaMachine", "Tea Machine", "Brews a steaming cup of tea.",
            Ladder.Count(LadderKind.Portions, RestaurantKey.TeaMachines, from: 1, 4500),
            Ladder.Time(RestaurantKey.TeaTime, SlowestTime, 2500, 2000, 3000)),
        Juice = new("Buy_JuiceMachine", "Juice Machine", "Squeezes a cool glass of juice for thirsty guests.",
            Ladder.Count(LadderKind.Portions, RestaurantKey.JuiceMachines, from: 0, 600, 5000),
            Ladder.Time(RestaurantKey.JuiceTime, SlowestTime, 3500, 4000, 4500)),
        Soup1 = new("Buy_Soup_1_Machine", "Soup Pot 1", "Simmers rich tomato soup, up to three bowls at once.",
            Pot(0, 3000, 6000), Ladder.Time(RestaurantKey.Pots[0].Time, SlowestTime, 3500, 5000, 3500)),
        Soup2 = new("Buy_Soup_2_Machine", "Soup Pot 2", "Simmers smooth pea soup, up to three bowls at once.",
            Pot(1, 3500, 3700), Ladder.Time(RestaurantKey.Pots[1].Time, SlowestTime, 2500, 2000, 4500));

    /// <summary>
    /// Must stay below the cards: static fields are initialised in textual order, so higher up
    /// these lists would capture nulls.
    /// </summary>
    public static readonly Catalogue All =
        new([Butter, Jam, Salad, Pudding, Cake, Cookie], [Plates, Toaster, Tea, Juice, Soup1, Soup2]);

    /// <summary>
    /// Only the first purchase (0 to 1) ends the hint outright; a refill (1 to 1) leaves the key
    /// unchanged and so can be bought repeatedly.
    /// </summary>
    static Ladder Candy(int index, int first, int refill) =>
        Ladder.Stock(RestaurantKey.Candies[index], first, refill).Each(step => step with { EndsHint = step.From == 0 });

    /// <summary>The pot itself comes with its first portion.</summary>
    static Ladder Pot(int index, int pot, int portion) =>
        Ladder.Count(LadderKind.Portions, RestaurantKey.Pots[index].Portions, from: 0, pot, portion, portion)
            .Each(step => step.From == 0 ? step with { AlsoSets = (RestaurantKey.Pots[index].Bought, 1) } : step);
}
