namespace Halvorin.Playtest.Players;

/// <param name="Stars">The level's saved stars, which only a win gives.</param>
public sealed record LevelResult(int Level, int Cash, int Target, int Stars)
{
    public bool IsWon => Cash >= Target && Stars > 0;
}

/// <summary>A scripted player. It goes by what is on screen, and acts only through the pointer, at a person's pace.</summary>
public abstract class LevelPlayer(Playthrough play, LevelState level)
{
    /// <summary>How long it looks on when there is nothing to do.</summary>
    public const float GlanceSeconds = 0.1f;

    /// <summary>No level lasts so long.</summary>
    const float LimitSeconds = 20 * 60;

    protected Playthrough Play => play;

    /// <summary>Reads the chef's hints slowly, as <see cref="Pupil.ThinkSeconds"/> tells.</summary>
    public float? ThinkSeconds { get; init; }

    /// <summary>Plays the level that is running until it is won or failed, doing first whatever the chef asks.</summary>
    public LevelResult PlayToEnd()
    {
        PlayFor(LimitSeconds);
        if (!level.isLevelComplete) throw new TimeoutException($"Level {level.currentLevel} does not end.");

        int stars = level.Progress.Stars(level.currentLevel);
        return new(level.currentLevel, level.currentCashAmount, play.Game.manager.levelTarget, stars);
    }

    /// <summary>Plays for so long, or until the level ends or is left.</summary>
    public void PlayFor(float seconds)
    {
        var pupil = new Pupil(play) { ThinkSeconds = ThinkSeconds };
        SceneObject scene = play.Game.Scenery;
        long limit = play.Game.Steps + Stage.StepsIn(seconds);
        while (!level.isLevelComplete && scene.Exists() && play.Game.Steps < limit)
        {
            if (!AdWatcher.Dismiss(play) && !pupil.Follow() && !MakeMove()) play.Wait(GlanceSeconds);
        }
    }

    /// <summary>Does the one thing that matters most now, and tells whether there was any.</summary>
    protected abstract bool MakeMove();

    /// <summary>Taps the thing, if there is one and a press would reach it.</summary>
    protected bool TryTap(SceneObject? thing)
    {
        if (thing is null || !play.CanPress(thing)) return false;
        play.Tap(thing);
        return true;
    }

    /// <summary>Drags the thing, if there is one and a press would reach it.</summary>
    protected bool TryDrag(SceneObject? thing, SceneObject onto)
    {
        if (thing is null || !play.CanPress(thing)) return false;
        play.Drag(thing, onto);
        return true;
    }
}
