/*
 * Builds the start scene as four roots (engine with the exit page, splash picture, privacy prompt
 * and loading bar), sharing the bar's fill with morvane_engine and the policy gate with the Accept
 * button.
 */
using Halvorin.Common;
using Halvorin.Shell;

namespace Halvorin.Scenes;

static class StartScene
{
    public static SceneObject Build(Game game)
    {
        SceneObject bar = Kit.Bar("splash_bar", Ui.At(640, 696), 420, Palette.Fresh), fill = bar["fill"].Named("GREEN_BG");
        fill.Fill = 0;

        // The same gate handles Accept and hangs on the privacypolicy root, so it must exist
        // before both.
        var gate = new Engineprivacypolicy();
        SceneObject accept =
            Kit.Button("accept_btn", "Accept", "check", Tone.Green, PrivacyPage.ButtonPlace, gate.AcceptPolicy, 280);
        return new(SceneName.Start)
        {
            Children =
            [
                new("morvane_engine") { Components = [new morvane_engine(fill)], Children = [ExitPage.Build()] },
                Kit.Root("splash", Layer.Hud, Kit.Picture("splash/splash")),
                Kit.Root("privacypolicy", Layer.Prompt, PrivacyPage.Build("Privacy on board", accept)).With(gate),
                Kit.Root("loading", Layer.Loading, bar),
            ],
        };
    }
}
