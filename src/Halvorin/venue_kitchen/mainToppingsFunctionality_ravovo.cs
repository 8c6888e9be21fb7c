using Halvorin.Common;

namespace Halvorin.VenueKitchen;

public enum ToppingType { Good = 1, Sauce = 2, SoupBowl = 4 }

/// <summary>
/// A shelf copy, which is seen only while it is off its slot, or a soup bowl.
/// A good serves the order item with its tag, a soup the one with its name; a sauce goes on a plate.
/// </summary>
public sealed class mainToppingsFunctionality_ravovo(ToppingType toppingType) : ServingItem(HandlingOf(toppingType))
{
    /// <summary>How a copy or a drink is carried, and how long it takes to clear away.</summary>
    internal static readonly Handling Light = new() { Pulse = new(1, 1.22f, 1), DragOrder = 7, Lift = 1, DestroyDelay = 0.1f };

    internal const int LightFee = 6;

    /// <summary>The key that falls by one when it is served.</summary>
    public string? Count { get; init; }

    /// <summary>Its count is a stock that the player paid for, which also falls when it is thrown away.</summary>
    public bool IsStocked { get; init; }

    protected override LevelState Level => Game.Venue;

    protected override int DustbinFee => LightFee;

    protected override bool Matches(SceneObject orderItem) => toppingType switch
    {
        ToppingType.Good => orderItem.Tag == Object.Tag,
        ToppingType.SoupBowl => orderItem.Name == Object.Name,
        _ => false,
    };

    protected override bool Accepts(SceneObject other) =>
        toppingType == ToppingType.Sauce && other.TryGet<plateFunctionality_ravovo>() is { Sauce: null };

    protected override void PutOn(SceneObject target)
    {
        target.Get<plateFunctionality_ravovo>().TakeSauce(Object);
        UseUp();
    }

    protected override void OnLifted()
    {
        StopRoutine(nameof(disableSprite));
        Object.ShowsSprite = true;
    }

    protected override void OnServed()
    {
        if (Count is not null) Keys.AddInt(Count, -1);
    }

    protected override void OnThrownAway()
    {
        if (IsStocked) OnServed();
    }

    protected internal override void OnRelease()
    {
        base.OnRelease();
        StartRoutine(disableSprite());
    }

    protected internal override void OnCancel()
    {
        base.OnCancel();
        StartRoutine(disableSprite());
    }

    static Handling HandlingOf(ToppingType type) =>
        Light with { RaisesPatience = type == ToppingType.SoupBowl, IsRefusedAloud = type != ToppingType.Sauce };

    IEnumerable<Wait> disableSprite()
    {
        yield return Wait.Seconds(0.1f);
        Object.ShowsSprite = toppingType == ToppingType.SoupBowl;
    }
}
