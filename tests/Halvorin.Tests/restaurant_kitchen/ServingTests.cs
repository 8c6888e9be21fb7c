/*
 * Drags dishes to a guest or to the dustbin and checks what becomes of them: served, turned down
 * and sent home, or thrown away for a fee and taken off the stock. Each test opens its own
 * TestKitchen, where Seat puts up a guest and Make works the station until the dish can be picked
 * up.
 */
namespace Halvorin.Tests.RestaurantKitchen;

public class ServingTests
{
    [Theory]
    [InlineData("toast", 7, true), InlineData("toast_jam", 10, true), InlineData("toast_butter", 8, true)]
    [InlineData("toast_salad", 11, true), InlineData("tea", 3, true), InlineData("juice", 12, true)]
    [InlineData("candy1", 6, false), InlineData("candy2", 6, false), InlineData("candy3", 6, false)]
    [InlineData("soup1", 12, false), InlineData("soup2", 12, false)]
    public void Everything_on_the_menu_is_served_once_then_turned_down_and_has_its_dustbin_fee(string name, int fee, bool aloud)
    {
        Playthrough play = TestKitchen.Open();
        // The guest orders the whole menu, so a dish is turned down later only because it has been
        // served already.
        Customer guest = play.Seat([.. Menu.Restaurant.Select(item => item.Name)]);

        play.Drag(play.Make(name), guest.Object);
        Assert.Equal(name, guest.Bubble.Children.Single(item => Tags.IsServed(item.Tag)).Name);
        // Seat starts the guest at 50, so one serving has added 20.
        Assert.Equal(70, guest.currentTym);

        play.Wait(0.5f);
        SceneObject second = play.Make(name);
        Vector2 home = second.Position;
        play.Drag(second, guest.Object);
        play.Wait(1);
        Assert.Equal(home, second.Position);
        // Desserts and soups go home without the sound of refusal; toast and drinks go home with
        // it.
        Assert.Equal(aloud, play.Outside.Heard.Contains(Sounds.notCompatible));

        play.Drag(second, play["dustBin"]);
        Assert.Equal(fee, play.Fee);
        Assert.False(second.IsShown);
    }

    [Theory, InlineData("toast"), InlineData("tea")]
    public void A_slow_and_shaky_click_offers_nothing_to_the_customer_above(string order)
    {
        Playthrough play = TestKitchen.Open();
        SceneObject plate = play.Make("toast");
        Customer guest = play.Seat(order);
        guest.Object.WorldPosition = plate.WorldPosition + new Vector2(0, 2.1f);

        // The pointer moves only 5 pixels across and 8 up, towards the guest. Such a move counts
        // as a click, so toast is not served even when it is wanted, nor refused aloud when tea
        // is.
        play.Drag(play.PixelOf(plate), play.PixelOf(plate) + new Vector2(5, -8));
        Assert.Equal(play["plate1"].WorldPosition, plate.WorldPosition);
        Assert.Equal((true, false), (plate.IsShown, play.Outside.Heard.Contains(Sounds.notCompatible)));
    }

    [Fact]
    public void A_dessert_caught_on_its_way_home_stays_in_sight()
    {
        Playthrough play = TestKitchen.Open();
        SceneObject pudding = play.Make("candy1");
        play.Drag(play.PixelOf(pudding), new Vector2(640, 500));
        play.Step(3);

        // The pudding was let go over nothing and is three steps into its glide. It shows its
        // sprite only away from the bowl, so the end of that glide must not hide it while it is
        // held.
        play.Carry(play.PixelOf(pudding), play.PixelOf(pudding));
        Assert.True(pudding.ShowsSprite);
    }

    [Fact]
    public void An_item_whose_customer_is_gone_at_the_release_glides_home()
    {
        Playthrough play = TestKitchen.Open();
        Customer guest = play.Seat("candy1");
        SceneObject pudding = play.Make("candy1");
        play.Carry(play.PixelOf(pudding), play.PixelOf(guest.Object));
        Assert.True(pudding.ShowsSprite);

        // The guest goes while the pudding is held over it, so the release finds nobody there.
        guest.Object.Destroy();
        play.Step();
        play.Drop();
        play.Wait(1);
        Assert.Equal(play["candy1_bowl"].WorldPosition, pudding.WorldPosition);
        Assert.False(pudding.ShowsSprite);
    }

    [Fact]
    public void Desserts_served_or_thrown_away_come_off_the_stock_until_the_bowl_is_empty()
    {
        string stock = RestaurantKey.Candies[1].Stock;
        Playthrough play = TestKitchen.Open((stock, 2));
        play.Drag(play.Make("candy2"), play.Seat("candy2").Object);
        Assert.Equal("1", play.TextOf("candy2_bowl/stock"));

        play.Drag(play.Make("candy2"), play["dustBin"]);
        play.Wait(1);
        // The first pudding took the stock from 2 to 1 by being served, the second to 0 by being
        // thrown away, and the new count is saved.
        Assert.Equal(0, play.Outside.Saved[stock]);
        Assert.Empty(play.Items("candy2"));
        Assert.True(play.Shows("candy2_bowl", "bowl_empty"));
    }
}
