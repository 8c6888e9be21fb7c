/*
 * Gathers each answer when it is asked for, from the assembly, the runtime, SDL or a small file.
 * Language takes the first locale that SDL prefers and looks it up in a fixed table. DeviceId
 * reads its file in the data folder, and writes it only when no identifier can be read there.
 */
using System.Runtime.InteropServices;
using Halvorin.Desktop.Files;
using static SDL.SDL3;

namespace Halvorin.Desktop;

/// <summary>Describes this installation, with nothing that could single out the computer or its owner.</summary>
public sealed class DeviceDetails(DataFolder folder) : IDeviceDetails
{
    static readonly Dictionary<string, string> Languages = new()
    {
        ["ar"] = "Arabic", ["cs"] = "Czech", ["da"] = "Danish", ["de"] = "German", ["el"] = "Greek", ["en"] = "English",
        ["es"] = "Spanish", ["fi"] = "Finnish", ["fr"] = "French", ["he"] = "Hebrew", ["hi"] = "Hindi", ["hu"] = "Hungarian",
        ["id"] = "Indonesian", ["it"] = "Italian", ["ja"] = "Japanese", ["ko"] = "Korean", ["nb"] = "Norwegian", ["nl"] = "Dutch",
        ["pl"] = "Polish", ["pt"] = "Portuguese", ["ro"] = "Romanian", ["ru"] = "Russian", ["sv"] = "Swedish", ["th"] = "Thai",
        ["tr"] = "Turkish", ["uk"] = "Ukrainian", ["vi"] = "Vietnamese", ["zh"] = "Chinese",
    };

    public string VersionName => typeof(DeviceDetails).Assembly.GetName().Version?.ToString(3) ?? "";
    public string Language => Languages.GetValueOrDefault(LanguageCode(), "Unknown");
    public string OsVersion => RuntimeInformation.OSDescription;
    public string Model => $"Desktop {RuntimeInformation.OSArchitecture}";
    public string ProductName => "Halvorin";

    /// <summary>A random identifier, made when it is first asked for and kept in the data folder.</summary>
    public string DeviceId
    {
        get
        {
            string path = folder.PathOf("installation-id.txt");
            // A missing file and one that doesn't parse end alike, with a new identifier written
            // over them. The assignment inside the string also sets id for the return below.
            if (!File.Exists(path) || !Guid.TryParse(File.ReadAllText(path), out Guid id))
                File.WriteAllText(path, $"{id = Guid.NewGuid():N}");
            return $"{id:N}";
        }
    }

    static unsafe string LanguageCode()
    {
        int count;
        SDL.SDL_Locale** locales = SDL_GetPreferredLocales(&count);
        // The text is copied into a managed string here, because SDL_free then releases the memory
        // behind it. Without a locale the table lookup fails, and Language says "Unknown".
        string? code = locales is not null && count > 0 ? Marshal.PtrToStringUTF8((nint)locales[0]->language) : null;
        SDL_free(locales);
        return code ?? "";
    }
}
