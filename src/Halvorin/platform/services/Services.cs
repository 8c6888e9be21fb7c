namespace Halvorin.Platform;

/// <summary>All that a game is given of the world outside.</summary>
public sealed record Services
{
    /// <summary>The keys of earlier runs; each value is an int, a float or a string.</summary>
    public required IReadOnlyDictionary<string, object> Saved { get; init; }

    public required ISaveWriter SaveWriter { get; init; }
    public required Settings Settings { get; init; }
    public required TimeProvider Clock { get; init; }
    public required ILog Log { get; init; }
    public required ISpeaker Speaker { get; init; }
    public required IDevice Device { get; init; }
    public required IHost Host { get; init; }
    public required IWeb Web { get; init; }
    public required IAnalytics Analytics { get; init; }
    public required IDeviceDetails Details { get; init; }

    /// <summary>Without one, the built-in ad networks fill every request.</summary>
    public IAdSupply? AdSupply { get; init; }
}

public interface ISaveWriter
{
    /// <summary>Takes over the changes of one step, which must reach the disk together. A null value deletes its key.</summary>
    void Write(IReadOnlyDictionary<string, object?> changes);
}

public interface ILog
{
    void Error(string message);
}

public interface IDevice
{
    void Vibrate();

    /// <summary>Keeps the screen from going to sleep.</summary>
    void NeverSleep();

    /// <summary>Opens a web address; false when it can't be opened.</summary>
    bool OpenUrl(string address);

    void Quit();
}

/// <summary>The program around the game.</summary>
public interface IHost
{
    void hideSplashView();

    /// <summary>Sizes the room kept for ads beside the game. A host that keeps none, as on the desktop, ignores it.</summary>
    void setAdLayout(int width, int height) { }

    /// <summary>Offers a text for sharing.</summary>
    void ShareOption(string text);
}
