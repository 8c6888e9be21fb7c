/*
 * Fills the empty, hidden pause frame that LevelScreen.Frames made; LevelScreen.Build calls
 * Furnish once the controller exists, as the buttons are bound to its methods. The level number is
 * written into its text at that moment, while the counter, guests, target and time are given as
 * delegates. PromptParts.Mount then places the panel and adds the hub button if there is one.
 */
using Halvorin.Common;

namespace Halvorin.Scenes;

/// <summary>The pause prompt: how the level stands, and the ways on from here.</summary>
static class PausePrompt
{
    /// <summary>
    /// Mount sets the hub button by half the panel's height, so a change here moves that button
    /// too.
    /// </summary>
    const float Height = 528;

    public static void Furnish(Game game, LevelController controller, PromptExtras extras)
    {
        // The back key resumes the game, just as the Resume button does.
        SceneObject prompt = controller.Widgets.paused_prompt.With(new BackKey(controller.resume_btn));
        SceneObject panel = Kit.Panel("Paused", default, PromptParts.PanelWidth, Height,
        [
            Kit.Text($"Level {controller.Level.currentLevel}", Ui.Offset(-268, -166), 18, align: Align.Left),
            Kit.Text("", Ui.Offset(268, -166), 14, Palette.SoftInk, align: Align.Right)
                .Named("counter").Showing(() => controller.Clock.timer_count, "0's played'"),
            new("Objective_prompt")
            {
                Children =
                [
                    Objective("pauseCustomers", "customer", "Guests", -1, () => game.manager.TotalCustomerLeft),
                    Objective("pauseMoney", "target", "Target", 0, () => game.manager.levelTarget, color: Palette.Coin),
                    Objective("pausetym", "clock", "Time left", 1, () => controller.Clock.SecondsLeft, "0s"),
                ],
            },
            Kit.Button("resume_btn", "Resume", "play", Tone.Green, Ui.Offset(0, 48), controller.resume_btn, 320, 76),
            .. RoundButtons(controller, extras.Video),
        ]);
        PromptParts.Mount(prompt, panel, extras.Hub);
        prompt.Add(PromptParts.ChefSays(Chef.Presenting, "Catch your\nbreath, chef!"));
    }

    /// <summary>
    /// Columns -1, 0 and 1 give centres at -184, 0 and 184; boxes 172 wide leave gaps of 12.
    /// </summary>
    static SceneObject Objective(
        string name, string icon, string caption, int column, Func<int> figure, string format = "0", Color? color = null) =>
        Kit.Box("kit/inset", Ui.Offset(184 * column, -72), 172, 136,
            Kit.Picture($"icons/{icon}", Ui.Offset(0, -32), 0.9f),
            Kit.Text(caption, Ui.Offset(0, 8), 13.5f, Palette.SoftInk),
            Kit.Heading("", Ui.Offset(0, 39), 23, color, 140).Named(name).Showing(figure, format));

    static IEnumerable<SceneObject> RoundButtons(LevelController controller, Action? video)
    {
        List<(string Name, string Icon, Tone Tone, string Word, Action Clicked)> row =
        [
            ("home", "home", Tone.Teal, "Home", controller.homeBtn),
            ("reload", "replay", Tone.Gold, "Replay", controller.reloadBtn),
            ("store_btn", "store", Tone.Coral, "Store", controller.storeBtn),
        ];
        // The video button exists only where the caller supplies the action; the restaurant level
        // passes none and gets three buttons.
        if (video is not null) row.Add(("WV_btn", "video", Tone.Navy, "Free coins", video));

        // The row is centred whatever its length: three buttons stand at -134, 0 and 134, four at
        // -201, -67, 67 and 201. Dividing by 2f keeps the half step that integer division would
        // drop for four.
        return row.Select((button, i) => Kit.RoundButton(button.Name, button.Icon, button.Tone,
            Ui.Offset(134 * (i - (row.Count - 1) / 2f), 140), button.Clicked, button.Word, 0.92f));
    }
}
