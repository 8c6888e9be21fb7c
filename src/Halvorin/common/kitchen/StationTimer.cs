namespace Halvorin.Common;

/// <summary>Counts the seconds of something cooking, filling or burning.</summary>
/// <param name="target">Read at every tick, so that an upgrade bought meanwhile counts at once.</param>
/// <param name="isHeld">A tick is not counted while this holds, as it does in the gameplay freeze.</param>
public sealed class StationTimer(Func<int> target, Func<bool> isHeld)
{
    public int Count { get; set; }

    /// <summary>How far it has come, from 0 to 1, for a dial or a rising fill.</summary>
    public float Progress => Math.Clamp(Count / (target() + 1f), 0, 1);

    /// <summary>Ticks once a second. It compares before it counts, so it is done after target + 1 seconds.</summary>
    public IEnumerable<Wait> Run(Action done)
    {
        Count = 0;
        while (true)
        {
            yield return Wait.Seconds(1);
            if (Count >= target()) break;
            if (!isHeld()) Count++;
        }
        done();
    }
}
