namespace Halvorin.Common;

/// <summary>The hum of a station at work. It loops while it is shown, effects are on and the level is being played.</summary>
public sealed class WorkSound : Behaviour
{
    readonly LevelState level;
    readonly AudioSource source;
    readonly Func<bool>? isInEarshot;

    WorkSound(LevelState level, AudioSource source, Func<bool>? isInEarshot) =>
        (this.level, this.source, this.isInEarshot) = (level, source, isInEarshot);

    bool IsPlayUnderWay => Stage.DeltaTime > 0 && !level.isStoreOpenInGamePlay && !level.isLevelComplete;

    public static SceneObject Build(LevelState level, Sound loop, Func<bool>? isInEarshot = null)
    {
        var source = new AudioSource(loop) { Mute = true };
        return new("sound") { Components = [source, new WorkSound(level, source, isInEarshot)] };
    }

    protected override void OnDisable() => source.Mute = true;

    protected internal override void Animate() =>
        source.Mute = !Game.Flags.isSound || !IsPlayUnderWay || isInEarshot?.Invoke() == false;
}
