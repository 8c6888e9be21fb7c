namespace Halvorin.Scenes;

/// <summary>Loops a clip on its object's picture for as long as something holds.</summary>
sealed class LoopWhile(Func<bool> holds, Clip clip) : Component
{
    protected internal override void Bend(ref Pose pose)
    {
        if (holds()) pose *= clip.PoseAt(Stage.Time / clip.Seconds % 1);
    }
}
