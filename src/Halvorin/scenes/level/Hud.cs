/*
 * Builds the bar along the top of a level: time, guests left, level cash, total cash, the caller's
 * own piece and the pause button. Build makes the red vignette first, because Clock hands it to
 * ClockWarning together with the icon's shake and the ticking sound. Figures are passed on as
 * delegates over the game, the level and the clock, so the pieces here keep no copies of them. The
 * controller must already have its Widgets, since the pause button and the blk_bg test come from
 * there.
 */
using Halvorin.Common;

namespace Halvorin.Scenes;

/// <summary>The head-up display along the top of a level.</summary>
static class Hud
{
    /// <summary>The height on screen at which its pieces stand, in pixels.</summary>
    public const float Line = 40;

    /// <summary>
    /// Alpha is 0.15 where Arch is 0 and 0.7 where it is 1, so the red stays faintly visible
    /// between pulses.
    /// </summary>
    static readonly Clip Pulse = Clip.Loop(1, t => new() { Alpha = 0.15f + 0.55f * Ease.Arch(t) });

    /// <summary>
    /// Wave is fed three times the loop's progress, and Arch scales both the swing and the
    /// swelling: where Arch is 0 the icon stands upright at its normal size.
    /// </summary>
    static readonly Clip Ring = Clip.Loop(0.5f, t => new()
    {
        Scale = new(1 + 0.18f * Ease.Arch(t)), Rotation = 14 * Ease.Wave(t * 3) * Ease.Arch(t),
    });

    public static SceneObject Build(Game game, LevelController controller, SceneObject own)
    {
        LevelState level = controller.Level;
        SceneObject vignette = Kit.Box("kit/vignette", default, Screen.Width, Screen.Height)
            .Named("time_warning").Tinted(Color.Hex(0xff1f1f)).With(new Animator(Pulse)).Hidden();

        SceneObject levelCash = LevelCash(game.manager, level);

        // A video or a bonus pays into the total, so it stays bright while a prompt shades the rest.
        SceneObject totalCash = Cash("cash_img_total", "total_cash", "totalCash_icon", "purse", 1090,
                () => game.manager.totalCash + level.TotalCashCounted)
            .With(new EveryFrame(pill => pill.Order = controller.Widgets.blk_bg.IsShown ? Layer.Prompt + 1 : null));

        // The back key calls the same pause_btn as the button on screen.
        return Kit.Root("InGamePanel", Layer.Hud,
                vignette, Clock(controller, vignette), CustomersLeft(game), levelCash, totalCash, own, PauseButton(controller))
            .With(new BackKey(controller.pause_btn));
    }

    /// <summary>
    /// Whole minutes and the remaining seconds are separate labels over the same SecondsLeft: 125
    /// gives 125 / 60 = 2 and 125 % 60 = 5, shown as 02:05.
    /// </summary>
    static SceneObject Clock(LevelController controller, SceneObject vignette)
    {
        const float Width = 164, Size = 20, Colon = 15;
        LevelClock clock = controller.Clock;
        // The shake and the ticking start disabled, and the very instances attached to the icon
        // and the pill go to ClockWarning, so it acts on what is on screen.
        var shake = new Animator(Ring) { Enabled = false };
        var ticking = new AudioSource(Sounds.ClockTicking) { Enabled = false };
        return Kit.Box("kit/pill", Ui.At(116, Line), Width, 44,
                Kit.Picture("icons/clock", Ui.Offset(8 - Width / 2, 0)).Named("time_icon").With(shake),
                Digits("mint", Colon - 9, Align.Right, () => clock.SecondsLeft / 60),
                Kit.Heading(":", Ui.Offset(Colon, -2), Size),
                Digits("sec", Colon + 9, Align.Left, () => clock.SecondsLeft % 60))
            .Named("time_img").With(ticking, new ClockWarning(controller, vignette, shake, ticking));

        // Minutes are right-aligned 9 pixels left of the colon and seconds left-aligned 9 pixels
        // right of it, so changing digit widths never push into the colon.
        static SceneObject Digits(string name, float x, Align align, Func<int> figure) =>
            Kit.Heading("", Ui.Offset(x, -1), Size, align: align).Named(name).Showing(figure, "00");
    }

