using Halvorin.Common;

namespace Halvorin.RestaurantKitchen;

/// <summary>A dessert bowl. It keeps one dessert ready to be picked up for as long as the stock lasts.</summary>
public sealed class puddingGenerator(CandyKeys keys, Sprite heaped, Func<SceneObject> candy_P) : Behaviour
{
    static readonly Sprite EmptyBowl = "restaurant_kitchen/bowl_empty";

    SceneObject? candy;

    protected internal override void Update()
    {
        bool isInStock = Keys.GetInt(keys.Stock) > 0;
        Object.Sprite = isInStock ? heaped : EmptyBowl;
        if (isInStock && !candy.Exists() && Keys.GetBool(keys.Bought)) generateCandy();
    }

    void generateCandy()
    {
        candy = Stage.Scenery.Add(candy_P());
        candy.WorldPosition = Object.WorldPosition;
        Object.Animator.Play(Clips.Squash);
    }
}
