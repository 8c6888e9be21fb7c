/*
 * Plays the restaurant's tutorial and the panels that introduce new items, as a player would, by
 * taps and drags on a Playthrough. A Pupil does what the prompts ask, and a RestaurantPlayer then
 * plays the rest of the level to show that the lesson left it in working order. Many waits call
 * the pupil inside their condition, so that waiting and playing go on together. The clock and the
 * time scale are read before and after a wait to tell whether the level stood still.
 */
using Halvorin.Playtest.Players;
using Halvorin.Restaurant;
using Halvorin.RestaurantKitchen;

namespace Halvorin.Tests.Restaurant;

public class RestaurantTutorialTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void The_way_leads_from_a_venue_level_through_the_lesson_and_back_to_the_title(int seed)
    {
        var play = Playthrough.InVenueLevel(2, game => game.Restaurant.IsTutorialPending = true, seed);
        var way = new Navigator(play);
        play.Tap("pause_btn");
        play.Wait(1);
        play.Tap("hub_btn");
        way.HubToList();
        way.StartLevel(1);

        // The hand alone must teach the first order, and then leave the player be.
        var pupil = new Pupil(play);
        // Follow comes first in the condition, so each check also makes the pupil's next move. The
        // wait ends only when there is nothing to follow, the first cash is in and the chef has
        // gone.
        play.WaitUntil(() => !pupil.Follow() && play.Game.Restaurant.currentCashAmount > 0 && !play.Sees("panel_tut/chef"));
        Assert.True(new RestaurantPlayer(play).PlayToEnd().IsWon);

        // An advert may lie over the button, so one is dismissed first, and the button is looked
        // for only in a check that found none.
        play.WaitUntil(() => !AdWatcher.Dismiss(play) && play.Game.Find("nxtBtn") is { } next && play.CanPress(next));
        play.Tap("nxtBtn");
        play.WaitForScene(SceneName.Hub);
        play.Wait(1);
        AdWatcher.Dismiss(play);
        Vector2 card = play.PixelOf(way.Card(3));
        play.Drag(card, card - new Vector2(300, 0));
        // The list must have followed the drag of 300 pixels by more than 200, which shows that it
        // still scrolls after the lesson.
        Assert.True(play.PixelOf(way.Card(3)).X < card.X - 200);
        way.BackToTitle();
    }

    /// <summary>Seeds whose first guest orders a toast, a tea, a toast and a tea, two teas, and two toasts.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(13)]
    [InlineData(20)]
    public void Each_dish_is_taught_to_the_first_guest_who_orders_it_while_the_level_waits_for_a_slow_reader(int seed)
    {
        Playthrough play = FirstPlay(seed);
        var pupil = new Pupil(play);
        pupil.FollowUntil("tut_enter2");
        pupil.Follow();
        var tutorial = play["panel_tut"].Get<RestaurantTutorial>();
        List<Diner> orderers = [];
        Dictionary<string, Diner> servedIn = [];
        // Runs at each step. Guests join the list in the order in which they begin to wait, and
        // Except keeps them from joining twice. TryAdd keeps the guest to whom a dish was taught
        // first, whatever the later steps say.
        play.Stepped += () =>
        {
            orderers.AddRange(Guests(play).Where(diner => diner.Visit == Visit.Waiting).Except(orderers));
            if (tutorial is { Teaches: { } dish, Aim.Onto: { } guest }) servedIn.TryAdd(dish.Name, guest);
        };

        // Ten seconds of reading before each move, and nothing may spoil meanwhile. Between lessons nobody plays.
        play.WaitUntil(() =>
        {
            // Without a prompt only time moves on, one step a check, until both dishes have been
            // taught and no lesson is running. With a prompt up, the check reads, asserts and
            // makes one move, and returns false to go round again.
            if (pupil.Prompt is null)
            {
                play.Step();
                return servedIn.Count == 2 && !tutorial.IsTeaching;
            }
            int secondsLeft = play.Controller.Clock.SecondsLeft;
            play.Wait(10);
            Assert.Equal(secondsLeft, play.Controller.Clock.SecondsLeft);
            // Ten seconds of reading must cost a waiting guest next to no patience: currentTym may
            // not fall below 99.
            Assert.All(Guests(play).Where(diner => diner.Visit == Visit.Waiting), diner => Assert.True(diner.currentTym >= 99));
            Assert.False(play.Sees("tut_breadBurn_new"));
            pupil.Follow();
            return false;
        }, limit: 900);

        foreach ((string dish, Diner guest) in servedIn)
        {
            // The guest taught must be the very one who was first to order the dish, not just
            // another with the same order.
            Assert.Same(orderers.First(diner => diner.Items.Any(item => item.Name == dish)), guest);
        }

        // From here the level runs as usual.
        int clock = play.Controller.Clock.SecondsLeft;
        play.Wait(3);
        Assert.Null(pupil.Prompt);
        Assert.True(play.Controller.Clock.SecondsLeft < clock);
        Assert.True(new RestaurantPlayer(play).PlayToEnd().IsWon);
    }

    [Fact]
    public void The_entry_prompts_wait_for_the_player_and_toast_left_after_the_lesson_burns_once_with_a_word()
    {
        Playthrough play = FirstPlay();
        var pupil = new Pupil(play);
        play.Back();
        play.Wait(60);
        // A minute after the back button the clock still shows 80 and the level is not paused, so
        // it is the entry prompt that holds the clock.
        Assert.Equal((80, false), (play.Controller.Clock.SecondsLeft, play.Controller.IsPaused));

        play.WaitUntil(() => !pupil.Follow() && play.Game.Restaurant.currentCashAmount > 0);
        play.WaitUntil(() => play.CanPress(play["bread_basket"]));
        play.Tap("bread_basket");
        play.WaitFor("tut_breadBurn_new");
        int secondsLeft = play.Controller.Clock.SecondsLeft;
        play.Wait(60);
        // The burning panel stops time altogether, unlike the entry prompts, and goes on doing so
        // for as long as it is unread.
        Assert.Equal((0, secondsLeft), (play.Game.TimeScale, play.Controller.Clock.SecondsLeft));

        pupil.Follow();
        Assert.Equal(1, play.Game.TimeScale);
        // The tap clears the burnt slice out of the toaster. The fresh bread then burns in its
        // turn, this time with no prompt and with time running on.
        play.Tap("toaster1");
        play.Tap("bread_basket");
        play.WaitUntil(() => play["toaster1"].Sprite!.Id.EndsWith("burnt"), limit: 20);
        play.Wait(1);
        Assert.Equal((null, 1), (pupil.Prompt, play.Game.TimeScale));
    }

    [Fact]
    public void Leaving_just_as_the_toast_burns_does_not_stop_the_next_try()
    {
        Playthrough play = FirstPlay();
        var pupil = new Pupil(play);
        play.WaitUntil(() => !pupil.Follow() && play.Game.Restaurant.currentCashAmount > 0);
        play.WaitUntil(() => play.CanPress(play["bread_basket"]));
        play.Tap("bread_basket");
        // The pause button is pressed when the toast is about to burn, and the level is reloaded
        // half a second later, so that burning and leaving fall close together.
        play.WaitUntil(() => play["toaster1"].Get<toaster_functionality>().Scorched > 0.8f);
        play.Wait(0.95f);
        play.Click("pause_btn");
        play.Wait(0.5f);
        play.Click("reload");
        // The entry prompt has just one second to appear, which it would miss if the new try began
        // with time stopped.
        play.WaitFor("tut_enter1", limit: 1);
        Assert.True(new RestaurantPlayer(play).PlayToEnd().IsWon);
    }

    [Theory]
    [InlineData(2, "tut_butter_new", "mode_1_butterTut")]
    [InlineData(6, "tut_jam_new", "mode_1_jamTut")]
    [InlineData(8, "tut_pudding_new", "mode_1_PuddingTut")]
    [InlineData(11, "tut_cake_new", "mode_1_CakeTut")]
    [InlineData(16, "tut_salad_new", "mode_1_SaladTut")]
    [InlineData(21, "tut_cookie_new", "mode_1_CookieTut")]
    public void A_new_item_stops_time_until_its_button_while_its_level_has_no_star(int level, string panel, string key)
    {
        // The key set to true marks the item's panel as still to be shown.
        var play = Playthrough.AtRestaurantLevelStart(level, game => game.Keys.SetBool(key, true));
        int seconds = play.Controller.Clock.SecondsLeft;
        play.Wait(5);
        Assert.Equal((0, seconds), (play.Game.TimeScale, play.Controller.Clock.SecondsLeft));
        Assert.False(play.CanPress(play["pause_btn"]));

        play.Click("ok_btn");
        // The button restarts time and clears the key at once, while the panel itself stays in
        // sight for about a second more.
        Assert.Equal((1, false), (play.Game.TimeScale, play.Keys.GetBool(key)));
        Assert.Equal(1, play.WaitUntil(() => !play.Sees(panel)), 0.05f);

        play.Game.Restaurant.Progress.RecordWin(level, stars: 1);
        play.Game.ReloadScene();
        play.Wait(1);
        Assert.False(play.Sees(panel));
    }

    [Fact]
    public void The_welcome_comes_once_before_an_item_panel_and_never_in_the_tutorial()
    {
        // The flag is true while the welcome is still due and turns false once it has been shown,
        // whatever its name suggests.
        var play = Playthrough.AtRestaurantLevelStart(8, game => game.Flags.isWelcomeTutCome = true);
        Assert.True(play.Sees("TutFirstTymCome") && play.Game.Restaurant.isStoreOpenInGamePlay);
        Assert.Equal(2.4f, play.WaitFor("tut_pudding_new"), 0.05f);
        Assert.False(play.Game.Flags.isWelcomeTutCome || play.Game.Restaurant.isStoreOpenInGamePlay);

        // A quick button is not overtaken by the stopping of time.
        play.Back();
        play.WaitFor("tut_pudding", limit: 240);
        Assert.Equal(3, play.WaitUntil(() => !play.Sees("tut_pudding")), 0.2f);

        play = FirstPlay(isWelcomeDue: true);
        // The tutorial leaves the flag set, so the welcome is put off and not lost.
        Assert.True(!play.Sees("TutFirstTymCome") && play.Game.Flags.isWelcomeTutCome);
    }

    /// <summary>
    /// Finds the guests anywhere in the scenery by their Diner component; OfType drops the nulls of
    /// the things that have none.
    /// </summary>
    static IEnumerable<Diner> Guests(Playthrough play) =>
        play.Game.Scenery.Tree().Select(thing => thing.TryGet<Diner>()).OfType<Diner>();

    static Playthrough FirstPlay(int seed = 1, bool isWelcomeDue = false) => Playthrough.AtRestaurantLevelStart(1,
        game => (game.Restaurant.IsTutorialPending, game.Flags.isWelcomeTutCome) = (true, isWelcomeDue), seed);
}
