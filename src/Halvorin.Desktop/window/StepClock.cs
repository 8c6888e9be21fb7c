namespace Halvorin.Desktop.Windowing;

/// <summary>Turns real time into fixed steps. It keeps to a timetable, so it needs no help from the display's refresh.</summary>
public sealed class StepClock
{
    const int MostStepsAtOnce = Stage.StepsPerSecond / 4;

    static readonly TimeSpan Step = TimeSpan.FromSeconds(1) / Stage.StepsPerSecond;

    TimeSpan? next;

    /// <summary>How long it is until a step is due.</summary>
    public TimeSpan Wait(TimeSpan now) => next > now ? next.Value - now : TimeSpan.Zero;

    /// <summary>Takes the steps that are due. Those that a long stall would add are given up.</summary>
    public int TakeSteps(TimeSpan now)
    {
        next ??= now;
        if (now < next) return 0;
        long due = 1 + (now - next.Value).Ticks / Step.Ticks;
        next += Step * due;
        return (int)Math.Min(due, MostStepsAtOnce);
    }

    /// <summary>Stops counting until steps are next taken.</summary>
    public void Pause() => next = null;
}
