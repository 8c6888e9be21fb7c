/*
 * Builds the objects that are put on a worktop during play: food in a pan, plates, bowls, copies
 * of goods and drinks. Each method returns a fresh SceneObject, and the caller supplies the
 * component that holds its state or takes its taps, except for plates and bowls, which bring their
 * own. Looks follow that state through conditions that are read again while the object lives, so
 * nothing here has to be told when food is done or a drink is full.
 */
using Halvorin.Common;
using Halvorin.VenueKitchen;

namespace Halvorin.Scenes;

/// <summary>The things that come and go on a venue's worktop.</summary>
public static class VenueItems
{
    const string Food = "zombie_food";

    /// <summary>From this share of its burning time on, a ready item warns the player.</summary>
    const float Scorching = 0.45f;

    /// <summary>
    /// The order matters: the sauce jars pair these names by index with their purchase keys, and a
    /// plate gets one hidden "_sas" child for each.
    /// </summary>
    public static readonly IReadOnlyList<string> SauceColours = ["red", "green", "yellow"];

    /// <summary>
    /// Abs keeps the hop on one side of the resting point, while the tilt swings both ways.
    /// </summary>
    static readonly Clip Sizzle = Clip.Loop(0.5f, t => new()
    {
        Offset = World.Offset(0, -2.5f * MathF.Abs(Ease.Wave(t))), Rotation = 3 * Ease.Wave(t),
    });

    static readonly Clip Tempt = Clips.Breathe(0.9f, 0.045f);

    /// <summary>
    /// The name identifies the food and the picture picks its art, so they may differ: "mashroom"
    /// with "cactus" uses cactus_raw, cactus and cactus_burnt.
    /// </summary>
    public static Ingredient Ingredient(string name, string picture) =>
        new(name, $"{Food}/{picture}_raw", $"{Food}/{picture}", $"{Food}/{picture}_burnt");

    /// <summary>A working sound that is heard only in the zombie restaurant.</summary>
    public static SceneObject Hum(VenueState level, Sound loop) =>
        WorkSound.Build(level, loop, () => level is { levelno: Venue.Zombie, gamesoundoff: false });

    /// <summary>Food for a pan, with the <paramref name="behaviour"/> by which the player takes it off.</summary>
    public static SceneObject Cooked(VenueState level, CookedItem item, int pan, Behaviour behaviour)
    {
        // Both dials sit on this spot. The coral one gets null below the Scorching share, so it
        // has a value to show only from 0.45 on.
        Vector2 dial = World.Offset(32, -24);
        // The pan number makes the name differ from pan to pan, as in "fish3". The two burning
        // loops split at Scorching: at 0.44 the item breathes, at 0.45 it shakes.
        return new($"{item.Ingredient.Name}{pan}")
        {
            Sprite = item.Ingredient.rawImg, Order = KitchenLayer.Item,
            TouchArea = new(World.Size(96, 92)) { Offset = World.Offset(0, 10) },
            Components =
            [
                item, behaviour, new Animator(),
                new LoopWhile(() => item.Doneness == Doneness.Cooking, Sizzle),
                new LoopWhile(() => item.BurningProgress < Scorching, Tempt),
                new LoopWhile(() => item.BurningProgress >= Scorching, Clips.Shake with { Seconds = 0.25f }),
            ],
            Children =
            [
                Hum(level, Sounds.Sizzle),
                Effects.Smoke(World.Offset(0, -18)).Named("anim").Hidden(),
                new SceneObject("vapour").Holding(Effects.Steam(World.Offset(0, -30)), () => !item.isBurnt),
                WorkDial.Build(dial, () => item.CookingProgress),
                WorkDial.Build(dial, () => item.BurningProgress >= Scorching ? item.BurningProgress : null, Palette.Coral),
            ],
        };
    }

    public static SceneObject Plate()
    {
        // The sauces lie on the same point as mainPos, where the main food belongs, so they line
        // up with it.
        Vector2 middle = World.Offset(0, -14);
        return new("plate")
        {
            Tag = Tags.VenuePlate, Sprite = $"{Food}/plate", Order = KitchenLayer.Item,
            TouchArea = new(World.Size(96, 86)) { Offset = World.Offset(0, -8) },
            Components = [new plateFunctionality_ravovo(), new Animator()],
            Children =
            [
                new("mainPos") { Position = middle, Tag = Tags.Empty },
                .. SauceColours.Select(colour =>
                    Kit.Picture($"{Food}/sauce_{colour}", middle).Named($"{colour}_sas").With(new Animator()).Hidden()),
            ],
        };
    }

    /// <summary>An empty bowl, which can't be picked up until a boiler has filled it.</summary>
    public static SceneObject Bowl() => new("bowl")
    {
        Sprite = $"{Food}/bowl_empty", Order = KitchenLayer.Item, TouchArea = new(World.Size(64, 70)) { Enabled = false },
        Components = [new mainToppingsFunctionality_ravovo(ToppingType.SoupBowl), new Animator()],
    };

    /// <summary>
    /// The sprite is set but not shown at first; the tag and picture come from the menu item, the
    /// behaviour from the given component.
    /// </summary>
    public static SceneObject Copy(string name, MenuItem item, Vector2 area, mainToppingsFunctionality_ravovo copy) => new(name)
    {
        Tag = item.Tag, Sprite = item.Picture, ShowsSprite = false, Order = KitchenLayer.Item, TouchArea = new(area),
        Components = [copy],
    };

    /// <summary>
    /// Starts with the picture's "_empty" variant, so each drink needs both pictures. It breathes
    /// only while it is ready and not lifted.
    /// </summary>
    public static SceneObject Drink(VenueState level, string name, VenueDrink drink, Sound filling, Vector2 size) => new(name)
    {
        Tag = drink.Item.Tag, Sprite = $"{drink.Item.Picture}_empty", Order = KitchenLayer.Item, TouchArea = new(size),
        Components = [drink, new Animator(Clips.PopIn), new LoopWhile(() => drink.IsReady && !drink.isLifted, Tempt)],
        Children = [Hum(level, filling)],
    };
}
