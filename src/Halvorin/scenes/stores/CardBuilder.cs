/*
 * Turns a catalogue card and its dressing into the widget tree of a market stall, together with
 * the CardView that holds its changeable parts. Build gathers the picture, up to two ladder rows,
 * the stamp, an optional lock and the level notices, and gives the same objects to the tree and to
 * the CardView. Row does likewise for one ladder and its LadderView, whose texts come from the
 * store. Parts are placed by fixed pixel offsets, so changing one measure can make neighbours
 * overlap.
 */
using Halvorin.Common;
using Halvorin.Stores;

namespace Halvorin.Scenes;

/// <summary>What a scene adds to a card of the catalogue: its picture and the handlers of its buttons.</summary>
sealed record CardDressing(StoreCard Card, Showcase Showcase, Action? Buy, Action? Upgrade = null)
{
    /// <summary>What a guest pays for it, where no row of the card says so.</summary>
    public int? SellsFor { get; init; }

    /// <summary>A lock covers the card until its level.</summary>
    public bool HasLock { get; init; }

    /// <summary>Closes the notice of a step that waits for a level.</summary>
    public Action? CloseNotice { get; init; }
}

/// <summary>The colours of one tab's stalls.</summary>
sealed record StallColors(Color Awning, Color Showcase);

/// <summary>Builds every card of both stores as a market stall. Measures are pixels from the card's middle.</summary>
sealed class CardBuilder(Game game, StoreScreen store, StallColors colors)
{
    /// <summary>
    /// The rows' middles lie 188 - 86 = 102 pixels apart and a row is 98 high, which leaves a gap
    /// of 4 between them.
    /// </summary>
    const float ShelfY = 16, ShutterY = 137, UpperRowY = 86, LowerRowY = 188, RowWidth = 340, RowHeight = 98;
    const float ButtonWidth = 194, ButtonHeight = 56;

    /// <summary>
    /// Puts the button against the row's right end with a margin of 7: its middle is at (340 - 194)
    /// / 2 - 7 = 66, so its right edge is at 66 + 97 = 163 of the row's 170.
    /// </summary>
    static readonly Vector2 ButtonInRow = Ui.Offset((RowWidth - ButtonWidth) / 2 - 7, 16);

    static readonly Color Settled = Color.Hex(0x2a7d2a);

    /// <summary>
    /// The stamp drops from 2.2 times its size to its own size, and is fully opaque after a third
    /// of the clip.
    /// </summary>
    static readonly Clip StampIn = new(0.35f, t => new() { Scale = new(2.2f - 1.2f * Ease.OutBack(t)), Alpha = t * 3 });
    /// <summary>
    /// The factor 1 - t damps the swing to nothing, so the chains end at rest.
    /// </summary>
    static readonly Clip Rattle = new(0.45f, t => new() { Rotation = 9 * Ease.Wave(t * 3) * (1 - t) });

    /// <summary>Where the buy button stands on every card.</summary>
    public static Vector2 BuyButton => Ui.Offset(0, LowerRowY) + ButtonInRow;

    /// <summary>
    /// Each ladder on the card needs its handler in the dressing, since the null checks look at the
    /// card only. The result is the CardView, not the stall object it hangs on.
    /// </summary>
    public CardView Build(CardDressing dressing, float x)
    {
        StoreCard card = dressing.Card;
        SceneObject? buy = card.Buy is null ? null : Row(card.Buy, dressing.Buy!, LowerRowY);
        // An upgrade row without a buy row above or below it drops into the lower place, so the
        // upper one stays free for the blurb.
        SceneObject? upgrade = card.Upgrade is null ? null
            : Row(card.Upgrade, dressing.Upgrade!, buy is null ? LowerRowY : UpperRowY);
        // The blurb has the same place as the upgrade row of a card with both ladders; the
        // CardView gets hold of both.
        SceneObject blurb = Kit.Paragraph(card.Blurb, Ui.Offset(0, UpperRowY), 14.5f, RowWidth - 28).Named("description");
        SceneObject stamp = Stamp();
        SceneObject? cover = dressing.HasLock ? Lock() : null;
        // Makes one hidden notice for each buying step that waits for a level, keyed by that
        // level. Two steps of a card with the same level would make ToDictionary throw, and a card
        // with such a step must come with CloseNotice.
        var notices = (card.Buy?.Steps ?? []).Select(step => step.NeedsLevels).Where(needed => needed > 0)
            .ToDictionary(needed => needed, needed => LevelNotice(needed, dressing.CloseNotice!));

        SceneObject picture = dressing.Showcase.Picture;
        picture.Position = Ui.Offset(0, ShelfY - 8);
        // The order is from back to front: the lock and the notices come after the rows and the
        // stamp so as to cover them, and the awning comes last to keep the title in view. Absent
        // parts are null here and are dropped by OfType below.
        SceneObject?[] parts =
        [
            Kit.Picture("store/stall"), Window(), Kit.Picture("store/shelf", Ui.Offset(0, ShelfY)), picture,
            dressing.SellsFor is { } price ? PriceTag(price) : null, blurb, upgrade, buy, stamp, cover, .. notices.Values,
            Awning(card.Title),
        ];
        return new SceneObject(card.Name) { Position = new(x, 0), Children = [.. parts.OfType<SceneObject>()] }
            .Add(new CardView(card, buy?.Get<LadderView>(), upgrade?.Get<LadderView>())
            {
                Picture = picture, Units = dressing.Showcase.Units, Blurb = blurb,
                Stamp = stamp, Lock = cover, LevelNotices = notices,
            });
    }

