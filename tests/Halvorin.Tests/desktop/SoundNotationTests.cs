/*
 * Checks the text notation for sounds from reading to rendering. Tune puts a single line into a
 * small fixed score, so that each case shows only what it is about, and RecipeReader turns it into
 * a recipe or throws a FormatException. The wave test goes on to render a recipe and measures the
 * pitch that comes out.
 */
using Halvorin.Desktop.Audio;

namespace Halvorin.Tests.Desktop;

public sealed class SoundNotationTests
{
    [Theory]
    [InlineData("phrase p  C4 - E4", "has 3 steps, not 4")]
    [InlineData("phrase p  F4 - - -", "F4 is held against C")]
    [InlineData("phrase p  H4 . . .", "'H4' is not a note")]
    [InlineData("phrase p  x . . . loud=1", "'loud' means nothing")]
    [InlineData("part kazoo p", "no instrument 'kazoo'")]
    public void AFaultyScoreNamesItsLine(string line, string problem)
    {
        var fault = Assert.Throws<FormatException>(() => Tune(line));

        Assert.StartsWith("test.txt, line 4:", fault.Message);
        Assert.Contains(problem, fault.Message);
    }

    [Fact]
    public void APhraseFollowsTheChordsAndLeadsBackToTheFirst()
    {
        var tune = Tune("phrase p  1 3 5 >");

        // Two bars of two beats make four beats, which last a second each at tempo 60.
        Assert.Equal(4f, tune.Seconds);
        // The numbers 1, 3 and 5 pick notes of the current chord: 60, 64, 67 over C and 69, 72, 76
        // over Am. The sign > gives the note a semitone below the next bar's first: 68 leads to
        // 69, and 59 at the end leads back to the opening 60.
        Assert.Equal([60, 64, 67, 68, 69, 72, 76, 59], tune.Notes.Select(note => note.Tone.Pitch));
    }

    [Theory]
    [InlineData("sine")]
    [InlineData("saw")]
    [InlineData("string")]
    public void AWaveIsInTuneAndTheSameEveryTime(string wave)
    {
        var recipe = new RecipeReader().Read("test.txt", $"effect e reverb=0\n  0 {wave} A4 length=1").Single();
        var synthesiser = new Synthesiser();
        var samples = synthesiser.Render(recipe).Samples;

        // Turns each sample by the phase of the given frequency and adds them up. The sum grows
        // large only if the wave contains that frequency, so the strongest from 425 to 454 is the
        // pitch, and A4 must give 440.
        double Strength(int hertz) => samples.Index()
            .Select(at => Complex.FromPolarCoordinates(at.Item, Math.Tau * hertz * at.Index / Mixer.SampleRate))
            .Aggregate(Complex.Add).Magnitude;
        Assert.Equal(440, Enumerable.Range(425, 30).MaxBy(Strength));
        // The same synthesiser renders again, so nothing left over from the first time may change
        // the result.
        Assert.Equal(samples, synthesiser.Render(recipe).Samples);
    }

    static Recipe Tune(string line) => new RecipeReader().Read("test.txt", $"""
        tune t tempo=60 beats=2
          form A
          chords A  C | Am
          {line}
          part sine p
        """).Single();
}
