namespace Halvorin.Common;

/// <summary>The widgets that a level's controller shows and hides. The scene builder fills them in.</summary>
public sealed record LevelWidgets
{
    public required SceneObject pauseBtn { get; init; }
    public required SceneObject paused_prompt { get; init; }
    public required SceneObject levelCompletePrompt { get; init; }
    public required SceneObject levelFailedPrompt { get; init; }
    public required SceneObject rateUs_prompt { get; init; }
    public required SceneObject Panel_store { get; init; }

    /// <summary>The parent of the tutorial's prompts.</summary>
    public required SceneObject panel_tut { get; init; }

    /// <summary>Shades the level, and keeps presses from it, behind the pause prompt and the end prompts.</summary>
    public required SceneObject blk_bg { get; init; }

    /// <summary>Falls over everything while the level is being left, so that no second button can be pressed.</summary>
    public required SceneObject Curtain { get; init; }
}
