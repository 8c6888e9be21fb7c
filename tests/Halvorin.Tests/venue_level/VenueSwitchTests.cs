/*
 * Tests the buttons that lead from one venue to another within a running level: where they take
 * the camera, which music is then heard, and what they tell of the venues out of sight. The last
 * test puts its own guide into VenueSwitch to see how a pending tutorial holds the player back.
 */
using Halvorin.VenueLevel;

namespace Halvorin.Tests.VenueLevel;

public class VenueSwitchTests
{
    [Fact]
    public void Every_venue_leads_to_the_other_two_and_only_the_one_on_screen_is_heard()
    {
        Playthrough play = Playthrough.InVenueLevel(2).WithoutGuests();
        Sound[] loops = [Sounds.ZombieMusic, Sounds.CasinoMusic, Sounds.PoolMusic];
        // Starting from venue 1, this order makes each of the six possible moves once.
        foreach (int number in (int[])[2, 3, 1, 3, 2, 1])
        {
            // Measured before the tap, since the tap moves the camera: the button must lie on the
            // side its venue is on.
            float way = VenueState.PlaceOf((Venue)number).X - play.Game.Camera.Position.X;
            Assert.Equal(Math.Sign(way), Math.Sign(play[$"level_btn{number}"].Position.X));

            play.Tap($"level_btn{number}");
            Assert.Equal(VenueState.PlaceOf((Venue)number), play.Game.Camera.Position);
            Assert.False(play.Sees($"level_btn{number}"));
            Assert.Equal([loops[number - 1]], play.Outside.Audible);
        }
    }

    [Fact]
    public void A_button_counts_its_customers_and_blinks_while_one_is_about_to_leave()
    {
        Playthrough play = Playthrough.InVenueLevel(2);
        play.WaitFor("level_btn2/alarm", 60);
        Assert.Equal(play.Game.Venue[Venue.Casino].OnScreen.ToString(), play.TextOf("levelbtn2cus/cusno"));
        // WaitFor stopped on the step when the alarm appeared, so a full second shown and then a
        // full second hidden can be timed.
        Assert.Equal(1, play.WaitUntil(() => !play.Sees("level_btn2/alarm")), 0.05);
        Assert.Equal(1, play.WaitFor("level_btn2/alarm"), 0.05);
    }

    [Fact]
    public void A_button_shows_a_coin_while_a_payment_waits_out_of_sight()
    {
        Playthrough play = Playthrough.InVenueLevel(2);
        Payment payment = play.ServeInFull(play.CustomerAt(play.Seats(Venue.Casino)[0]));
        Assert.Equal((true, false), (play.Sees("level_btn2/money"), play.Sees("level_btn3/money")));

        play.Tap("level_btn2");
        play.Tap(payment.Object);
        play.Tap("level_btn1");
        Assert.False(play.Sees("level_btn2/money"));
    }

    [Fact]
    public void A_pending_tutorial_holds_the_clock_the_pause_and_the_way_and_its_end_frees_them()
    {
        Playthrough play = Playthrough.InVenueLevel(1).WithoutGuests();
        play.Game.Venue.IsTutorialPending = true;
        play["buttoncontainer"].Get<VenueSwitch>().Guide = new StayPut();
        play.Tap("pause_btn");
        play.Tap("level_btn2");
        play.Wait(5);
        Assert.Equal((150, false, Venue.Zombie),
            (play.Controller.Clock.SecondsLeft, play.Controller.IsPaused, play.Game.Venue.levelno));
        Assert.False(play.Sees("level_btn3"));

        play.Game.Venue.IsTutorialPending = false;
        play.Wait(1);
        // StayPut is still the guide, yet the move succeeds, so its refusal counts only while the
        // tutorial is pending. The wait took the one second that leaves 149.
        play.Tap("level_btn3");
        Assert.Equal((149, Venue.Pool), (play.Controller.Clock.SecondsLeft, play.Game.Venue.levelno));
    }

    sealed class StayPut : IVenueGuide
    {
        public bool Offers(Venue venue) => venue == Venue.Casino;

        public bool Admits(Venue venue) => false;

        /// <summary>
        /// Throws if called, so neither the refused tap nor the later move to the pool may report
        /// an entry.
        /// </summary>
        public void Entered(Venue venue) => Assert.Fail("No venue was admitted.");
    }
}
