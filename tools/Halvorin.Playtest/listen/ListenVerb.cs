/*
 * Plays a busy level without a window and has the mixer fill a tape in step with the game, not
 * with a real clock. Record drops the first 20 seconds and returns the next 60, which are saved as
 * a WAV file and summed up as levels on the console. Samples of the two channels alternate, left
 * first.
 */
using System.CommandLine;
using Halvorin.Desktop.Audio;
using Halvorin.Playtest.Players;

namespace Halvorin.Playtest.Listening;

static class ListenVerb
{
    /// <summary>The minute starts once the counters have filled, and takes in the point where the music comes round.</summary>
    const int FirstSecond = 20, Seconds = 60;

    const int Channels = 2, SamplesPerSecond = Channels * Mixer.SampleRate;

    public static Command Create()
    {
        var file = new Argument<FileInfo>("FILE") { Description = "The WAV file to write." };
        var kind = new Option<string>("--in")
        {
            Description = "Which kind of level is played.", DefaultValueFactory = _ => BusyLevel.All[0].Series.Name,
        };
        kind.AcceptOnlyFromAmong([.. BusyLevel.All.Select(level => level.Series.Name)]);

        var verb = new Command(
            "listen", "Records a minute of a busy level from the mixer, and prints its levels.") { file, kind };
        verb.SetAction(line =>
        {
            BusyLevel level = BusyLevel.All.Single(level => level.Series.Name == line.GetValue(kind));
            float[] minute = Record(level, line.GetValue(CommonOptions.Seed));
            WavFile.Write(line.GetRequiredValue(file).FullName, minute);
            Report(minute);
        });
        return verb;
    }

    static float[] Record(BusyLevel level, int seed)
    {
        var bank = new SoundBank();
        // Otherwise the recording would depend on how quickly the sounds became ready.
        bank.WaitUntilReady();
        var mixer = new Mixer(bank);
        Playthrough play = Playthrough.AtTitle(seed, new() { Rewire = services => services with { Speaker = mixer } });
        level.Enter(play);

        float[] tape = new float[(FirstSecond + Seconds) * SamplesPerSecond];
        int steps = 0;
        // The operands run from left to right, so the range goes from this step's start to the
        // next one's, and successive ranges join without a gap.
        play.Stepped += () => mixer.Mix(tape.AsSpan(StartOf(steps)..StartOf(++steps)));
        level.Win(play);
        return tape[(FirstSecond * SamplesPerSecond)..];

        // Multiplying before dividing stops rounding from adding up: 100 frames at 30 steps a
        // second would start at 0, 3, 6 and 10. Channels comes last, so a step begins on a whole
        // stereo pair. Past the tape's end the ranges are empty while the level plays on.
        int StartOf(long step) => (int)Math.Min(step * Mixer.SampleRate / Stage.StepsPerSecond * Channels, tape.Length);
    }

    static void Report(float[] stereo)
    {
        float[] seconds = [.. stereo.Chunk(SamplesPerSecond).Select(Average)];
        Print("peak", Loudness.Peak(stereo));
        Print("loudest second", seconds.Max());
        Print("quietest second", seconds.Min());
        Print("average, left", Average(stereo.Where((_, i) => i % Channels == 0)));
        Print("average, right", Average(stereo.Where((_, i) => i % Channels == 1)));

        // This is the root mean square, since a plain mean of a wave would be near zero.
        static float Average(IEnumerable<float> samples) => MathF.Sqrt(samples.Average(sample => sample * sample));

        // A level of 1 is 0 dBFS and 0.5 is about -6.0; pure silence comes out as minus infinity.
        static void Print(string figure, float level) => Console.WriteLine($"{figure,-16} {20 * MathF.Log10(level),6:0.0} dBFS");
    }
}
