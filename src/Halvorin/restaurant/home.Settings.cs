namespace Halvorin.Restaurant;

// The three switches, which last until the program ends, and the leaderboard button.
public sealed partial class home
{
    public bool IsSettingsOpen { get; private set; }

    public void setting_btn()
    {
        Sound.Play_btnSound();
        IsSettingsOpen = !IsSettingsOpen;
    }

    public void sound_btn()
    {
        Game.Flags.isSound = !Game.Flags.isSound;

        // A venue level leaves the sound player muted if it began with effects off.
        effects.Mute = Sound.Effects.Mute = !Game.Flags.isSound;
    }

    /// <summary>Scenes read this switch when they start, so it is heard from the next one on.</summary>
    public void bgSound_btn() => Game.Flags.isBGSound = !Game.Flags.isBGSound;

    public void vibration_btn() => Game.Flags.isVibration = !Game.Flags.isVibration;

    /// <summary>Signs in, or shows the leaderboard to a player who is signed in already.</summary>
    public void score_btn()
    {
        if (Game.GameServices is not { } services) return;
        if (services.IsSignedIn) services.ShowLeaderboard(Stage.Services.Settings.LeaderboardId);
        else services.Authenticate(signedIn => Game.Notify(signedIn ? "You are signed in." : "Signing in did not work."));
    }
}
