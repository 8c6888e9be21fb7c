/*
 * Follows the ways into and out of the stores: from a refused level through its hint to the
 * purchase, from the hubs, as scenes of their own and from a paused level. AtGate prepares a save
 * at a gated level and opens the matching level list, and Navigator then does the walking. The
 * last test freezes a running level behind the store and checks that it resumes unchanged, with
 * the new purchase in use.
 */
using Halvorin.Playtest.Players;
using Halvorin.Stores;

namespace Halvorin.Tests.Stores;

public class StoreVisitTests
{
    const string Hint = "prompt_indication";

    /// <summary>
    /// Cases carry the level number and not the Gate, which the test looks up again; a level may
    /// therefore occur only once in either list.
    /// </summary>
    public static IEnumerable<object[]> GatedLevels =>
        Gates.Venue.Select(gate => new object[] { true, gate.Level })
            .Concat(Gates.Restaurant.Select(gate => new object[] { false, gate.Level }));

    [Theory, MemberData(nameof(GatedLevels))]
    public void A_refused_level_leads_to_its_card_and_starts_once_that_is_bought(bool inVenues, int level)
    {
        Playthrough play = AtGate(inVenues, level, cash: 15000);
        Gate gate = (inVenues ? Gates.Venue : Gates.Restaurant).Single(gate => gate.Level == level);
        var navigator = new Navigator(play);
        Assert.False(navigator.TapLevel(level));
        Assert.Equal(gate.ListHint, play.TextOf("level_tut/prompt_parent/prompt"));

        navigator.FollowStoreHint();
        play.WaitFor(Hint, limit: 1);
        Assert.Equal(gate.StoreHint, play.TextOf($"{Hint}/prompt"));
        // Zero is the middle of the view, so the list must have moved the wanted card there by
        // itself.
        Assert.Equal(0, play[Hint].Parent!.WorldPosition.X);

        // Clicking where the hint points, and not on the button by name, proves that the hint aims
        // at the buy button and lets the press through.
        play.Click(play.PixelOf(play["prompt_indication2"]));
        Assert.True(gate.IsMet(play.Keys));
        play.WaitUntil(() => !play.Sees(Hint), limit: 0.5f);

        navigator.LeaveStore();
        // Leaving the store over the restaurant list must set time running again.
        if (!inVenues) Assert.Equal(1, play.Game.TimeScale);
        navigator.StartLevel(level);
    }

    [Fact]
    public void A_venue_hint_holds_its_list_until_it_goes_away()
    {
        Playthrough play = AtGate(inVenues: true, level: 7, cash: 0);
        new Navigator(play).TapLevel(7);
        new Navigator(play).OpenStore();
        play.WaitFor(Hint);
        SceneObject card = play[VenueCatalogue.RedSas.Name];
        void DragLeft() => play.Drag(new Vector2(700, 300), new Vector2(300, 300));

        DragLeft();
        // While the hint is up, the drag of 400 pixels must not move the card; the same drag works
        // once it is gone.
        Assert.Equal(0, card.WorldPosition.X);

        // Without cash the purchase is refused. That takes the hint away, and back then closes the
        // refusal panel.
        play.Tap(card["buy_data/buy_btn"]);
        play.Back();
        Assert.DoesNotContain([Hint, "sry_panel"], play.Sees);
        DragLeft();
        Assert.True(card.WorldPosition.X < -200);
    }

    [Fact]
    public void The_hubs_panel_shows_the_cash_and_the_hint_of_each_opening()
    {
        Playthrough play = AtGate(inVenues: false, level: 4, cash: 100);
        var navigator = new Navigator(play);
        navigator.TapLevel(4);
        navigator.FollowStoreHint();
        play.WaitFor(Hint);
        Assert.False(new Shopper(play).Buy(MainCatalogue.Juice.Buy!));
        Assert.False(play.Sees(Hint));
        navigator.LeaveStore();

        // The cash changes between two openings of the same panel, so the label must be read anew
        // and not kept at 100. It is also exactly the price of the first juice machine.
        play.Game.manager.totalCash = 600;
        navigator.TapLevel(4);
        play.Click("hint_store_btn");
        play.Step();
        Assert.Equal("600", play.TextOf("total_cash1"));

        // Bought before the hint has had time to appear.
        play.Click(play[MainCatalogue.Juice.Name]["buy_data/buy_btn"]);
        play.Wait(1);
        Assert.Equal((1, false), (play.Keys.GetInt(RestaurantKey.JuiceMachines), play.Sees(Hint)));
    }

