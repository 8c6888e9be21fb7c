namespace Halvorin.Common;

public static class Hop
{
    const float Seconds = 0.25f, Height = 0.6f;

    /// <summary>Lets the picture of something that has just been put in place come flying from a point of the world.</summary>
    public static void HopFrom(this SceneObject thing, Vector2 origin) =>
        thing.Animator.Play(Clips.Flight(Seconds, origin - thing.WorldPosition, default, Height) with { Then = Clips.Squash });
}
