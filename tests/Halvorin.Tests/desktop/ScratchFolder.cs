using Halvorin.Desktop.Files;

namespace Halvorin.Tests.Desktop;

/// <summary>A data folder that lasts for one test, and what the player was told meanwhile.</summary>
public abstract class ScratchFolder : IDisposable
{
    protected ScratchFolder() => Folder = new(Root);

    protected string Root { get; } = Directory.CreateTempSubdirectory("halvorin-").FullName;
    protected DataFolder Folder { get; }
    protected List<string> Told { get; } = [];

    public void Dispose()
    {
        Folder.Dispose();
        Directory.Delete(Root, recursive: true);
        GC.SuppressFinalize(this);
    }

    protected void Put(string file, string text) => File.WriteAllText(Folder.PathOf(file), text);

    protected string TextOf(string file) => File.ReadAllText(Folder.PathOf(file));
}
