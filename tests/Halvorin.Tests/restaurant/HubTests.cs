/*
 * Walks through the hub as a player would: the tutorial, the level list, the store, the hall
 * sales, the settings, the signs, the score button and the gift. A test prepares the saved state
 * or flags in the callback that runs as the scene is entered, then taps by object name and looks
 * at what can be seen or pressed. `Navigator` does the longer walks between pages, and a walk that
 * gets through is itself part of the check.
 */
using Halvorin.Playtest.Players;
using Halvorin.Restaurant;
using Halvorin.Tests.Ads;

namespace Halvorin.Tests.Restaurant;

public class HubTests
{
    [Fact]
    public void The_tutorial_leads_to_level_one_and_holds_the_list_still()
    {
        var play = Playthrough.In(SceneName.Home, game => game.Keys.DeleteKey(RestaurantKey.TutorialActive));
        var way = new Navigator(play);
        // A missing key reads as false, so true means that the key has been written again since it
        // was deleted.
        Assert.True(play.Keys.GetBool("isMode2_TutorialActive"));
        Assert.False(play.CanPress(play["mode1"]) || play.Sees("extraElements"));

        play.Click("enter_btn");
        // The wait returns the seconds it took. The tolerance of 0.02 is just over one step of a
        // sixtieth.
        Assert.Equal(0.7f, play.WaitFor("home_tut/chef/prompt"), 0.02f);
        Assert.False(play.CanPress(play["mode2"]) || play.CanPress(play["store"]));
        play.Click("mode1");
        Assert.Equal(0.5f, play.WaitFor("level_scr_enterTut"), 0.02f);

        Vector2 card = play.PixelOf(way.Card(1));
        play.Drag(card, card - new Vector2(180, 0));
        play.Back();
        // The card is at the same pixel after a drag of 180 and a back key, so neither moved the
        // list or left it. The button on screen does lead back.
        Assert.Equal(card, play.PixelOf(way.Card(1)));
        Assert.False(play.Sees("Scroll Bar"));

        play.Tap("back_btn");
        way.HubToList();
        way.StartLevel(1);
    }

    [Fact]
    public void The_hub_runs_and_plays_its_own_music_however_it_was_entered_and_leads_back_to_the_title()
    {
        // Enters with time stopped and the volume at 0, as another scene might have left them. The
        // hub has to put both right before its music is heard and the walks below can work.
        var play = Playthrough.In(SceneName.Home, game => (game.TimeScale, game.Listener.Volume) = (0, 0));
        Assert.Equal([Sounds.HubMusic], play.Outside.Audible);

        var way = new Navigator(play);
        way.HubToList();
        way.BackToTitle();
        Assert.Equal([play.Game.Sound.Music.Clip!], play.Outside.Audible);
    }

    [Fact]
    public void The_back_key_does_one_thing_on_whatever_is_topmost()
    {
        var play = Playthrough.In(SceneName.Hub);
        var way = new Navigator(play);
        // Whatever the opener brought up is gone after one back press, which shows in the hall
        // button taking presses again.
        foreach (string opener in (string[])["settingBtn", "mode2", "mode1"])
        {
            play.Tap(opener);
            Back();
            Assert.True(play.CanPress(play["mode1"]), opener);
        }

        // With nothing left open, back asks whether to leave, and a second one takes that question
        // away.
        Back();
        Assert.True(play.Game.Flags.is_show_prompt && play.Sees("exit_pg") && !play.Sees("upperPrompt"));
        Back();
        Assert.False(play.Game.Flags.is_show_prompt || play.Game.Flags.is_active_menu);

        way.HubToList();
        way.TapLevel(1);
        // The level's prompt lies over the list, so back may close the prompt but must leave the
        // list.
        Back();
        Assert.True(play.Sees("mode1_panel"));

        void Back()
        {
            play.Back();
            play.Wait(0.4f);
        }
    }

