namespace Halvorin.Desktop.Audio;

/// <summary>Reads the files of assets/sound. Instruments from one file stay known for the next.</summary>
public sealed class RecipeReader
{
    readonly Orchestra orchestra = new();

    /// <exception cref="FormatException">Names the file and line of the first fault.</exception>
    public IReadOnlyList<Recipe> Read(string file, string text)
    {
        List<Recipe> recipes = [];
        foreach (var heading in Line.ReadHeadings(file, text))
        {
            switch (heading.Word(0))
            {
                case "instrument": orchestra.Describe(heading); break;
                case "effect": recipes.Add(EffectReader.Read(heading, orchestra)); break;
                case "tune": recipes.Add(new ScoreReader(heading, orchestra).Read()); break;
                default: throw heading.Fault("expected an instrument, an effect or a tune");
            }
            heading.CheckAllRead();
        }
        return recipes;
    }
}