    /// <summary>
    /// The clip size crops the turning rays to the showcase's opening.
    /// </summary>
    SceneObject Window() => new("window")
    {
        Position = Ui.Offset(0, -94), Sprite = "store/showcase", Color = colors.Showcase, ClipSize = Ui.Size(352, 216),
        Children = [Kit.Picture("effects/rays", Ui.Offset(0, 24), 1.3f, Clips.Spin(60)).Tinted(Color.White.Faded(0.55f))],
    };

    SceneObject Awning(string title) => new("awning")
    {
        Position = Ui.Offset(0, -218),
        Children =
        [
            Kit.Picture("store/awning").Tinted(Palette.Cream), Kit.Picture("store/awning_stripes").Tinted(colors.Awning),
            Kit.Picture("store/name_board", Ui.Offset(0, -12)),
            Kit.Heading(title, Ui.Offset(0, -14), 18, width: 272).Named("title"),
        ],
    };

    /// <summary>
    /// The word, coin and number are children of the tag, so they sway with it and their offsets
    /// count from its middle.
    /// </summary>
    static SceneObject PriceTag(int price)
    {
        SceneObject tag = Kit.Picture("store/price_tag", Ui.Offset(-132, -170), clip: Clips.Sway(3.2f, 3));
        tag.Add(Kit.Text("Earns", Ui.Offset(0, 29), 11, Palette.SoftInk));
        tag.Add(Kit.Picture("icons/coin", Ui.Offset(-20, 52), 0.42f));
        tag.Add(Kit.Text($"{price}", Ui.Offset(12, 52), 16, width: 34));
        return tag;
    }

    static SceneObject Stamp()
    {
        SceneObject stamp = Kit.Picture("store/sold_stamp", Ui.Offset(146, -152), 0.48f, StampIn);
        stamp.Rotation = -12;
        stamp.Add(Kit.Picture("icons/check", scale: 1.5f));
        return stamp;
    }

    /// <summary>
    /// Builds the row for buying or upgrading. The description and the amount start blank, because
    /// the LadderView is given their labels and asks the store for the words through Describe.
    /// </summary>
    SceneObject Row(Ladder ladder, Action clicked, float y)
    {
        bool isUpgrade = ladder.IsUpgrade;
        SceneObject words = Kit.Text("", Ui.Offset(0, -28), 14, width: RowWidth - 40)
            .Named(isUpgrade ? "upgrade_description" : "Buy_description");

        // A thing that is bought once has no steps to mark, so its button takes the whole row.
        bool isWide = ladder.Kind == LadderKind.Once;
        // The wide button is 340 - 14 = 326 pixels across and stands in the middle, keeping the
        // same margin of 7 at each side as the narrow one has at the right.
        Vector2 place = isWide ? ButtonInRow with { X = 0 } : ButtonInRow;
        float width = isWide ? RowWidth - 14 : ButtonWidth, priceX = isWide ? 66 : 36;
        SceneObject verb = isWide
            ? Kit.Heading("Buy", Ui.Offset(-74, -4), 19)
            : Kit.Picture(isUpgrade ? "icons/arrow_up" : "icons/plus", Ui.Offset(-69, -3), 0.58f);
        // The coin keeps 70 pixels to the left of the price, at -4 in a wide button and at -34 in
        // a narrow one.
        SceneObject coin = Kit.Picture("icons/coin", Ui.Offset(priceX - 70, -3), 0.56f);
        SceneObject amount = Kit.Heading("", Ui.Offset(priceX, -4), 19, width: 82).Named("amount");
        // The touch area is 8 pixels taller than the picture, which makes the button easier to
        // hit.
        SceneObject button = Kit.Box("kit/button_green", place, width, ButtonHeight, verb, coin, amount)
            .Named(isUpgrade ? "upgrade_btn" : "buy_btn").Clickable(Ui.Size(width, ButtonHeight + 8), clicked);
        // The finished label takes the very place of the button, and the LadderView receives both.
        SceneObject done = Done(isUpgrade, place);
        SceneObject[] marks = Marks(ladder);

        SceneObject row = Kit.Box("kit/inset", Ui.Offset(0, y), RowWidth, RowHeight, [words, .. marks, button, done]);
        if (ladder.StockKey is { } stock) row.Add(Stock(stock));
        row.Name = isUpgrade ? "upgrade_data" : "buy_data";
        return row.With(new LadderView(ladder, value => store.Describe(ladder, value))
        {
            Description = words.Label, Button = button, PriceIcon = coin, Price = amount.Label, Done = done,
            Fills = [.. marks.Select(mark => mark["fill"])],
        });
    }

