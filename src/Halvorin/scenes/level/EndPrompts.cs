/*
 * Fills the two prompts that end a level, which the controller's widgets already hold as objects.
 * Both share the same panel size, customer boxes and home button, but differ in how they appear.
 * The completed prompt hides its boxes, figures and buttons, and hands them to a Scoreboard
 * together with the stars. The failed prompt has no such sequence: its pieces are visible from the
 * start, and its figures read the level and the manager through callbacks.
 */
using Halvorin.Common;
using static Halvorin.Scenes.PromptParts;

namespace Halvorin.Scenes;

/// <summary>The level-complete and level-failed prompts.</summary>
static class EndPrompts
{
    /// <summary>
    /// Offsets from the panel's middle: boxes stand 139 to either side of it in two rows, with the
    /// buttons beneath.
    /// </summary>
    const float Height = 556, Column = 139, UpperRow = -24, LowerRow = 66, ButtonRow = 162;

    /// <summary>Swoops down onto its frame, and lands with a wobble.</summary>
    static readonly Clip Land = new(0.16f, t => new() { Scale = new(3 - 2 * t * t), Rotation = 70 * (1 - t), Alpha = t * 2 })
    {
        // The with expressions make copies, so chaining a follow-up here leaves the shared Squash
        // clip as it is for its other users.
        Then = Clips.Squash with { Then = Clips.Breathe(2.4f, 0.025f) },
    };

    /// <summary>
    /// A ring that grows from 0.4 to 2.6 times its size. It brightens quickly until t is 0.2, where
    /// both terms give 0.8, and then fades to nothing by the end.
    /// </summary>
    static readonly Clip Shock =
        new(0.6f, t => new() { Scale = new(0.4f + 2.2f * Ease.Out(t)), Alpha = Math.Min(t * 4, 1 - t) });

    public static void FurnishComplete(Game game, LevelController controller, PromptExtras extras)
    {
        LevelState level = controller.Level;
        SceneObject prompt = controller.Widgets.levelCompletePrompt;
        // False on the last level, which drops the Next button, turns the small replay button into
        // the large one, shifts Home to suit and changes the chef's words.
        bool hasNext = level.currentLevel < level.Progress.Levels;

        // Listed from left to right, but the middle star is named star3, in line with the level
        // cards, where the middle star takes all three to light.
        SceneObject[] stars = [Star("star1", -1), Star("star3", 0), Star("star2", 1)];
        // These two get no Showing callback, unlike their counterparts on the failed prompt,
        // because the Scoreboard is given them to fill.
        SceneObject coins = Figure("coins", Palette.Coin), bonus = Figure("bonus", Palette.Coin);
        var (served, lost) = CustomerFigures(game, level, "");
        SceneObject[] boxes =
        [
            FigureBox("earning_box", "coin", "Earnings", Ui.Offset(-Column, UpperRow), coins),
            FigureBox("bonus_box", "bonus", "Bonus", Ui.Offset(Column, UpperRow), bonus),
            .. CustomerBoxes(served, lost),
        ];

        SceneObject home = Home(controller, hasNext ? -218 : -190);
        SceneObject reload = hasNext
            ? Kit.RoundButton("reload", "replay", Tone.Gold, Ui.Offset(-106, ButtonRow), controller.reloadBtn, "Replay", 0.92f)
            : Replay(controller, "Replay");
        SceneObject[] next = hasNext
            ? [Kit.Button("nxtBtn", "Next", "next", Tone.Green, Ui.Offset(116, ButtonRow + 12), controller.nextBtn, 300, 84)]
            : [];
        // Each piece hidden here must also reach the Scoreboard below, since nothing else in this
        // method shows it again. Figures are listed apart from their boxes, so that a box can
        // appear before its number.
        SceneObject[] revealed = [.. boxes, coins, bonus, served, lost, home, reload, .. next];
        foreach (SceneObject piece in revealed) piece.Popping().Hide();

        // The confetti bursts from behind the panel, so as to hide none of its words.
        prompt.Add(Kit.Picture("effects/rays", default, 3.6f, Clips.Spin(36)).Tinted(Palette.Coin.Faded(0.5f)));
        prompt.Add(Effects.Confetti(Ui.At(200, 250)));
        prompt.Add(Effects.Confetti(Ui.At(1080, 250)));
        prompt.Add(ConfettiRain());
        // Star returns the lit star and not its frame, so the frames are fetched through Parent.
        // Adding a frame brings its star along.
        SceneObject panel = Kit.Panel($"Level {level.currentLevel} Complete!", default, PanelWidth, Height,
            [.. stars.Select(star => star.Parent!), .. boxes, home, reload, .. next]);
        // Mount may give no hub button. This has to come before the Scoreboard is made, which
        // reveals the hub button in the same group as Home when there is one.
        SceneObject? hub = Mount(prompt, panel, extras.Hub)?.Hidden();
        prompt.Add(ChefSays(Chef.Cheering, hasNext ? "Bravo! Full\nsteam ahead!" : "The last port.\nYou did it!"));

        prompt.Add(new Scoreboard(level)
        {
            Stars = stars, Boxes = boxes, Coins = coins, Bonus = bonus, CustomerCounts = [served, lost],
            Buttons = [hub is null ? [home] : [home, hub], [reload], next], OpensQuietly = extras.OpensQuietly,
        });
    }

