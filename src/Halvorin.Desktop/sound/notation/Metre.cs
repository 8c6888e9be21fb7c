namespace Halvorin.Desktop.Audio;

/// <summary>How a tune's steps fall in time.</summary>
/// <param name="Swing">How late every second step comes, as a share of a step.</param>
sealed record Metre(float Tempo, int BeatsPerBar, int StepsPerBeat, float Swing)
{
    public int StepsPerBar => BeatsPerBar * StepsPerBeat;

    public static Metre Read(Line heading) => new(
        heading.TakeNumber("tempo") ?? throw heading.Fault("a tune needs a tempo"),
        (int)(heading.TakeNumber("beats") ?? 4),
        (int)(heading.TakeNumber("steps") ?? 2),
        heading.TakeNumber("swing") ?? 0);

    public float TimeOf(int step) => (step + step % 2 * Swing) * 60 / Tempo / StepsPerBeat;

    public float SecondsHeld(int step, int steps) => TimeOf(step % 2 + steps) - TimeOf(step % 2);
}
