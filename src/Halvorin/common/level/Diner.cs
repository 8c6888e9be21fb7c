namespace Halvorin.Common;

public enum Mood { Happy, Normal, Sad }

/// <summary>How far a customer's stay has come.</summary>
public enum Visit { Arriving, Waiting, Leaving }

/// <summary>Whose voice a customer has.</summary>
public enum Voice { Boy, Girl, BabyBoy }

/// <summary>A customer's stay at a seat: the order, the patience that drains meanwhile, and the bill.</summary>
public abstract class Diner(Seat seat, Voice voice) : Customer
{
    const float TickSeconds = 0.1f;

    /// <summary>Less patience than this is only the rounding of the ticks, and counts as none.</summary>
    const float LeastPatience = 0.005f;

    /// <summary>At the time-out a smaller bill is the tip alone, and is not presented.</summary>
    const int LeastLateBill = 9;

    int totalAmount, tipAmount;
    bool hasSeenTimeOut, hasEverything, isReckoned;

    public Seat Seat => seat;

    public Visit Visit { get; private set; }

    public Mood Mood => currentTym > 60 ? Mood.Happy : currentTym > 20 ? Mood.Normal : Mood.Sad;

    /// <summary>The order items, served or not; none before the order is given.</summary>
    public IReadOnlyList<SceneObject> Items => Order.Items;

    public int itemServed { get; private set; }

    public bool IsServedInFull => itemServed > 0 && chkRemainingItems() == 0;

    /// <summary>The time until the object is removed has begun to run.</summary>
    public bool IsDismissed { get; private set; }

    protected Voice Voice => voice;

    /// <summary>Full patience lasts ten times this many seconds.</summary>
    protected float customerWaitingTime { get; set; } = 3;

    protected abstract LevelState Level { get; }

    /// <summary>What a customer with plenty of patience left adds to the level bonus.</summary>
    protected abstract int Bonus { get; }

    protected virtual bool IsPatienceHeld => Level.isStoreOpenInGamePlay || Level.IsHeldForLesson;

    /// <summary>Whether the time-out makes this customer work out a bill.</summary>
    protected virtual bool OwesAtTimeOut => Visit == Visit.Waiting;

    CustomerOrder Order => field ??= Bubble.Get<CustomerOrder>();

    /// <summary>How many of the order items are still wanted.</summary>
    public int chkRemainingItems() => Items.Count - itemServed;

    /// <summary>Shows the order bubble, and begins to wait.</summary>
    public void GiveOrder()
    {
        Visit = Visit.Waiting;

        // Saying hello aloud takes a point of patience.
        if (Game.Flags.isSound && currentTym == maxTym) currentTym--;
        Object.TouchArea!.Enabled = true;
        Bubble.Show();
        OnOrdered();
        StartRoutine(customerTymCounter());
        Level.Tell(Cue.OrderShown, Object);
    }

    public override void Receive(SceneObject orderItem)
    {
        base.Receive(orderItem);
        itemServed++;
        Order.TickOff(orderItem);
    }

    /// <summary>Removes the customer after so many seconds, fading whatever still shows by then.</summary>
    public void Dismiss(float seconds)
    {
        if (IsDismissed) return;
        IsDismissed = true;
        Object.Add(new Animator(Clips.FadeOut.After(seconds - Clips.FadeOut.Seconds)));
        Object.Destroy(seconds);
    }

    protected abstract int PriceOf(SceneObject orderItem);

    protected abstract void OnOrdered();

    /// <summary>The order is complete or the patience is gone: time for a last word.</summary>
    protected abstract void OnWaitOver();

    protected virtual void OnPatienceTick() { }

    /// <summary>Once for each customer, when the bill is first worked out.</summary>
    protected virtual void OnReckoned(int tip) { }

    protected virtual void OnLeaving() { }

    protected void Grumble()
    {
        if (voice == Voice.Girl) Sound.PlayGirlloss();
        else Sound.PlayBoyloss();
    }

    protected internal override void Update()
    {
        if (manager.isTimeOut && !hasSeenTimeOut && currentTym > 0)
        {
            hasSeenTimeOut = true;
            if (OwesAtTimeOut && chkAmount() >= LeastLateBill) Leave();
        }
        if (Visit != Visit.Waiting) return;

        if (currentTym > 0 && !hasEverything)
        {
            // The bill follows the last item by a frame.
            hasEverything = IsServedInFull;
            return;
        }
        OnWaitOver();
        chkAmount();
        Leave();
    }

    /// <summary>Works out the bill afresh. A late delivery can bring a second call, which earns no second bonus.</summary>
    int chkAmount()
    {
        tipAmount = currentTym switch { > 80 => 8, > 60 => 5, >= 40 => 3, _ => 0 };
        totalAmount = Items.Where(item => Tags.IsServed(item.Tag)).Sum(PriceOf) + tipAmount;
        if (IsServedInFull) Level.customerServed++;
        if (!isReckoned)
        {
            isReckoned = true;
            if (currentTym > 80) Level.bonus_amount += Bonus;
            OnReckoned(tipAmount);
        }
        return totalAmount;
    }

    void Leave()
    {
        Visit = Visit.Leaving;
        StopRoutine(nameof(customerTymCounter));
        Object.TouchArea!.Enabled = false;
        Bubble.Hide();
        OnLeaving();

        if (totalAmount == 0) seat.Free();
        else Object.Parent!.Adopt(Object["customerPayment"]).Get<Payment>().Present(totalAmount, tipAmount);
    }

    IEnumerable<Wait> customerTymCounter()
    {
        yield return Wait.Frame;
        while (true)
        {
            yield return Wait.Seconds(TickSeconds);
            if (!IsPatienceHeld) currentTym -= 1 / customerWaitingTime;
            if (currentTym < LeastPatience) currentTym = 0;
            OnPatienceTick();
        }
    }
}