    /// <summary>
    /// Nothing is hidden or handed on here, so the button that Mount may return is ignored and
    /// stays visible.
    /// </summary>
    public static void FurnishFailed(Game game, LevelController controller, PromptExtras extras)
    {
        LevelState level = controller.Level;
        SceneObject prompt = controller.Widgets.levelFailedPrompt;
        var (served, lost) = CustomerFigures(game, level, "_fail");

        SceneObject panel = Kit.Panel($"Level {level.currentLevel} Failed", default, PanelWidth, Height,
        [
            .. Shortfall(game, level),
            FigureBox("earning_box", "coin", "Earnings", Ui.Offset(-Column, UpperRow),
                Figure("coins_fail", Palette.Coin).Showing(() => level.currentCashAmount)),
            FigureBox("target_box", "target", "Target", Ui.Offset(Column, UpperRow),
                Figure("target_fail", Palette.Coin).Showing(() => game.manager.levelTarget)),
            .. CustomerBoxes(served, lost),
            Home(controller, -190), Replay(controller, "Try again"),
        ]);
        Mount(prompt, panel, extras.Hub);
        prompt.Add(ChefSays(Chef.Sad, "Rough seas!\nChin up, chef.", x: 186, scale: 0.98f));
    }

    /// <summary>A lit star, hidden in its empty frame. The middle one is the largest, and the others lean away from it.</summary>
    static SceneObject Star(string name, int side)
    {
        // Side is -1, 0 or 1 for left, middle and right. It gives both the place, 138 pixels out,
        // and the tilt, 10 degrees one way or the other, while the middle star stays upright.
        var (y, scale) = side == 0 ? (-144, 1.12f) : (-128, 0.88f);
        SceneObject frame = Kit.Picture("icons/star_empty", Ui.Offset(138 * side, y), scale).Named($"{name}_bg");
        frame.Rotation = -10 * side;
        SceneObject ring = Kit.Picture("effects/ring", clip: Shock).Tinted(Palette.Gold), sparkles = Effects.Sparkles();
        sparkles.Scale = new(1.6f);
        // Returns the inner star, which is inactive so that the empty frame shows alone until it
        // is activated. Its order lifts it over the panel.
        return frame.Add(new SceneObject(name)
        {
            Active = false, Order = Layer.Prompt + 1,
            Children = [ring, Kit.Picture("icons/star", clip: Land), sparkles],
        });
    }

    /// <summary>
    /// Starts 20 pixels above the screen, across its full width, and one layer below the prompt, so
    /// that it falls behind the panel.
    /// </summary>
    static SceneObject ConfettiRain() => new("confetti_rain")
    {
        Position = Ui.At(640, -20), Order = Layer.Prompt - 1,
        Components =
        [
            new Particles("effects/confetti_a", "effects/confetti_b", "effects/confetti_c")
            {
                Count = 56, Seconds = 5, Loops = true, Direction = -90, Spread = 30, Speed = 150, Spin = 300,
                Area = new(Screen.Width, 0), Colors = [Palette.Coral, Palette.Gold, Palette.Teal, Palette.Fresh, Color.White],
            },
        ],
    };

    /// <summary>How far the level cash got on its way to the target.</summary>
    static SceneObject[] Shortfall(Game game, LevelState level)
    {
        SceneObject bar = Kit.Bar("target_bar", Ui.Offset(-14, -110), 470, Palette.Gold, 36);
        // The cast keeps the fraction: 150 of a target of 200 fills 0.75 of the bar. The target
        // must not be zero for the share to mean anything.
        bar["fill"].Add(new EveryFrame(fill => fill.Fill = (float)level.currentCashAmount / game.manager.levelTarget));
        // The quoted part of the format is literal text, so cash of 150 against a target of 200
        // reads "50 short of the target".
        return
        [
            Kit.Text("", Ui.Offset(0, -166), 22, Palette.Coral, 520).Named("shortfall")
                .Showing(() => game.manager.levelTarget - level.currentCashAmount, "0' short of the target'"),
            bar, Kit.Picture("icons/target", Ui.Offset(228, -112), 1.15f, Clips.Sway(2.4f, 6)),
        ];
    }

    /// <summary>
    /// Lost guests are worked out and not counted: with 12 in the level and 9 served, 3 are lost,
    /// including those who never got a seat. The suffix keeps the names on the two prompts apart.
    /// </summary>
    static (SceneObject Served, SceneObject Lost) CustomerFigures(Game game, LevelState level, string suffix) => (
        Figure($"server_customer{suffix}").Showing(() => level.customerServed),
        Figure($"lost_customer{suffix}").Showing(() => game.manager.totalCustomers - level.customerServed));

    static SceneObject[] CustomerBoxes(SceneObject served, SceneObject lost) =>
    [
        FigureBox("customerserved", "customer_happy", "Guests served", Ui.Offset(-Column, LowerRow), served),
        FigureBox("customerLost", "customer_lost", "Not served", Ui.Offset(Column, LowerRow), lost),
    ];

    static SceneObject Home(LevelController controller, float x) =>
        Kit.RoundButton("home", "home", Tone.Teal, Ui.Offset(x, ButtonRow), controller.homeBtn, "Home", 0.92f);

    /// <summary>
    /// The wide form of replay, for when no Next button needs the space: the failed prompt and the
    /// last level.
    /// </summary>
    static SceneObject Replay(LevelController controller, string word) =>
        Kit.Button("reload", word, "replay", Tone.Green, Ui.Offset(66, ButtonRow + 12), controller.reloadBtn, 330, 84);
}
