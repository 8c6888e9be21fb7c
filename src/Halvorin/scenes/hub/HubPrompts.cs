/*
 * Builds the home page's prompts: the settings, the two halls for sale and the gift. AddTo ties
 * each to a condition on the hub, so a prompt comes and goes with the hub's state and not by being
 * shown or hidden here. The buttons call the hub's methods, which change that state.
 */
using Halvorin.Common;
using Halvorin.Restaurant;

namespace Halvorin.Scenes;

/// <summary>The prompts of the hub's home page.</summary>
static class HubPrompts
{
    public static void AddTo(SceneObject page, Game game, home hub) => page
        .Holding(Settings(game, hub), () => hub.IsSettingsOpen)
        .Holding(ForSale(hub, Hall.Grill, "hub/hall_grill"), () => hub.OnOffer == Hall.Grill)
        .Holding(ForSale(hub, Hall.Bar, "hub/hall_bar"), () => hub.OnOffer == Hall.Bar)
        .Holding(Gift(hub), () => hub.IsGiftWaiting);

    static SceneObject Settings(Game game, home hub)
    {
        const float Width = 620, Height = 360;
        RunFlags flags = game.Flags;
        // Chosen once, when the page is built, and not again each time the prompt opens.
        string note = game.Listener.Enabled
            ? "Music changes with the next screen."
            : "All sound is off on the title menu.";

        return Kit.Prompt("openSettings", "Settings", Width, Height,
        [
            Switch(0, "sound", "sound_on", "Sound", hub.sound_btn, () => flags.isSound),
            Switch(1, "bg_music", "music", "Music", hub.bgSound_btn, () => flags.isBGSound),
            Switch(2, "vibration", "vibration", "Vibration", hub.vibration_btn, () => flags.isVibration),
            Kit.Paragraph(note, Ui.Offset(0, 106), 14, Width - 80),
            CloseButton(Width, Height, Close),
        ], Close);

        void Close()
        {
            // The page's Settings button calls the same setting_btn, so a close that arrives when
            // the prompt is already shut must not reach it, or it could open the prompt again.
            if (hub.IsSettingsOpen) hub.setting_btn();
        }
    }

    /// <summary>The switches pop in one after another.</summary>
    static SceneObject Switch(int place, string name, string icon, string word, Action flip, Func<bool> isOn)
    {
        const float Scale = 1.4f;
        // Places 0, 1 and 2 stand at -170, 0 and 170 from the middle.
        SceneObject button = Kit.RoundButton(name, icon, Tone.Green, Ui.Offset((place - 1) * 170, -34), flip, scale: Scale);
        button.Add(Kit.Text(word, Ui.Offset(0, 86), 20));

        Sprite on = "kit/round_green", off = "kit/round_grey";
        // The face and the cross both ask the flag itself while the game runs, so the flip only
        // has to change the flag and nothing here needs telling.
        button["face"].Add(new EveryFrame(face => face.Sprite = isOn() ? on : off));
        return button.With(new Animator(Clips.PopIn.After(place * 0.1f)))
            .Holding(Kit.Picture("icons/cross", Ui.Offset(0, -2), 1.7f, Clips.PopIn), () => !isOn());
    }

    /// <summary>
    /// Serves both halls, which share one price and one IsSorry; the hub's OnOffer alone decides
    /// whose prompt is up. The number of the hall goes into the prompt's name to keep the two
    /// apart.
    /// </summary>
    static SceneObject ForSale(home hub, Hall hall, Sprite picture)
    {
        const float Width = 780, Height = 460, Column = 122;
        SceneObject sorry = Kit.Text("Sorry, not enough cash.", Ui.Offset(Column, 66), 18, Palette.Coral, 420);
        SceneObject price = Kit.Pill("price", "coin", Ui.Offset(Column, 8), 170, Palette.Coin);
        price["Label"].Label.Show(home.HallPrice);
        SceneObject front = Kit.Picture(picture, Ui.Offset(-222, 8), 0.82f);
        front.Add(Promenade.NameBoard(hall));

        SceneObject prompt = Kit.Prompt($"forSalePromptMode{(int)hall}", $"{hall} for sale", Width, Height,
        [
            front,
            Kit.Paragraph($"The {hall} has no levels to play. Buying it only lights up its sign.",
                Ui.Offset(Column, -84), 19, 410),
            price,
            Kit.Button("saleOky_btn", "Buy", "check", Tone.Green, Ui.Offset(Column, 136), hub.saleOky_btn),
            CloseButton(Width, Height, hub.crossBtn),
        ], hub.crossBtn);
        // The apology hangs on a condition of its own, so it can appear while the offer stays
        // open.
        return prompt.Holding(sorry.Named("sorry_lbl").With(new Animator(Clips.PopIn)), () => hub.IsSorry);
    }

    /// <summary>
    /// Unlike the other prompts it is given no close button and no closing action, which leaves
    /// Claim as its one button.
    /// </summary>
    static SceneObject Gift(home hub) => Kit.Prompt("server_prompt", "A gift for you", 520, 420,
    [
        Kit.Picture("effects/rays", Ui.Offset(0, -56), 0.5f, Clips.Spin(16)).Tinted(Palette.Gold),
        Kit.Picture("effects/treasure", Ui.Offset(0, -6), 1.1f),
        Kit.Heading($"{home.ClaimAmount}", Ui.Offset(0, 34), 32, Palette.Coin),
        Kit.Button("claim_btn", "Claim", "check", Tone.Green, Ui.Offset(0, 118), hub.claim_btn),
    ]);

    /// <summary>
    /// Offsets count from the panel's middle with y running down, so this is 24 in from the top
    /// right corner: a panel of 620 by 360 gets (286, -156).
    /// </summary>
    static SceneObject CloseButton(float width, float height, Action clicked) =>
        Kit.RoundButton("crossBtn", "close", Tone.Coral, Ui.Offset(width / 2 - 24, 24 - height / 2), clicked, scale: 0.85f);
}
