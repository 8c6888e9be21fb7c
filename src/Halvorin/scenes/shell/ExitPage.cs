using Halvorin.Common;
using Halvorin.Shell;

namespace Halvorin.Scenes;

/// <summary>The exit prompt's page: the chef at the ship's rail, at dusk.</summary>
static class ExitPage
{
    const float RailY = 366, ButtonHeight = 92;

    static readonly Color Dusk = Color.Hex(0xffc4c8);

    public static SceneObject Build()
    {
        SceneObject page = Kit.Root("exit_prompt", Layer.Exit).Hidden();
        var prompt = new ExitPrompt(page);
        page.With(new Animator(Clips.FadeIn), new BackKey(prompt.Back));

        SceneObject[] parts =
        [
            Kit.Blocker("game_bg", Palette.Navy),
            Kit.Picture("title/sea", Ui.At(640, 250)).Tinted(Dusk),
            Kit.Blocker("txt_bg", Palette.Coral.Faded(50 / 255f)),
            Kit.Picture("title/liner_small", Ui.At(930, 322), 0.8f, Clips.Bob(3, Ui.Offset(0, 2))),
            Kit.Picture("title/cloud_a", Ui.At(150, 110), 0.8f, Clips.Bob(14, Ui.Offset(20, 0))).Tinted(Dusk),
            Kit.Picture("title/cloud_b", Ui.At(1140, 90), 0.8f, Clips.Bob(11, Ui.Offset(20, 0))).Tinted(Dusk),
            Chef.Sad(Ui.At(640, RailY - 6), 0.8f),
            Kit.Box("kit/panel", Ui.At(640, RailY + 200), 1400, 440),
            Kit.Box("kit/ribbon", Ui.At(640, 72), 704, 84, Kit.Heading("Leaving the ship already?", Ui.Offset(0, -5), 26))
                .Named("txt_exit_text").With(new Animator(Clips.PopIn)),
            Choice("txt_exit", "Quit", "quit", Tone.Coral, Ui.At(220, 456), 280, prompt.Quit),
            Choice("_txt_rateus", "Rate us", "rate", Tone.Gold, Ui.At(640, 456), 320, prompt.Rate),
            Choice("txt_back", "Back", "back", Tone.Green, Ui.At(1060, 456), 280, prompt.Back),
            MoreGames(prompt),
            Kit.Text("Your progress is saved.", Ui.At(640, 676), 17, Palette.SoftInk),
        ];
        foreach (SceneObject part in parts) page.Add(part);
        return new("exit") { Components = [prompt], Children = [page] };
    }

    static SceneObject MoreGames(ExitPrompt prompt) =>
        Choice("games", "Download games", "more_games", Tone.Teal, Ui.At(640, 586), 420, prompt.MoreGames).With(new EveryFrame(button =>
            button["Label"].Label.Text = prompt.ShowsSecondFace ? "More games" : "Download games"));

    static SceneObject Choice(string name, string text, string icon, Tone tone, Vector2 at, float width, Action clicked) =>
        Kit.Button(name, text, icon, tone, at, clicked, width, ButtonHeight).With(new Animator(Clips.PopIn));
}
