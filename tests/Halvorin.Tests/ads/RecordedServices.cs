namespace Halvorin.Tests.Ads;

/// <summary>Game services that give every sign-in the same answer, at once, and remember what they were asked.</summary>
sealed class RecordedServices(bool signsIn = true) : IGameServices
{
    public bool IsSignedIn { get; set; }
    public int BoardsShown { get; private set; }
    public List<(string Leaderboard, int Score)> Reported { get; } = [];

    public void Authenticate(Action<bool> answered) => answered(IsSignedIn = signsIn);

    public void ReportScore(string leaderboard, int score) => Reported.Add((leaderboard, score));

    public void ShowLeaderboard(string leaderboard) => BoardsShown++;
}
