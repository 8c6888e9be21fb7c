/*
 * Keeps instruments by name, each a list of layers, for effects, tunes and further instruments to
 * build on. Describe assembles a new one from the body lines of its heading, and looks up each
 * ingredient through Find, as EffectReader and Part do. Find never alters a stored instrument: it
 * copies the layers through the function that ReadSettings makes from the line. An instrument must
 * therefore be described before anything names it.
 */
namespace Halvorin.Desktop.Audio;

/// <summary>The instruments described so far, beginning with one for each bare wave.</summary>
sealed class Orchestra
{
    /// <summary>
    /// The bare waves go by their lower-case names, such as "sine", and have one layer with default
    /// settings.
    /// </summary>
    readonly Dictionary<string, Instrument> instruments =
        Enum.GetValues<Wave>().ToDictionary(wave => wave.ToString().ToLowerInvariant(), wave => new Instrument([new(wave)]));

    /// <summary>
    /// A line's gain is added to that of every layer it brings in, so -6 on a layer already at -3
    /// gives -9. The name is added last, so an instrument cannot be made from itself, and a name in
    /// use, even a bare wave's, is refused.
    /// </summary>
    public void Describe(Line heading)
    {
        List<Layer> layers = [];
        foreach (var line in heading.Body)
        {
            var gain = line.TakeNumber("gain") ?? 0;
            layers.AddRange(Find(line.Word(0), line).Layers.Select(layer => layer with { Gain = layer.Gain + gain }));
        }
        if (!instruments.TryAdd(heading.Word(1), new Instrument(layers))) throw heading.Fault("the name is taken");
    }

    /// <summary>The named instrument, with any layer settings on the line in place of its own.</summary>
    public Instrument Find(string name, Line line) => instruments.TryGetValue(name, out var instrument)
        ? new Instrument([.. instrument.Layers.Select(ReadSettings(line, instrument))])
        : throw line.Fault($"there is no instrument '{name}'");

    /// <summary>
    /// Taking a setting removes it from the line, so all are taken here, once, before the returned
    /// function runs for each layer. Inside that function, only the first layer would see them.
    /// </summary>
    static Func<Layer, Layer> ReadSettings(Line line, Instrument instrument)
    {
        var (ratio, hertz, partials) = (line.TakeNumber("ratio"), line.TakeNumber("hz"), line.TakeNumbers("partials", ','));
        var (attack, decay, release) = (line.TakeNumber("attack"), line.TakeNumber("decay"), line.TakeNumber("release"));
        var (over, bend) = (line.TakeNumber("over"), TakeCurve(line, "bend"));
        var (vibrato, tremolo) = (TakeWobble(line, "vibrato"), TakeWobble(line, "tremolo"));
        var (fm, fmRatio) = (TakeCurve(line, "fm"), line.TakeNumber("fmratio"));
        var (low, band, high) = (TakeCurve(line, "low"), TakeCurve(line, "band"), TakeCurve(line, "high"));
        var q = line.TakeNumber("q");
        var (formants, throat, breath) = (TakeFormants(line), line.TakeNumber("throat"), TakeCurve(line, "breath"));
        // A new decay stretches all layers alike, or the tick of a hammer would turn into a long hiss.
        var stretch = decay / instrument.Layers.Max(layer => layer.Decay) ?? 1;
        // Ratio multiplies, which keeps the layers' intervals to each other, while most settings
        // simply replace. With decays of 2 and 0.1, decay=1 gives a stretch of 0.5 and so 1 and
        // 0.05; a layer without a decay takes the new one as it stands.
        return layer => new Layer(layer.Wave)
        {
            Gain = layer.Gain,
            Ratio = layer.Ratio * (ratio ?? 1),
            Hertz = hertz ?? layer.Hertz,
            Partials = partials ?? layer.Partials,
            Attack = attack ?? layer.Attack,
            Decay = layer.Decay * stretch ?? decay,
            Release = release ?? layer.Release,
            Over = over ?? layer.Over,
            Bend = bend ?? layer.Bend,
            Vibrato = vibrato ?? layer.Vibrato,
            Tremolo = tremolo ?? layer.Tremolo,
            Fm = fm ?? layer.Fm,
            FmRatio = fmRatio ?? layer.FmRatio,
            Low = low ?? layer.Low,
            Band = band ?? layer.Band,
            High = high ?? layer.High,
            Q = q ?? layer.Q,
            Formants = formants ?? layer.Formants,
            Throat = throat ?? layer.Throat,
            Breath = breath ?? layer.Breath,
        };
    }

    /// <summary>
    /// A single number makes a curve that stays level.
    /// </summary>
    static Curve? TakeCurve(Line line, string name) => line.TakeNumbers(name, '>') is { } points ? new Curve(points) : null;

    static Wobble? TakeWobble(Line line, string name) => line.TakeNumbers(name, '@') switch
    {
        null => null,
        [var depth, var rate] => new Wobble(depth, rate),
        _ => throw line.Fault($"'{name}' is written depth@rate"),
    };

    /// <summary>
    /// Each letter gives three resonances, and each curve follows one of them through the word:
    /// "ai" makes 760 to 300, 1220 to 2250 and 2550 to 2950.
    /// </summary>
    static Curve[]? TakeFormants(Line line)
    {
        if (line.Take("say") is not { } vowels) return null;
        var mouths = vowels.Select(vowel => FormantsOf(vowel) ?? throw line.Fault($"'{vowel}' cannot be said")).ToList();
        return [.. Enumerable.Range(0, 3).Select(n => new Curve([.. mouths.Select(mouth => mouth[n])]))];
    }

    /// <summary>The three lowest resonances of a man's mouth, in hertz.</summary>
    static float[]? FormantsOf(char vowel) => vowel switch
    {
        'a' => [760, 1220, 2550],
        'e' => [520, 1840, 2500],
        'i' => [300, 2250, 2950],
        'o' => [500, 860, 2450],
        'u' => [330, 780, 2300],
        'l' => [340, 1250, 2750],
        'm' => [240, 1050, 2200],
        _ => null,
    };
}
