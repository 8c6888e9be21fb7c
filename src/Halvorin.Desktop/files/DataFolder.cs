namespace Halvorin.Desktop.Files;

/// <summary>The folder with the player's files. One game at a time holds it.</summary>
public sealed class DataFolder : IDisposable
{
    readonly string path;
    readonly FileStream claim;
    readonly int gameThread = Environment.CurrentManagedThreadId;

    /// <exception cref="LaunchException">The folder can't be written, or another game holds it.</exception>
    public DataFolder(string path)
    {
        this.path = path = Path.GetFullPath(path);
        try
        {
            Directory.CreateDirectory(path);
            File.Create(PathOf($"probe-{Environment.ProcessId}"), 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception error) when (IsDiskTrouble(error))
        {
            throw new LaunchException($"Halvorin can't write to the folder {path}. Choose another with --data-dir.", error);
        }

        // The system lets go of this lock however the game ends, so a crash never leaves the folder barred.
        try
        {
            claim = new(PathOf("game.lock"), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (Exception error) when (IsDiskTrouble(error))
        {
            throw new LaunchException($"Halvorin is already running with the folder {path}. Close the other game first.", error);
        }
    }

    public static string DefaultPath => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Halvorin");

    /// <summary>How many files were written on the thread that opened the folder. Each would be a hitch.</summary>
    public int WritesOnGameThread { get; private set; }

    public static bool IsDiskTrouble(Exception error) => error is IOException or UnauthorizedAccessException;

    public string PathOf(string file) => Path.Combine(path, file);

    internal FileStream OpenToWrite(string file, FileMode mode)
    {
        if (Environment.CurrentManagedThreadId == gameThread) WritesOnGameThread++;
        return new(PathOf(file), mode, FileAccess.ReadWrite);
    }

    public void Dispose() => claim.Dispose();
}
