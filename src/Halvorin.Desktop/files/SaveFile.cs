/*
 * Keeps the game's keys as JSON, with the previous version as a backup. A write finishes a draft
 * first, then renames the current file to the backup and the draft to the current file. A read
 * tries the current file, then the backup, and renames one it can't use to a free numbered name.
 * Keys are split by value type into three sections on writing and merged again on reading.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Halvorin.Desktop.Files;

/// <summary>save.json and its backup. Wherever a write is cut short, the next read gives the old keys or the new ones.</summary>
public sealed class SaveFile(DataFolder folder)
{
    const string DraftName = "save.json.tmp";

    /// <summary>
    /// Reading and writing share these options so that the names match. NaN and the infinities have
    /// no JSON number form, so they are stored as strings such as "NaN".
    /// </summary>
    static readonly JsonSerializerOptions Format = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        WriteIndented = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    readonly string current = folder.PathOf("save.json");
    readonly string backup = folder.PathOf("save.json.bak");
    readonly string draft = folder.PathOf(DraftName);

    /// <summary>The saved keys. A file that can't be read is kept under another name, and the player is told.</summary>
    public Dictionary<string, object> Read(Action<string> tell)
    {
        // The current file is tried first, so when both are damaged the message names that one.
        List<string> keptAside = [];
        // There is no current file between the two renames of a write; the backup then holds the old keys.
        Dictionary<string, object>? keys = ReadOrKeepAside(current, keptAside) ?? ReadOrKeepAside(backup, keptAside);
        if (keptAside.Count > 0)
        {
            string outcome = keys is null ? "A new game begins." : "Going on from the backup.";
            tell($"The saved game can't be read and is kept as {keptAside[0]}. {outcome}");
        }
        return keys ?? [];
    }

    public void Write(IReadOnlyDictionary<string, object> keys)
    {
        using (FileStream file = folder.OpenToWrite(DraftName, FileMode.Create))
        {
            JsonSerializer.Serialize(file, new Contents(Section<int>(keys), Section<float>(keys), Section<string>(keys)), Format);
            // The bytes must reach the disk before the renames, or a power cut could leave the
            // current name on an incomplete file.
            file.Flush(flushToDisk: true);
        }
        // With no current file, after a first start or a write cut between the renames, the backup
        // stays as it is.
        if (File.Exists(current)) File.Move(current, backup, overwrite: true);
        File.Move(draft, current, overwrite: true);
    }

    static SortedDictionary<string, T> Section<T>(IReadOnlyDictionary<string, object> keys) =>
        new(keys.Where(key => key.Value is T).ToDictionary(key => key.Key, key => (T)key.Value), StringComparer.Ordinal);

    Dictionary<string, object>? ReadOrKeepAside(string path, List<string> keptAside)
    {
        if (!File.Exists(path)) return null;
        try
        {
            return Parse(File.ReadAllText(path));
        }
        catch (Exception error) when (error is JsonException || DataFolder.IsDiskTrouble(error))
        {
            keptAside.Add(KeepAside(path));
            return null;
        }
    }

    static Dictionary<string, object> Parse(string json)
    {
        var contents = JsonSerializer.Deserialize<Contents>(json, Format);
        // An object with none of the three sections, such as {}, counts as damaged, while one with
        // an empty section is a valid save without keys.
        if (contents is null or (null, null, null)) throw new JsonException("It holds no keys.");

        Dictionary<string, object> keys = [];
        Add(contents.Ints);
        Add(contents.Floats);
        Add(contents.Strings);
        return keys;

        void Add<T>(SortedDictionary<string, T>? section)
        {
            foreach (var (key, value) in section ?? []) keys[key] = value ?? throw new JsonException($"\"{key}\" has no value.");
        }
    }

    string KeepAside(string path)
    {
        // If save.damaged-1.json exists, the next is save.damaged-2.json, so earlier damaged saves
        // are kept.
        string name = Enumerable.Range(1, int.MaxValue)
            .Select(number => $"save.damaged-{number}.json")
            .First(file => !Path.Exists(folder.PathOf(file)));
        try
        {
            File.Move(path, folder.PathOf(name));
            return name;
        }
        catch (Exception error) when (DataFolder.IsDiskTrouble(error))
        {
            // Going on would let the next write rename the unreadable file over the backup.
            throw new LaunchException($"Halvorin can neither read nor move {path}. Another program may be holding it.", error);
        }
    }

    sealed record Contents(
        SortedDictionary<string, int>? Ints, SortedDictionary<string, float>? Floats, SortedDictionary<string, string>? Strings);
}
