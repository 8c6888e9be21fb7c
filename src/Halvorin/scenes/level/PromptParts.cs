using Halvorin.Common;

namespace Halvorin.Scenes;

/// <summary>The pieces that a level's prompts have in common.</summary>
static class PromptParts
{
    public const float PanelWidth = 640;

    static readonly Clip Rise = new(0.45f, t => new() { Offset = Ui.Offset(0, 380 * (1 - Ease.Out(t))) });

    /// <summary>Sets a panel in mid screen, with the way to the main restaurant beneath it where there is one.</summary>
    /// <returns>The hub button, if any.</returns>
    public static SceneObject? Mount(SceneObject prompt, SceneObject panel, Action? hub)
    {
        panel.Position = Ui.Offset(0, hub is null ? 14 : -26);
        prompt.Add(panel.With(new Animator(Clips.PromptIn)));
        if (hub is null) return null;

        Vector2 beneath = panel.Position - new Vector2(0, panel.Size!.Value.Y / 2) + Ui.Offset(0, 42);
        return prompt.Add(Kit.Button("hub_btn", "To the Main Restaurant", "hub", Tone.Gold, beneath, hub, 520, 68).Popping());
    }

    /// <summary>The chef, who rises at the foot of the screen and has a word to say.</summary>
    public static SceneObject ChefSays(Func<Vector2, float, SceneObject> pose, string words, float x = 158, float scale = 1.1f)
    {
        SceneObject speech = Kit.Speech(words, Ui.At(166, Screen.Height - 376 * scale), 262, 104, 18).Popping(Rise.Seconds);
        speech.Add(Kit.Picture("kit/speech_tail", Ui.Offset(-10, 49))).Rotation = 90;
        return new("chef") { Components = [new Animator(Rise)], Children = [pose(Ui.At(x, Screen.Height + 10), scale), speech] };
    }

    /// <summary>A sunken box with an icon, a caption and a figure.</summary>
    public static SceneObject FigureBox(string name, string icon, string caption, Vector2 at, SceneObject figure) =>
        Kit.Box("kit/inset", at, 264, 82,
            Kit.Picture($"icons/{icon}", Ui.Offset(-92, 0)).Named("icon"),
            Kit.Text(caption, Ui.Offset(-52, -19), 13.5f, Palette.SoftInk, 166, Align.Left),
            figure).Named(name);

    public static SceneObject Figure(string name, Color? color = null) =>
        Kit.Heading("", Ui.Offset(-49, 14), 21, color, 164, Align.Left).Named(name);

    extension(SceneObject thing)
    {
        /// <summary>Springs up whenever it is shown.</summary>
        public SceneObject Popping(float delay = 0) => thing.With(new Animator(Clips.PopIn.After(delay)));
    }
}
