namespace Halvorin.Common;

/// <summary>A place at the counter. Its object's tag is its state: "empty", "filled" or "customerDone".</summary>
/// <param name="number">Its number in its room, from 1.</param>
public sealed class Seat(int number) : Component
{
    public int Number => number;

    /// <summary>Nobody waits here, and no payment lies here.</summary>
    public bool IsEmpty => Object.Tag == Tags.Empty;
}
