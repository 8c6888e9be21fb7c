/*
 * Measures the synthesised sounds as sample values instead of comparing them with recordings.
 * ReadyBank is an xUnit collection fixture: one instance is made for the collection and handed to
 * the constructors of the test classes that join it, here and in the mixer tests. Its constructor
 * waits for the synthesis, so the tests can look up clips straight away.
 */
using System.Reflection;
using Halvorin.Desktop.Audio;

namespace Halvorin.Tests.Desktop;

/// <summary>The whole bank, synthesised once for all the tests that listen to it.</summary>
[CollectionDefinition(nameof(ReadyBank))]
public sealed class ReadyBank : ICollectionFixture<ReadyBank>
{
    public ReadyBank() => Bank.WaitUntilReady();

    public SoundBank Bank { get; } = new();
}

[Collection(nameof(ReadyBank))]
public sealed class SoundBankTests(ReadyBank ready)
{
    static readonly Sound[] Tunes =
    [
        Sounds.Calypso, Sounds.Shanty, Sounds.HubMusic, Sounds.RestaurantMusic, Sounds.ZombieMusic, Sounds.CasinoMusic,
        Sounds.PoolMusic,
    ];

    /// <summary>
    /// These sounds repeat without a pause, so their end has to run smoothly into their start.
    /// </summary>
    static readonly Sound[] Loops =
        [.. Tunes, Sounds.Sizzle, Sounds.Bubbling, Sounds.Pouring, Sounds.Brewing, Sounds.Toasting, Sounds.ClockTicking];

    [Fact]
    public void EverySoundHasARecipeAndEveryRecipeASound()
    {
        // A field holds either one sound or a group of them, and both are flattened into one list.
        // Comparing the sorted names then finds a sound without a recipe as well as a recipe
        // without a sound.
        var sounds = typeof(Sounds).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Select(field => field.GetValue(null))
            .SelectMany(value => value as IEnumerable<Sound> ?? [(Sound)value!]);

        Assert.Equal(sounds.Select(sound => sound.Name).Order(), ready.Bank.Clips.Keys.Order());
    }

    [Fact]
    public void ClipsAreAudibleAndNeitherClipNorClick() => Assert.All(ready.Bank.Clips, entry =>
    {
        var samples = SamplesOf(entry.Value);
        Assert.InRange(Loudness.Peak(samples), 0.02f, 0.81f);
        // An average away from zero would be a constant offset, which clicks when the sound starts
        // or stops.
        Assert.InRange(samples.Average(), -0.001f, 0.001f);

        var seam = MathF.Abs(samples[0] - samples[^1]);
        // The last hundred steps between neighbouring samples show how fast the wave normally
        // moves. A loop's jump from end to start may be half as large again: if the largest step
        // is 0.01, up to 0.017 passes. Other sounds may jump by 0.01 at most.
        var stepsBefore = Enumerable.Range(1, 100).Select(back => MathF.Abs(samples[^back] - samples[^(back + 1)]));
        Assert.InRange(seam, 0, Loops.Contains(new Sound(entry.Key)) ? 1.5f * stepsBefore.Max() + 0.002f : 0.01f);
    });

    [Fact]
    public void TunesAreLongAndSitWellUnderTheEffects() => Assert.All(Tunes, tune =>
    {
        var clip = ready.Bank.Find(tune)!;
        var coins = Loudness.Loudest(SamplesOf(ready.Bank.Find(Sounds.coinCollect)!), 0.15f);

        Assert.True(clip.Seconds >= 30);
        // The ratio is in decibels: at 8 to 12, the coins at their loudest are about 2.5 to 4
        // times as strong as the tune taken over its whole length.
        Assert.InRange(20 * MathF.Log10(coins / Loudness.Loudest(SamplesOf(clip), clip.Seconds)), 8, 12);
    });

    /// <summary>
    /// A sample takes two bytes, so the limit of 35 million bytes allows 17.5 million samples.
    /// </summary>
    [Fact]
    public void TheBankStaysSmall() =>
        Assert.InRange(ready.Bank.Clips.Values.Sum(clip => clip.Samples.Length * sizeof(short)), 0, 35_000_000);

    static float[] SamplesOf(SoundClip clip) => Array.ConvertAll(clip.Samples, sample => (float)sample / short.MaxValue);
}
