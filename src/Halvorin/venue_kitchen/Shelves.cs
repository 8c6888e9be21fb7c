using Halvorin.Common;

namespace Halvorin.VenueKitchen;

/// <summary>What a shelf slot offers.</summary>
/// <param name="Flag">The key that unlocks it.</param>
/// <param name="Template">Makes the copy that the player picks up.</param>
/// <param name="fill_img">The slot's picture while it has something to give.</param>
public sealed record Offer(string Flag, Func<SceneObject> Template, Sprite fill_img)
{
    /// <summary>The key of its stock and the slot's picture without any, if it can run out.</summary>
    public (string Key, Sprite empty_img)? Stock { get; init; }
}

/// <summary>A shelf slot. While its good is to be had, it keeps exactly one copy of it lying ready.</summary>
/// <param name="worktop">The parent of all that comes and goes in this kitchen.</param>
public abstract class generateMainToppings(Offer offer, SceneObject worktop) : Behaviour
{
    SceneObject? copy;

    protected internal override void Update()
    {
        // Only what can run out needs watching while its copy lies here.
        if (offer.Stock is null && copy.Exists() || !Keys.GetBool(offer.Flag)) return;

        if (offer.Stock is var (stock, empty_img) && Keys.GetInt(stock) <= 0)
        {
            Object.Sprite = empty_img;
            return;
        }

        Object.Sprite = offer.fill_img;
        if (copy.Exists()) return;
        if (copy is not null) Object.Animator.Play(Clips.Squash);
        copy = worktop.Add(offer.Template());
        copy.WorldPosition = Object.WorldPosition;
    }
}

public sealed class generateMainToppings_ravovo(Offer offer, SceneObject worktop) : generateMainToppings(offer, worktop);

public sealed class generateMainToppings_casino(Offer offer, SceneObject worktop) : generateMainToppings(offer, worktop);

public sealed class generateMainToppings_pool(Offer offer, SceneObject worktop) : generateMainToppings(offer, worktop);
