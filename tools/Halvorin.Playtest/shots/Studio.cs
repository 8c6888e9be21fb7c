namespace Halvorin.Playtest.Shots;

/// <summary>One subject's pictures for the <c>shots</c> verb, which finds every class that implements this.</summary>
public interface IShotList
{
    void Take(IStudio studio);
}

public interface IStudio
{
    int Seed { get; }

    /// <summary>Writes what the game shows now to <paramref name="name"/>.png.</summary>
    void Snap(Game game, string name);
}
