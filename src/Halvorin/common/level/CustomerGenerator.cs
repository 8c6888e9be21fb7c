namespace Halvorin.Common;

/// <summary>What a generator has to work with.</summary>
/// <param name="Seats">The seats that this level uses, in the order in which they open.</param>
/// <param name="Looks">How many different customers the room's cast has.</param>
/// <param name="NewCustomer">Makes the customer object for a seat and a look, counted from 1.</param>
public sealed record DiningRoom(IReadOnlyList<Seat> Seats, int Looks, Func<Seat, int, SceneObject> NewCustomer);

/// <summary>Opens a room's seats one after another, and sends customers to them until the level's quota is used up.</summary>
public abstract class CustomerGenerator(DiningRoom room) : Behaviour
{
    /// <summary>The seconds before each seat opens, counted from the seat before it.</summary>
    static readonly int[] OpeningWaits = [2, 3, 5, 6];

    /// <summary>The look of the next customer.</summary>
    int characterImgNo;

    bool isClosed;

    public IReadOnlyList<Seat> Seats => room.Seats;

    /// <summary>The customers taken from the quota so far.</summary>
    protected int currentNoOfCustomers { get; private set; }

    protected abstract LevelState Level { get; }

    protected abstract int Quota { get; }

    /// <summary>The look of the first customer while the tutorial is pending, if it is fixed.</summary>
    protected abstract int? TutorialLook { get; }

    /// <summary>Nobody waits in this room, and no payment lies in it.</summary>
    public bool AllEmpty()
    {
        for (int i = 0; i < Seats.Count; i++)
        {
            if (!Seats[i].IsEmpty) return false;
        }
        return true;
    }

    /// <summary>The seconds from calling a seat's next customer until they come.</summary>
    protected abstract float WaitAt(Seat seat);

    /// <summary>Brings a customer who has just been made into the room.</summary>
    protected abstract void Welcome(Diner customer);

    /// <summary>Looks after one customer for a frame in which the game is not frozen.</summary>
    protected abstract void Attend(Diner customer);

    protected internal override void Start()
    {
        int drawn = Stage.Random.Next(1, 10);
        characterImgNo = (Level.IsTutorialPending ? TutorialLook : null) ?? (drawn > room.Looks ? 1 : drawn);
        StartRoutine(generate_customer());
    }

    protected internal override void Update()
    {
        if (!isClosed && (Level.isLevelComplete || manager.isTimeOut)) stopCouroutine();
        if (Level.isStoreOpenInGamePlay) return;
        for (int i = 0; i < Seats.Count; i++)
        {
            if (Seats[i].Customer is { } customer) Attend(customer);
        }
    }

    protected void CallNext(Seat seat)
    {
        if (!isClosed) StartRoutine(generate_customer(seat));
    }

    /// <summary>Closes the room: nobody else comes, and whoever is in it is gone a second later.</summary>
    void stopCouroutine()
    {
        isClosed = true;
        StopRoutine(nameof(generate_customer));
        foreach (Seat seat in Seats) seat.Customer?.Dismiss(1);
    }

    /// <summary>Waits so many seconds of game time in which no lesson holds the arrivals.</summary>
    IEnumerable<Wait> Unheld(float seconds)
    {
        var step = new Wait(1, CountsGameTime: true);
        for (int left = Stage.StepsIn(seconds); left > 0;)
        {
            yield return step;
            if (!Level.IsHeldForLesson) left--;
        }
    }

    IEnumerable<Wait> generate_customer()
    {
        for (int i = 0; i < Seats.Count; i++)
        {
            foreach (Wait wait in Unheld(OpeningWaits[i])) yield return wait;
            CallNext(Seats[i]);
        }
    }

    IEnumerable<Wait> generate_customer(Seat seat)
    {
        foreach (Wait wait in Unheld(WaitAt(seat))) yield return wait;
        if (currentNoOfCustomers >= Quota) yield break;

        currentNoOfCustomers++;
        var customer = Object.Add(room.NewCustomer(seat, characterImgNo)).Get<Diner>();
        characterImgNo = characterImgNo % room.Looks + 1;
        seat.Fill(customer);
        Welcome(customer);
    }
}
