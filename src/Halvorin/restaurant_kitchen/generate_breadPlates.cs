using Halvorin.Common;

namespace Halvorin.RestaurantKitchen;

/// <summary>The plate stack. A tap sets out an empty plate on the first free place.</summary>
/// <param name="breadPlate_P">Makes the plate for a place, numbered from 0.</param>
public sealed class generate_breadPlates(ItemPlace[] places, Func<int, SceneObject> breadPlate_P) : Behaviour
{
    static readonly Vector2 TopPlate = World.Offset(0, -14);

    /// <summary>The plate on the lowest place that carries this dish.</summary>
    public breadPlateFunctionality? FirstWith(Dish dish) =>
        places.FirstOrDefault(place => place.Item?.Tag == dish.Tag)?.Item?.Get<breadPlateFunctionality>();

    /// <summary>A tap would set out a plate.</summary>
    public bool HasRoom => FirstFreePlace is not null;

    ItemPlace? FirstFreePlace => ItemPlace.FirstFree(places, Math.Max(1, Keys.GetInt(RestaurantKey.Plates)));

    protected internal override void OnPress()
    {
        if (FirstFreePlace is { } place) generate_plate_movement(place);
        else Sound.PlayItemCanNotBePlaced();
    }

    void generate_plate_movement(ItemPlace place)
    {
        SceneObject plate = place.Put(breadPlate_P(Array.IndexOf(places, place)), Stage.Scenery);
        plate.Get<breadPlateFunctionality>().FlyIn(Object.WorldPosition + TopPlate);
        Object.Animator.Play(Clips.Squash);
        Sound.PlayplatePlaces();
        Game.Restaurant.Tell(Cue.PlatePlaced, plate);
    }
}
