/*
 * Plays the part of an online game service with a short timed sign-in and a leaderboard stored as
 * text under one key per board. Reporting a score reads the saved entries, adds the new one and
 * writes the best back. Showing a board reads them again and builds a fresh panel.
 */
using System.Globalization;
using Halvorin.Common;

namespace Halvorin.Ads;

public sealed record Score(int Cash, DateOnly Date);

/// <summary>Signs in whoever sits at this computer, and keeps their best scores in the save.</summary>
/// <param name="buildPanel">Builds the hidden leaderboard panel for these scores, best first.</param>
public sealed class LocalGameServices(Func<IReadOnlyList<Score>, SceneObject> buildPanel) : Behaviour, IGameServices
{
    public const int Places = 6;

    const float SignInSeconds = 0.1f;
    const string DateFormat = "yyyy-MM-dd";

    SceneObject? panel;

    public bool IsSignedIn { get; private set; }

    public void Authenticate(Action<bool> answered) => StartRoutine(SigningIn(answered));

    public void ReportScore(string leaderboard, int score)
    {
        var today = DateOnly.FromDateTime(Stage.Services.Clock.GetLocalNow().DateTime);
        // Sorting keeps ties in saved order with the new score last, so with six entries saved and
        // the lowest at 300, a new 300 is dropped and a 301 gets in.
        Keys.SetString(KeyOf(leaderboard), string.Join(';', Best([.. Read(leaderboard), new(score, today)]).Select(Write)));
    }

    public void ShowLeaderboard(string leaderboard)
    {
        panel?.Destroy();
        // The panel is built from the scores of this moment, so the old one is replaced rather
        // than shown again.
        panel = Object.Add(buildPanel(Best(Read(leaderboard))));
        panel.Show();
        Sound.PlaypromptCome();
    }

    static string KeyOf(string leaderboard) => $"leaderboard_{leaderboard}";

    static Score[] Best(IEnumerable<Score> scores) => [.. scores.OrderByDescending(score => score.Cash).Take(Places)];

    static string Write(Score score) => $"{score.Cash} {score.Date.ToString(DateFormat, CultureInfo.InvariantCulture)}";

    /// <summary>The saved entries, such as "1250 2030-06-01", less any that can't be read.</summary>
    IEnumerable<Score> Read(string leaderboard)
    {
        foreach (string entry in Keys.GetString(KeyOf(leaderboard)).Split(';'))
        {
            // Exactly two parts are needed, so an empty text, which splits into one empty piece,
            // yields no score.
            if (entry.Split(' ') is [var figure, var day] && int.TryParse(figure, out int cash)
                && DateOnly.TryParseExact(day, DateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out DateOnly date))
                yield return new(cash, date);
        }
    }

    IEnumerable<Wait> SigningIn(Action<bool> answered)
    {
        yield return Wait.RealSeconds(SignInSeconds);
        // Set before the callback, which can then already rely on it.
        IsSignedIn = true;
        answered(true);
    }
}
