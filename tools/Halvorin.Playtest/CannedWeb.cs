namespace Halvorin.Playtest;

/// <summary>An ad server that answers at once with these texts; a request for which it has none fails.</summary>
public sealed class CannedWeb(string? banner = null, string? inter = null, string? reward = null) : IWeb
{
    /// <summary>Settings under which the game asks its ad server.</summary>
    public static readonly Settings Settings = new() { AdServerAddress = "http://ads.invalid" };

    public List<string> Asked { get; } = [];

    public IWebRequest Get(string address) => Post(address, []);

    public IWebRequest Post(string address, IReadOnlyList<KeyValuePair<string, string>> form)
    {
        Asked.Add(address);
        return new Done(Path.GetFileNameWithoutExtension(address) switch
        {
            nameof(banner) => banner,
            nameof(inter) => inter,
            nameof(reward) => reward,
            _ => null,
        });
    }

    sealed record Done(string? Reply) : IWebRequest
    {
        public bool IsDone => true;
    }
}
