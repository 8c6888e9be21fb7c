namespace Halvorin.Platform;

public interface IAnalytics
{
    /// <summary>Records an event; each value is a text or a number.</summary>
    void Send(string name, IReadOnlyDictionary<string, object> values);
}
