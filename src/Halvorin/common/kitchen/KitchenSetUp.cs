namespace Halvorin.Common;

/// <summary>A piece of a kitchen that comes from the store, and what stands in for it until then. Either may be absent.</summary>
/// <param name="Key">The key that the purchase raises: a bought flag or a count.</param>
/// <param name="Needs">The value from which the piece is owned.</param>
public sealed record Fitting(string Key, int Needs, SceneObject? Equipment, SceneObject? Lock)
{
    /// <summary>Shows the piece if it is owned, and its lock if not.</summary>
    public void Fit(KeyValueStore keys)
    {
        bool isOwned = keys.GetInt(Key) >= Needs;
        Equipment?.Active = isOwned;
        Lock?.Active = !isOwned;
    }
}

/// <summary>Shows what the player owns and locks the rest: at the start, and whenever the in-level store closes.</summary>
public abstract class KitchenSetUp(LevelState level, IReadOnlyList<Fitting> fittings) : Behaviour
{
    int storeClosings;

    protected internal override void Start() => initialise_items();

    protected internal override void Update()
    {
        if (storeClosings != level.StoreClosings) initialise_items();
    }

    protected void initialise_items()
    {
        storeClosings = level.StoreClosings;
        foreach (Fitting fitting in fittings)
        {
            SceneObject? shownLock = fitting.Lock is { Active: true } ? fitting.Lock : null;
            fitting.Fit(Keys);
            if (shownLock is { Active: false } && Stage.TimeScale == 0) Celebrate(shownLock);
        }
    }

    // The store closes onto the pause prompt, so the sparkles wait until play goes on.
    void Celebrate(SceneObject where)
    {
        SceneObject sparkles = Effects.Sparkles(where.Position);
        sparkles.Order = Layer.Effect;
        Effects.Play(where.Parent ?? Object, sparkles);
    }
}
