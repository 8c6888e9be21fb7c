using Halvorin.Common;

namespace Halvorin.Shell;

/// <summary>The saved switch over all sound. A stored value that is neither on nor off is left alone.</summary>
public static class SoundSwitch
{
    const int Off = 0, On = 1;

    public static bool IsOff(Game game) => game.Keys.GetInt(Key.SoundSwitch) == Off;

    /// <summary>Puts the run's sound as the player left it last time.</summary>
    public static void Restore(Game game)
    {
        game.Keys.SetDefault(Key.SoundSwitch, On);
        if (IsOff(game)) Turn(game, on: false);
    }

    public static void Toggle(Game game)
    {
        if (game.Keys.GetInt(Key.SoundSwitch) is not (On or Off)) return;
        Turn(game, on: IsOff(game));
        ResumeMenuSound(game);
    }

    /// <summary>Undoes what other scenes did to the volumes and begins the menu music, silently if the switch is off.</summary>
    public static void ResumeMenuSound(Game game)
    {
        SetVolumes(game, on: !IsOff(game));
        game.Sound.Music.Enabled = true;
        game.Sound.Music.Play();
    }

    static void Turn(Game game, bool on)
    {
        game.Keys.SetBool(Key.SoundSwitch, on);
        game.Flags.isSound = game.Flags.isBGSound = on;
        SetVolumes(game, on);
    }

    static void SetVolumes(Game game, bool on)
    {
        game.Listener.Enabled = on;
        game.Listener.Volume = 1;
        game.Sound.Effects.Volume = game.Sound.Music.Volume = on ? 1 : 0;
        game.Sound.Effects.Mute = game.Sound.Music.Mute = false;
    }
}
