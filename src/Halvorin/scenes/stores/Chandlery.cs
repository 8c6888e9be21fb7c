/*
 * Furnishes the shop that both stores share, from the handlers of a StoreScreen and one dressing
 * per card. Furnish builds the tab buttons first, then the two tabs with their cards, then the
 * header, hint and prompt, and returns them as StoreParts for the store to work with. Root
 * afterwards takes the two top objects out of the store's parts and hangs the store itself on the
 * panel, so the parts must be ready by then.
 */
using Halvorin.Common;
using Halvorin.Stores;

namespace Halvorin.Scenes;

/// <summary>The shop that houses both stores: backdrop, header, two tabs, the hint and the short-of-cash prompt.</summary>
sealed class Chandlery(Game game, StoreScreen store, IReadOnlyList<CardDressing> dressings)
{
    /// <summary>
    /// Heights on the screen of the cards' middle, the header and the counter with the scroll bar.
    /// </summary>
    const float CardsY = 374, HeaderY = 48, CounterY = 677;

    public required StallColors FoodColors { get; init; }
    public required StallColors MachineColors { get; init; }

    /// <summary>What the chef says at the head of each tab.</summary>
    public required string FoodGreeting { get; init; }

    /// <inheritdoc cref="FoodGreeting"/>
    public required string MachineGreeting { get; init; }

    /// <summary>The handler of the short-of-cash prompt's OK button.</summary>
    public required Action Acknowledge { get; init; }

    /// <summary>A furnished store as the widget tree "Panel_store".</summary>
    public static SceneObject Root(StoreScreen store) =>
        Kit.Root("Panel_store", Layer.Store, store.Parts.extra, store.Parts.sryPrompt).With(store, new BackKey(store.OnBackKey));

    /// <summary>
    /// Both tabs are placed in the same spot, and only the food tab starts open.
    /// </summary>
    public StoreParts Furnish()
    {
        // Comes before the tabs, because each tab looks up its pointer arrow inside its button by
        // the marker name given here.
        SceneObject foodButton = TabButton("food_btn", "Food", "food", "Foodarrow", 516, 190, store.food_btn);
        SceneObject machineButton =
            TabButton("Machine_btn", "Machines", "machine", "Machinearrow", 738, 242, store.machine_btn);
        StoreTab food = Tab("Window_Panel_Food", foodButton["Foodarrow"], store.Catalogue.Food, FoodColors, FoodGreeting,
            Arrow("food_back_btn", -1, store.food_back_btn), Arrow("food_next_btn", 1, store.food_next_btn));
        StoreTab machines = Tab("Window_Panel_Machine", machineButton["Machinearrow"], store.Catalogue.Machines, MachineColors,
            MachineGreeting, Arrow("machien_back_btn", -1, store.machine_back_btn),
            Arrow("machine_next_btn", 1, store.machine_next_btn));
        (food.IsOpen, machines.IsOpen) = (true, false);

        SceneObject cash = Kit.TotalCash(game, Ui.At(1178, HeaderY), "total_cash1").With(new Animator());
        // These are made here rather than inside the tree below, since the returned parts need
        // them as well.
        SceneObject hint = Hint(), hand = HintHand(), shortfall = Kit.Heading("", Ui.Offset(20, -1), 24, Palette.Coin);
        var extra = new SceneObject("extra")
        {
            Sprite = "store/chandlery", TouchArea = new(Ui.ScreenSize), Components = [new Fade(0.25f)],
            Children =
            [
                Kit.Picture("store/lantern", Ui.At(344, 4), 0.68f, Clips.Sway(3.4f, 5)),
                food.Object, machines.Object, foodButton, machineButton,
                Kit.Box("store/beam", Ui.At(640, 86), 468, 26), cash,
                Kit.Box("store/name_board", Ui.At(196, HeaderY + 1), 176, 62,
                    Kit.Heading("Store", Ui.Offset(0, -2), 22, Palette.Coin)),
                Kit.RoundButton("backBtn", "back", Tone.Coral, Ui.At(58, HeaderY), store.backBtn), hint, hand,
            ],
        };
        // The hint's words are found by the path prompt/Label inside the speech bubble, so
        // renaming either object breaks the lookup.
        return new(extra, food, machines, cash, ShortOfCash(shortfall), shortfall.Label, hint, hint["prompt/Label"].Label, hand);
    }

    /// <summary>A place in the header, between the tabs and the cash.</summary>
    public static Vector2 HeaderPlace => Ui.At(984, HeaderY);

    /// <summary>
    /// The marker is a child of the button. Tab relies on this when it takes the marker's parent as
    /// the tab's button.
    /// </summary>
    static SceneObject TabButton(string name, string word, string icon, string marker, float x, float width, Action clicked)
    {
        const float Height = 68, TextSize = 20;
        SceneObject pointer = Kit.Picture("icons/pointer_arrow", Ui.Offset(0, 66), 0.36f, Clips.Bob(1.4f, Ui.Offset(0, 2)))
            .Named(marker);
        // Scales the measured word to the text size, so that the icon keeps its distance from
        // words of different length. With a width of 60 the icon is at -38 and the word, centred
        // on 22, begins at -8: always 30 pixels from the icon's middle.
        float textWidth = Lettering.Measure(word) * TextSize / Lettering.CapHeight;
        return Kit.Box("kit/tab_off", Ui.At(x, HeaderY - 2), width, Height,
                pointer, Kit.Picture($"icons/{icon}", Ui.Offset(-textWidth / 2 - 8, 3), 0.8f),
                Kit.Heading(word, Ui.Offset(22, 2), TextSize))
            .Named(name).Clickable(Ui.Size(width, Height), clicked);
    }