    static SceneObject Done(bool isUpgrade, Vector2 at) => new(isUpgrade ? "upgraded" : "Buy_btn_label")
    {
        Position = at, Components = [new Animator(Clips.PopIn)],
        Children =
        [
            Kit.Picture("icons/tick", Ui.Offset(isUpgrade ? -72 : -58, 0), 0.66f),
            Kit.Text(isUpgrade ? "Upgraded" : "bought", Ui.Offset(16, -1), 17, Settled, width: 120),
        ],
    };

    static SceneObject[] Marks(Ladder ladder)
    {
        // Decides how many marks show progress: none for a single purchase or a stock, one per
        // step for a time ladder, and otherwise the level that the last step reaches. That last
        // case needs at least one step.
        int count = ladder.Kind switch
        {
            LadderKind.Once or LadderKind.Stock => 0,
            LadderKind.Time => ladder.Steps.Count,
            _ => ladder.Steps[^1].To,
        };
        // Marks stand 36 pixels apart until they would fill more than 126, then they shrink. Three
        // marks give min(36, 42) = 36; six give 21, with middles from -152.5 to -47.5, clear of
        // the narrow button's left edge at -31. The inner Max avoids a division by zero when there
        // are no marks.
        float pitch = Math.Min(36, 126f / Math.Max(1, count));
        return
        [
            .. Enumerable.Range(0, count).Select(i => new SceneObject($"{(ladder.IsUpgrade ? "upgrade" : "buy")}_level{i + 1}")
            {
                Position = Ui.Offset(-100 + (i - (count - 1) / 2f) * pitch, 15),
                Scale = new(pitch / (ladder.IsUpgrade ? 40 : 23)),
                Sprite = ladder.IsUpgrade ? "icons/star_small_empty" : "kit/step_off",
                Children = [Kit.Picture(ladder.IsUpgrade ? "icons/star_small" : "kit/step_on", clip: Clips.PopIn).Named("fill")],
            }),
        ];
    }

    /// <summary>
    /// The number is read through a callback from the saved key, so no value is fixed while the
    /// card is being built.
    /// </summary>
    SceneObject Stock(string key) => Kit.Box("kit/pill", Ui.Offset(-100, 15), 122, 44,
        Kit.Text("Stock", Ui.Offset(-22, -1), 12, Color.White),
        Kit.Heading("", Ui.Offset(28, -1), 17, Palette.Coin, width: 36)
            .Named("Quantity_amount").Showing(() => game.Keys.GetInt(key))).Named("stock");

    /// <summary>
    /// The whole cover acts as a button that opens nothing: a touch only plays a sound and rattles
    /// the chains.
    /// </summary>
    SceneObject Lock()
    {
        SceneObject chains = Kit.Picture("store/chains", Ui.Offset(0, -2), 0.82f).With(new Animator());
        SceneObject cover = Cover("lock", Plaque(ShutterY, 176, LevelWords()), chains);
        return cover.With(new Button(() =>
        {
            game.Sound.PlaynotCompatible();
            chains.Animator.Play(Rattle);
        }));
    }

    /// <summary>
    /// Starts hidden. OK and the back key share one handler, so both ways of leaving do the same.
    /// </summary>
    static SceneObject LevelNotice(int level, Action close) => Cover($"locked_{level}",
        Plaque(70, 310,
        [
            .. LevelWords(), Kit.Picture("icons/lock", Ui.Offset(0, -100), 1.1f),
            Kit.Button("cross", "OK", null, Tone.Green, Ui.Offset(0, 100), close, 150, 56),
        ])).With(new Animator(Clips.FadeIn), new BackKey(close)).Hidden();

    /// <summary>
    /// Callers place children from the card's middle, but a child's position counts from its
    /// parent. Taking off the cover's own offset of 9 corrects this: the shutter at 137 becomes 128
    /// within the cover. Children added after this call would miss the correction.
    /// </summary>
    static SceneObject Cover(string name, params SceneObject[] children)
    {
        SceneObject shutter = Kit.Picture("store/shutter", Ui.Offset(0, ShutterY));
        SceneObject cover = Kit.Box("store/lock_cover", Ui.Offset(0, 9), 386, 496, [shutter, .. children]).Named(name);
        foreach (SceneObject child in cover.Children) child.Position -= cover.Position;
        cover.TouchArea = new(cover.Size!.Value);
        return cover;
    }

    static SceneObject Plaque(float y, float height, IReadOnlyList<SceneObject> content) =>
        Kit.Box("store/name_board", Ui.Offset(0, y), RowWidth - 20, height, content).Named("notice");

    /// <summary>Three blank lines, on which the store says what level is waited for.</summary>
    static SceneObject[] LevelWords() =>
    [
        Kit.Heading("", Ui.Offset(0, -46), 18).Named("lockedLabel"),
        Kit.Heading("", Ui.Offset(0, -2), 32, Palette.Gold).Named("lockedLabel2"),
        Kit.Text("", Ui.Offset(0, 46), 14, Color.White, width: 256).Named("lockedLabel3"),
    ];
}
