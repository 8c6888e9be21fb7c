/*
 * Builds the objects that show money changing hands. Each customer gets a Payment, which holds the
 * money on the counter, an empty tip value and an inactive burst of coins. The tip labels live
 * apart, one per seat, and LabelOf finds a seat's label by name, so Tips must have been built from
 * the same seats. The money and the burst share the Heap offset, so the coins fly from where the
 * payment lies. DustbinCharge is a widget with its own root.
 */
using Halvorin.Common;

namespace Halvorin.Scenes;

/// <summary>The money of a level: payments on the counter, tip labels, flying coins and the dustbin's fee.</summary>
static class Takings
{
    /// <summary>
    /// Coin centres the fan with the integer half of this, so an even count would lean to the left.
    /// </summary>
    const int FlyingCoins = 5;

    static readonly Vector2 Heap = World.Offset(0, 24);

    static readonly Clip Jingle = Clip.Loop(1.2f, t =>
    {
        // The hop takes the first 30% of the loop, 0.36 of 1.2 seconds, and the money then rests.
        // At t = 0.15 Arch is asked for its value at 0.5.
        float hop = t < 0.3f ? Ease.Arch(t / 0.3f) : 0;
        return new() { Offset = World.Offset(0, -7 * hop), Scale = new(1 - 0.03f * hop, 1 + 0.06f * hop) };
    });

    /// <summary>A customer's hidden payment. <paramref name="y"/> is its height in the world.</summary>
    public static SceneObject Payment(Payment payment, Seat seat, float y = 1.1f)
    {
        // The height is given in the world but the position is relative to the customer, so the
        // seat's height is taken off.
        Vector2 at = new(0, y - Dining.SeatY);
        // Screen rows 230 and 356 become heights relative to the payment, so the touch area covers
        // the same rows whatever y is.
        float top = World.At(0, 230).Y - y, bottom = World.At(0, 356).Y - y;
        return new("customerPayment")
        {
            Active = false, Tag = Tags.Cash, Position = at, Order = Layer.Payment,
            TouchArea = new(World.Size(140, 0).X, top - bottom) { Offset = new(0, (top + bottom) / 2) },
            Components = [payment, new TextValue()],
            Children = [Money(), new("tip") { Components = [new TextValue()] }, Burst(fromRight: seat.Object.Position.X > 0)],
        };
    }

    /// <summary>"tips", with a hidden label over each seat.</summary>
    public static SceneObject Tips(IEnumerable<Seat> seats) => new("tips")
    {
        Order = Layer.Effect + 1,
        Children = [.. seats.Select(TipHolder)],
    };

    /// <summary>
    /// The path repeats the names given in TipHolder and TipLabel; rename them together.
    /// </summary>
    public static tip LabelOf(SceneObject tips, Seat seat) => tips[$"tip{seat.Number}/tip"].Get<tip>();

    /// <summary>The dustbin's fee. It is a widget, so that one label serves the dustbins of all venues.</summary>
    public static SceneObject DustbinCharge(LevelState level)
    {
        Color red = Color.Hex(0xff6a5c);
        // The float takes its length from dusbin_charges.ShowSeconds, so the animation and the
        // component can't drift apart.
        SceneObject fee = Kit.Heading("", default, 26, red, align: Align.Left).Named("tip").Hidden()
            .With(new Animator(FloatUp(dusbin_charges.ShowSeconds, Ui.Offset(0, -40))));
        fee.Add(Kit.Heading("-", Ui.Offset(-10, 0), 26, red, align: Align.Right));
        fee.Add(Kit.Picture("effects/coin", Ui.Offset(-52, 0)));
        return Kit.Root("dustbin_charges", Layer.Hud, new SceneObject("tip5") { Position = Ui.At(1215, 600), Children = [fee] })
            .With(new dusbin_charges(level, fee));
    }

    static SceneObject Money() => new("money")
    {
        Position = Heap, Components = [new Animator(Clips.PopIn with { Then = Jingle })],
        Children =
        [
            Kit.Picture("effects/glow", scale: 1.2f, clip: Clips.Glimmer(1.2f, 0.4f)).Tinted(Palette.Coin),
            Kit.Picture("effects/payment"),
            Kit.Picture("effects/twinkle", World.Offset(40, -22), 0.55f, Clips.Breathe(0.9f, 0.35f)),
            new("Label") { Position = World.Offset(0, -52), Components = [Figures(20)] },
        ],
    };

    /// <summary>What flies up at the collection; the spray leans towards the middle of the room.</summary>
    static SceneObject Burst(bool fromRight)
    {
        // The spray's name depends on the side as well as its tilt. A seat at exactly x = 0 counts
        // as left.
        SceneObject spray = Effects.Coins().Named(fromRight ? "partical_1" : "partical");
        spray.Rotation = fromRight ? 10 : -10;
        SceneObject note = Kit.Picture("effects/banknote", clip: Clips.Sway(0.35f, 18)).With(new dollarAnimation());
        return new("partical")
        {
            Active = false, Position = Heap, Order = Layer.Effect,
            Children = [spray, note, .. Enumerable.Range(0, FlyingCoins).Select(Coin)],
        };
    }

    static SceneObject Coin(int number)
    {
        // Coins 0 to 4 stand at x -48, -24, 0, 24 and 48; the odd ones are 18 pixels higher, at
        // -38 instead of -20.
        Vector2 fan = World.Offset((number - FlyingCoins / 2) * 24, -20 - number % 2 * 18);
        var trail = new Particles("effects/twinkle")
        {
            Count = 3, Seconds = 0.2f, Loops = true, Speed = 150, StartScale = 0.5f, EndScale = 0.1f,
        };
        // The offset -fan cancels the coin's own position, which puts that end of the flight at
        // the heap. Delays grow by 0.05 per coin, up to 0.2.
        return new("coin")
        {
            Sprite = "effects/coin", Position = fan,
            Components = [new Animator(Clips.Flight(0.1f, -fan, default, 0.2f)), new newCoinAnim(delay: number * 0.05f)],
            Children = [new("trail") { Active = false, Components = [trail] }],
        };
    }

    static SceneObject TipHolder(Seat seat) =>
        new($"tip{seat.Number}") { Position = seat.Object.Position, Children = [TipLabel()] };

    static SceneObject TipLabel() => new("tip")
    {
        Active = false, Components = [Figures(26), new Animator(FloatUp(tip.Seconds, World.Offset(0, -44))), new tip()],
    };

    /// <summary>
    /// These labels stand in the world, so a size in pixels is converted to world units.
    /// </summary>
    static Label Figures(float pixels) => new() { Size = pixels / World.PixelsPerUnit, Color = Palette.Coin, Outlined = true };

    /// <summary>
    /// The label reaches full size by t = 0.25. Its alpha is 1 or more until t = 0.8 and then falls
    /// to 0, being 0.5 at t = 0.9.
    /// </summary>
    static Clip FloatUp(float seconds, Vector2 rise) => new(seconds, t => new()
    {
        Offset = rise * Ease.Out(t), Scale = new(Ease.OutBack(Math.Min(1, t * 4))), Alpha = (1 - t) * 5,
    });
}
