namespace Halvorin.Platform;

/// <summary>How long a routine sleeps.</summary>
public readonly record struct Wait(int Steps, bool CountsGameTime)
{
    /// <summary>Until the next step, whatever the time scale.</summary>
    public static readonly Wait Frame = new(1, false);

    /// <summary>Game time: it stands still at time scale 0.</summary>
    public static Wait Seconds(float seconds) => seconds <= 0 ? Frame : new(Stage.StepsIn(seconds), true);

    /// <summary>For prompts and buttons, which move whatever the time scale.</summary>
    public static Wait RealSeconds(float seconds) => Seconds(seconds) with { CountsGameTime = false };
}

/// <summary>The waiting routines of a stage, oldest first.</summary>
sealed class Routines(Stage stage)
{
    readonly List<Routine> waiting = [];

    public void Start(Component owner, string name, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, name, steps.GetEnumerator());
        waiting.Add(routine);
        Resume(routine);
    }

    public void Stop(Component owner, string name)
    {
        foreach (Routine routine in waiting)
        {
            if (routine.Owner == owner && routine.IsCalled(name)) routine.IsStopped = true;
        }
    }

    public void RunDue()
    {
        for (int i = 0; i < waiting.Count; i++)
        {
            Routine routine = waiting[i];
            if (!routine.HasEnded && Now(routine.Steps.Current) >= routine.Due) Resume(routine);
        }
        waiting.RemoveAll(routine => routine.HasEnded);
    }

    void Resume(Routine routine)
    {
        if (routine.Steps.MoveNext()) routine.Due = Now(routine.Steps.Current) + routine.Steps.Current.Steps;
        else routine.IsStopped = true;
    }

    long Now(Wait wait) => wait.CountsGameTime ? stage.GameSteps : stage.Steps;

    sealed class Routine(Component owner, string call, IEnumerator<Wait> steps)
    {
        readonly int epoch = owner.Epoch;

        public Component Owner => owner;
        public IEnumerator<Wait> Steps => steps;
        public long Due { get; set; }
        public bool IsStopped { get; set; }
        public bool HasEnded => IsStopped || owner.Epoch != epoch;

        // The name is the text of the call that started it, less the arguments.
        public bool IsCalled(string name) =>
            call.StartsWith(name, StringComparison.Ordinal) && (call.Length == name.Length || call[name.Length] == '(');
    }
}
