namespace Plumora.Features.Tier;

// The online leaderboard of stars. A download may complete on any thread, so it only fills the cache and the queue.
public sealed partial class TierManager
{
    /// <summary>The minutes for which downloaded rows are good.</summary>
    private const float FETCH_RATE = 5;
    private const int RowCount = 100;
    private const LeaderboardName Stars = LeaderboardName.leaderboardLeaderboard;

    // Guards the queue and the cache.
    private readonly Lock gate = new();
    private readonly List<Action> dirtyActions = [];
    private List<TierLeaderboardInfo> Leaderboards = [];
    private double lastFetchTime;

    public SettingsData SettingsData => field ??= Instance.Get<SettingsData>();

    /// <summary>Null while signed out.</summary>
    public string? LocalPlayerID => GameServices.UserId;

    private static IGameServices GameServices => PlatformServices.Current.GameServices;

    /// <summary>Hands over a copy of the best scores: at once if they are fresh, otherwise on a later frame.</summary>
    public void GetLeaderboard(Action<List<TierLeaderboardInfo>> OnFetched, Action OnFailed)
    {
        if (Time.Real - lastFetchTime <= FETCH_RATE * TimeSpan.SecondsPerMinute && CopyRows() is { Count: > 0 } rows)
        {
            OnFetched(rows);
            return;
        }

        lastFetchTime = Time.Real;
        FetchLeaderboards(() => OnFetched(CopyRows()), OnFailed);
    }

    public void PushLocalPlayerData()
    {
        new Firebase.Event().POST_SCORE(Instance.Get<LevelData>().Level, SettingsData.UserName ?? "", Data.StarCount);
        GameServices.SubmitScore(
            Data.StarCount,
            Stars,
            (success, result) => Log.Info($"[GPGS] SubmitScore: {success}, err={result}")
        );
    }

    protected override void OnUpdate()
    {
        foreach (var action in TakeDirtyActions())
            Guard.Run(action);
    }

    private static string GetLeaderboardId(LeaderboardName name) =>
        GameServices.Leaderboards.First(leaderboard => leaderboard.Name == name.ToString()).Id;

    private static TierLeaderboardInfo RowOf(Score score) => new(score.UserId, (int)score.Value, score.UserId);

    private void FetchLeaderboards(Action onCompleted, Action onFailed)
    {
        if (!GameServices.IsLoggedIn)
        {
            onFailed();
            return;
        }

        GameServices.LoadTopScores(
            GetLeaderboardId(Stars),
            RowCount,
            scores =>
            {
                lock (gate)
                {
                    if (scores is not null)
                        Leaderboards = [.. scores.Select(RowOf)];
                    dirtyActions.Add(scores is null ? onFailed : onCompleted);
                }
            }
        );
    }

    private List<TierLeaderboardInfo> CopyRows()
    {
        lock (gate)
            return [.. Leaderboards];
    }

    private Action[] TakeDirtyActions()
    {
        lock (gate)
        {
            var taken = dirtyActions.ToArray();
            dirtyActions.Clear();
            return taken;
        }
    }
}
