using System.Text.RegularExpressions;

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
    /// <param name="name">The subject and then the detail, in lower case with hyphens: "store-main-hint".</param>
    void Snap(Game game, string name);
}

static class ShotName
{
    /// <summary>An object's name as part of a shot's: "Buy_redSas" gives "buy-red-sas".</summary>
    public static string Of(string objectName) =>
        Regex.Replace(objectName, "[_ ]|(?<=[a-z])(?=[A-Z])", "-").ToLowerInvariant();
}
