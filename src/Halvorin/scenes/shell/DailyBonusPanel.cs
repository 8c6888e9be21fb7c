/*
 * Builds the prompt in which the player picks one of three gifts, and returns the parts to be
 * driven later as a GiftPanel. A tap on a lid goes to the controller's dailyBonusBtn with the
 * gift's number, and Claim goes to Clicked_Bonus_Button_Ok. Rays, veils, invitation and confetti
 * are not switched by those calls: functions run every frame derive them from the gift's shine,
 * from IsGiftChosen and from the congratulation.
 */
using Halvorin.Common;
using Halvorin.Shell;

namespace Halvorin.Scenes;

static class DailyBonusPanel
{
    const float CardWidth = 210, CardHeight = 250;

    static readonly Vector2 ChefPlace = Ui.At(128, 724);

    /// <summary>
    /// The factor 1 - t lets the swing die away, so the card ends upright; halfway through, its
    /// reach is down from 7 degrees to 3.5.
    /// </summary>
    static readonly Clip Wiggle =
        new(0.4f, t => new() { Rotation = 7 * Ease.Wave(t * 2) * (1 - t), Scale = new(1 + 0.06f * Ease.Arch(t)) });

    /// <summary>
    /// Alpha starts at 3 and drops below 1 only after t = 2/3, so the lid stays solid for about
    /// 0.47 of its 0.7 seconds and fades over the rest.
    /// </summary>
    static readonly Clip LidOff =
        new(0.7f, t => new() { Offset = Ui.Offset(-70 * t, -170 * Ease.Out(t)), Rotation = 50 * t, Alpha = 3 * (1 - t) });

    public static GiftPanel Build(Daily_Bonus_Controller bonus, Vector2 purse)
    {
        Gift[] gifts = [.. Enumerable.Range(1, 3).Select(number => BuildGift(bonus, number, purse))];
        SceneObject amount = Kit.Heading("", Ui.At(470, 536), 40, Palette.Coin, align: Align.Left).Named("labelBonus");
        SceneObject congo = Congratulation(amount);
        SceneObject claim = Kit
            .Button("daily_bonus_claim", "Claim", "check", Tone.Green, Ui.At(780, 538), bonus.Clicked_Bonus_Button_Ok, 240)
            .Hidden().With(new Animator(Clips.PopIn with { Then = Clips.Breathe(1, 0.03f) }));

        // The confetti bursts from behind the panel, so as to hide none of its words.
        var confetti = new SceneObject("confetti")
        {
            Active = false, Children = [Effects.Confetti(Ui.At(170, 270)), Effects.Confetti(Ui.At(1110, 270))],
        };
        SceneObject root = Kit.Prompt("dailyBonus", "Daily bonus", 790, 560, [.. gifts.Select(gift => gift.Button)],
            backdrop: [confetti]);
        // In CoinTrail the last of ten coins sets off after 9 × 0.035 = 0.315 seconds and flies
        // for 0.42, so it lands at 0.735. Weigh this delay against those times when changing
        // either.
        root.Animator.When["exit"] = Clips.PromptOut.After(0.7f);
        SceneObject invitation = root.Add(Invitation());
        root.Add(congo);
        root.Add(claim);
        foreach (Gift gift in gifts) root.Add(gift.particle);
        // Invitation and confetti are opposites that follow congo. Setting either one's Active
        // elsewhere has no lasting effect, as the next frame overwrites it.
        root.Add(new EveryFrame(_ => (invitation.Active, confetti.Active) = (!congo.Active, congo.Active)));
        return new(root, gifts, congo, amount.Label, claim);
    }

