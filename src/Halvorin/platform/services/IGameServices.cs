namespace Halvorin.Platform;

/// <summary>Sign-in and the leaderboard.</summary>
public interface IGameServices
{
    bool IsSignedIn { get; }

    /// <summary>Starts a sign-in; the answer comes in a later step.</summary>
    void Authenticate(Action<bool> answered);

    void ReportScore(string leaderboard, int score);

    void ShowLeaderboard(string leaderboard);
}
