/*
 * Keeps the player's id, best score and achievements as text in the preference store. LogIn sets
 * UserId, on which the other calls depend: without it nothing is written and the answer is
 * NotLoggedIn, or null rows. Sign-in and submissions answer through Runtime.Post, whereas
 * LoadTopScores answers from a pool thread.
 */
using System.Globalization;

namespace Plumora.Desktop.Services;

/// <summary>Game services for one player, whose id, best score and achievements are kept in the save.</summary>
public sealed class LocalGameServices : IGameServices
{
    private const string PlayerIdKey = "GameServices.PlayerId";
    private const string BestScoreKey = "GameServices.BestScore";
    private const string AchievementKeyPrefix = "GameServices.Achievement.";

    private static readonly LeaderboardEntry Stars = new(nameof(LeaderboardName.leaderboardLeaderboard), "stars");

    public bool IsLoggedIn => UserId is not null;

    public string? UserId { get; private set; }

    public IReadOnlyList<LeaderboardEntry> Leaderboards { get; } = [Stars];

    private static IPreferenceStore Store => Runtime.Current.Host.Preferences;

    /// <summary>
    /// Null when no score is stored or its text is not a number; the next score submitted then
    /// counts as the best.
    /// </summary>
    private static long? BestScore =>
        long.TryParse(Store.Get(BestScoreKey), CultureInfo.InvariantCulture, out long best) ? best : null;

    public void LogIn(Action<bool> onCompleted) =>
        Runtime.Current.Post(() =>
        {
            // The stored id is used again, and an empty one counts as missing. As this runs in the
            // posted action, IsLoggedIn stays false until then.
            UserId = Store.Get(PlayerIdKey) is { Length: > 0 } known ? known : $"Player{Rng.Range(1000, 10_000)}";
            Store.Set(PlayerIdKey, UserId);
            onCompleted(true);
        });

    public void SubmitScore(long score, LeaderboardName leaderboard, Action<bool, GameServicesResult> onCompleted)
    {
        // Only a higher score is written. With a best of 50, another 50 changes nothing but is
        // still answered with Success.
        if (IsLoggedIn && (BestScore is not { } best || score > best))
            Store.Set(BestScoreKey, score.ToString(CultureInfo.InvariantCulture));
        Answer(onCompleted, GameServicesResult.Success);
    }

    public void SubmitAchievement(AchievementName achievement, Action<bool, GameServicesResult> onCompleted)
    {
        string key = AchievementKeyPrefix + achievement;
        // Read before the write below, after which the key would exist and a first submission
        // would look like a repeat.
        bool isNew = Store.Get(key) is null;
        if (IsLoggedIn && isNew)
            Store.Set(key, Time.LocalNow.ToString("s", CultureInfo.InvariantCulture));
        Answer(onCompleted, isNew ? GameServicesResult.Success : GameServicesResult.AchievementAlreadySubmitted);
    }

    public void LoadTopScores(string leaderboardId, int rowCount, Action<IReadOnlyList<Score>?> onLoaded)
    {
        // Null tells the caller that loading failed, for want of a login or because of an unknown
        // board. An empty list means that there is no score yet or that no rows were asked for.
        Score[]? rows = null;
        if (UserId is { } player && leaderboardId == Stars.Id)
            rows = BestScore is { } best && rowCount > 0 ? [new Score(player, best)] : [];
        // The rows are read before this point, so the pool thread does not touch the store. The
        // callback must cope with running off the caller's thread.
        Task.Run(() => Guard.Run(rows, onLoaded));
    }

    private void Answer(Action<bool, GameServicesResult> onCompleted, GameServicesResult whenSignedIn)
    {
        // A missing login overrides the given result. The flag passed on is true for Success
        // alone, so a repeated achievement arrives as false.
        var result = IsLoggedIn ? whenSignedIn : GameServicesResult.NotLoggedIn;
        Runtime.Current.Post(() => onCompleted(result == GameServicesResult.Success, result));
    }
}
