using System.Collections.Concurrent;
using System.Text.Json;

namespace Halvorin.Desktop.Files;

/// <summary>
/// analytics.jsonl: one event a line, written on a thread of its own. When the file is full its older half goes.
/// Disposing waits until all have been written.
/// </summary>
public sealed class AnalyticsLog : IAnalytics, IDisposable
{
    public const int LargestSize = 256 * 1024;

    /// <summary>Events beyond so many are dropped, rather than piled up behind a disk that hangs.</summary>
    const int LongestQueue = 4096;

    readonly BlockingCollection<Entry> entries = new(LongestQueue);
    readonly DataFolder folder;
    readonly TimeProvider clock;
    readonly Thread thread;

    public AnalyticsLog(DataFolder folder, TimeProvider clock)
    {
        (this.folder, this.clock) = (folder, clock);
        thread = new(Work) { Name = "analytics", IsBackground = true };
        thread.Start();
    }

    public void Send(string name, IReadOnlyDictionary<string, object> values) =>
        entries.TryAdd(new(clock.GetUtcNow(), name, values));

    public void Dispose()
    {
        entries.CompleteAdding();
        thread.Join();
    }

    void Work()
    {
        foreach (Entry entry in entries.GetConsumingEnumerable())
        {
            try
            {
                Append([.. JsonSerializer.SerializeToUtf8Bytes(entry, JsonSerializerOptions.Web), (byte)'\n']);
            }
            catch (Exception error) when (DataFolder.IsDiskTrouble(error))
            {
                // A lost event is no loss to the player, and the save's writer tells of a failing disk.
            }
        }
    }

    void Append(byte[] line)
    {
        using FileStream file = folder.OpenToWrite("analytics.jsonl", FileMode.OpenOrCreate);
        if (file.Length + line.Length > LargestSize) KeepNewerHalf(file);
        file.Seek(0, SeekOrigin.End);
        file.Write(line);
    }

    static void KeepNewerHalf(FileStream file)
    {
        byte[] tail = new byte[Math.Min(file.Length, LargestSize / 2)];
        file.Seek(-tail.Length, SeekOrigin.End);
        file.ReadExactly(tail);
        file.SetLength(0);
        file.Write(tail.AsSpan(Array.IndexOf(tail, (byte)'\n') + 1));
    }

    sealed record Entry(DateTimeOffset Time, string Event, IReadOnlyDictionary<string, object> Values);
}
