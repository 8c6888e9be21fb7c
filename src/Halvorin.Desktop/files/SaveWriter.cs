using System.Collections.Concurrent;

namespace Halvorin.Desktop.Files;

/// <summary>Takes each step's changes to the disk, on a thread of its own. Disposing waits until all have been written.</summary>
public sealed class SaveWriter : ISaveWriter, IDisposable
{
    readonly BlockingCollection<IReadOnlyDictionary<string, object?>> steps = [];
    readonly SaveFile file;
    readonly Dictionary<string, object> keys;
    readonly Action<string> tell;
    readonly Thread thread;
    bool isBehind, hasComplained;

    public SaveWriter(SaveFile file, IReadOnlyDictionary<string, object> saved, Action<string> tell)
    {
        this.file = file;
        this.tell = tell;
        keys = new(saved);
        thread = new(Work) { Name = "save", IsBackground = true };
        thread.Start();
    }

    public void Write(IReadOnlyDictionary<string, object?> changes) => steps.Add(changes);

    public void Dispose()
    {
        steps.CompleteAdding();
        if (Thread.CurrentThread != thread) thread.Join();
    }

    void Work()
    {
        foreach (var changes in steps.GetConsumingEnumerable())
        {
            Apply(changes);
            while (steps.TryTake(out var later)) Apply(later);
            Save();
        }
        if (isBehind) Save();
    }

    void Apply(IReadOnlyDictionary<string, object?> changes)
    {
        foreach (var (key, value) in changes)
        {
            if (value is null) keys.Remove(key);
            else keys[key] = value;
        }
    }

    // Every write holds all the keys, so the first one that succeeds makes up for those that failed.
    void Save()
    {
        try
        {
            file.Write(keys);
            isBehind = false;
        }
        catch (Exception error) when (DataFolder.IsDiskTrouble(error))
        {
            if (!hasComplained) tell("Your progress can't be saved just now. Is the disk full?");
            isBehind = hasComplained = true;
        }
    }
}
