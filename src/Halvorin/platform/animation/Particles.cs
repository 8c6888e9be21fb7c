namespace Halvorin.Platform;

/// <summary>
/// A burst, or a steady stream, of small pictures that begins when its object is shown. Measures are in pixels.
/// </summary>
public sealed class Particles(params Sprite[] sprites) : Component
{
    long began;
    int seed;

    public int Count { get; init; } = 10;
    public float Seconds { get; init; } = 0.8f;
    public bool Loops { get; init; }
    public float Speed { get; init; } = 200;

    /// <summary>Where they head, in degrees anticlockwise from the right, and how widely they fan out.</summary>
    public float Direction { get; init; } = 90;

    public float Spread { get; init; } = 360;

    /// <summary>The box in which they are born.</summary>
    public Vector2 Area { get; init; }

    public float Gravity { get; init; }
    public float Spin { get; init; }
    public float StartScale { get; init; } = 1;
    public float EndScale { get; init; } = 1;
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    long Now => Object.Space == Space.Widgets ? Stage.Steps : Stage.GameSteps;

    protected override void OnEnable() => (began, seed) = (Now, Stage.Cosmetic.Next());

    // Each particle's path follows from its number and its age, so there is no state to step.
    protected internal override void Draw(in Brush brush)
    {
        float lives = (Now - began) * Stage.StepSeconds / Seconds;
        for (int i = 0; i < Count; i++)
        {
            float age = Loops ? lives - (float)i / Count : lives;
            if (age < 0 || !Loops && age >= 1) continue;

            int number = i + Count * (int)age;
            float t = age % 1, time = t * Seconds;
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Direction + Spread * Scatter(number, 0)));
            Vector2 place = Area * new Vector2(Scatter(number, 1), Scatter(number, 2))
                + new Vector2(cos, -sin) * Speed * (1 + Scatter(number, 3) * 0.7f) * time
                + new Vector2(0, Gravity * time * time / 2);

            brush.Moved(place, float.Lerp(StartScale, EndScale, t), Spin * 2 * Scatter(number, 4) * time)
                .Tinted(Colors[i % Colors.Count].Faded(Math.Min(1, Math.Min(t * 8, (1 - t) * 3))))
                .Draw(sprites[i % sprites.Length]);
        }
    }

    /// <summary>A fixed value between -0.5 and 0.5 for one trait of one particle.</summary>
    float Scatter(int number, int trait)
    {
        uint bits = (uint)(seed + number * 5 + trait) * 0x9E3779B1;
        bits = (bits ^ bits >> 15) * 0x85EBCA6B;
        return ((bits ^ bits >> 13) & 0xffff) / 65535f - 0.5f;
    }
}