    static Gift BuildGift(Daily_Bonus_Controller bonus, int number, Vector2 purse)
    {
        // The middle card stands at 640 and each step is 210 + 24 = 234 pixels, which puts the
        // three at 406, 640 and 874.
        Vector2 place = Ui.At(640 + (number - 2) * (CardWidth + 24), 284), box = Ui.Offset(0, 18);
        var swell = new scale_in();
        // The lid's flight is built disabled, so the lid rests on its box until the animator is
        // enabled through the returned Gift.
        SceneObject lid = Kit.Picture($"effects/gift{number}_lid", box).Named("upper_base")
            .With(new Animator(LidOff) { Enabled = false });
        // The lid takes the taps for the whole card. It sits 18 pixels below the card's middle,
        // and the offset of -box moves the touch area back up to cover the card exactly.
        lid.TouchArea = new(Ui.Size(CardWidth, CardHeight)) { Offset = -box };
        lid.Add(new Button(() =>
        {
            swell.OnBtnClick();
            bonus.dailyBonusBtn(number);
        }));

        SceneObject rays = Kit.Picture("effects/rays", Ui.Offset(0, -14), 0.6f, Clips.PopIn with { Then = Clips.Spin(12) })
            .Tinted(Palette.Gold);
        var shine = new SceneObject("shine")
        {
            Active = false,
            Children = [Kit.Picture("effects/treasure", box, clip: Clips.PopIn.After(0.1f)), Effects.Coins(), Effects.Sparkles()],
        };
        SceneObject veil = Kit.Box("kit/inset", default, CardWidth, CardHeight).Tinted(Color.White.Faded(0.6f))
            .With(new Animator(Clips.FadeIn));
        SceneObject card = Kit.Box("kit/inset", place, CardWidth, CardHeight,
            rays, Kit.Picture($"effects/gift{number}_box", box), shine, lid, veil).Named($"btn{number}");
        // Once a gift is chosen, the cards without a shine are veiled and the shining one stays
        // clear. Wiggle is disabled at first, like the lid's flight.
        card.With(new Animator(Wiggle) { Enabled = false }, swell, new EveryFrame(_ =>
        {
            rays.Active = shine.Active;
            veil.Active = bonus.IsGiftChosen && !shine.Active;
        }));
        // The trail is given screen positions and not offsets from the card, so Build adds it to
        // the root. Its arcs cycle through heights of 6, 14 and 22.
        return new(card, lid, shine, CoinTrail(place, purse).Named($"particle{number}"));
    }

    static SceneObject Invitation()
    {
        const float Width = 600;
        const string Words = "Welcome back! Pick a gift.\nThere's a new one every day.";
        SceneObject speech = Kit.Speech(Words, Ui.At(650, 508), Width, 130, 22);
        speech.With(new Animator(Clips.PopIn)).Add(Kit.Picture("kit/speech_tail", Ui.Offset(-Width / 2, 14)));
        speech["Label"].Add(new Animator(Clips.FadeIn));
        return new("invitation")
        {
            Components = [new OnTutEnable()],
            Children = [Chef.Presenting(ChefPlace, 0.95f), new("prompt_parent") { Children = [speech] }],
        };
    }

    /// <summary>
    /// The amount is built by the caller, because its label also has to go out in the GiftPanel.
    /// </summary>
    static SceneObject Congratulation(SceneObject amount) => new("congo")
    {
        Active = false,
        Children =
        [
            Chef.Cheering(ChefPlace, 0.95f),
            Kit.Text("Congratulations! You found", Ui.At(640, 454), 23).With(new Animator(Clips.PopIn)),
            Kit.Picture("icons/coin", Ui.At(415, 536), 1.25f, Clips.PopIn),
            amount.With(new Animator(Clips.PopIn)),
        ],
    };

    /// <summary>Coins that fly to the purse in low arcs, which pass under the ribbon's words.</summary>
    static SceneObject CoinTrail(Vector2 from, Vector2 to) => new("coins")
    {
        Active = false,
        Children =
        [
            .. Enumerable.Range(0, 10).Select(coin => Kit.Picture("effects/coin",
                clip: Clips.Flight(0.42f, from, to, height: 6 + coin % 3 * 8, degrees: 360).After(coin * 0.035f))),
        ],
    };
}
