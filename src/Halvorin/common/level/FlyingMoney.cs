namespace Halvorin.Common;

/// <summary>Money that flies from the counter to the level-cash icon, and is gone when it gets there.</summary>
public abstract class FlyingMoney : Component
{
    /// <summary>The seconds after which no flight is still under way.</summary>
    public const float LongestFlight = 1.5f;

    SceneObject? icon;

    /// <summary>World units a second; it stands still at 0.</summary>
    protected float Speed { get; set; }

    /// <summary>Looked up anew in every frame, since the camera may be moving to another venue.</summary>
    protected Vector2 Target => icon is null ? Object.WorldPosition : Stage.PlaceOf(icon, Space.World);

    protected override void Awake() => icon = Stage.Find("dollar") ?? Stage.Find("currentCash_icon");

    protected internal override void Animate()
    {
        if (Speed == 0) return;
        Vector2 target = Target, next = Object.WorldPosition.Towards(target, Speed * Stage.DeltaTime);
        Object.WorldPosition = next;
        if (next.IsAt(target)) Object.Hide();
    }
}

/// <summary>A coin that hops off the counter, then darts away with a trail.</summary>
/// <param name="delay">The seconds that it lets the coins before it go ahead.</param>
public sealed class newCoinAnim(float delay) : FlyingMoney
{
    protected internal override void Start() => StartRoutine(startTransform());

    IEnumerable<Wait> startTransform()
    {
        yield return Wait.Seconds(0.1f + delay);
        Object["trail"].Show();
        Speed = 20;
    }
}

/// <summary>A banknote that flutters after the coins, faster from a far seat.</summary>
public sealed class dollarAnimation : FlyingMoney
{
    static readonly (float Speed, float Seconds) Near = (5, 0.7f), Far = (9, 1.2f), InHub = (18, 0.5f);

    protected internal override void Start()
    {
        bool isFar = Vector2.Distance(Object.WorldPosition, Target) > Near.Speed * Near.Seconds;
        (Speed, float seconds) = Stage.SceneName == SceneName.Home ? InHub : isFar ? Far : Near;
        Object.Destroy(seconds);
    }
}
