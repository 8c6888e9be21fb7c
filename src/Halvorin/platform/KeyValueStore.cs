namespace Halvorin.Platform;

/// <summary>
/// All that outlives a run: a flat map of ints, floats and strings. A missing key reads as 0 or empty.
/// Booleans are the ints 1 and 0; arrays are in <see cref="StoredArrays"/>.
/// </summary>
public sealed class KeyValueStore(IReadOnlyDictionary<string, object> saved, ILog log)
{
    readonly Dictionary<string, object> values = new(saved);
    Dictionary<string, object?>? changes;

    internal ILog Log => log;

    public bool HasKey(string key) => values.ContainsKey(key);

    public void DeleteKey(string key)
    {
        if (values.Remove(key)) (changes ??= [])[key] = null;
    }

    public int GetInt(string key) => values.GetValueOrDefault(key) is int value ? value : 0;

    public float GetFloat(string key) => values.GetValueOrDefault(key) is float value ? value : 0;

    public string GetString(string key) => values.GetValueOrDefault(key) as string ?? "";

    public bool GetBool(string key) => GetInt(key) == 1;

    public void SetInt(string key, int value) => Set(key, value);

    public void SetFloat(string key, float value) => Set(key, value);

    public void SetString(string key, string value) => Set(key, value);

    public void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);

    public void AddInt(string key, int amount) => SetInt(key, GetInt(key) + amount);

    /// <summary>Writes a first-run default: only when the key is missing.</summary>
    public void SetDefault(string key, int value)
    {
        if (!HasKey(key)) SetInt(key, value);
    }

    /// <inheritdoc cref="SetDefault(string, int)"/>
    public void SetDefault(string key, bool value) => SetDefault(key, value ? 1 : 0);

    /// <summary>Gives several keys the same first-run default.</summary>
    public void SetDefaults(int value, params ReadOnlySpan<string> keys)
    {
        foreach (string key in keys) SetDefault(key, value);
    }

    /// <summary>What has changed since the last call, or null when nothing has.</summary>
    internal Dictionary<string, object?>? TakeChanges()
    {
        var taken = changes;
        changes = null;
        return taken;
    }

    void Set<T>(string key, T value) where T : IEquatable<T>
    {
        if (values.GetValueOrDefault(key) is T old && old.Equals(value)) return;
        (changes ??= [])[key] = values[key] = value;
    }
}
