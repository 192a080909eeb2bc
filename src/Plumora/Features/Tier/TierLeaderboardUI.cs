/*
 * Shows the online ranking in three steps: Show opens the menu, submits the player's stars if due
 * and asks TierManager for rows, and the answer ends in SetupLeaderboard or ShowError. That answer
 * comes inside Show when the cached rows are fresh or the player is signed out, otherwise from
 * TierManager's update on a later frame. ShowPanel switches between the loading, loaded and error
 * panels. OnCreate ties Close to page changes.
 */
namespace Plumora.Features.Tier;

/// <summary>The online leaderboard: a podium, the rows below it, and the player's own. Its object must stay active.</summary>
public sealed class TierLeaderboardUI : Component
{
    private const float PushInterval = 60;
    private const string Unranked = "99+";

    private readonly Firebase.Event firebaseEvent = new();
    /// <summary>
    /// Far enough back that the interval has passed even at time zero: 0 - (-3000) is more than 60.
    /// </summary>
    private double LastPushTime = -3000;
    /// <summary>
    /// Differs from a real star count, so the first push isn't taken for a repeat.
    /// </summary>
    private int LastStarCount = -1;

    public required SceneObject Menu { get; init; }

    public required IReadOnlyList<PodiumSlot> Top3Slots { get; init; }

    public required SceneObject SlotList { get; init; }

    public required ScrollView SlotScroll { get; init; }

    public required Template<RankRow> SlotPrefab { get; init; }

    public required Template<RankRow> PlayerSlotPrefab { get; init; }

    /// <summary>Stands where the list would, when everyone is on the podium.</summary>
    public required SceneObject EmptyListNote { get; init; }

    public required SceneObject LoadingPanel { get; init; }

    public required SceneObject LoadedPanel { get; init; }

    public required SceneObject ErrorLoadingPanel { get; init; }

    private ExtraNavbar ExtraNavbar => field ??= Instance.Get<ExtraNavbar>();

    private TierManager TierManager => field ??= Instance.Get<TierManager>();

    public void Show()
    {
        Menu.Active = true;
        ExtraNavbar.Close();
        firebaseEvent.CUSTOM_EVENT("tier_leaderboard_opened");
        PushScoreIfDue();
        ShowPanel(LoadingPanel);
        LoadingPanel.RestartTweens();

        // Each request is answered, even once the screen has closed or opened again; every answer shows the one cache.
        TierManager.GetLeaderboard(SetupLeaderboard, ShowError);
    }

    public void Close()
    {
        // Close also runs on page changes while the menu is shut, and must not bring up the extra
        // navbar then.
        if (Menu.Active)
            ExtraNavbar.Show();
        Menu.Active = false;
        firebaseEvent.CUSTOM_EVENT("tier_leaderboard_closed");
    }

    protected override void OnCreate() => Instance.Get<Navbar>().OnPageChanged.Add(_ => Close());

    private void PushScoreIfDue()
    {
        // A push needs both a changed count and more than 60 seconds since the last one. After a
        // push at 100 s, new stars at 130 s wait for a Show after 160 s.
        if (Time.Real - LastPushTime <= PushInterval || LastStarCount == TierManager.Data.StarCount)
            return;

        (LastStarCount, LastPushTime) = (TierManager.Data.StarCount, Time.Real);
        TierManager.PushLocalPlayerData();
    }

    private void ShowPanel(SceneObject shown)
    {
        foreach (var panel in (ReadOnlySpan<SceneObject>)[LoadingPanel, LoadedPanel, ErrorLoadingPanel])
            panel.Active = panel == shown;
    }

    private void ShowError()
    {
        ShowPanel(ErrorLoadingPanel);
        Log.Error("Failed to fetch leaderboard data");
    }

    private void SetupLeaderboard(List<TierLeaderboardInfo> rows)
    {
        ShowPanel(LoadedPanel);
        // Rows of an earlier answer go first, so a second answer replaces them instead of adding
        // to them.
        SlotList.ClearChild();
        // Zero-based, and -1 when the player isn't among the downloaded rows.
        int position = rows.FindIndex(row => row.UserID == TierManager.LocalPlayerID);
        foreach (var (index, row) in rows.Index())
        {
            // With three slots, indexes 0 to 2 fill the podium and index 3 becomes the first list
            // row, ranked 4.
            if (index < Top3Slots.Count)
                Top3Slots[index].Show(index + 1, row, index == position);
            else
                AddRow(
                    index == position ? PlayerSlotPrefab : SlotPrefab,
                    (index + 1).Digits(),
                    row.UserName,
                    row.StarCount
                );
        }

        // A player on the podium needs nothing more; one missing from the rows gets an extra last
        // row built from local data.
        if (position >= Top3Slots.Count)
            Log.Info("FOUND PLAYER : " + rows[position].ToJson());
        else if (position < 0)
            AddRow(PlayerSlotPrefab, Unranked, TierManager.SettingsData.UserName ?? "", TierManager.Data.StarCount);

        // A player missing from the rows has just been given a list row, so the list isn't empty
        // then, however few rows came.
        EmptyListNote.Active = position >= 0 && rows.Count <= Top3Slots.Count;
        SlotScroll.VerticalPosition = 1;
        firebaseEvent.CUSTOM_EVENT("tier_leaderboard_loaded", ("player_count", rows.Count));
        firebaseEvent.CUSTOM_EVENT("tier_leaderboard_player_position", ("position", position));
    }

    private void AddRow(Template<RankRow> template, string rank, string name, int stars) =>
        template.Instantiate(SlotList).Show(rank, name, stars, TierManager.Settings.GetTier(stars));
}
