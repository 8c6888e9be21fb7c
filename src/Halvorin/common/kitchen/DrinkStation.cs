namespace Halvorin.Common;

/// <summary>Where a drink is made. A tap stands an empty one on its place, unless the last is still about.</summary>
public abstract class DrinkStation(ItemPlace place, Func<SceneObject> template) : Behaviour
{
    /// <summary>The drink that stands here, or that is being carried off.</summary>
    public BrewingDrink? Drink => place.Item?.Get<BrewingDrink>();

    /// <summary>How far its drink has come, while that fills.</summary>
    public float? Progress => Drink?.Progress;

    public bool IsPouring => Drink is { IsReady: false };

    /// <summary>The parent of its drinks.</summary>
    protected abstract SceneObject Worktop { get; }

    protected virtual bool IsBought => true;

    protected abstract void BeginPouring();

    protected internal override void OnPress()
    {
        if (IsBought) generate_onTap();
    }

    void generate_onTap()
    {
        if (Drink is not null) return;
        place.Put(template(), Worktop);
        BeginPouring();
    }
}
