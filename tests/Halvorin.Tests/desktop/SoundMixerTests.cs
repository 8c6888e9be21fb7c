/*
 * Drives the mixer by hand, with no sound device. Play, Stop and the volume calls change what a
 * channel does, and time passes only when Mix fills a buffer, so the length of the buffer decides
 * how far the sounds get. Listen wraps this for a number of seconds and returns the samples for
 * measuring. Each test has a mixer of its own over the shared bank, except the last, which needs a
 * bank that is still being made.
 */
using Halvorin.Desktop.Audio;

namespace Halvorin.Tests.Desktop;

[Collection(nameof(ReadyBank))]
public sealed class SoundMixerTests(ReadyBank ready)
{
    readonly Mixer mixer = new(ready.Bank);

    [Fact]
    public void AnEffectEndsButALoopGoesOnEvenWhileMuted()
    {
        mixer.Play(1, Sounds.btn_sound, 1, loop: false);
        mixer.Play(2, Sounds.Sizzle, 0, loop: true);
        Assert.True(mixer.IsPlaying(1));

        // Nine seconds are enough for the button sound to end. The loop runs on silently, and
        // turning it up must make it heard again.
        Listen(9);
        Assert.False(mixer.IsPlaying(1));
        Assert.Equal(0, Loudness.Peak(Listen(1)));

        mixer.SetVolume(2, 1);
        Assert.NotEqual(0, Loudness.Peak(Listen(0.1f)));
    }

    [Fact]
    public void EveryWayOfFallingSilentFadesOut()
    {
        // The master volume has to come last: it stays at zero, and would mute whatever was tried
        // after it. The channel's own volume is set again by each Play.
        Action[] ways = [() => mixer.Stop(1), () => mixer.SetVolume(1, 0), () => mixer.SetMasterVolume(0)];
        Assert.All(ways, silence =>
        {
            mixer.Play(1, Sounds.cruise_sound, 1, loop: false);
            Listen(1);

            silence();

            // The first hundredth of a second must still be audible, as an abrupt stop would
            // click. After 0.05 seconds in all there must be complete silence.
            Assert.InRange(Loudness.Peak(Listen(0.01f)), 0.05f, 1);
            Listen(0.04f);
            Assert.Equal(0, Loudness.Peak(Listen(0.1f)));
        });
    }

    [Fact]
    public void AFloodOfEffectsNeitherClipsNorAllocatesNorSilencesTheMusic()
    {
        var buffer = new float[1024];
        mixer.Play(1, Sounds.Calypso, 1, loop: true);
        mixer.Mix(buffer);
        for (var n = 0; n < 500; n++) mixer.Play(2, Sounds.levelCompleted, 1, loop: false);
        // The new sounds are taken up in this mix, before the counting of allocated memory begins.
        mixer.Mix(buffer);

        var (allocated, peak) = (GC.GetAllocatedBytesForCurrentThread(), 0f);
        for (var n = 0; n < 100; n++)
        {
            mixer.Mix(buffer);
            peak = MathF.Max(peak, Loudness.Peak(buffer));
        }

        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());
        // With 500 effects asked for, the peak must come near full scale without reaching it, so
        // the sum is being held back.
        Assert.InRange(peak, 0.7f, 0.9f);
        Assert.True(mixer.IsPlaying(1));
    }

    [Fact]
    public void ALoopAskedForTooEarlyStartsWhenItIsReady()
    {
        var bank = new SoundBank();
        var early = new Mixer(bank);
        var second = new float[2 * Mixer.SampleRate];
        early.Play(1, Sounds.Calypso, 1, loop: true);
        // The tune may not be ready yet, so this result isn't checked. What counts is that the
        // request outlives it.
        early.Mix(second);

        bank.WaitUntilReady();
        early.Mix(second);

        Assert.NotEqual(0, Loudness.Peak(second));
    }

    float[] Listen(float seconds)
    {
        // Whole frames are counted first and then doubled for left and right, so the length stays
        // even.
        var stereo = new float[2 * (int)(seconds * Mixer.SampleRate)];
        mixer.Mix(stereo);
        return stereo;
    }
}
