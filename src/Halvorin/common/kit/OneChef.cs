namespace Halvorin.Common;

/// <summary>
/// Keeps one chef in sight. A chef, or a speech box, steps out of view while a chef of another widget tree shows on a
/// higher layer, or on the same layer and came later: a prompt that brings a chef hides the chef of what lies beneath.
/// </summary>
public sealed class OneChef : Behaviour
{
    const float Seconds = 0.2f;

    readonly bool isChef;
    SceneObject? tree;
    int layer;
    long arrival;
    float presence = 1;

    OneChef(bool isChef) => this.isChef = isChef;

    /// <summary>For a chef, before whom the chefs of lower prompts make way.</summary>
    public static OneChef Chef() => new(isChef: true);

    /// <summary>For what a chef says, which goes with him.</summary>
    public static OneChef Words() => new(isChef: false);

    protected override void OnEnable()
    {
        (tree, layer, arrival) = (TreeOf(Object), LayerOf(Object), Game.Chefs.Arrive(isChef ? this : null));
        presence = IsOutshone() ? 0 : 1;
    }

    protected override void OnDisable() => Game.Chefs.Leave(this);

    protected internal override void Animate() =>
        presence = Math.Clamp(presence + (IsOutshone() ? -1 : 1) * Stage.StepSeconds / Seconds, 0, 1);

    protected internal override void Bend(ref Pose pose)
    {
        if (presence < 1) pose = pose with { Alpha = pose.Alpha * Ease.InOut(presence) };
    }

    bool IsOutshone()
    {
        IReadOnlyList<OneChef> chefs = Game.Chefs.InSight;
        for (int i = 0; i < chefs.Count; i++)
        {
            OneChef chef = chefs[i];
            if (chef.tree != tree && (chef.layer > layer || chef.layer == layer && chef.arrival > arrival)) return true;
        }
        return false;
    }

    static SceneObject TreeOf(SceneObject thing) => IsTop(thing) ? thing : TreeOf(thing.Parent!);

    /// <summary>The draw order that the object takes, as the painter finds it.</summary>
    static int LayerOf(SceneObject thing) => thing.Order ?? (IsTop(thing) ? 0 : LayerOf(thing.Parent!));

    static bool IsTop(SceneObject thing) => thing.IsWidgetRoot || thing.Parent is null;
}

/// <summary>The chefs in sight, and a count of arrivals that tells which came later.</summary>
public sealed class ChefRoster
{
    readonly List<OneChef> inSight = [];
    long arrivals;

    internal IReadOnlyList<OneChef> InSight => inSight;

    internal long Arrive(OneChef? chef)
    {
        if (chef is not null) inSight.Add(chef);
        return ++arrivals;
    }

    internal void Leave(OneChef chef) => inSight.Remove(chef);
}
