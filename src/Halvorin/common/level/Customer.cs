namespace Halvorin.Common;

/// <summary>A customer as the kitchens see one. Its object is tagged "customer" and has the child "order".</summary>
public abstract class Customer : Behaviour
{
    public const float maxTym = 100;

    /// <summary>Patience. It may pass <see cref="maxTym"/>.</summary>
    public float currentTym { get; set; } = maxTym;

    /// <summary>The order bubble, whose children include the order items.</summary>
    public SceneObject Bubble => field ??= Object["order"];

    /// <summary>Cheers the customer up for something that was served.</summary>
    public virtual void RaisePatience() => currentTym += currentTym >= 80 ? 5 : 20;

    /// <summary>Takes one of the order items off the bubble as served.</summary>
    public virtual void Receive(SceneObject orderItem)
    {
        orderItem.Tag = Tags.Served(orderItem.Tag);
        orderItem.Hide();
    }
}
