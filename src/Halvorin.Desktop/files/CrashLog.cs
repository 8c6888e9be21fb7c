/*
 * Saves an error with the version, seed and system details to crash.log and returns a sentence for
 * the player, which carries the error itself when the disk refuses the file.
 */
using System.Runtime.InteropServices;

namespace Halvorin.Desktop.Files;

public static class CrashLog
{
    /// <summary>Writes crash.log, and gives what to tell the player.</summary>
    public static string Write(DataFolder folder, object error, int seed)
    {
        string path = folder.PathOf("crash.log");
        try
        {
            // This replaces an earlier log, so the file describes just the latest crash.
            File.WriteAllText(path, $"""
                Halvorin {typeof(CrashLog).Assembly.GetName().Version?.ToString(3)}, seed {seed}, {DateTimeOffset.Now:u}
                {RuntimeInformation.OSDescription}, {RuntimeInformation.FrameworkDescription}

                {error}

                """);
            return $"Sorry, Halvorin has run aground. The details are in {path}";
        }
        catch (Exception trouble) when (DataFolder.IsDiskTrouble(trouble))
        {
            return $"Sorry, Halvorin has run aground: {error}";
        }
    }
}
