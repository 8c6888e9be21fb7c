using Halvorin.Common;

namespace Halvorin.Stores;

/// <summary>The words of the venue store's hints.</summary>
public static class store_language_ravovo
{
    /// <summary>The hint for a venue level, if that level introduces something.</summary>
    public static string? level_tut_language(int id) => Gates.Venue.FirstOrDefault(gate => gate.Level == id)?.StoreHint;
}
