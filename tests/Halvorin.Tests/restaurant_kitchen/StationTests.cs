/*
 * Works the drink machines, the soup pots and the pudding row, and checks their timing, their
 * bought places, their pictures and their sounds. Settings such as making times and portions go in
 * as saved keys when the TestKitchen opens. Elapsed times are compared closely, which rests on
 * Click taking no game time while Tap and Drag do.
 */
namespace Halvorin.Tests.RestaurantKitchen;

public class StationTests
{
    [Theory, InlineData("tea", RestaurantKey.TeaTime), InlineData("juice", RestaurantKey.JuiceTime)]
    public void A_bought_machine_brews_one_cup_which_stays_put_until_it_is_full(string drink, string timeKey)
    {
        Playthrough play = TestKitchen.Open((timeKey, 4));
        play.Tap($"{drink}_place2");
        // Only the first place is bought, so a tap on the second brews nothing.
        Assert.Empty(play.Items($"{drink}2"));

        play.Tap($"{drink}_place1");
        // While the cup fills, neither a second click just above the place nor a drag to the
        // dustbin may disturb it. It is named tea1 or juice1 until it is full, then tea or juice.
        play.Click(play.PixelOf(play[$"{drink}_place1"]) - new Vector2(0, 50));
        play.Drag(play.Items($"{drink}1").Single(), play["dustBin"]);
        // The tap and the drag used up part of the brewing time, so they are added to the wait to
        // get the full 5 seconds.
        float waited = Playthrough.TapSeconds + Playthrough.DragSeconds + play.WaitUntil(() => play.Items(drink).Length == 1);
        Assert.Equal(5, waited, 0.02f);
        Assert.True(play.Sees($"{drink}Machine1/green_light") && !play.Sees($"{drink}Machine1/red_light"));
    }

    [Theory, InlineData(1), InlineData(3)]
    public void A_pot_fills_its_free_bought_places_after_just_its_making_time(int portions)
    {
        Playthrough play = TestKitchen.Open((RestaurantKey.Pots[1].Portions, portions));
        play.Click("soups/soup2");
        Assert.Equal(8, play.WaitUntil(() => play.Items("soup2").Length > 0));
        Assert.Equal(portions, play.Items("soup2").Length);

        play.Tap("soups/soup2");
        // With three portions standing the pot does not start again. With one it does cook, but
        // finds its only bought place taken, so the count is still 1 after nine seconds.
        Assert.Equal(portions < 3, play.Sees("soup2/soup_anim"));
        play.Wait(9);
        Assert.Equal(portions, play.Items("soup2").Length);
    }

    [Fact]
    public void Stirring_a_cooking_pot_begins_its_count_again_at_twice_the_pace()
    {
        Playthrough play = TestKitchen.Open();
        play.Click("soups/soup1");
        play.Wait(4.5f);
        play.Click("soups/soup1");
        // The count starts afresh at the stir and takes 4 seconds at double pace, so this soup
        // comes 8.5 seconds after the first click.
        Assert.Equal(4, play.WaitUntil(() => play.Items("soup1").Length > 0));
    }

    [Fact]
    public void The_kitchen_shows_what_is_bought_and_catches_up_when_the_store_closes()
    {
        string[] bought =
            ["toaster2", "toaster3", "teaMachine2", "juiceMachine1", "juiceMachine2", "jam_toping", "candy3_bowl", "soups/soup2"];
        string[] locks = ["plateLock2", "plateLock6", "soup1_lock1", "soup2_lock3"];
        var play = Playthrough.InRestaurantLevel(1);
        Assert.Equal(locks, bought.Concat(locks).Where(play.Sees));

        SaveGames.ReachRestaurantLevel(play.Game, 45);
        SaveGames.BuyAllEquipment(play.Game);
        // A change in this count tells the kitchen that the store has closed, and one step is
        // enough for it to show the new equipment.
        play.Game.Restaurant.StoreClosings++;
        play.Step();
        Assert.Equal(bought, bought.Concat(locks).Where(play.Sees));
    }

    /// <summary>
    /// Three left shows pudding8 to pudding10, the last of the row, while 11 left shows none.
    /// </summary>
    [Theory, InlineData(0, 0), InlineData(3, 3), InlineData(11, 0)]
    public void The_pudding_icons_show_what_is_left_from_the_end_of_their_row(int left, int shown) => Assert.Equal(
        Enumerable.Range(11 - shown, shown).Select(n => $"pudding{n}"),
        TestKitchen.Open(("total_pudding", left))["pudding10"].Children.Where(icon => icon.IsShown).Select(icon => icon.Name));

    [Fact]
    public void Stations_hum_only_while_they_work_effects_are_on_and_the_level_runs()
    {
        Sound[] hums = [Sounds.Toasting, Sounds.Brewing, Sounds.Pouring, Sounds.Bubbling];
        Playthrough play = TestKitchen.Open();
        foreach (string station in (string[])["bread_basket", "tea_place1", "juice_place1", "soups/soup1"]) play.Tap(station);

        // Each entry silences the stations with true and lets them sound again with false. The
        // loop listens before each silencing, so it also notices hums that did not come back after
        // the one before.
        Action<bool>[] silencers =
        [
            silent => play.Game.Flags.isSound = !silent,
            silent => play.Game.TimeScale = silent ? 0 : 1,
            silent => play.Game.Restaurant.isLevelComplete = silent,
        ];
        foreach (Action<bool> silence in silencers)
        {
            play.Step();
            Assert.Equal(hums, hums.Intersect(play.Outside.Audible));
            silence(true);
            play.Step();
            Assert.Empty(hums.Intersect(play.Outside.Audible));
            silence(false);
        }

        play.Wait(10);
        // Drinks and soup are done after ten seconds. The toaster is left out, as toast goes on
        // scorching after it is ready.
        Assert.Empty(hums.Except([Sounds.Toasting]).Intersect(play.Outside.Audible));
    }
}
