/*
 * Starts from default settings and overwrites, by reflection, each property for which the player's
 * JSON holds a usable value. The parse and the check of the root come before the first property is
 * set, so a failure there leaves the defaults whole. After that each entry is accepted or refused
 * by itself, and the refused names are gathered into one message.
 */
using System.Reflection;
using System.Text.Json;

namespace Halvorin.Desktop.Files;

/// <summary>The optional settings.json, which may hold any property of <see cref="Settings"/>.</summary>
public static class SettingsFile
{
    const string Name = "settings.json";

    static readonly JsonDocumentOptions HandWritten =
        new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };

    /// <summary>The settings. Whatever is wrong in the file keeps its default, and is named to the player in one line.</summary>
    public static Settings Read(DataFolder folder, Action<string> tell)
    {
        var settings = new Settings();
        if (!File.Exists(folder.PathOf(Name))) return settings;
        try
        {
            using var json = JsonDocument.Parse(File.ReadAllText(folder.PathOf(Name)), HandWritten);
            if (json.RootElement.ValueKind != JsonValueKind.Object) throw new JsonException();

            // Building the array is what runs TrySet on each entry, so the settings are filled in
            // here, in file order.
            string[] refused =
                [.. json.RootElement.EnumerateObject().Where(entry => !TrySet(settings, entry)).Select(entry => entry.Name)];
            if (refused.Length > 0) tell($"{Name}: ignoring {string.Join(", ", refused)} (unknown name or bad value).");
        }
        catch (Exception error) when (error is JsonException || DataFolder.IsDiskTrouble(error))
        {
            tell($"{Name} can't be read, so the defaults are used.");
        }
        return settings;
    }

    static bool TrySet(Settings settings, JsonProperty entry)
    {
        const BindingFlags AnyCase = BindingFlags.Public | BindingFlags.Instance | BindingFlags.IgnoreCase;
        // Case is ignored, so two spellings of a name reach the same property and the later valid
        // one wins.
        if (typeof(Settings).GetProperty(entry.Name, AnyCase) is not { CanWrite: true } property) return false;
        try
        {
            object? value = entry.Value.Deserialize(property.PropertyType, JsonSerializerOptions.Web);
            bool isBadAddress = property.Name.EndsWith("Address") && value is string { Length: > 0 } text
                && !WebAddress.IsValid(text);
            // A JSON null is refused like a bad value, so it can't clear a default.
            if (value is null || isBadAddress) return false;
            property.SetValue(settings, value);
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }
}
