namespace Halvorin.Playtest.Bench;

/// <summary>Prints each figure beside its bar, and counts those that fall short.</summary>
sealed class Scorecard
{
    public int Shortfalls { get; private set; }

    public void AtLeast(double bar, string figure, double value, string unit) =>
        Judge(figure, value, unit, $"at least {bar}", value >= bar);

    public void AtMost(double bar, string figure, double value, string unit = "") =>
        Judge(figure, value, unit, bar == 0 ? "none" : $"at most {bar}", value <= bar);

    /// <summary>A figure that has no bar, but explains one that has.</summary>
    public void Note(string figure, double value, string unit = "") => Print(figure, value, unit, "");

    void Judge(string figure, double value, string unit, string bar, bool isMet)
    {
        if (!isMet) Shortfalls++;
        Print(figure, value, unit, $"{bar,-14} {(isMet ? "ok" : "SHORT")}");
    }

    static void Print(string figure, double value, string unit, string verdict) =>
        Console.WriteLine($"{figure,-58} {value,8:0.#} {unit,-12} {verdict}".TrimEnd());
}
