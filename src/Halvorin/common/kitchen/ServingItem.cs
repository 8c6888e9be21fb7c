namespace Halvorin.Common;

/// <summary>How a held item throbs: its scale at the press, then two scales in turn, half a second each.</summary>
public readonly record struct Pulse(float Pressed, float First, float Second);

/// <summary>The values in which the kinds of serving item differ.</summary>
public sealed record Handling
{
    public required Pulse Pulse { get; init; }
    public required int DragOrder { get; init; }

    /// <summary>How far above the pointer it rides.</summary>
    public required float Lift { get; init; }

    /// <summary>On its way home it covers this share of the distance left in a second.</summary>
    public float GlideRate { get; init; } = 20;

    /// <summary>It is put home at the latest 0.3 s after its release.</summary>
    public bool Snaps { get; init; }

    public float DestroyDelay { get; init; }
    public bool RaisesPatience { get; init; } = true;

    /// <summary>A customer who doesn't want it turns it down with a sound and a vibration.</summary>
    public bool IsRefusedAloud { get; init; } = true;
}

/// <summary>Something that the player drags to a customer or into the dustbin, and that glides home from anywhere else.</summary>
public abstract class ServingItem(Handling handling) : Behaviour
{
    const float SnapSeconds = 0.3f;

    Vector2 initial_scale;
    int? layer;
    bool isCustomerCollide, isReturnBack;
    Customer? currentCustomer;

    /// <summary>The drop target: a matching order item, the dustbin, or whatever <see cref="Accepts"/> took.</summary>
    SceneObject? baked;

    /// <summary>The player is holding it.</summary>
    public bool isLifted { get; private set; }

    /// <summary>Only a ready item can be picked up.</summary>
    public virtual bool IsReady => true;

    /// <summary>Where it rests, among its parent's children.</summary>
    protected Vector2 initial_position { get; set; }

    /// <summary>A mere click leaves it where it is: lifted, it could reach a customer whom nobody meant to offer it.</summary>
    bool IsCarried => isLifted && Stage.Input.IsDragging;

    protected abstract LevelState Level { get; }

    protected abstract int DustbinFee { get; }

    protected virtual bool MayBeThrownAway => true;

    /// <summary>Whether it serves this order item, which is still wanted.</summary>
    protected abstract bool Matches(SceneObject orderItem);

    /// <summary>Whether it can be put on something that is neither a customer nor the dustbin.</summary>
    protected virtual bool Accepts(SceneObject other) => false;

    /// <summary>Puts it on what <see cref="Accepts"/> took.</summary>
    protected virtual void PutOn(SceneObject target) { }

    protected virtual void OnLifted() { }

    protected virtual void OnServed() { }

    protected virtual void OnThrownAway() { }

    protected virtual void OnHome() { }

    protected internal override void Start() => (initial_position, layer) = (Object.Position, Object.Order);

    protected internal override void Update()
    {
        if (!isReturnBack) return;
        Object.Position = Vector2.Lerp(Object.Position, initial_position, Math.Min(1, Stage.DeltaTime * handling.GlideRate));
        if (Object.Position.IsAt(initial_position)) ArriveHome();
    }

    protected internal override void OnPress()
    {
        if (!IsReady) return;
        (isLifted, isReturnBack, initial_scale) = (true, false, Object.Scale);
        StopRoutine(nameof(intial_position_assign));
        OnLifted();
        Sound.swithAudioSources(Sounds.PickUp);
        StartRoutine(scale_inOut());
    }

    protected internal override void OnDrag()
    {
        if (!IsCarried) return;
        Object.Order = handling.DragOrder;
        Object.WorldPosition = Stage.Input.PointerInWorld + new Vector2(0, handling.Lift);
    }

    protected internal override void OnContact(SceneObject other)
    {
        if (!IsCarried) return;
        if (other.TryGet<Customer>() is { } customer)
        {
            (isCustomerCollide, currentCustomer) = (true, customer);
            baked = OrderItemOf(customer) ?? baked;
        }
        else if (other.TryGet<Dustbin>() is { } dustbin)
        {
            if (!MayBeThrownAway) return;
            dustbin.Open();
            baked = other;
        }
        else if (Accepts(other)) baked = other;
    }

    protected internal override void OnContactEnd(SceneObject other)
    {
        baked = null;
        other.TryGet<Dustbin>()?.Close();
    }

    protected internal override void OnRelease()
    {
        if (!isLifted) return;
        SceneObject? target = baked;
        SetDown();

        if (target is not { IsShown: true }) GoBack();
        else if (target.TryGet<Dustbin>() is { } dustbin) ThrowInto(dustbin);
        else if (Tags.IsWanted(target.Tag) && target.Above<Customer>() is { } customer) Serve(customer, target);
        else if (Accepts(target)) PutOn(target);
        else GoBack();
    }

    protected internal override void OnCancel()
    {
        if (!isLifted) return;
        SetDown();
        isCustomerCollide = false;
        GoBack();
    }

    /// <summary>Takes it out of play.</summary>
    protected void UseUp()
    {
        Object.Hide();
        Object.Destroy(handling.DestroyDelay);
    }

    SceneObject? OrderItemOf(Customer customer)
    {
        IReadOnlyList<SceneObject> items = customer.Bubble.Children;
        for (int i = items.Count - 1; i >= 0; i--)
        {
            if (items[i].IsShown && Tags.IsWanted(items[i].Tag) && Matches(items[i])) return items[i];
        }
        return null;
    }

    void SetDown()
    {
        StopRoutine(nameof(scale_inOut));
        (isLifted, baked, Object.Scale) = (false, null, initial_scale);
    }

    void Serve(Customer customer, SceneObject orderItem)
    {
        Object.Order = layer;
        if (handling.RaisesPatience) customer.RaisePatience();
        customer.Receive(orderItem);
        Sound.swithAudioSources(Sounds.Served);
        OnServed();
        Level.Tell(Cue.ItemServed, Object);
        UseUp();
    }

    void ThrowInto(Dustbin dustbin)
    {
        // The customer who was last offered it is cheered all the same.
        if (handling.RaisesPatience && currentCustomer is { Object.IsDestroyed: false }) currentCustomer.RaisePatience();
        dustbin.Swallow(DustbinFee);
        OnThrownAway();
        UseUp();
    }

    void GoBack()
    {
        if (isCustomerCollide && handling.IsRefusedAloud)
        {
            Sound.PlaynotCompatible();
            if (Game.Flags.isVibration) Stage.Services.Device.Vibrate();
        }
        (isCustomerCollide, isReturnBack, Object.Order) = (false, true, layer);
        if (handling.Snaps) StartRoutine(intial_position_assign());
    }

    void ArriveHome()
    {
        (isReturnBack, Object.Position) = (false, initial_position);
        OnHome();
    }

    IEnumerable<Wait> intial_position_assign()
    {
        yield return Wait.Seconds(SnapSeconds);
        if (isReturnBack) ArriveHome();
    }

    IEnumerable<Wait> scale_inOut()
    {
        Object.Scale = initial_scale * handling.Pulse.Pressed;
        for (bool first = true; ; first = !first)
        {
            yield return Wait.Seconds(0.5f);
            Object.Scale = initial_scale * (first ? handling.Pulse.First : handling.Pulse.Second);
        }
    }
}
