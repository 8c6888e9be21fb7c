/*
 * Pictures the restaurant kitchen bare at level 1, and at level 45 in the middle of cooking and
 * with a full house. The cooking part is a timed script: taps start the stations, and the waits
 * between them let each reach a different stage before a single picture takes them all in. Moving
 * a tap or a wait therefore changes what the later pictures show.
 */
using Halvorin.Common;

namespace Halvorin.Playtest.Shots;

sealed class MainKitchenShots : IShotList
{
    public void Take(IStudio studio)
    {
        var bare = Playthrough.InRestaurantLevel(1, seed: studio.Seed);
        bare.Wait(7);
        studio.Snap(bare.Game, "kitchen-restaurant-early");

        var play = Playthrough.InRestaurantLevel(45, game =>
        {
            SaveGames.BuyAllEquipment(game);
            // Comes after BuyAllEquipment so that these values are the ones that stand when the
            // level begins.
            game.Keys.SetInt(RestaurantKey.Candies[1].Stock, 0);
            foreach (string time in (string[])[RestaurantKey.TeaTime, RestaurantKey.JuiceTime, RestaurantKey.Pots[1].Time])
                game.Keys.SetInt(time, 8);
        }, studio.Seed);
        play.Wait(1);

        Tap("tea_place1", "juice_place1", "soups/soup1", "bread_basket", "bread_basket", "bread_basket");
        Tap([.. Enumerable.Repeat("plate_stack", 5)]);
        play.Wait(2.5f);
        Tap("toaster1", "toaster2", "cheese_toping", "jam_toping", "bread_basket", "bread_basket", "tea_place2", "juice_place2");
        play.Wait(4);
        Tap("toaster1", "soups/soup2");
        play.Wait(1.5f);
        Tap("bread_basket");
        play.Wait(0.5f);
        studio.Snap(play.Game, "kitchen-restaurant-cooking");

        foreach (string station in (string[])["toaster3", "toaster2", "salad_toping", "plate_stack", "bread_basket"])
            play.Click(station);
        // Short enough that what the clicks sent off is still on its way when the picture is
        // taken.
        play.Wait(0.12f);
        studio.Snap(play.Game, "kitchen-restaurant-flights");

        play.Wait(1.5f);
        // No wait follows the carry, so the picture catches the plate at the bin.
        play.Carry(play.PixelOf(play["breadPlate"]), play.PixelOf(play["dustBin"]));
        studio.Snap(play.Game, "kitchen-restaurant-dustbin");

        play = Playthrough.InRestaurantLevel(45, SaveGames.BuyAllEquipment, studio.Seed);
        var dining = play["dining"].Get<CustomerGenerator>();
        // An empty seat has a null customer, which fails the pattern, so this holds out until each
        // seat is taken and its guest is waiting.
        play.WaitUntil(() => dining.Seats.All(seat => seat.Customer is { Visit: Visit.Waiting }));
        play.Wait(1);
        studio.Snap(play.Game, "kitchen-restaurant-full");

        void Tap(params string[] stations)
        {
            foreach (string station in stations) play.Tap(station);
        }
    }
}
