namespace Halvorin.Ads;

/// <summary>Network 6, where each full-screen ad is an object of its own. It has no banners.</summary>
public interface INet6
{
    const int Code = 6;

    bool IsInitialized { get; }

    void Initialize();

    INet6Ad CreateAd(string placement);
}

public interface INet6Ad : IDisposable
{
    event Action? Loaded, Failed;

    /// <summary>It ended as it should. A video that is broken off never raises this.</summary>
    event Action? Closed;

    /// <summary>It has left the screen, one way or the other.</summary>
    event Action? ActivityDestroyed;

    void Load();

    void Show();
}
