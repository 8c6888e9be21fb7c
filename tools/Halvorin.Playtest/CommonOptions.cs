using System.CommandLine;

namespace Halvorin.Playtest;

/// <summary>The options that every verb takes.</summary>
static class CommonOptions
{
    public static readonly Option<int> Seed = new("--seed")
    {
        Description = "The seed of every game played.", DefaultValueFactory = _ => 1, Recursive = true,
    };
}
