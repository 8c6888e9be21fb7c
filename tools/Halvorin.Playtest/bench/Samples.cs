namespace Halvorin.Playtest.Bench;

static class Samples
{
    /// <summary>Unlike the mean, it is not thrown by the moments when the machine was busy with something else.</summary>
    public static double Median(this List<double> samples) => samples.Order().ElementAt(samples.Count / 2);
}
