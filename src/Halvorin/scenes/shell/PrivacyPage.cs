/*
 * Lays out a blocker, a panel, three cards, a button and the chef as one page that enters as a
 * whole. The caller builds the button and places it at ButtonPlace, so each user of the page
 * decides what a press does.
 */
using Halvorin.Common;

namespace Halvorin.Scenes;

/// <summary>What the game stores and sends, as the privacy gate and the title menu's privacy page both tell it.</summary>
static class PrivacyPage
{
    const float CardWidth = 770, TextLeft = -270, TextSize = 15, LineHeight = 26;

    public static readonly Vector2 ButtonPlace = Ui.At(640, 584);

    public static SceneObject Build(string title, SceneObject button) => new("page")
    {
        Components = [new Animator(Clips.PromptIn)],
        Children =
        [
            Kit.Blocker(),
            Kit.Panel(title, Ui.At(640, 356), 860, 644),
            Card(172, lines: 3, "privacy", Tone.Green, "Your data stays with you",
                "Your progress, settings, best scores, a random installation identifier and a small usage log "
                + "stay in files on this computer."),
            Card(301, lines: 1, "video", Tone.Coral, "No outside adverts", "The adverts are the ship's own posters."),
            Card(443, lines: 4, "share", Tone.Teal, "Nothing is sent",
                "…unless an ad server is set up in the game's settings. That server then gets the installation identifier, "
                + "game version, operating system, computer model and language."),
            button,
            Chef.Presenting(Ui.At(112, 724), 0.88f),
        ],
    };

    /// <summary>
    /// The number of lines must be given by hand, since nothing here measures the text; a longer
    /// text needs a higher count.
    /// </summary>
    static SceneObject Card(float y, int lines, string icon, Tone tone, string heading, string text)
    {
        // Three lines give 144, one gives 92 and four give 170. Around their middles the cards
        // span 100 to 244, 255 to 347 and 358 to 528, so an extra line in one means moving those
        // below.
        float height = 66 + lines * LineHeight;
        // The tone's name is lowered to match the picture's id, as in kit/round_green. The heading
        // is placed 29 pixels below the card's top edge, whatever the height.
        return Kit.Box("kit/inset", Ui.At(640, y), CardWidth, height,
            Kit.Picture($"kit/round_{tone}".ToLower(), Ui.Offset(-330, -3), 0.85f),
            Kit.Picture($"icons/{icon}", Ui.Offset(-330, -3), 0.85f),
            Kit.Text(heading, Ui.Offset(TextLeft, 29 - height / 2), 19, Palette.Navy, align: Align.Left),
            Kit.Paragraph(text, Ui.Offset(TextLeft, 17), TextSize, 625, Align.Left));
    }
}