    /// <summary>
    /// A side of -1 or 1 puts the arrow at 270 or 1010, near the ends of the 760 wide pill and
    /// outside the 640 wide scroll bar between them.
    /// </summary>
    static SceneObject Arrow(string name, int side, Action clicked) =>
        Kit.RoundButton(
            name, side < 0 ? "arrow_left" : "arrow_right", Tone.Gold, Ui.At(640 + side * 370, CounterY), clicked, scale: 0.92f)
            .With(new Animator(Clips.PopIn));

    /// <summary>
    /// Builds the cards in catalogue order, one page each, and returns the StoreTab component that
    /// hangs on the tab's object.
    /// </summary>
    StoreTab Tab(
        string name, SceneObject marker, IReadOnlyList<StoreCard> cards, StallColors colors, string greeting,
        SceneObject back, SceneObject next)
    {
        var builder = new CardBuilder(game, store, colors);
        // Each card must have exactly one dressing, otherwise Single throws while the store is
        // being built. The order of the dressings does not matter.
        CardView[] views =
            [.. cards.Select((card, i) => builder.Build(dressings.Single(row => row.Card == card), Catalogue.Page(i)))];
        // Scrolling runs from the catalogue's first page to the page of the last card, so a longer
        // catalogue needs no change here.
        SceneObject list = Kit.ScrollView(Ui.At(640, CardsY), Screen.Width, 680, Catalogue.FirstPage,
            Catalogue.Page(cards.Count - 1), [Shopkeeper(greeting), .. views.Select(view => view.Object)]);
        var scroll = list.Get<ScrollView>();
        Vector2 counter = Ui.At(640, CounterY);

        return new SceneObject(name)
        {
            Children = [list, Kit.Box("kit/pill", counter, 760, 44), Kit.ScrollBar(scroll, counter, 640), back, next],
            Components = [new Animator(new(0.22f, t => new() { Offset = Ui.Offset(0, 24) * (1 - Ease.Out(t)), Alpha = t * 2 }))],
        }.Add(new StoreTab(marker.Parent!, marker, views, scroll) { BackArrow = back, NextArrow = next });
    }

    /// <summary>The chef stands behind the counter, left of the first card, and presents the goods.</summary>
    static SceneObject Shopkeeper(string greeting)
    {
        SceneObject chef = Chef.Presenting(Ui.Offset(-4, 246), 1.12f);
        SceneObject speech = Kit.Speech(greeting, Ui.Offset(10, -176), 350, 116, 17);
        // The bubble is 116 high, so 55 puts the tail at its bottom edge, turned by a quarter to
        // suit; the hint's tail sits unturned at the left edge.
        speech.Add(Kit.Picture("kit/speech_tail", Ui.Offset(0, 55))).Rotation = 90;
        return new("shopkeeper") { Position = new(Catalogue.Page(-1), 0), Children = [chef, speech] };
    }

    /// <summary>Hangs on whichever card it is about, beside the showcase.</summary>
    static SceneObject Hint()
    {
        // The bubble's middle is 380 / 2 + 20 = 210 to the right of the anchor, which leaves 20
        // pixels between the anchor and the tail's edge.
        const float Width = 380;
        SceneObject speech = Kit.Speech("", Ui.Offset(Width / 2 + 20, 0), Width, 132, 21);
        speech.Add(Kit.Picture("kit/speech_tail", Ui.Offset(-Width / 2, 0)));
        return HintPart("prompt_indication", Ui.Offset(160, -76), speech.With(new Animator(Clips.Bob(1.6f, Ui.Offset(4, 0)))));
    }

    /// <summary>
    /// The hand's offset is (66 + 80, 204 + 4) = (146, 208) from the card's middle, still on the
    /// narrow button, whose right edge is at 163.
    /// </summary>
    static SceneObject HintHand() => HintPart("prompt_indication2", CardBuilder.BuyButton + Ui.Offset(80, 4), Kit.Hand(default));

    /// <summary>
    /// Starts inactive and is ordered one above the store and one below the short-of-cash prompt.
    /// The clip under "exit" is the counterpart of the one that pops it in.
    /// </summary>
    static SceneObject HintPart(string name, Vector2 at, SceneObject content) => new(name)
    {
        Position = at, Order = Layer.Store + 1, Active = false, Children = [content],
        Components = [new Animator(Clips.PopIn) { When = { ["exit"] = Clips.PopOut } }],
    };

    /// <summary>
    /// The round close button uses the store's sry_noBtn, while OK runs Acknowledge, which each
    /// store chooses for itself.
    /// </summary>
    SceneObject ShortOfCash(SceneObject shortfall)
    {
        SceneObject prompt = Kit.Prompt("sry_panel", "Sorry!", 780, 420,
        [
            Chef.Sad(Ui.Offset(-196, 177), 0.86f),
            Kit.Text("Not enough cash", Ui.Offset(150, -106), 26, width: 380),
            Kit.Paragraph("Serve a few more guests.\nYou still need", Ui.Offset(150, -44), 17, 380),
            Kit.Box("kit/pill", Ui.Offset(150, 26), 220, 52, Kit.Picture("icons/coin", Ui.Offset(-80, 0), 0.72f), shortfall),
            Kit.Button("ok_btn", "OK", "check", Tone.Green, Ui.Offset(150, 116), Acknowledge),
            Kit.RoundButton("close_btn", "close", Tone.Coral, Ui.Offset(366, -186), store.sry_noBtn, scale: 0.85f),
        ], store.sry_noBtn, Layer.Store + 2);
        // The lookup uses the name the prompt was built with; after this only "blk_bg" finds the
        // backdrop.
        prompt["black"].Name = "blk_bg";
        return prompt;
    }
}
