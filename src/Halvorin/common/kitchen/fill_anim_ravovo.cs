namespace Halvorin.Common;

/// <summary>The level that rises in a cup or glass while it fills.</summary>
/// <param name="fillingSeconds">Read at every tick, so that it keeps pace with an upgrade bought meanwhile.</param>
public sealed class fill_anim_ravovo(LevelState level, Func<int> fillingSeconds) : Component
{
    /// <summary>It stops this far up the picture, so that a drink never looks ready before it is.</summary>
    const float BelowBrim = 0.75f;

    float currentAmount = 0.2f;

    public static SceneObject Build(Sprite full, LevelState level, Func<int> fillingSeconds) => new("fill")
    {
        Sprite = full, Fill = 0, FillDirection = FillDirection.Up, Components = [new fill_anim_ravovo(level, fillingSeconds)],
    };

    protected internal override void Start() => StartRoutine(fillingTymCounter());

    IEnumerable<Wait> fillingTymCounter()
    {
        while (currentAmount < 1)
        {
            Object.Fill = BelowBrim * currentAmount;
            yield return Wait.Seconds(0.11f);
            if (!level.isStoreOpenInGamePlay) currentAmount += 0.1f / fillingSeconds();
        }
    }
}
