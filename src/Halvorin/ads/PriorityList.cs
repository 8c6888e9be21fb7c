using System.Globalization;

namespace Halvorin.Ads;

/// <summary>The networks to try for one kind of ad, in order, and how far the engine has got among them.</summary>
/// <param name="sdkArray">The networks that can serve this kind, which are also the default order.</param>
public sealed class PriorityList(params int[] sdkArray)
{
    readonly List<int> codes = [.. sdkArray];
    int index;

    public IReadOnlyList<int> Codes => codes;

    public bool IsEmpty => codes.Count == 0;

    /// <summary>The network whose turn it is.</summary>
    public int Current { get; private set; } = INet3.Code;

    /// <summary>The server's list came in the middle of a walk, and is too short for it.</summary>
    internal bool IsPastEnd => index >= codes.Count;

    internal static int? Parse(string text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int number) ? number : null;

    /// <summary>
    /// Takes the codes of a reply such as "4#3", up to the first piece that is no number, less those it can't serve.
    /// </summary>
    internal void Replace(string reply)
    {
        codes.Clear();
        codes.AddRange(reply.Split('#').Select(Parse).TakeWhile(code => code is not null).OfType<int>().Where(sdkArray.Contains));
        if (!IsPastEnd) Current = codes[index];
    }

    internal void Restart()
    {
        index = 0;
        if (!IsEmpty) Current = codes[0];
    }

    /// <summary>Moves on to the next network; false when there is none.</summary>
    internal bool Advance()
    {
        if (index >= codes.Count - 1) return false;
        Current = codes[++index];
        return true;
    }
}