    static SceneObject CustomersLeft(Game game)
    {
        // The label is fetched under the name "Label" that Kit.Pill gives it, and only then
        // renamed; Cash follows the same order.
        SceneObject pill = Kit.Pill("customer_img", "customer", Ui.At(302, Line), 120, () => game.manager.TotalCustomerLeft);
        pill["Label"].Named("remaingCustomer");
        return pill;
    }

    /// <summary>
    /// The level cash, as its label counts it up, beside the target that wins the level: the very figure of the pause
    /// prompt. A bar behind them fills towards the marker at the target.
    /// </summary>
    static SceneObject LevelCash(manager standing, LevelState level)
    {
        const float Width = 236, Slash = 18, Gap = 13, Side = 72;
        // Cash still being counted up is held back: 120 in hand with 30 still counting shows 90.
        // The icon, the label and CashGoal share this one delegate, so they agree on the figure.
        Func<int> counted = () => level.currentCashAmount - level.CashStillCounting;
        // The fill is 200 wide and the track 204 about the same centre, which leaves a rim of 2
        // pixels at either end.
        SceneObject fill = Kit.Box("kit/bar_fill", Ui.Offset(-2, 0), Width - 36, 24).Named("fill");
        SceneObject track = Kit.Box("kit/bar_track", Ui.Offset(-2, 0), Width - 32, 30);
        SceneObject target = Kit.Heading("", Ui.Offset(Slash + Gap, -2), 15, width: Side, align: Align.Left)
            .Named("level_target").Showing(() => standing.levelTarget);
        // The marker stands 114 pixels right of the pill's centre, past the track's right end at
        // 100.
        var marker = new SceneObject("target_icon")
        {
            Position = Ui.Offset(Width / 2 - 4, 0), Components = [new Animator()],
            Children = [Kit.Picture("icons/target", scale: 0.6f).Named("aim"), Kit.Picture("icons/star_small").Named("star")],
        };
        SceneObject icon = Kit.Picture("icons/coin", Ui.Offset(8 - Width / 2, 0)).Named("currentCash_icon")
            .With(new CashIcon(counted));
        icon.Add(new SceneObject("dollar"));

        return Kit.Box("kit/pill", Ui.At(524, Line), Width, 44,
                track,
                fill,
                icon,
                Kit.Heading("", Ui.Offset(Slash - Gap, -1), 19, Palette.Coin, Side, Align.Right)
                    .Named("current_cash").Showing(counted),
                Kit.Heading("/", Ui.Offset(Slash, -2), 15),
                target,
                marker)
            .Named("cash_img_current")
            .With(new CashGoal(counted, () => standing.levelTarget, fill, target.Label, marker));
    }

    static SceneObject Cash(string name, string labelName, string iconName, string icon, float x, Func<int> figure)
    {
        SceneObject pill = Kit.Pill(name, icon, Ui.At(x, Line), 180, figure, Palette.Coin);
        pill["Label"].Named(labelName);
        pill["icon"].Named(iconName).With(new CashIcon(figure));
        return pill;
    }

    static SceneObject PauseButton(LevelController controller)
    {
        const float Scale = 0.82f;
        // The button was made in LevelScreen.Frames and is only dressed here, so the controller's
        // widget and the one on screen are the same object. A second call would add its pictures
        // twice.
        SceneObject button = controller.Widgets.pauseBtn;
        button.Position = Ui.At(1234, Line - 2);
        button.Add(Kit.Picture("kit/round_coral", scale: Scale));
        button.Add(Kit.Picture("icons/pause", scale: Scale));
        return button.Clickable(Ui.Size(72, 72), controller.pause_btn).With(new Animator(Clips.PopIn));
    }
}
