/*
 * Leaves a hint unanswered until a guest is lost, then checks what the watch charges to it: the
 * clock time and the guests lost while it was up.
 */
using Halvorin.Playtest.Players;

namespace Halvorin.Tests.Players;

public class HintWatchTests
{
    [Fact]
    public void A_hint_that_nobody_answers_is_charged_with_the_clock_and_the_guests_that_go_under_it()
    {
        var play = Playthrough.InRestaurantLevel(1);
        SceneObject hint = play["UI Root"]["panel_tut"].Add(new SceneObject("tut_probe"));
        var watch = new HintWatch(play);
        int secondsLeft = play.Controller.Clock.SecondsLeft;
        play.WaitUntil(() => watch.Lost.Count > 0, limit: 60);
        play.Wait(1);
        hint.Hide();
        // Lets the watch notice that the hint has gone before the time spent is taken.
        play.Step();
        int spent = secondsLeft - play.Controller.Clock.SecondsLeft;

        // The guests go on leaving, but no longer under a hint.
        play.Wait(35);
        Assert.Equal(spent, watch.ClockSeconds);
        Assert.All(watch.Lost, guest => Assert.Equal(("tut_probe", 0, 0), (guest.Hints, guest.Patience, guest.Served)));
        HintRow row = Assert.Single(watch.Rows);
        Assert.Equal((0, secondsLeft, secondsLeft - spent), (row.Shown, row.Came.SecondsLeft, row.Went?.SecondsLeft));

        hint.Show();
        play.Step();
        // Ends the level with the hint still up, so its row has no end and its name is listed as
        // left up.
        play.ClearRooms(cash: 0);
        Assert.Equal(["tut_probe"], watch.LeftUp);
        Assert.Null(watch.Rows[^1].Gone);
    }
}
