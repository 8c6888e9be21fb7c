/*
 * Builds the title menu from a seascape, a canvas with the buttons and the purse, a hidden privacy
 * page and the daily bonus. The order of construction follows who needs whom: the privacy page is
 * given the canvas, MainMenu is given the privacy page and the seascape, and the buttons call
 * MainMenu.
 */
using Halvorin.Common;
using Halvorin.Shell;

namespace Halvorin.Scenes;

static class MainMenuScene
{
    /// <summary>The small buttons' row; its words end above the banner's strip.</summary>
    const float ButtonRow = 572;

    /// <summary>
    /// Both the purse and the daily bonus panel use this point, so the coins still fly to the purse
    /// if it moves.
    /// </summary>
    static readonly Vector2 PursePlace = Ui.At(134, 46);
    static readonly Sprite SoundOnIcon = "icons/sound_on", SoundOffIcon = "icons/sound_off";

    public static SceneObject Build(Game game)
    {
        SceneObject seascape = Seascape.Build(), canvas = Kit.Root("Canvas", Layer.Hud);
        SceneObject privacyPage = Privacy(canvas);
        var menu = new MainMenu(privacyPage, seascape);
        canvas.With(menu, new BackKey(menu.OnBackKey));
        // Each button pops in 0.06 seconds after the one before, from 0 for PLAY to 0.3 for the
        // sixth, so the array's order is the order of appearance.
        foreach (var (place, button) in Buttons(game, menu).Index())
            canvas.Add(button.With(new Animator(Clips.PopIn.After(0.06f * place))));

        // The purse stays above the daily bonus's shade, so that the coins are seen to arrive.
        canvas.Add(Kit.TotalCash(game, PursePlace)).Order = Layer.Prompt + 1;

        // The controller gets a function and not a finished panel, because the panel's buttons
        // need the controller itself, which is passed back in as bonus.
        var dailyBonus = new Daily_Bonus_Controller(bonus => DailyBonusPanel.Build(bonus, PursePlace));
        return new(SceneName.MainMenu)
        {
            Components = [new setAllKeys(), new setAllKeys_Ravovo(), new new_Manager()],
            Children =
            [
                game.manager.Carrier(), AdScenery.Installer(game), seascape, canvas, privacyPage,
                new("Daily_Bonus") { Components = [dailyBonus] },
            ],
        };
    }

    static SceneObject[] Buttons(Game game, MainMenu menu) =>
    [
        Kit.Button("play_btn", "PLAY", "play", Tone.Green, Ui.At(640, 566), menu.OnPlayClick, 310, 116)
            .With(new Animator(Clips.Breathe(1.6f, 0.025f))),
        SoundButton(game, menu),
        Kit.RoundButton("leaderboard_btn", "trophy", Tone.Gold, Ui.At(350, ButtonRow), menu.OnLeaderBoardClick, "Best scores"),
        Kit.RoundButton("share_btn", "share", Tone.Coral, Ui.At(930, ButtonRow), menu.OnShareClick, "Share"),
        Kit.RoundButton("privacy_btn", "privacy", Tone.Navy, Ui.At(1120, ButtonRow), menu.OnPrivacyPolicyClick, "Privacy"),
        VideoButton(menu),
    ];

    /// <summary>
    /// Icon and words are read from SoundSwitch every frame, so they follow the setting wherever it
    /// is changed. The empty label passed here is filled by the first such update.
    /// </summary>
    static SceneObject SoundButton(Game game, MainMenu menu) =>
        Kit.RoundButton("soundbutton", "sound_on", Tone.Teal, Ui.At(160, ButtonRow), menu.OnSoundClick, "")
            .With(new EveryFrame(button => (button["icon"].Sprite, button["Label"].Label.Text) =
                SoundSwitch.IsOff(game) ? (SoundOffIcon, "Sound off") : (SoundOnIcon, "Sound on")));

    /// <summary>
    /// The spinning coin is a child of the button, so it moves with the button's entrance.
    /// </summary>
    static SceneObject VideoButton(MainMenu menu)
    {
        SceneObject button = Kit.Button("video_btn", "Free coins", "video", Tone.Gold, Ui.At(138, 120), menu.WV_btn, 236, 60);
        button.Add(Kit.Picture("effects/coin", Ui.Offset(112, -26)).With(new Rotate()));
        return button;
    }

    /// <summary>
    /// The button and the back key both call OnBackClick, so the two ways out of the page do the
    /// same. The component must exist before the button that calls it.
    /// </summary>
    static SceneObject Privacy(SceneObject canvas)
    {
        var page = new uiroothandling(canvas);
        SceneObject back = Kit.Button("back_btn", "Back", "back", Tone.Teal, PrivacyPage.ButtonPlace, page.OnBackClick);
        return Kit.Root("Uiroot", Layer.Prompt, PrivacyPage.Build("Privacy", back)).Hidden()
            .With(page, new BackKey(page.OnBackClick));
    }
}
