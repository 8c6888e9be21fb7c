/*
 * Plays the plate, pan, sauce and dustbin rules of the kitchen by tapping, dragging and waiting,
 * then reads the state left behind. Each test opens its own level through Galley.Open, where
 * customers stay away until Order asks for one. Food goes from bowl to pan to plate, and the steps
 * of a test build on each other, so a tap moved or dropped changes which pan or plate the later
 * ones use.
 */
using Halvorin.VenueKitchen;

namespace Halvorin.Tests.VenueKitchen;

public class DishTests
{
    [Theory]
    [InlineData(0, 8), InlineData(3, 11)]
    public void Food_cooks_then_burns_and_a_tap_throws_it_away_for_a_fee(int frozenSeconds, float readyAfter)
    {
        Playthrough play = Galley.Open(60);
        play.Game.Venue.currentCashAmount = 50;
        List<Cue> cues = [];
        play.Game.Venue.Happened += (cue, _) => cues.Add(cue);
        play.Click("generatePlate1");
        play.Click("ocotpus_bowl");
        var item = play["octopus1"].Get<CookedItem>();

        play.Game.Venue.isStoreOpenInGamePlay = true;
        // The expected totals show that the freeze costs whole seconds only: 0.5 frozen seconds
        // still give 8 in all, while 3.5 give 11, with 7.5 left to wait in both cases.
        play.Wait(frozenSeconds + 0.5f);
        play.Game.Venue.isStoreOpenInGamePlay = false;
        play.Click(item.Object);
        Assert.Equal(readyAfter, frozenSeconds + 0.5f + play.WaitUntil(() => item.canDrag), 0.04f);
        Assert.Equal(13, play.WaitUntil(() => item.isBurnt), 0.02f);

        // The burnt octopus still holds the first pan, so this tap starts another one under a
        // different name; that is the second CookingStarted below.
        play.Tap("ocotpus_bowl");
        Assert.Single(play.Worktop.Children, thing => thing.Name == "octopus1");
        play.Click(item.Object);
        // The second click must not cost again: 50 less a single fee of 10 leaves 40, with one
        // FoodTaken cue.
        play.Click(item.Object);
        play.Wait(1);
        Assert.Equal((true, 40), (item.Object.IsDestroyed, play.Game.Venue.currentCashAmount));
        Assert.Equal(
            [Cue.PlatePlaced, Cue.CookingStarted, Cue.FoodReady, Cue.FoodBurnt, Cue.CookingStarted, Cue.FoodTaken], cues);

        play.Tap("fish_bowl");
        Assert.True(play.Sees("fish1"));
    }

    [Fact]
    public void During_the_tutorial_food_cooks_through_the_freeze_never_burns_and_its_plate_cannot_be_binned()
    {
        Playthrough play = Galley.Open(1);
        play.Game.Venue.IsTutorialPending = play.Game.Venue.isStoreOpenInGamePlay = true;
        play.TapAll("generatePlate1", "ocotpus_bowl");
        play.Wait(8);
        Assert.True(play["octopus1"].Get<CookedItem>().canDrag);

        play.Game.Venue.isStoreOpenInGamePlay = false;
        play.Wait(60);
        play.Tap("octopus1");
        SceneObject plate = play.Worktop["plate"];
        Vector2 home = plate.Position;
        play.Drag(plate, play.Bin);
        play.Wait(0.3f);
        Assert.Equal(("octopus", true, home), (plate.Name, plate.IsShown, plate.Position));
    }

    [Fact]
    public void Pans_and_plates_fill_from_the_lowest_place_owned_and_ready_food_waits_for_a_plate()
    {
        Playthrough play = Galley.Open(60, (VenueKey.Pans, 3));
        play.TapAll("ocotpus_bowl", "fish_bowl", "mashroom_bowl", "fish_bowl");
        play.Wait(8);
        play.TapAll("fish2", "ocotpus_bowl");
        Assert.Equal(["octopus1", "fish2", "mashroom3"], OnPans(play));

        // fish2 takes the only free plate, so octopus1 stays put and the new octopus gets the
        // freed pan 2. It comes last because the list follows the worktop's children, not the pan
        // numbers.
        play.TapAll("generatePlate1", "generatePlate1", "fish2", "octopus1", "ocotpus_bowl");
        Assert.Equal(["octopus1", "mashroom3", "octopus2"], OnPans(play));
        Assert.Single(play.Outside.Heard, Sounds.itemCanNotBePlaced);

        play.Wait(20);
        Assert.Equal(Doneness.Plated, play["fish2"].Get<CookedItem>().Doneness);
    }

    [Fact]
    public void A_sauce_prefers_a_plate_with_food_and_no_plate_takes_two()
    {
        Playthrough play = Galley.Open(60, (VenueKey.Plates, 3));
        play.TapAll("generatePlate1", "generatePlate1", "fish_bowl");
        play.Wait(8);
        play.Tap("fish1");
        SceneObject first = play.Worktop.Children.First(thing => thing.Tag == Tags.VenuePlate);
        play.Tap("ocotpus_bowl");
        play.Wait(8);
        play.Tap("octopus1");
        // Binning the first plate and asking for another puts an empty plate beside the octopus.
        // Green takes the plate with food, red the empty one, and yellow finds none without a
        // sauce.
        play.Drag(first, play.Bin);

        play.TapAll("generatePlate1", "worktop/green_sas", "worktop/red_sas", "worktop/yellow_sas");
        Assert.Equal(["octopus+green_sas", "red_sas"],
            play.Worktop.Children.Select(thing => thing.TryGet<plateFunctionality_ravovo>()?.Dish).OfType<string>());
    }

    [Fact]
    public void The_wrong_dish_is_refused_and_comes_home_to_be_finished()
    {
        Playthrough play = Galley.Open(60);
        Diner customer = play.Order(Venue.Zombie, "fish+red_sas", "candy1");
        SceneObject plate = play.Prepare("fish");

        play.Drag(plate, customer.Object);
        play.Wait(0.3f);
        Assert.Equal((0, 1), (customer.itemServed, play.Outside.Vibrations));

        play.Tap("worktop/red_sas");
        // Starting from 50, the right dish lifts patience by 20; the range allows for up to 2 lost
        // on the way.
        customer.currentTym = 50;
        play.Drag(plate, customer.Object);
        Assert.Equal(1, customer.itemServed);
        Assert.InRange(customer.currentTym, 68, 70);
    }

    static IEnumerable<string> OnPans(Playthrough play) =>
        play.Worktop.Children.Where(thing => thing.TryGet<CookedItem>() is not null).Select(thing => thing.Name);
}
