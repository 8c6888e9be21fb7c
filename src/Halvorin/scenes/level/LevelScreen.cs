using Halvorin.Common;

namespace Halvorin.Scenes;

/// <summary>What one half of the game adds to the prompts that both share.</summary>
/// <param name="Video">Plays a rewarded video from the pause prompt.</param>
/// <param name="Hub">Leads from every prompt to the main restaurant.</param>
/// <param name="OpensQuietly">See <see cref="Scoreboard.OpensQuietly"/>.</param>
sealed record PromptExtras(Action? Video = null, Action? Hub = null, bool OpensQuietly = false);

/// <summary>All the widgets of a level. The frames come first, for the controller; their buttons are then bound to it.</summary>
static class LevelScreen
{
    static readonly Clip Sink = new(0.3f, t => new() { Offset = Ui.Offset(0, 60 * Ease.In(t)), Alpha = 1 - Ease.InOut(t) });

    public static LevelWidgets Frames(SceneObject store) => new()
    {
        pauseBtn = new("pause_btn"),
        panel_tut = Kit.Root("panel_tut", Layer.Tutorial),
        blk_bg = Frame("blk_bg", Layer.Prompt - 1, Kit.Blocker()),
        paused_prompt = Frame("pause_prompt", Layer.Prompt),
        levelCompletePrompt = Frame("levelCompletePrompt", Layer.Prompt),
        levelFailedPrompt = Frame("levelFailedPrompt", Layer.Prompt),
        rateUs_prompt = Frame("Panel_rate_us", Layer.Prompt + 2, Kit.Blocker()),
        Panel_store = store,
        Curtain = Kit.Root("curtain", Layer.Loading, Kit.Blocker(color: Palette.Navy))
            .With(new Animator(Clips.FadeIn), BackKey.Ignored()).Hidden(),
    };

    /// <param name="ownHud">This half's own part of the head-up display.</param>
    public static SceneObject Build(Game game, LevelController controller, PromptExtras extras, SceneObject ownHud)
    {
        PausePrompt.Furnish(game, controller, extras);
        EndPrompts.FurnishComplete(game, controller, extras);
        EndPrompts.FurnishFailed(game, controller, extras);
        RateUsPrompt.Furnish(controller.Widgets.rateUs_prompt, controller.Rate);

        LevelWidgets widgets = controller.Widgets;
        return new("UI Root")
        {
            Children =
            [
                Hud.Build(game, controller, ownHud), widgets.panel_tut, widgets.blk_bg, widgets.paused_prompt,
                widgets.levelCompletePrompt, widgets.levelFailedPrompt, widgets.rateUs_prompt, widgets.Panel_store,
                widgets.Curtain,
            ],
        };
    }

    static SceneObject Frame(string name, int layer, params IReadOnlyList<SceneObject> children) =>
        Kit.Root(name, layer, children).With(new Animator(Clips.FadeIn) { When = { ["exit"] = Sink } }, new Dismissal()).Hidden();
}