    /// <summary>
    /// The list reaches as far as 45, so a next level of 46 brings 45 into view.
    /// </summary>
    [Theory]
    [InlineData(2, 2)]
    [InlineData(20, 20)]
    [InlineData(46, 45)]
    public void After_a_level_the_list_reopens_at_the_next(int next, int inView)
    {
        var play = Playthrough.In(SceneName.Hub, game =>
        {
            SaveGames.ReachRestaurantLevel(game, 45);
            (game.Restaurant.currentLevel, game.Restaurant.lastModeLoaded, game.Flags.is_active_menu) = (next, 1, true);
        });

        Assert.True(new Navigator(play).IsInView(inView));
        // The note of where to return is cleared once it has been used.
        Assert.Equal(0, play.Game.Restaurant.lastModeLoaded);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void The_page_of_a_hall_without_levels_reopens_after_the_store_and_leads_home(int mode)
    {
        var play = Playthrough.In(SceneName.Hub, game =>
            (game.Restaurant.IsTutorialPending, game.Restaurant.lastModeLoaded) = (false, mode));
        play.Tap("store_btn");
        play.WaitForScene(SceneName.MainStore);
        new Navigator(play).LeaveStore();
        Assert.True(play.Sees($"mode{mode}_panel"));

        play.Back();
        play.WaitFor("mode1");
    }

    [Fact]
    public void Every_trip_to_the_store_ends_where_it_began()
    {
        var play = Playthrough.In(SceneName.Home, game => SaveGames.ReachGate(game, game.Restaurant, 2));
        var way = new Navigator(play);
        way.OpenStore();
        way.LeaveStore();
        Assert.True(play.Sees("mode1"));

        way.HubToList();
        way.OpenStore();
        way.LeaveStore();

        // The third trip starts from a level's own hint instead of the store button. Starting
        // level 1 straight afterwards works from the list, so the trip must have ended there.
        way.TapLevel(2);
        way.FollowStoreHint();
        Assert.True(play.Sees("Panel_store") && !play.Sees("mode1_panel/Window Panel/level_tut"));
        way.LeaveStore();
        way.StartLevel(1);
    }

    [Theory]
    [InlineData("mode2", "isMode2Unlock")]
    [InlineData("mode3", "isMode3Unlock")]
    public void A_hall_is_sold_for_its_full_price_and_only_once(string hall, string key)
    {
        // One short of the price of 5000, so the sale is refused: the apology shows for two
        // seconds, and cash and lock stay as they were.
        var play = Playthrough.In(SceneName.Hub, game => game.manager.totalCash = 4999);
        play.Tap(hall);
        play.Click("saleOky_btn");
        Assert.Equal(2, play.WaitUntil(() => !play.Sees("sorry_lbl")), 0.02f);
        Assert.Equal((4999, false), (play.Game.manager.totalCash, play.Keys.GetBool(key)));

        play.Game.manager.totalCash = 10_000;
        play.Click("saleOky_btn");
        // Presses the sale button a second time. From 10000, one charge leaves the expected 5000,
        // and two would leave nothing.
        play.Tap("saleOky_btn");
        Assert.Equal(("5000", true), (play.TextOf("total_cash"), play.Keys.GetBool(key)));

        // The hall must still be sold after the scene is built anew.
        play.Game.ReloadScene();
        play.Step();
        play.Tap(hall);
        Assert.False(play.Sees($"{hall}/forSale") || play.Sees("saleOky_btn"));
    }

    /// <summary>
    /// One field for each of six beats, naming the signs that are dark; an empty field means that
    /// none is.
    /// </summary>
    [Theory]
    [InlineData(false, false, "cup|store||cup|cup store|cup")]
    [InlineData(true, false, "cup wine|burger store||cup burger|cup store|cup wine")]
    [InlineData(false, true, "cup|store|drink|cup|cup drink store|cup")]
    public void The_signs_blink_in_their_order(bool grill, bool bar, string darkSigns)
    {
        var play = Playthrough.In(SceneName.Hub, game => (game.manager.isMode2Unlock, game.manager.isMode3Unlock) = (grill, bar));
        // The six beats below add up to 3.6 seconds, so this skips one whole round, and the extra
        // 0.05 puts each look just inside a beat instead of on its edge.
        play.Wait(3.6f + 0.05f);

        string[] signs = ["cup", "burger", "wine", "drink", "store"];
        List<string> seen = [];
        foreach (float beat in (float[])[0.5f, 0.8f, 0.7f, 0.5f, 0.8f, 0.3f])
        {
            seen.Add(string.Join(' ', signs.Where(sign => play.Sees($"{sign}_black"))));
            play.Wait(beat);
        }
        Assert.Equal(darkSigns, string.Join('|', seen));
    }

    [Fact]
    public void The_switches_last_for_the_run_and_music_follows_from_the_next_scene()
    {
        var play = Playthrough.In(SceneName.Hub);
        string[] switches = ["sound", "bg_music", "vibration"];
        play.Tap("settingBtn");
        foreach (string name in switches) play.Tap(name);
        Assert.True(play.Game.Flags is { isSound: false, isBGSound: false, isVibration: false });
        // Switching the music off does not stop what is already playing; the reload below does.
        Assert.Equal([Sounds.HubMusic], play.Outside.Audible);

        play.Game.ReloadScene();
        play.Step();
        // Forgets the earlier sounds, so that the tap on the settings is shown to be silent.
        play.Outside.Heard.Clear();
        play.Tap("settingBtn");
        Assert.All(switches, name => Assert.True(play.Sees($"{name}/cross")));
        Assert.Empty(play.Outside.Audible.Concat(play.Outside.Heard));

        play.Tap("sound");
        play.Tap("crossBtn");
        Assert.Contains(Sounds.btn_sound, play.Outside.Heard);
    }

    [Fact]
    public void The_score_button_signs_in_or_shows_the_leaderboard_but_never_both()
    {
        var services = new RecordedServices();
        var play = Playthrough.In(SceneName.Hub);
        play.Game.GameServices = services;

        // The first tap signs in and shows no board, and the second, now signed in, shows one.
        play.Tap("score_btn");
        Assert.Equal((true, 0), (services.IsSignedIn, services.BoardsShown));
        play.Tap("score_btn");
        Assert.Equal(1, services.BoardsShown);
    }

    [Fact]
    public void A_gift_is_paid_once()
    {
        var play = Playthrough.In(SceneName.Hub, game => game.manager.totalCash = 5);
        play["hub"].Get<home>().IsGiftWaiting = true;
        play.Wait(0.5f);

        play.Click("claim_btn");
        // The gift is worth 8000, so 5 becomes 8005. Had this second press paid as well, it would
        // be 16005.
        play.Tap("claim_btn");
        Assert.Equal(8005, play.Game.manager.totalCash);
        Assert.False(play.Sees("server_prompt"));
    }
}
