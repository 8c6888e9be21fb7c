namespace Halvorin.Desktop.Audio;

public enum Wave { Sine, Saw, Square, Noise, String, Voice }

/// <summary>A wave with its envelope and filters. The head of assets/sound/instruments.txt explains each setting.</summary>
public sealed record Layer(Wave Wave)
{
    const float ShortestRelease = 0.03f;

    public float Gain { get; init; }
    public float Ratio { get; init; } = 1;
    public float? Hertz { get; init; }
    public IReadOnlyList<float> Partials { get; init; } = [1];

    public float Attack { get; init; } = 0.002f;
    public float? Decay { get; init; }
    public float? Release { get; init; }

    public float? Over { get; init; }
    public Curve? Bend { get; init; }
    public Wobble Vibrato { get; init; }
    public Wobble Tremolo { get; init; }
    public Curve? Fm { get; init; }
    public float FmRatio { get; init; } = 1;

    public Curve? Low { get; init; }
    public Curve? Band { get; init; }
    public Curve? High { get; init; }
    public float Q { get; init; } = 0.7f;

    public IReadOnlyList<Curve> Formants { get; init; } = [];
    public float Throat { get; init; } = 1;
    public Curve? Breath { get; init; }

    /// <summary>A layer that decays and has no release is struck: it rings out however briefly its note is held.</summary>
    bool IsStruck => Decay is not null && Release is null;

    public float SecondsFor(float held) =>
        MathF.Min(IsStruck ? float.MaxValue : held + (Release ?? ShortestRelease), Attack + Decay ?? float.MaxValue);

    /// <summary>The envelope, from 0 to 1. Its rise and fall are rounded so that two can overlap at an even loudness.</summary>
    public float LoudnessAt(float time, float held)
    {
        var loudness = Rounded(time / Attack) * (1 - (Tremolo.Depth - Tremolo.At(time)) / 2);
        if (Decay is { } decay && time > Attack) loudness *= Loudness.FromDecibels(-60 * (time - Attack) / decay);
        if (!IsStruck && time > held) loudness *= Rounded(1 - (time - held) / (Release ?? ShortestRelease));
        return loudness;
    }

    static float Rounded(float progress) => MathF.Sin(Math.Clamp(progress, 0, 1) * MathF.PI / 2);
}

/// <summary>A value that travels through evenly spaced points and stays at the last.</summary>
public sealed class Curve(float[] points)
{
    public float At(float progress)
    {
        var place = Math.Clamp(progress, 0, 1) * (points.Length - 1);
        var before = (int)place;
        return float.Lerp(points[before], points[Math.Min(before + 1, points.Length - 1)], place - before);
    }
}

/// <summary>A slow swing of ±depth, so many times a second.</summary>
public readonly record struct Wobble(float Depth, float Rate)
{
    public float At(float time) => Depth == 0 ? 0 : Depth * MathF.Sin(MathF.Tau * Rate * time);
}
