/*
 * Filters samples in place and adds reverb: six parallel feedback delays, summed, then three
 * all-pass delays in series. Apply builds a new Room per call, so no ringing carries over between
 * clips. Next must see samples in order, as filters and delays hold state.
 */
namespace Halvorin.Desktop.Audio;

/// <summary>A light reverb: dull echoes of unrelated lengths, smeared together. It also takes out rumble and offset.</summary>
sealed class Room
{
    /// <summary>How long a sound takes to die away in it.</summary>
    public const float Seconds = 1.1f;

    const float Brightness = 0.55f;
    const float Smear = 0.6f;

    readonly Delay[] echoes = [new(839), new(947), new(1061), new(1187), new(1297), new(1433)];
    readonly Delay[] smears = [new(379), new(163), new(59)];
    Filter rumble, boom;

    Room()
    {
        rumble.Tune(30, 0.7f);
        boom.Tune(250, 0.7f);
    }

    public static void Apply(Span<float> samples, float amount, bool loops)
    {
        var room = new Room();
        // A loop's start must already hear the echoes of its end.
        if (loops)
        {
            // The output is dropped; this only fills the delays and filters with the loop's last
            // 2.2 seconds.
            foreach (var sample in samples[^Math.Min(samples.Length, (int)(2 * Seconds * Mixer.SampleRate))..])
                room.Next(sample, amount);
        }
        foreach (ref var sample in samples) sample = room.Next(sample, amount);
    }

    float Next(float input, float amount)
    {
        var dry = rumble.Next(input).High;
        var sent = boom.Next(dry).High;
        var wet = 0f;
        foreach (var echo in echoes)
        {
            wet += echo.Oldest;
            echo.Dulled += (echo.Oldest - echo.Dulled) * Brightness;
            echo.Push(sent + echo.Dulled * echo.Feedback);
        }
        foreach (var smear in smears)
        {
            // Feeding back and subtracting by one factor makes an all-pass, which spreads echoes
            // without favouring a frequency.
            var fed = wet + smear.Oldest * Smear;
            wet = smear.Oldest - fed * Smear;
            smear.Push(fed);
        }
        return dry + wet * amount / 3;
    }

    sealed class Delay(int length)
    {
        readonly float[] past = new float[length];
        int at;

        /// <summary>
        /// Gives 60 dB of loss over Seconds at any length: a 22 ms delay goes round 50 times,
        /// losing 1.2 dB each.
        /// </summary>
        public float Feedback { get; } = Loudness.FromDecibels(-60f * length / Mixer.SampleRate / Seconds);

        public float Dulled { get; set; }

        public float Oldest => past[at];

        public void Push(float sample)
        {
            past[at] = sample;
            if (++at == past.Length) at = 0;
        }
    }
}
