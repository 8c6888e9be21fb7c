namespace Halvorin.Common;

/// <summary>The switches and requests that the shell shares with every scene. None of them is saved.</summary>
public sealed class RunFlags
{
    /// <summary>Sound effects are on.</summary>
    public bool isSound { get; set; } = true;

    /// <summary>Music is on.</summary>
    public bool isBGSound { get; set; } = true;

    public bool isVibration { get; set; } = true;

    /// <summary>The title menu has played its intro in this run.</summary>
    public bool loadanimation { get; set; }

    /// <summary>The exit prompt is up.</summary>
    public bool is_show_prompt { get; set; }

    /// <summary>The player went back from the exit prompt; the hub clears it.</summary>
    public bool is_active_menu { get; set; }

    /// <summary>A daily bonus was due, so the next main-restaurant level welcomes the player back.</summary>
    public bool isWelcomeTutCome { get; set; }
}
