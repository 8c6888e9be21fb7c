namespace Halvorin.Desktop.Audio;

/// <summary>All that the synthesiser needs to make one clip, be it an effect or a tune.</summary>
public sealed record Recipe(string Name, IReadOnlyList<Note> Notes)
{
    /// <summary>Loudness in dB below full scale: of a loop's whole length, or else of the loudest moment.</summary>
    public float Level { get; init; }

    /// <summary>The exact length; without one the clip lasts until it has died away.</summary>
    public float? Seconds { get; init; }

    /// <summary>Whether what rings on past the end comes round to the start.</summary>
    public bool Loops { get; init; }

    public float Reverb { get; init; }

    /// <inheritdoc cref="SoundClip.Width"/>
    public float Width { get; init; }
}

/// <summary>A tone struck at a time in seconds, with a gain in dB.</summary>
public readonly record struct Note(float Time, Tone Tone, float Gain);

/// <summary>An instrument holding a pitch (in semitones, 69 being A4) for some seconds.</summary>
public readonly record struct Tone(Instrument Instrument, float Pitch, float Length)
{
    public float Seconds => Instrument.SecondsFor(Length);
}

/// <summary>Layers that sound together.</summary>
public sealed class Instrument(IReadOnlyList<Layer> layers)
{
    public IReadOnlyList<Layer> Layers => layers;

    public float SecondsFor(float held) => layers.Max(layer => layer.SecondsFor(held));
}
