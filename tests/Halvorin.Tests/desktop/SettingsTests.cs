/*
 * Checks that settings.json can be missing, partly wrong or unreadable without stopping the game.
 * Read returns the settings and passes complaints to Told. The comparisons with new Settings()
 * rely on settings being equal when their values are.
 */
using Halvorin.Desktop.Files;

namespace Halvorin.Tests.Desktop;

public class SettingsTests : ScratchFolder
{
    Settings Read() => SettingsFile.Read(Folder, Told.Add);

    [Fact]
    public void The_file_is_optional()
    {
        Assert.Equal(new Settings(), Read());
        Assert.Empty(Told);
    }

    /// <summary>
    /// The cases are a wrong type, a null, an address that isn't a web address, and a misspelt
    /// name.
    /// </summary>
    [Theory]
    [InlineData("offline", "\"yes\"")]
    [InlineData("leaderboardId", "null")]
    [InlineData("storePageAddress", "\"file:///etc/passwd\"")]
    [InlineData("ofline", "true")]
    public void A_bad_value_is_named_and_spoils_no_other(string name, string value)
    {
        // The bad entry comes first, so the good address after it shows that reading went on. The
        // blank address must neither change the settings nor cause a second message.
        Put("settings.json",
            $$"""{"{{name}}": {{value}}, "developerPageAddress": "https://example.com/", "adServerAddress": ""}""");

        Assert.Equal(new Settings { DeveloperPageAddress = "https://example.com/" }, Read());
        Assert.Contains(name, Assert.Single(Told));
    }

    /// <summary>
    /// The text is empty, valid JSON of the wrong kind, or cut short.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("[]")]
    [InlineData("""{"offline": tru""")]
    public void A_bad_file_is_named_and_gives_the_defaults(string text)
    {
        Put("settings.json", text);

        Assert.Equal(new Settings(), Read());
        Assert.Contains("settings.json", Assert.Single(Told));
    }
}
