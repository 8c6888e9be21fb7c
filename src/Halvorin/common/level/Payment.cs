using System.Globalization;

namespace Halvorin.Common;

/// <summary>An amount that an object carries: the bill on a payment, the tip on its child "tip".</summary>
public sealed class TextValue : Component
{
    public int Amount { get; set; }

    public string text => Amount.ToString(CultureInfo.InvariantCulture);
}

/// <summary>The money that a billed customer leaves. It holds the seat until a tap, or the time-out, collects it.</summary>
public abstract class Payment(Seat seat, tip tipLabel) : Behaviour
{
    const float LateCollectionSeconds = 1.5f, AfterglowSeconds = 0.3f;

    /// <summary>The level-cash figure climbs by this much in a frame.</summary>
    const int CountStep = 7;

    /// <summary>This payment's share in the level's two running counts.</summary>
    int stillCounting, totalCounted;

    State state;
    bool hasSeenTimeOut;

    enum State { Waiting, Counting, Banked, Settled }

    public int Bill => Object.Get<TextValue>().Amount;

    public int Tip => TipValue.Amount;

    protected abstract LevelState Level { get; }

    TextValue TipValue => Object["tip"].Get<TextValue>();

    /// <summary>Lays the payment on the counter.</summary>
    public void Present(int bill, int tip)
    {
        (Object.Name, Object.Get<TextValue>().Amount, TipValue.Amount) = ($"{seat.Number}", bill, tip);
        Object["money/Label"].Label.Show(bill);
        seat.Bill(this);
        Object.Show();
        Level.Tell(Cue.BillShown, Object);
    }

    protected virtual void OnCollected() { }

    /// <summary>The count-up is over, and the bill is in total cash.</summary>
    protected virtual void OnBanked() { }

    /// <summary>A moment after the banking, as the payment goes away.</summary>
    protected virtual void OnSettled() { }

    protected internal override void OnPress()
    {
        if (Collect()) Level.Tell(Cue.BillCollected, Object);
    }

    protected internal override void Update()
    {
        if (!manager.isTimeOut || hasSeenTimeOut) return;
        hasSeenTimeOut = true;
        StartRoutine(time_out_CashClick());
    }

    // Also when the scene is left in the middle of the count-up: what was collected is never lost.
    protected override void OnDisable()
    {
        if (state == State.Counting) Bank();
        if (state != State.Banked) return;
        state = State.Settled;
        OnSettled();
    }

    bool Collect()
    {
        if (state != State.Waiting) return false;
        state = State.Counting;
        Sound.PlayCoinCollect();
        Level.currentCashAmount += Bill;
        seat.Free();
        Object.TouchArea!.Enabled = false;
        Object["money"].Hide();
        SceneObject burst = Object.Parent!.Adopt(Object["partical"]);
        burst.Show();
        burst.Destroy(FlyingMoney.LongestFlight);
        if (Tip > 0) tipLabel.Show($"Tip + {TipValue.text}");
        OnCollected();
        StartRoutine(cashIncrease());
        return true;
    }

    void Bank()
    {
        state = State.Banked;
        Count(left: 0, counted: 0);
        manager.totalCash += Bill;
        OnBanked();
    }

    void Count(int left, int counted)
    {
        Level.CashStillCounting += left - stillCounting;
        Level.TotalCashCounted += counted - totalCounted;
        (stillCounting, totalCounted) = (left, counted);
    }

    IEnumerable<Wait> time_out_CashClick()
    {
        yield return Wait.Seconds(LateCollectionSeconds);
        Collect();
    }

    IEnumerable<Wait> cashIncrease()
    {
        Count(left: Bill, counted: 0);
        yield return Wait.Frame;
        for (int frame = 1; frame <= Bill / CountStep + 1; frame++)
        {
            yield return Wait.Frame;
            Count(left: Bill - (frame * CountStep - 1), counted: frame);
        }
        Bank();
        yield return Wait.Seconds(AfterglowSeconds);
        Object.Hide();
        Object.Destroy(1);
    }
}

/// <summary>A seat's tip label, which floats up for a second.</summary>
public sealed class tip : Component
{
    public const float Seconds = 1;

    public void Show(string text)
    {
        Object.Label.Text = text;
        Object.Replay();
        StartRoutine(tipAnim1());
    }

    IEnumerable<Wait> tipAnim1()
    {
        yield return Wait.Seconds(Seconds);
        Object.Hide();
    }
}
