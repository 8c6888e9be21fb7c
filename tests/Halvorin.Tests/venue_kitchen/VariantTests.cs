/*
 * Runs the casino and pool variants of the cooking, plate, sauce and lock components, put together
 * by hand with a warming spot. Deck opens level 2, goes to the venue and adds a bench beside the
 * worktop; plates and sauces land on that worktop, while pans and places stay under the bench. The
 * tests then drag food from pan to plate, warming spot or bin, and read the Filled or Empty tag of
 * the pan to see whether it is still held.
 */
using Halvorin.Scenes;
using Halvorin.VenueKitchen;

namespace Halvorin.Tests.VenueKitchen;

/// <summary>The stations that no room of the ship has just now, set up on a bare deck.</summary>
public class VariantTests
{
    [Theory]
    [InlineData(Venue.Casino), InlineData(Venue.Pool)]
    public void Dragged_food_and_sauce_make_a_dish_and_free_the_pan_that_was_used(Venue venue)
    {
        var deck = new Deck(venue);
        Playthrough play = deck.Play;
        play.TapAll("generatePlate1_c", "deckBowls", "fish_bowl_c");
        Assert.True(play.Sees("bowl"), "A deck's first bowl place is free of charge.");
        SceneObject fish = play["fish1"], plate = play.Worktop["plate"];
        // Raw fish is turned away: the pan keeps its Filled tag, and the same drag works after 8
        // seconds of cooking.
        play.Drag(fish, plate);
        Assert.Equal(Tags.Filled, deck.Pan.Place.Spot.Tag);

        play.Wait(8);
        play.Drag(fish, plate);
        play.Drag(play.Worktop["red_sas"], plate);
        Assert.Equal("fish+red_sas", plate.Get<plateFunctionality_ravovo>().Dish);
        Assert.Equal((Tags.Empty, false), (deck.Pan.Place.Spot.Tag, deck.Pan.Flame.Active));

        play.Wait(0.2f);
        SceneObject second = play.Worktop["red_sas"];
        // The dish has its sauce already, so this one goes back to the jar, which needed the 0.2
        // seconds to offer it.
        play.Drag(second, plate);
        play.Wait(1);
        Assert.Equal(play["sauce"].WorldPosition, second.WorldPosition);
    }

    [Fact]
    public void Holding_food_delays_its_burning_and_once_burnt_only_the_dustbin_takes_it()
    {
        Playthrough play = new Deck(Venue.Casino).Play;
        play.TapAll("generatePlate1_c", "fish_bowl_c");
        var fish = play["fish1"].Get<CookedItem>();
        play.WaitUntil(() => fish.canDrag);
        play.Carry(play.PixelOf(fish.Object), new(640, 380));
        play.Wait(4);
        play.Drop();
        // Ready food burns in 13 seconds when left alone. After 4 seconds in the hand 12.5 are
        // still to go, so holding it used up only about half a second.
        Assert.Equal(12.5f, play.WaitUntil(() => fish.isBurnt), 0.05f);

        play.Drag(fish.Object, play.Worktop["plate"]);
        play.Wait(0.3f);
        Assert.Equal(play["bench/pan"].WorldPosition, fish.Object.WorldPosition);

        play.Drag(fish.Object, play.Bin);
        Assert.Equal((true, 10, Tags.Empty), (fish.Object.IsDestroyed, play.Game.manager.DustbinFee, play["bench/pan"].Tag));
    }

    [Theory]
    [InlineData(0, Doneness.Burnt, Tags.Filled), InlineData(1, Doneness.Ready, Tags.Empty)]
    public void A_warming_spot_keeps_food_from_burning_once_it_is_owned(int spots, Doneness later, string pan)
    {
        Playthrough play = new Deck(Venue.Pool).Play;
        play.Keys.SetInt(VenueKey.WarmingSpots, spots);
        play.Tap("fish_bowl_c");
        play.Wait(8);
        // With no spot owned the fish stays with its pan and burns within the 20 seconds; with one
        // it leaves the pan empty and is still Ready.
        play.Drag(play["fish1"], play["notBurningPlace1"]);
        play.Wait(20);
        Assert.Equal((later, pan), (play["fish1"].Get<CookedItem>().Doneness, play["bench/pan"].Tag));
    }

