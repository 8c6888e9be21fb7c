namespace Halvorin.Common;

/// <summary>What a tutorial points at: something to tap, or to carry to a customer.</summary>
public readonly record struct Aim(SceneObject? Thing, Diner? Onto = null)
{
    /// <summary>The thing is only to be looked at.</summary>
    public bool IsSight { get; private init; }

    public static Aim Sight(SceneObject? thing) => new(thing) { IsSight = true };
}

/// <summary>
/// Follows what happens in a level, and says what the player should do next. It lives on "panel_tut", and so ends with the
/// level; the prompts and the hand there only show its state.
/// </summary>
public abstract class LevelTutorial(LevelState level) : Behaviour
{
    bool hasStoppedTime;

    public abstract Aim Aim { get; }

    /// <summary>The dish that the hint now up teaches, if it teaches one.</summary>
    public virtual MenuItem? Teaches => null;

    /// <summary>Nothing in the level takes a press but what is aimed at.</summary>
    public abstract bool IsStrict { get; }

    /// <summary>The player has picked up what is aimed at.</summary>
    public bool IsCarrying => Aim.Thing?.TryGet<ServingItem>() is { isLifted: true };

    protected bool IsFrozen { set => level.isStoreOpenInGamePlay = value; }

    protected abstract void Hear(Cue cue, SceneObject about);

    protected override void OnEnable() => level.Happened += Hear;

    protected override void OnDisable()
    {
        level.Happened -= Hear;
        level.IsHeldForLesson = false;
        RestartTime();
    }

    /// <summary>Lets what is in the air come down, and then stops time until <see cref="RestartTime"/>.</summary>
    protected IEnumerable<Wait> pause_game_intut()
    {
        yield return Wait.Seconds(0.7f);
        (Stage.TimeScale, hasStoppedTime) = (0, true);
    }

    protected void RestartTime()
    {
        StopRoutine(nameof(pause_game_intut));
        if (hasStoppedTime) (Stage.TimeScale, hasStoppedTime) = (1, false);
    }
}
