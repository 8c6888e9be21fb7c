namespace Halvorin.Platform;

/// <summary>Feeds an action with values from 0 to 1, one a step. Unlike a clip it can change real state.</summary>
public sealed class Tween
{
    readonly SceneObject owner;
    readonly Action<float> apply;
    readonly int length;
    int steps;

    Tween(SceneObject owner, float seconds, Action<float> apply) =>
        (this.owner, length, this.apply) = (owner, Math.Max(1, Stage.StepsIn(seconds)), apply);

    public bool HasEnded => steps >= length || owner.IsDestroyed;

    /// <summary>Starts a tween that ends with its owner, and that follows the time scale unless the owner is a widget.</summary>
    public static Tween Run(SceneObject owner, float seconds, Action<float> apply)
    {
        var tween = new Tween(owner, seconds, apply);
        owner.Stage.Add(tween);
        return tween;
    }

    public void Stop() => steps = length;

    internal void Advance()
    {
        if (!HasEnded && (owner.Stage.DeltaTime > 0 || owner.Space == Space.Widgets)) apply((float)++steps / length);
    }
}
