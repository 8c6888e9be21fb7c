namespace Halvorin.Common;

/// <summary>A place at the counter. Its object's tag is its state: "empty", "filled" or "customerDone".</summary>
/// <param name="number">Its number in its room, from 1.</param>
public sealed class Seat(int number) : Component
{
    public int Number => number;

    /// <summary>Nobody waits here, and no payment lies here.</summary>
    public bool IsEmpty => Object.Tag == Tags.Empty;

    /// <summary>Whoever was last sent to this seat, from their arrival until they are gone.</summary>
    public Diner? Customer { get => field is { Object.IsDestroyed: false } ? field : null; private set; }

    /// <summary>The payment that waits here to be collected.</summary>
    public Payment? Payment { get; private set; }

    public void Fill(Diner customer) => (Object.Tag, Customer) = (Tags.Filled, customer);

    public void Bill(Payment payment) => (Object.Tag, Payment) = (Tags.CustomerDone, payment);

    public void Free() => (Object.Tag, Payment) = (Tags.Empty, null);
}
