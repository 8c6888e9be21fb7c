namespace Halvorin.Common;

/// <summary>How something is tossed across a kitchen: how high its arc is, in pixels, and how far it turns on the way.</summary>
public sealed record Flight(Sprite Picture, float Height, float Degrees = 0)
{
    /// <summary>Sends a picture from one point of the world to another, where it vanishes.</summary>
    public void Launch(Stage stage, Vector2 from, Vector2 to, float seconds) => stage.Scenery.Add(new SceneObject("flight")
    {
        Position = from, Sprite = Picture, Order = Layer.Flight,
        Components = [new Animator(Clips.Flight(seconds, default, to - from, Height / World.PixelsPerUnit, Degrees))],
    }).Destroy(seconds);
}
