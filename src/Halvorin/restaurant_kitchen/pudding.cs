using Halvorin.Common;

namespace Halvorin.RestaurantKitchen;

/// <summary>A dessert or a bowl of soup: ready at once, served by name, and taken back without a word.</summary>
public abstract class pudding() : ServingItem(PuddingHandling)
{
    static readonly Handling PuddingHandling = new()
    {
        Pulse = new(1.22f, 1.2f, 1), DragOrder = 7, Lift = 1, GlideRate = 30, DestroyDelay = 0.1f, IsRefusedAloud = false,
    };

    protected override LevelState Level => Game.Restaurant;

    protected override bool Matches(SceneObject orderItem) => orderItem.Name == Object.Name;
}

public sealed class SoupBowl : pudding
{
    protected override int DustbinFee => 12;
}

/// <summary>A dessert. It is out of sight in its bowl until it is picked up, and comes off the stock when it is used.</summary>
public sealed class Candy(CandyKeys keys) : pudding
{
    protected override int DustbinFee => 6;

    protected override void OnLifted() => Object.ShowsSprite = true;

    protected override void OnHome() => Object.ShowsSprite = false;

    protected override void OnServed() => Keys.AddInt(keys.Stock, -1);

    protected override void OnThrownAway() => OnServed();
}
