namespace Plumora.Platform;

public enum GameServicesResult
{
    NotLoggedIn,
    Success,
    AchievementSubmitFailed,
    AchievementAlreadySubmitted,
    ScoreSubmitFailed,
}

public enum LeaderboardName
{
    leaderboardLeaderboard,
}

/// <summary>A leaderboard of the game, and the id that the service knows it by.</summary>
public sealed record LeaderboardEntry(string Name, string Id);

public readonly record struct Score(string UserId, long Value);

/// <summary>Sign-in, leaderboards and achievements.</summary>
public interface IGameServices
{
    bool IsLoggedIn { get; }

    /// <summary>Null while signed out.</summary>
    string? UserId { get; }

    IReadOnlyList<LeaderboardEntry> Leaderboards { get; }

    void LogIn(Action<bool> onCompleted);

    void SubmitScore(long score, LeaderboardName leaderboard, Action<bool, GameServicesResult> onCompleted);

    void SubmitAchievement(AchievementName achievement, Action<bool, GameServicesResult> onCompleted);

    /// <summary>The best public scores of all time, best first, or null on failure. May complete on any thread.</summary>
    void LoadTopScores(string leaderboardId, int rowCount, Action<IReadOnlyList<Score>?> onLoaded);
}
