/*
 * Builds a fixed stack of pictures, listed from back to front: the view, then whatever moves
 * outside, then the wall and the counter that frame it. Drifting wraps each moving picture in a
 * parent that carries the crossing, so the picture's own sway, bob or wing beat adds to that
 * motion instead of replacing it.
 */
using Halvorin.Common;

namespace Halvorin.Scenes;

/// <summary>The main restaurant's dining room, and the sea that passes its windows.</summary>
static class MainRoom
{
    /// <summary>What drifts by does so from beyond one side of the screen to beyond the other.</summary>
    const float Margin = 80, Crossing = Screen.Width + 2 * Margin;

    /// <summary>
    /// Pictures repeat among the drifters, so their heights and speeds differ to keep them from
    /// moving as one. A lap lasts Crossing / speed seconds: the cloud at speed 8 goes round twice
    /// while the one at 4 goes round once.
    /// </summary>
    public static SceneObject Build() => new("room")
    {
        Order = Layer.Wall,
        Children =
        [
            Kit.Picture(Art("view")),
            Drifting(Kit.Picture(Art("cloud_b")), y: 122, speed: 4),
            Drifting(Kit.Picture(Art("cloud_b")), y: 146, speed: 5),
            Drifting(Kit.Picture(Art("cloud_a"), scale: 0.8f), y: 140, speed: 6),
            Drifting(Kit.Picture(Art("cloud_b"), scale: 1.1f), y: 128, speed: 7),
            Drifting(Kit.Picture(Art("cloud_a")), y: 132, speed: 8),
            Drifting(Kit.Picture(Art("islet")), y: 188, speed: 3),
            Drifting(Kit.Picture(Art("sailboat"), clip: Clips.Sway(3, 3)), y: 204, speed: 9),
            Drifting(Gull(0.8f), y: 122, speed: 30),
            Drifting(Gull(1), y: 152, speed: 38),
            Kit.Picture(Art("wall")),
            new("counter") { Sprite = Art("counter"), Order = Layer.Counter },
        ],
    };

    static Sprite Art(string id) => $"restaurant_room/{id}";

    /// <summary>
    /// The wing beat is the picture's own clip, and the bob comes from a second animator, so both
    /// run at once.
    /// </summary>
    static SceneObject Gull(float scale) =>
        Kit.Picture(Art("gull"), scale: scale, clip: Clip.Frames(0.5f, Art("gull"), Art("gull_down")))
            .With(new Animator(Clips.Bob(3, World.Offset(0, 7))) { Staggered = true });

    /// <param name="speed">Pixels a second.</param>
    static SceneObject Drifting(SceneObject picture, float y, float speed) => new("drifter")
    {
        Position = World.At(-Margin, y), Children = [picture],
        Components = [new Animator(Clips.Drift(Crossing / speed, World.Offset(Crossing, 0))) { Staggered = true }],
    };
}
