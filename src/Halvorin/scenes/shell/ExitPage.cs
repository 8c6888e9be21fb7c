/*
 * Builds the exit prompt as a hidden page inside an outer object that holds the ExitPrompt
 * component. The prompt is given the page but does not sit on it, so hiding the page leaves the
 * component's own object active. The buttons call the prompt's methods, and the back key calls the
 * same Back as the Back button.
 */
using Halvorin.Common;
using Halvorin.Shell;

namespace Halvorin.Scenes;

/// <summary>The exit prompt's page: the chef, sorry to see the player go, before the sea at dusk.</summary>
static class ExitPage
{
    /// <summary>
    /// The sky is 320 high around y = 150, so it reaches from -10 to 310 and overlaps the sea,
    /// which begins at 300; no gap can show at the horizon. The panel runs from 350 to 686.
    /// </summary>
    const float Horizon = 300, PanelTop = 350, PanelHeight = 336, ButtonHeight = 88;
    const string FirstFace = "Download games", SecondFace = "More games";

    static readonly Color Dusk = Color.Hex(0xffd9dc), Swell = Color.Hex(0xffb0f4);

    public static SceneObject Build()
    {
        // The order matters: the prompt needs the page, and the back key and buttons need the
        // prompt.
        SceneObject page = Kit.Root("exit_prompt", Layer.Exit).Hidden();
        var prompt = new ExitPrompt(page);
        page.With(new Animator(Clips.FadeIn), new BackKey(prompt.Back));

        // Listed from back to front. The coral shade tints the sky, sun, island and liner before
        // it, but not the waves and clouds after it. The chef comes before the panel, which covers
        // his lower part.
        SceneObject[] parts =
        [
            Kit.Blocker("game_bg", Palette.Navy),

            Kit.Box("title/dusk_sky", Ui.At(640, Horizon / 2), Screen.Width, Horizon + 20),
            Kit.Picture("title/sun", Ui.At(290, Horizon - 34), 1.1f, Clips.Sway(6, 5)),
            Kit.Box("title/dusk_sea", Ui.At(640, (Horizon + Screen.Height) / 2), Screen.Width, Screen.Height - Horizon),
            Kit.Picture("title/island", Ui.At(100, Horizon + 14), 0.7f).Tinted(Dusk),
            Kit.Picture("title/liner", Ui.At(1040, Horizon + 20), 0.5f, Clips.Sway(5, 1)).Tinted(Dusk),
            Kit.Blocker("txt_bg", Palette.Coral.Faded(50 / 255f)),
            Seascape.Waves("title/wave_far", 400, seconds: 9).Tinted(Swell),
            Seascape.Waves("title/wave_near", 606, seconds: 6).Tinted(Swell),
            Kit.Picture("title/cloud_a", Ui.At(150, 110), 0.8f, Clips.Bob(14, Ui.Offset(20, 0))).Tinted(Dusk),
            Kit.Picture("title/cloud_b", Ui.At(1140, 90), 0.8f, Clips.Bob(11, Ui.Offset(20, 0))).Tinted(Dusk),
            Chef.Sad(Ui.At(640, PanelTop + 10), 0.8f),
            Kit.Box("kit/panel", Ui.At(640, PanelTop + PanelHeight / 2), 1000, PanelHeight),
            Kit.Box("kit/ribbon", Ui.At(640, 72), 704, 84, Kit.Heading("Leaving the ship already?", Ui.Offset(0, -5), 26))
                .Named("txt_exit_text").With(new Animator(Clips.PopIn)),
            Choice("txt_exit", "Quit", "quit", Tone.Coral, Ui.At(338, 456), 250, prompt.Quit),
            Choice("_txt_rateus", "Rate us", "rate", Tone.Gold, Ui.At(640, 456), 306, prompt.Rate),
            Choice("txt_back", "Back", "back", Tone.Green, Ui.At(942, 456), 250, prompt.Back),
            MoreGames(prompt),
        ];
        foreach (SceneObject part in parts) page.Add(part);
        return new("exit") { Components = [prompt], Children = [page] };
    }

    /// <summary>
    /// The label is set each frame from ShowsSecondFace, so the prompt only has to change that
    /// value and need not know the button.
    /// </summary>
    static SceneObject MoreGames(ExitPrompt prompt) =>
        Choice("games", FirstFace, "more_games", Tone.Teal, Ui.At(640, 574), 510, prompt.MoreGames)
            .With(new EveryFrame(button => button["Label"].Label.Text = prompt.ShowsSecondFace ? SecondFace : FirstFace));

    /// <summary>
    /// Gives the page's buttons one height and one entrance. In the upper row the widths 250, 306
    /// and 250 around 338, 640 and 942 leave gaps of 24 pixels, so a wider button means moving its
    /// neighbours.
    /// </summary>
    static SceneObject Choice(string name, string text, string icon, Tone tone, Vector2 at, float width, Action clicked) =>
        Kit.Button(name, text, icon, tone, at, clicked, width, ButtonHeight).With(new Animator(Clips.PopIn));
}
