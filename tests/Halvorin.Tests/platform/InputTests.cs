/*
 * Feeds presses, moves, releases and back keys to a bare stage and reads from its diary what the
 * objects answered. Input takes effect in a step, so a test opens a scene, gives the input, steps
 * and then reads. Reading the diary also empties it, so a later read shows what was written since.
 * `Key` builds a button that writes its own name, and `HoldItemOver` hands the contact tests an
 * item that is already held over its first target.
 */
namespace Halvorin.Tests.Platform;

public class InputTests
{
    static readonly Vector2 Middle = Screen.Bounds.Centre;

    readonly BareStage stage = new();

    [Fact]
    public void Every_press_and_release_inside_one_step_is_a_tap()
    {
        // The first press and release reach the stage with no step between them, and another tap
        // follows at once. Two entries show that neither tap swallowed the other.
        stage.Open(Kit.Root("hud", 0, Key("key")));
        stage.Input.Press(Middle);
        stage.Input.Release(Middle);
        stage.Click(Middle);

        Assert.Equal("key, key", stage.ReadDiary());
        Assert.Equal("key", stage.Input.BtnName);
    }

    [Fact]
    public void A_button_does_not_click_when_the_pointer_slides_off_or_is_lost()
    {
        stage.Open(Kit.Root("hud", 0, Key("key")));
        stage.Input.Press(Middle);
        // The key's area is 100 wide around the centre, so a release 200 to the side is off it.
        stage.Input.Release(Middle + new Vector2(200, 0));
        stage.Input.Press(Middle);
        stage.Input.Cancel();
        // The cancel has already dropped the press, so this release has nothing to complete,
        // though it is over the key.
        stage.Input.Release(Middle);
        stage.Step();

        Assert.Empty(stage.Diary);
    }

    [Fact]
    public void A_press_goes_to_the_topmost_area_alone()
    {
        // Listed in the order in which they should get the press. Widget roots come before a world
        // object even when that has order 99, and of two objects with order 1 the one opened later
        // wins over "earlier".
        SceneObject[] topFirst =
            [Area("prompt", Layer.Prompt, true), Area("hud", Layer.Hud, true), Area("front", 99), Area("later", 1)];
        stage.Open([Area("earlier", 1), .. topFirst]);
        foreach (SceneObject thing in topFirst)
        {
            stage.Click(Middle);
            Assert.Equal($"{thing.Name} press", stage.ReadDiary());
            // Takes the area just pressed out of play, by hiding or by switching off, so that the
            // next press falls through to the one below it.
            if (thing.IsWidgetRoot) thing.Hide();
            else thing.TouchArea!.Enabled = false;
        }

        static SceneObject Area(string name, int order, bool isWidget = false) =>
            new(name) { Order = order, IsWidgetRoot = isWidget, TouchArea = new(2, 2), Components = [new Probe("press")] };
    }

    [Fact]
    public void Contacts_that_ended_are_told_before_those_that_hold_and_both_before_the_release()
    {
        SceneObject item = HoldItemOver(Target("plate", 0), Target("bin", 3));

        // One step now has three things to tell: the plate is left, the bin is touched and the
        // pointer lets go. Letting go then ends the contact with the bin, which is why its leave
        // comes last.
        item.Position = new(3, 0);
        stage.Input.Release(Middle);
        stage.Step();

        Assert.Equal("item leave plate, item touch bin, item release, item leave bin", stage.ReadDiary());
    }

    [Theory]
    [InlineData("plate", "hidden")]
    [InlineData("plate", "switched off")]
    [InlineData("plate", "destroyed")]
    [InlineData("item", "hidden")]
    [InlineData("item", "switched off")]
    [InlineData("item", "destroyed")]
    public void A_contact_ends_when_either_side_goes(string side, string how)
    {
        HoldItemOver(Target("plate", 0));
        SceneObject going = stage.Find(side)!;
        if (how == "destroyed")
        {
            going.Destroy();
            stage.Step();
            // Drops what was told in the step that carried out the destruction, so the leave has
            // to come in a later one.
            stage.ReadDiary();
        }
        else if (how == "hidden") going.Hide();
        else going.TouchArea!.Enabled = false;
        // Three steps, so that a leave told more than once would show as extra entries.
        stage.Step(3);

        Assert.Equal("item leave plate", stage.ReadDiary());
    }

    [Theory]
    [InlineData(6, "card")]
    [InlineData(40, "")]
    public void A_press_that_drags_a_list_does_not_click_but_a_shaky_one_does(float pixels, string clicked)
    {
        SceneObject list = Kit.ScrollView(default, 600, 200, min: 0, max: 500, [Key("card")]);
        stage.Open(Kit.Root("hud", 0, list));
        stage.Input.Press(Middle);
        // The pointer travels in two halves: 40 pixels go as 20 and 20, which scrolls the list and
        // costs the click, while 6 go as 3 and 3, which leaves the offset at 0 and still clicks.
        stage.Input.Move(Middle - new Vector2(pixels / 2, 0));
        stage.Input.Release(Middle - new Vector2(pixels, 0));
        stage.Step();

        Assert.Equal(clicked, stage.ReadDiary());
        Assert.Equal(clicked == "", list.Get<ScrollView>().Offset > 0);
    }

    [Fact]
    public void A_card_outside_its_list_takes_no_press()
    {
        SceneObject card = Key("card");
        // A list 600 wide reaches 300 to either side of its middle, so a card centred at 400 is
        // outside it.
        card.Position = Ui.Offset(400, 0);
        stage.Open(Kit.Root("hud", 0, Kit.ScrollView(default, 600, 200, min: 0, max: 500, [card])));
        stage.Click(Middle + new Vector2(400, 0));

        Assert.Empty(stage.Diary);
    }

    [Fact]
    public void One_back_press_does_one_thing_on_what_is_topmost()
    {
        SceneObject prompt = Page("prompt", Layer.Prompt).Hidden();
        stage.Open(prompt, Page("screen", Layer.Hud));

        // The object carries two buttons, one writing "open" and one showing the prompt, and a
        // single tap sets off both.
        stage.Find("screen")!.Add(Key("open")).Add(new Button(prompt.Show));
        stage.Step();
        stage.Input.Press(Middle);
        stage.Input.Release(Middle);
        // The tap is still waiting when the back key is pressed, so one step gets both. No page
        // closes in it, and the prompt that the tap opened is left for the next back press.
        Assert.Equal("open", Back());
        Assert.Equal("prompt", Back());
        Assert.Equal("screen", Back());

        string Back()
        {
            stage.Input.Back();
            stage.Step();
            return stage.ReadDiary();
        }

        SceneObject Page(string name, int layer)
        {
            SceneObject page = Kit.Root(name, layer);
            return page.With(new BackKey(() =>
            {
                stage.Diary.Add(name);
                page.Hide();
            }));
        }
    }

    static SceneObject Target(string name, float x) => new(name) { Position = new(x, 0), TouchArea = new(1, 1) };

    SceneObject Key(string name) =>
        new(name) { TouchArea = new(100, 100), Components = [new Button(() => stage.Diary.Add(name))] };

    /// <summary>
    /// Returns with the pointer still down and the diary empty. The first target must lie at 0,
    /// under the item. The item is opened last, so that at equal order it gets the press.
    /// </summary>
    SceneObject HoldItemOver(params SceneObject[] targets)
    {
        SceneObject item = Target("item", 0).With(new Probe("touch", "leave", "release"));
        stage.Open([.. targets, item]);
        stage.Input.Press(Middle);
        stage.Step(2);
        Assert.Equal($"item touch {targets[0].Name}", stage.ReadDiary());
        return item;
    }
}