    [Fact]
    public void Arrows_page_a_card_at_a_time_from_wherever_the_list_was_dragged()
    {
        var play = Playthrough.In(SceneName.MainStore);
        var list = play["Scroll View"].Get<ScrollView>();
        Assert.False(play.Sees("food_back_btn"));

        // The drag starts on a buy button; the unchanged 1000 coins show that it did not count as
        // a press.
        play.Drag(play.PixelOf(play["buy_btn"]), new Vector2(150, 580));
        play.Wait(2);
        Assert.Equal(1000, play.Game.manager.totalCash);
        // The list rests between two page stops, 520 and 800. The next arrow must go to the stop
        // at 800, not one card width of 280 on from the present offset.
        Assert.InRange(list.Offset, 521, 799);

        List<float> pages = [];
        // The limit of nine ends the loop if the arrow fails to disappear at the last page.
        while (play.Sees("food_next_btn") && pages.Count < 9)
        {
            play.Tap("food_next_btn");
            pages.Add(list.Destination);
        }
        Assert.Equal([800, 1080, 1360, 1640], pages);
    }

    [Theory]
    [InlineData(SceneName.MainStore, false, SceneName.Hub)]
    [InlineData(SceneName.VenueStore, true, SceneName.VenueLevels)]
    [InlineData(SceneName.VenueStore, false, SceneName.Home)]
    public void A_store_scene_is_left_once_however_often_back_is_pressed(string store, bool fromLevelScreen, string next)
    {
        var play = Playthrough.In(store, game => game.Venue.isFromLevelScreen = fromLevelScreen);
        play.Back();
        // The second request comes while the first is still leaving, and must neither delay the
        // change nor start another.
        play.Click("backBtn");
        Assert.Equal(0.3f, play.WaitForScene(next), 0.02f);
        // A further second would reveal a second scene change. The flag must be cleared, or it
        // would steer the next visit's way back.
        play.Wait(1);
        Assert.Equal((next, false), (play.Game.SceneName, play.Game.Venue.isFromLevelScreen));
    }

    [Theory]
    [InlineData(true, "generatePlate1", "plate")]
    [InlineData(false, "plate_stack", "breadPlate")]
    public void A_level_waits_behind_its_store_and_then_uses_what_was_bought(bool inVenues, string plateStack, string plate)
    {
        Playthrough play = inVenues ? Playthrough.InVenueLevel(5) : Playthrough.InRestaurantLevel(5);
        play.Game.manager.totalCash = 2500;
        // The query runs afresh on every call, so later counts see plates and customers that have
        // come since.
        IEnumerable<T> Shown<T>() => play.Game.Shown().SelectMany(thing => thing.Components.OfType<T>());
        LevelController controller = Shown<LevelController>().Single();
        float[] Standing() => [controller.Clock.SecondsLeft, .. Shown<Customer>().Select(customer => customer.currentTym)];
        int Plates() => Shown<ServingItem>().Count(item => item.Object.Name == plate);

        // A customer already on the way still arrives behind the store, so every seat is given time to fill.
        play.Wait(20);
        play.Tap(plateStack);
        play.Tap(plateStack);
        // A second press adds nothing, as there is room for just one plate before the purchase.
        Assert.Equal(1, Plates());
        play.Tap("pause_btn");
        play.Wait(1);
        // The clock and the patience of the customers are noted once the pause has settled. They
        // are compared exactly after 20 seconds in the store, so even one step of running time
        // would show.
        float[] before = Standing();

        play.Tap("store_btn");
        Assert.True(new Shopper(play).Buy((inVenues ? VenueCatalogue.Plates : MainCatalogue.Plates).Buy!));
        play.Wait(20);
        play.Back();
        play.Wait(1);
        Assert.Equal(before, Standing());
        // Closing the store returns to the pause, not to the running game.
        Assert.Equal((0, false), (play.Game.TimeScale, controller.Level.isStoreOpenInGamePlay));

        play.Tap("resume_btn");
        play.Tap(plateStack);
        play.Wait(2);
        Assert.Equal(2, Plates());
        // The level's clock must run again after resuming, or the equality above could come from a
        // clock that had stopped for good.
        Assert.True(controller.Clock.SecondsLeft < before[0]);
    }

    /// <summary>On a level list, with a gated level just unlocked.</summary>
    static Playthrough AtGate(bool inVenues, int level, int cash)
    {
        var play = Playthrough.In(inVenues ? SceneName.VenueLevels : SceneName.Home, game =>
        {
            SaveGames.ReachGate(game, inVenues ? game.Venue : game.Restaurant, level);
            game.manager.totalCash = cash;
        });
        // The restaurant's list is opened from the home scene, whereas the venue list is a scene
        // of its own.
        if (!inVenues) new Navigator(play).HubToList();
        play.Wait(1);
        return play;
    }
}
