namespace Halvorin.Playtest.Players;

/// <summary>How the level stood at a moment: the clock, and the least patience of the guests who wait, if any do.</summary>
public readonly record struct Standing(int SecondsLeft, float? LeastPatience);

/// <summary>One showing of a hint, in seconds into the level. A hint left up at the level's end is never gone.</summary>
/// <param name="Dish">The dish that the hint teaches, if it teaches one.</param>
public sealed record HintRow(
    string Name, string? Dish, float Shown, Standing Came, float? Gone = null, Standing? Went = null);

/// <summary>A guest who left unserved, or without patience, while a hint was up.</summary>
public sealed record LostGuest(float At, string Hints, float Patience, int Served, int Ordered);

/// <summary>
/// Watches the chef's hints in the running level, step by step, from now until the level ends: when each came and went,
/// the guests lost meanwhile, and the clock's seconds that went in steps after one in which a hint was up. The hints that
/// are still up in the step before the end are left up, but for the newest if a move ended the level: that one was
/// answered, as the last coins of a level are collected under the hint that asks for them.
/// </summary>
public sealed class HintWatch
{
    readonly Playthrough play;
    readonly LevelController controller;
    readonly SceneObject panel;
    readonly LevelTutorial? tutorial;
    readonly Seat[] seats;
    readonly long start;
    readonly List<HintRow> rows = [];
    readonly List<LostGuest> lost = [];
    readonly Dictionary<string, int> open = [];
    readonly Dictionary<Diner, Visit> visits = [];
    string[] up = [];
    int secondsLeft, releases;
    bool hasStopped;

    public HintWatch(Playthrough play)
    {
        (this.play, controller, panel, start) = (play, play.Controller, play["UI Root"]["panel_tut"], play.Game.Steps);
        tutorial = panel.TryGet<LevelTutorial>();
        seats = [.. play.Game.Scenery.Tree().Select(thing => thing.TryGet<Seat>()).OfType<Seat>()];
        secondsLeft = controller.Clock.SecondsLeft;
        Note([.. Pupil.HintsOn(panel).Select(hint => hint.Name)], Now());
        play.Stepped += Look;
    }

    /// <summary>Every hint shown, in the order in which they came.</summary>
    public IReadOnlyList<HintRow> Rows => rows;

    public IReadOnlyList<LostGuest> Lost => lost;

    public int ClockSeconds { get; private set; }

    /// <summary>What the first guest to order asked for, if anybody ordered.</summary>
    public IReadOnlyList<string>? FirstOrder { get; private set; }

    /// <summary>The hints that were still up in the step before the level began to end.</summary>
    public IReadOnlyList<string> LeftUp { get; private set; } = [];

    /// <summary>When the watch stopped, in seconds into the level, and the clock then.</summary>
    public (float At, int SecondsLeft) Ended { get; private set; }

    float At => (float)(play.Game.Steps - start) / Stage.StepsPerSecond;

    /// <summary>Stops watching, with the hints that are up left up. The level's end stops it by itself.</summary>
    public void Stop()
    {
        if (hasStopped) return;
        play.Stepped -= Look;
        (LeftUp, Ended, hasStopped) = (up, (At, controller.Clock.SecondsLeft), true);
    }

    void Look()
    {
        bool isOver = controller.IsEnding || controller.Object.IsDestroyed;
        string[] now = isOver ? [] : [.. Pupil.HintsOn(panel).Select(hint => hint.Name)];
        int clock = controller.Clock.SecondsLeft;
        if (up.Length > 0 && clock < secondsLeft) ClockSeconds += secondsLeft - clock;
        secondsLeft = clock;
        foreach (Diner guest in Guests()) Follow(guest, now);

        if (isOver)
        {
            if (play.Releases != releases && open.Count > 0)
            {
                string answered = open.MaxBy(row => row.Value).Key;
                Close(answered, Now());
                up = [.. up.Where(name => name != answered)];
            }
            Stop();
            return;
        }
        releases = play.Releases;

        Note(now, Now());
    }

    /// <summary>Closes the rows of the hints that have gone, and opens those of the hints that have come.</summary>
    void Note(string[] now, Standing standing)
    {
        foreach (string name in up.Except(now)) Close(name, standing);
        foreach (string name in now.Except(up))
        {
            open[name] = rows.Count;
            rows.Add(new(name, tutorial?.Teaches?.Name, At, standing));
        }
        up = now;
    }

    IEnumerable<Diner> Guests() => seats.Select(seat => seat.Customer).OfType<Diner>();

    Standing Now()
    {
        float[] patience = [.. Guests().Where(guest => guest.Visit == Visit.Waiting).Select(guest => guest.currentTym)];
        return new(controller.Clock.SecondsLeft, patience.Length > 0 ? patience.Min() : null);
    }

    void Close(string hint, Standing standing)
    {
        rows[open[hint]] = rows[open[hint]] with { Gone = At, Went = standing };
        open.Remove(hint);
    }

    /// <summary>Counts the guest as lost on leaving so, with a hint up now or in the step before.</summary>
    void Follow(Diner guest, string[] now)
    {
        Visit before = visits.GetValueOrDefault(guest);
        visits[guest] = guest.Visit;
        if (guest.Visit == Visit.Waiting) FirstOrder ??= [.. guest.Items.Select(item => item.Name)];
        if (guest.Visit != Visit.Leaving || before == Visit.Leaving || guest.currentTym > 0 && guest.IsServedInFull) return;

        string[] hints = [.. up.Union(now)];
        if (hints.Length > 0) lost.Add(new(At, string.Join(", ", hints), guest.currentTym, guest.itemServed, guest.Items.Count));
    }
}
