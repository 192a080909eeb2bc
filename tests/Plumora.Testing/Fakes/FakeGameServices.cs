/*
 * Answers the game's sign-in, score, achievement and leaderboard requests from memory. Each kind
 * of request goes to its own FakeOperation, which replies later; submissions are recorded at once,
 * whatever the reply turns out to be. A successful sign-in sets IsLoggedIn, and submissions read
 * that flag only when their reply runs, so a sign-in that completes while one is pending still
 * counts.
 */
namespace Plumora.Testing.Fakes;

public sealed class FakeGameServices : IGameServices
{
    /// <summary>The id that the player is signed in with.</summary>
    public const string PlayerId = "Player1234";

    public FakeOperation SignIn { get; } = new();

    public FakeOperation ScoreSubmission { get; } = new();

    public FakeOperation AchievementSubmission { get; } = new();

    /// <summary>It is answered from another thread.</summary>
    public FakeOperation Download { get; } = new();

    /// <summary>The rows that a download brings, best first.</summary>
    public List<Score> TopScores { get; set; } = [];

    public List<long> SubmittedScores { get; } = [];

    public List<AchievementName> SubmittedAchievements { get; } = [];

    public bool IsLoggedIn { get; set; }

    public string? UserId => IsLoggedIn ? PlayerId : null;

    public IReadOnlyList<LeaderboardEntry> Leaderboards { get; } =
    [new(nameof(LeaderboardName.leaderboardLeaderboard), "stars")];

    /// <summary>
    /// The assignment inside the argument updates the flag before the game hears the result, and a
    /// failed sign-in also clears an earlier one.
    /// </summary>
    void IGameServices.LogIn(Action<bool> onCompleted) => SignIn.Ask(succeeded => onCompleted(IsLoggedIn = succeeded));

    void IGameServices.SubmitScore(
        long score,
        LeaderboardName leaderboard,
        Action<bool, GameServicesResult> onCompleted
    )
    {
        SubmittedScores.Add(score);
        Submit(ScoreSubmission, GameServicesResult.ScoreSubmitFailed, onCompleted);
    }

    void IGameServices.SubmitAchievement(AchievementName achievement, Action<bool, GameServicesResult> onCompleted)
    {
        SubmittedAchievements.Add(achievement);
        Submit(AchievementSubmission, GameServicesResult.AchievementSubmitFailed, onCompleted);
    }

    void IGameServices.LoadTopScores(string leaderboardId, int rowCount, Action<IReadOnlyList<Score>?> onLoaded) =>
        Download.Ask(succeeded =>
        {
            // An unknown board id gives null, just as a failed download does, while a known board
            // without rows gives an empty list.
            bool found = succeeded && Leaderboards.Any(leaderboard => leaderboard.Id == leaderboardId);
            OtherThread.Run(() => onLoaded(found ? [.. TopScores.Take(rowCount)] : null));
        });

    private void Submit(
        FakeOperation operation,
        GameServicesResult failure,
        Action<bool, GameServicesResult> onCompleted
    ) =>
        operation.Ask(succeeded =>
        {
            // Being signed out outranks the operation's own outcome: with IsLoggedIn false, even
            // one that succeeds reports NotLoggedIn.
            var result =
                !IsLoggedIn ? GameServicesResult.NotLoggedIn
                : succeeded ? GameServicesResult.Success
                : failure;
            onCompleted(result == GameServicesResult.Success, result);
        });
}
