namespace Halvorin.Platform;

/// <summary>Sends requests without ever making the game wait.</summary>
public interface IWeb
{
    IWebRequest Get(string address);

    /// <summary>Posts a URL-encoded form, with its fields in the order given.</summary>
    IWebRequest Post(string address, IReadOnlyList<KeyValuePair<string, string>> form);
}

/// <summary>A request under way. The game looks at it once a step, which is how its reply reaches the game thread.</summary>
public interface IWebRequest
{
    bool IsDone { get; }

    /// <summary>The reply's text; null until it is done, and when it has failed.</summary>
    string? Reply { get; }
}
