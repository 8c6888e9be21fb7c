/*
 * Builds the four ad prompts and puts them under one object, together with the two components that
 * drive them. AdLoading gets the two waits and the apology, VideoAdCalling gets the payout, and
 * both get the ad engine. The prompts must exist before these components can be made, and the
 * components before the OK and Collect buttons, whose clicks call them; Build keeps that order.
 * The remaining methods lay out the content and leave some texts empty, to be filled when an ad is
 * under way.
 */
using Halvorin.Ads;
using Halvorin.Common;

namespace Halvorin.Scenes;

/// <summary>The prompts around an ad: the two waits, the apology and the payout.</summary>
static class AdPrompts
{
    const float Width = 620, Height = 380;

    /// <summary>A wait shows only once it has lasted a moment, so that a quick answer makes nothing flicker.</summary>
    static readonly Clip Belated = Clips.PromptIn.After(0.25f);

    static readonly Vector2 ChefPlace = Ui.At(190, 724), ButtonPlace = Ui.Offset(0, 108);

    public static SceneObject Build(AdEngine engine)
    {
        SceneObject loading = Loading(), notice = InterLoading(), sorry = Sorry(), payout = Payout();
        var prompts = new AdLoading(engine, loading, notice, sorry);
        var video = new VideoAdCalling(engine, payout);
        AddButton(sorry["panel"], "OK", prompts.SorryOk);
        AddButton(payout["videoBg"], "Collect", video.videoOkyBtn);
        return new(GameAds.PromptObject) { Components = [prompts, video], Children = [notice, loading, sorry, payout] };
    }

    /// <summary>
    /// This wait takes over the screen: it brings a blocker and has the back key ignored. LoadingAd
    /// is handed the bar's fill and the empty heading on the bar, the two parts that can show
    /// progress.
    /// </summary>
    static SceneObject Loading()
    {
        SceneObject bar = Kit.Bar("loading", Ui.Offset(0, 72), 440, Palette.Fresh, 36);
        SceneObject percentage = bar.Add(Kit.Heading("", Ui.Offset(0, -1), 15));
        SceneObject panel = Kit.Panel("One moment", default, Width, 290,
            Kit.Picture("kit/round_gold", Ui.Offset(-184, -14)),
            Kit.Picture("icons/video", Ui.Offset(-184, -14), clip: Clips.Beckon),
            Kit.Text("Fetching your video…", Ui.Offset(-126, -14), 22, width: 350, align: Align.Left),
            bar);
        return Kit.Root("LoadingPrompt", Layer.Loading, Kit.Blocker(), panel).Hidden()
            .With(new Animator(Belated), BackKey.Ignored(), new LoadingAd(bar["fill"], percentage.Label));
    }

    /// <summary>
    /// Unlike the large wait, this small notice has no blocker and no back key of its own, so the
    /// screen around it is not covered.
    /// </summary>
    static SceneObject InterLoading()
    {
        SceneObject bar = Kit.Bar("loading", Ui.Offset(-26, 14), 150, Palette.Fresh, 20);
        SceneObject percentage = Kit.Text("", Ui.Offset(100, 14), 12, Color.White, align: Align.Right);
        SceneObject box = Kit.Box("kit/notice", Ui.At(1144, 668), 244, 76,
            Kit.Text("Loading an advert…", Ui.Offset(0, -15), 13, Color.White, 200), bar, percentage).With(new Animator(Belated));
        return Kit.Root("InterLoadingPrompt", Layer.Loading, box).Hidden().With(new LoadingAd(bar["fill"], percentage.Label));
    }

    static SceneObject Sorry()
    {
        SceneObject prompt = Prompt("SorryPrompt", "Sorry!",
        [
            Kit.Picture("kit/round_grey", Ui.Offset(0, -76)),
            Kit.Picture("icons/video", Ui.Offset(0, -76)),
            Kit.Picture("icons/cross", Ui.Offset(0, -76), 1.2f, Clips.PopIn.After(0.2f)),
            Kit.Text("No video is available right now.", Ui.Offset(0, -4), 20, width: 470),
            Kit.Text("Please try again later.", Ui.Offset(0, 34), 16, Palette.SoftInk),
        ]);
        prompt.Add(Chef.Sad(ChefPlace, 0.95f));
        return prompt;
    }

    /// <summary>
    /// The heading for the amount starts empty under the name videoAmount, by which it can be found
    /// and filled once the sum is known.
    /// </summary>
    static SceneObject Payout()
    {
        // Shared by the rays and the coin, so that the rays turn exactly behind it.
        Vector2 coin = Ui.Offset(-84, -4);
        SceneObject prompt = Prompt("VideoAddCongoPrompt", "Congratulations!",
        [
            Kit.Picture("effects/rays", coin, 0.4f, Clips.Spin(12)).Tinted(Palette.Gold),
            Kit.Text("Thanks for watching! You earned", Ui.Offset(0, -96), 19, width: 470),
            Kit.Picture("icons/coin", coin, 1.6f, Clips.PopIn with { Then = Clips.Breathe(1.2f, 0.05f) }),
            Kit.Heading("", Ui.Offset(-10, -6), 50, Palette.Coin, align: Align.Left).Named("videoAmount").Popping(0.15f),
        ], backdrop: [Effects.Confetti(Ui.At(250, 250)), Effects.Confetti(Ui.At(1030, 250))]);
        // Build looks the panel up by this new name to add the Collect button, so the two must
        // change together.
        prompt["panel"].Named("videoBg");
        prompt.Add(Chef.Cheering(ChefPlace, 0.95f));
        return prompt;
    }

    /// <summary>
    /// Gives the apology and the payout their common size, layer and Dismissal. It adds no button,
    /// since the click needs a component that Build can make only after the prompts.
    /// </summary>
    static SceneObject Prompt(string name, string title, SceneObject[] content, SceneObject[]? backdrop = null) =>
        Kit.Prompt(name, title, Width, Height, content, layer: Layer.Loading, backdrop: backdrop).With(new Dismissal());

    /// <summary>The prompt's one button, which the back key presses too.</summary>
    static void AddButton(SceneObject panel, string word, Action clicked) =>
        panel.Add(Kit.Button("ok_btn", word, "check", Tone.Green, ButtonPlace, clicked, 250)).Add(new BackKey(clicked));
}
