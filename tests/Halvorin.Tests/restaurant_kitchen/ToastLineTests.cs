/*
 * Follows bread from the basket through the toaster to a plate, a topping, a guest or the dustbin,
 * and checks the timing and the choice of place at each stage. Toast flies from toaster to plate
 * for about half a second, and several tests act during that flight by using Click, which takes no
 * game time. The state of a toaster or plate is read from its Tag and its picture.
 */
namespace Halvorin.Tests.RestaurantKitchen;

public class ToastLineTests
{
    [Fact]
    public void Toast_is_ready_after_nine_seconds_burns_eight_later_and_costs_seven_to_throw_away()
    {
        Playthrough play = TestKitchen.Open();
        List<Cue> cues = [];
        // The event reports on other things too, so only the cues of the first toaster are kept.
        play.Game.Restaurant.Happened += (cue, about) => { if (about.Name == "toaster1") cues.Add(cue); };

        play.Click("bread_basket");
        Assert.Equal(9, play.WaitUntil(() => play.Shows("toaster1", "toaster_ready")));
        Assert.Contains(Sounds.toast_ready, play.Outside.Heard);

        // With no plate to go to, the toast stays and goes on scorching.
        play.Click("toaster1");
        Assert.Equal(8, play.WaitUntil(() => play.Sees("toaster1/toaster_burn_anim")), 0.02f);

        play.Click("toaster1");
        Assert.Equal(Tags.Empty, play["toaster1"].Tag);
        // The burnt toast leaves the toaster at once, but its fee is posted only half a second
        // later.
        Assert.Equal(0.5f, play.WaitUntil(() => play.Fee == 7));
        Assert.Equal([Cue.CookingStarted, Cue.FoodReady, Cue.FoodBurnt], cues);
    }

    [Fact]
    public void The_freeze_holds_toasting_and_burning_and_a_shortened_time_ends_at_the_next_tick()
    {
        Playthrough play = TestKitchen.Open();
        play.Click("bread_basket");
        play.Wait(5);
        // The open store holds the toaster after five of its nine seconds, so 20 more seconds
        // leave it merely filled.
        play.Game.Restaurant.isStoreOpenInGamePlay = true;
        play.Wait(20);
        Assert.True(play.Shows("toaster1", "toaster_filled"));

        play.Keys.SetInt(RestaurantKey.ToasterTime, 3);
        // The store is still open here. Five seconds have already been toasted, more than the new
        // time of 3, so the next tick makes the toast ready even so. Burning stays held: otherwise
        // it would come within the 20 seconds that follow.
        Assert.Equal(1, play.WaitUntil(() => play.Shows("toaster1", "toaster_ready")));
        play.Wait(20);
        Assert.True(play.Shows("toaster1", "toaster_ready"));
    }

    [Fact]
    public void Nothing_toasts_or_burns_once_the_level_is_over()
    {
        Playthrough play = TestKitchen.Open((RestaurantKey.Toasters, 2));
        play.MakeToast();
        play.Tap("bread_basket");
        play.Game.Restaurant.isLevelComplete = true;
        play.Wait(20);
        // The first toaster held ready toast and the second fresh bread when the level ended, so
        // burning and toasting are both seen to stop.
        Assert.True(play.Shows("toaster1", "toaster_ready") && play.Shows("toaster2", "toaster_filled"));
    }

    [Fact]
    public void Bread_plates_toast_and_toppings_each_go_to_the_first_bought_place_that_can_take_them()
    {
        Playthrough play = TestKitchen.Open((RestaurantKey.Toasters, 2), (RestaurantKey.Plates, 3));
        for (int i = 0; i < 4; i++)
        {
            play.Tap("bread_basket");
            play.Tap("plate_stack");
        }
        Assert.Equal(Tags.Empty, play["toasters"]["toaster3"].Tag);
        // Two taps on the basket and one on the plate stack find no free place, yet only one
        // refusal is heard.
        Assert.Single(play.Outside.Heard, Sounds.itemCanNotBePlaced);

        play.WaitUntil(() => play.Shows("toaster2", "toaster_ready"));
        // The second tap on toaster2 finds it empty and moves nothing. Jam and butter then go to
        // the first two plates in turn, and the salad is refused because the third plate has no
        // toast.
        foreach (string station in (string[])["toaster2", "toaster2", "toaster1", "jam_toping", "cheese_toping", "salad_toping"])
            play.Tap(station);
        Assert.Equal(["order+toast+jam", "order+toast+butter", Tags.Empty], play.Plates.Select(plate => plate.Tag));
        Assert.Equal(2, play.Outside.Heard.Count(sound => sound == Sounds.itemCanNotBePlaced));

        play.Drag(play.Plates[1], play["dustBin"]);
        play.Tap("plate_stack");
        // The new plate fills the gap left by the second one, although it comes last among the
        // plates.
        Assert.Equal(play["plate2"].WorldPosition, play.Plates[^1].WorldPosition);
    }

    [Fact]
    public void A_topping_that_overtakes_its_toast_is_what_the_plate_ends_up_showing()
    {
        Playthrough play = TestKitchen.Open();
        play.Tap("plate_stack");
        play.MakeToast();
        play.Click("toaster1");
        play.Click("jam_toping");
        play.Step(2);
        // The jam has been put on before the toast lands, and until then the plate cannot be
        // picked up.
        Assert.False(play.CanPress(play.Plates[0]));

        play.Wait(1);
        Assert.True(play.Shows("breadPlate", "plate_toast_jam") && play.CanPress(play.Plates[0]));
    }

    [Fact]
    public void A_toaster_comes_free_when_its_plate_is_served_before_the_toast_lands()
    {
        Playthrough play = TestKitchen.Open();
        Customer guest = play.Seat("toast");
        play.Tap("plate_stack");
        play.MakeToast();
        play.Click("toaster1");
        // Press and release come straight after the click, with no step between, so the plate is
        // served while its toast has yet to land.
        play.Game.Input.Press(play.PixelOf(play.Plates[0]));
        play.Game.Input.Release(play.PixelOf(guest.Object));
        play.Step();
        Assert.Empty(play.Plates);

        play.Wait(0.45f);
        // With its plate gone, the flight must still end and empty the toaster, or no bread could
        // go in again.
        Assert.Equal(Tags.Empty, play["toaster1"].Tag);
        Assert.False(play.Sees("flight"));
    }

    [Fact]
    public void The_basket_frees_a_stuck_toaster_but_not_one_whose_toast_is_still_flying()
    {
        Playthrough play = TestKitchen.Open();
        // Gives the toaster a state that it does not have in play. MakeToast can only succeed if
        // the basket clears it.
        play["toaster1"].Tag = "stuck";
        play.Tap("plate_stack");
        play.MakeToast();

        play.Click("toaster1");
        play.Click("bread_basket");
        play.Wait(1);
        // Bread put in during the flight would leave the toaster filled, so an empty one shows
        // that the basket passed it by.
        Assert.True(play.Shows("toaster1", "toaster_empty"));
    }

    [Theory, InlineData(false), InlineData(true)]
    public void An_empty_plate_is_thrown_away_for_nothing_but_not_in_the_tutorial(bool inTutorial)
    {
        Playthrough play = TestKitchen.Open();
        play.Game.Restaurant.IsTutorialPending = inTutorial;
        play.Tap("plate_stack");
        play.Drag(play.Plates[0], play["dustBin"]);
        Assert.Equal(inTutorial ? 1 : 0, play.Plates.Length);
        Assert.Equal(0, play.Fee);
    }
}
