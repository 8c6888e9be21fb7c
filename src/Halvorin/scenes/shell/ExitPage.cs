using Halvorin.Common;
using Halvorin.Shell;

namespace Halvorin.Scenes;

/// <summary>The exit prompt's page: the chef, sorry to see the player go, before the sea at dusk.</summary>
static class ExitPage
{
    const float PanelTop = 350, PanelHeight = 336, ButtonHeight = 88;
    const string FirstFace = "Download games", SecondFace = "More games";

    static readonly Color Dusk = Color.Hex(0xffc4c8);

    public static SceneObject Build()
    {
        SceneObject page = Kit.Root("exit_prompt", Layer.Exit).Hidden();
        var prompt = new ExitPrompt(page);
        page.With(new Animator(Clips.FadeIn), new BackKey(prompt.Back));

        SceneObject[] parts =
        [
            Kit.Blocker("game_bg", Palette.Navy),

            // The horizon is raised above the panel, and the sea goes on below in its own mirror image.
            new("near_sea") { Sprite = "title/sea", Position = Ui.At(640, 968), Scale = new(1, -1), Color = Dusk },
            Kit.Picture("title/sea", Ui.At(640, 250)).Tinted(Dusk),
            Kit.Blocker("txt_bg", Palette.Coral.Faded(50 / 255f)),
            Seascape.Waves("title/wave_far", 400, seconds: 9).Tinted(Dusk),
            Seascape.Waves("title/wave_near", 606, seconds: 6).Tinted(Dusk),
            Kit.Picture("title/cloud_a", Ui.At(150, 110), 0.8f, Clips.Bob(14, Ui.Offset(20, 0))).Tinted(Dusk),
            Kit.Picture("title/cloud_b", Ui.At(1140, 90), 0.8f, Clips.Bob(11, Ui.Offset(20, 0))).Tinted(Dusk),
            Chef.Sad(Ui.At(640, PanelTop + 10), 0.8f),
            Kit.Box("kit/panel", Ui.At(640, PanelTop + PanelHeight / 2), 1000, PanelHeight),
            Kit.Box("kit/ribbon", Ui.At(640, 72), 704, 84, Kit.Heading("Leaving the ship already?", Ui.Offset(0, -5), 26))
                .Named("txt_exit_text").With(new Animator(Clips.PopIn)),
            Choice("txt_exit", "Quit", "quit", Tone.Coral, Ui.At(334, 456), 260, prompt.Quit),
            Choice("_txt_rateus", "Rate us", "rate", Tone.Gold, Ui.At(640, 456), 290, prompt.Rate),
            Choice("txt_back", "Back", "back", Tone.Green, Ui.At(946, 456), 260, prompt.Back),
            MoreGames(prompt),
        ];
        foreach (SceneObject part in parts) page.Add(part);
        return new("exit") { Components = [prompt], Children = [page] };
    }

    static SceneObject MoreGames(ExitPrompt prompt) =>
        Choice("games", FirstFace, "more_games", Tone.Teal, Ui.At(640, 574), 480, prompt.MoreGames)
            .With(new EveryFrame(button => button["Label"].Label.Text = prompt.ShowsSecondFace ? SecondFace : FirstFace));

    static SceneObject Choice(string name, string text, string icon, Tone tone, Vector2 at, float width, Action clicked) =>
        Kit.Button(name, text, icon, tone, at, clicked, width, ButtonHeight).With(new Animator(Clips.PopIn));
}
