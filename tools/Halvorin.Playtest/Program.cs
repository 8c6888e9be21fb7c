/*
 * Gathers the verbs under one root command, parses the arguments and returns the result as the
 * exit code. The seed option is recursive, so the verbs accept it too.
 */
using System.CommandLine;
using Halvorin.Playtest;
using Halvorin.Playtest.Bench;
using Halvorin.Playtest.Listening;
using Halvorin.Playtest.Monkeying;
using Halvorin.Playtest.Players;
using Halvorin.Playtest.Shots;

var playtest = new RootCommand("Plays, photographs and measures Halvorin.")
{
    CommonOptions.Seed,
    LevelsVerb.Create(VenuePlayer.Series, RestaurantPlayer.Series),
    MonkeyVerb.Create(),
    CareerVerb.Create(),
    TutorialsVerb.Create(),
    ShotsVerb.Create(),
    BenchVerb.Create(),
    ListenVerb.Create(),
};
return playtest.Parse(args).Invoke();
