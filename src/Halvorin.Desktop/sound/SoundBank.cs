using System.Collections.Concurrent;

namespace Halvorin.Desktop.Audio;

/// <summary>Every sound of the game, synthesised in the background while the game starts.</summary>
public sealed class SoundBank
{
    /// <summary>In the order in which a player first needs their sounds.</summary>
    static readonly IReadOnlyList<string> Files =
    [
        "instruments", "effects", "calypso", "voices", "kitchen", "shanty", "hub_music", "restaurant_music",
        "zombie_music", "casino_music", "pool_music", "advert_jingle",
    ];

    readonly ConcurrentDictionary<string, SoundClip> clips = new();
    readonly Task synthesis;

    public SoundBank() => synthesis = Task.Factory.StartNew(Synthesise, TaskCreationOptions.LongRunning);

    /// <summary>True once no more clips will arrive.</summary>
    public bool IsReady => synthesis.IsCompleted;

    /// <summary>The clips made so far, by name.</summary>
    public IReadOnlyDictionary<string, SoundClip> Clips => clips;

    /// <summary>The sound's clip, or null while it is still to be made.</summary>
    public SoundClip? Find(Sound sound) => clips.GetValueOrDefault(sound.Name);

    /// <summary>Blocks until every clip is made, and throws if a recipe or score is faulty.</summary>
    public void WaitUntilReady() => synthesis.GetAwaiter().GetResult();

    void Synthesise()
    {
        Thread.CurrentThread.Priority = ThreadPriority.BelowNormal;
        var reader = new RecipeReader();
        var synthesiser = new Synthesiser();
        foreach (var file in Files)
        {
            foreach (var recipe in reader.Read($"{file}.txt", ReadAsset($"sound/{file}.txt")))
                clips[recipe.Name] = synthesiser.Render(recipe);
        }
    }

    static string ReadAsset(string name)
    {
        var stream = typeof(SoundBank).Assembly.GetManifestResourceStream(name)
            ?? throw new FileNotFoundException($"The asset {name} is missing.");
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }
}