    [Theory]
    [InlineData(Venue.Casino), InlineData(Venue.Pool)]
    public void A_decks_set_up_lifts_a_lock_when_the_store_closes(Venue venue)
    {
        Playthrough play = new Deck(venue).Play;
        // Owning the second pan is not enough; the lock goes only on the step after the store
        // closes.
        play.Keys.SetInt(VenueKey.Pans, 2);
        play.Step();
        Assert.True(play.Sees("bench/panLock2"));

        play.Game.Venue.StoreClosings++;
        play.Step();
        Assert.False(play.Sees("bench/panLock2"));
    }

    /// <summary>One pan, plate place, bowl place, sauce and warming spot, in a row above a deck's own shelves.</summary>
    sealed class Deck
    {
        /// <summary>
        /// Assigned before the first Put, which adds to it and spaces things by its number of
        /// children.
        /// </summary>
        readonly SceneObject bench;

        public Deck(Venue venue)
        {
            Play = Galley.Open(2);
            Play.GoTo(venue);
            SceneObject worktop = Play.Worktop;
            bench = worktop.Parent!.Add(new SceneObject("bench"));
            Pan = new(1, new(Put("pan")), bench.Add(new SceneObject("flame")));
            ItemPlace[] plates = [new(Put("platePos1"))], bowls = [new(Put("bowlPlace1"))];

            Put("fish_bowl_c", venue == Venue.Casino
                ? new mainFoodCooking_casino([Pan], Fish, worktop) : new mainFoodCooking_pool([Pan], Fish, worktop));
            Put("generatePlate1_c", Dispenser(Crockery.Plates, plates, VenueItems.Plate));
            Put("deckBowls", Dispenser(Crockery.Bowls, bowls, VenueItems.Bowl));
            Put("notBurningPlace1", new WarmingSpot(1));
            Put("sauce", new generateMainToppings_casino(new(VenueKey.Pans, Sauce, "zombie_kitchen/jar_red"), worktop));

            Fitting[] fittings = [new(VenueKey.Pans, 2, null, Put("panLock2"))];
            VenueState level = Play.Game.Venue;
            bench.With(venue == Venue.Casino ? new hideItems_casino(level, fittings) : new hideItems_pool(level, fittings));
            Play.Step();

            generatePlates Dispenser(Crockery kind, ItemPlace[] places, Func<SceneObject> copy) => venue == Venue.Casino
                ? new generatePlates_casino(kind, places, copy, worktop) : new generatePlates_pool(kind, places, copy, worktop);
        }

        public Playthrough Play { get; }
        public Pan Pan { get; }

        static SceneObject Sauce() =>
            VenueItems.Copy("red_sas", Menu.Zombie[0], World.Size(64, 88), new(ToppingType.Sauce));

        /// <summary>
        /// The pan's number ends up in the name, so pan 1 gives the fish1 that the tests look up.
        /// </summary>
        SceneObject Fish(Pan pan)
        {
            var item = new CookedItem(VenueItems.Ingredient("fish", "fish"), pan);
            return VenueItems.Cooked(Play.Game.Venue, item, pan.Number, new mainItemsFunctionality_ravovo(item));
        }

        /// <summary>
        /// The count is read before the new thing joins, so the pan stands at 220; the flame then
        /// takes a turn without being placed, and platePos1 comes to 420. Without a station a thing
        /// gets no touch area and serves only as a place or a lock.
        /// </summary>
        SceneObject Put(string name, Component? station = null) => bench.Add(new SceneObject(name)
        {
            Position = World.At(220 + 100 * bench.Children.Count, 280), Tag = Tags.Empty,
            TouchArea = station is null ? null : new(1, 1), Components = station is null ? [] : [station, new Animator()],
        });
    }
}
