/*
 * Declares the command line and turns a parsed one into a single run of Launcher. An option left
 * out falls back to the default folder or to a random seed.
 */
using System.CommandLine;
using Halvorin.Desktop;
using Halvorin.Desktop.Files;

var dataFolder = new Option<DirectoryInfo>("--data-dir")
{
    Description = "The folder for the saved game and the settings.", HelpName = "DIR",
};
var seed = new Option<int?>("--seed") { Description = "Makes the same input give the same game.", HelpName = "N" };
var announce = new Option<bool>("--announce") { Description = "Prints a line when the first picture is up.", Hidden = true };

var program = new RootCommand("Halvorin: cook and serve against the clock on a cruise ship.") { dataFolder, seed, announce };
program.SetAction(line => new Launcher(
    line.GetValue(dataFolder)?.FullName ?? DataFolder.DefaultPath,
    line.GetValue(seed) ?? Random.Shared.Next(),
    // Whoever gives arguments has a terminal or a script, which a message box would only hold up.
    showsAlerts: args.Length == 0)
{
    Appeared = line.GetValue(announce) ? () => Console.WriteLine("shown") : null,
}.Run());
// Launcher.Run's result comes back through Invoke, so a failed run ends the process with exit code
// 1.
return program.Parse(args).Invoke();
