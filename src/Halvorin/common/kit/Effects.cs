namespace Halvorin.Common;

/// <summary>Small particle effects, for either space. Each plays when its object is shown.</summary>
public static class Effects
{
    public static SceneObject Sparkles(Vector2 at = default) => Emitter("sparkles", at, new("effects/sparkle", "effects/twinkle")
    {
        Count = 9, Seconds = 0.55f, Speed = 130, StartScale = 0.8f, EndScale = 0.2f, Spin = 240,
    });

    public static SceneObject Coins(Vector2 at = default) => Emitter("coins_burst", at, new(
        "effects/coin", "effects/coin", "effects/twinkle")
    {
        Count = 12, Seconds = 0.75f, Speed = 380, Spread = 100, Gravity = 1100, Spin = 500, StartScale = 0.9f, EndScale = 0.6f,
    });

    public static SceneObject Confetti(Vector2 at = default) => Emitter("confetti", at, new(
        "effects/confetti_a", "effects/confetti_b", "effects/confetti_c")
    {
        Count = 70, Seconds = 1.8f, Speed = 520, Spread = 200, Gravity = 800, Spin = 600, Area = new(300, 20),
        Colors = [Palette.Coral, Palette.Gold, Palette.Teal, Palette.Fresh, Color.White],
    });

    /// <summary>Rises for as long as it is shown.</summary>
    public static SceneObject Steam(Vector2 at = default) => Emitter("steam", at, new("effects/steam")
    {
        Count = 3, Seconds = 1.4f, Loops = true, Speed = 28, Spread = 20, Area = new(36, 4), StartScale = 0.5f, EndScale = 0.9f,
    });

    /// <summary>Rises for as long as it is shown.</summary>
    public static SceneObject Smoke(Vector2 at = default) => Emitter("smoke", at, new("effects/smoke")
    {
        Count = 4, Seconds = 1.3f, Loops = true, Speed = 50, Spread = 30, Area = new(24, 4), Spin = 60,
        StartScale = 0.3f, EndScale = 0.8f,
    });

    /// <summary>Plays a one-off effect under a parent, and clears it away afterwards.</summary>
    public static void Play(SceneObject parent, SceneObject effect) =>
        parent.Add(effect).Destroy(effect.Get<Particles>().Seconds);

    static SceneObject Emitter(string name, Vector2 at, Particles particles) =>
        new(name) { Position = at, Components = [particles] };
}
