/*
 * Shows the missions of the selected tab, counts down to each refresh and pays a whole set at
 * once. The navbar's page signal opens and closes the page, and SelectTab rebuilds the rows. The
 * daily and weekly sides share RebuildRows and Collect, which work on a Period, a snapshot of one
 * set. Rows carry no reference to their mission: Collect pairs them by position, so it relies on
 * the order in which RebuildRows made them.
 */
using System.Globalization;

namespace Plumora.Features.Mission;

/// <summary>The missions page: a daily and a weekly tab, each with one button that claims its whole set.</summary>
public sealed class MissionUI : Component
{
    /// <summary>
    /// The tab numbers are also positions in TabButtons, because SelectTab compares them with each
    /// button's index.
    /// </summary>
    public const int DailyTab = 0;
    public const int WeeklyTab = 1;

    private const string TitleTable = "Missions";
    private const float BurstRadius = 30;

    private readonly Firebase.Event firebaseEvent = new();
    /// <summary>
    /// Gates the countdowns in OnUpdate; Show sets it, and Hide clears it together with the menu.
    /// </summary>
    private bool Active;

    public required SceneObject DailyMissionMenu { get; init; }

    public required SceneObject WeeklyMissionMenu { get; init; }

    public required SceneObject DailyMissionList { get; init; }

    public required SceneObject WeeklyMissionList { get; init; }

    public required Label DailyRefreshTime { get; init; }

    public required Label WeeklyRefreshTime { get; init; }

    public required Template<MissionRow> MissionSlot { get; init; }

    public required Color NormalMissionSlotColor { get; init; }

    public required Color CompletedissionSlotColor { get; init; }

    public required Button ClaimDailyRewardButton { get; init; }

    public required Button ClaimWeeklyRewardButton { get; init; }

    public required SceneObject Menu { get; init; }

    /// <summary>Each is coloured through the image of its first child.</summary>
    public required IReadOnlyList<Button> TabButtons { get; init; }

    public required Color ActiveTabColor { get; init; }

    public required Color InactiveTabColor { get; init; }

    public required RewardTargets Targets { get; init; }

    private MissionManager Manager => field ??= Instance.Get<MissionManager>();

    private Countdown DailyCountdown => field ??= CountdownOn(DailyRefreshTime, @"hh\:mm\:ss");

    /// <summary>
    /// With this format, 3 days and 6 hours read as 3:06:00:00.
    /// </summary>
    private Countdown WeeklyCountdown => field ??= CountdownOn(WeeklyRefreshTime, @"d\:hh\:mm\:ss");

    /// <summary>
    /// Built anew on each read, so its flags are those of that moment. Read it again after a claim
    /// or an advance instead of keeping an old one.
    /// </summary>
    private Period Daily =>
        new("daily", DailyMissionList, ClaimDailyRewardButton, Manager.CurrentDailyMissions)
        {
            Claimed = Manager.Data.DailyMissionClaimed,
            CanClaim = Manager.CanClaimDaily,
            MarkClaimed = Manager.Data.ClaimDailyMission,
        };

    private Period Weekly =>
        new("weekly", WeeklyMissionList, ClaimWeeklyRewardButton, Manager.CurrentWeeklyMissions)
        {
            Claimed = Manager.Data.WeeklyMissionClaimed,
            CanClaim = Manager.CanClaimWeekly,
            MarkClaimed = Manager.Data.ClaimWeeklyMission,
        };

    public void Show()
    {
        Menu.Active = true;
        // Opening starts on the daily tab and rebuilds its rows, so progress made while the page
        // was hidden appears. It also reports a tab change before the menu event.
        SelectTab(DailyTab);
        Active = true;
        firebaseEvent.CUSTOM_EVENT("mission_menu_opened");
    }

    public void Hide() => Menu.Active = Active = false;

    public void SelectTab(int tabIndex)
    {
        foreach (var (i, button) in TabButtons.Index())
            button.Object.GetChild(0).Get<Image>().Color = i == tabIndex ? ActiveTabColor : InactiveTabColor;

        // Another index only recolours the buttons and is reported; the menus and rows stay as
        // they are.
        if (tabIndex is DailyTab or WeeklyTab)
        {
            WeeklyMissionMenu.Active = tabIndex == WeeklyTab;
            DailyMissionMenu.Active = tabIndex == DailyTab;
            RebuildRows(tabIndex == DailyTab ? Daily : Weekly);
        }
        firebaseEvent.CUSTOM_EVENT("mission_tab_changed", ("tab_index", tabIndex));
    }

    public void CollectDailyMissionRewards() => Collect(Daily);

    public void CollectWeeklyMissionRewards() => Collect(Weekly);

    /// <summary>
    /// The page has no other opener in this class: the signal shows it for the missions page and
    /// hides it for every other.
    /// </summary>
    protected override void OnCreate() => Instance.Get<Navbar>().OnPageChanged.Add(OnPageChanged);

    protected override void OnUpdate()
    {
        if (!Active)
            return;

        DailyCountdown.Show(Manager.DailyRefreshTime);
        WeeklyCountdown.Show(Manager.WeeklyRefreshTime);
    }

    private static Countdown CountdownOn(Label label, string format) =>
        new(label, left => left.ToString(format, CultureInfo.InvariantCulture));

    private void OnPageChanged(int page)
    {
        if (page == Pages.Missions)
            Show();
        else
            Hide();
    }

    private void RebuildRows(Period period)
    {
        period.List.ClearChild();
        foreach (var entry in period.Missions)
        {
            var mission = entry.Mission;
            var row = MissionSlot.Instantiate(period.List);
            row.Background.Color = entry.IsComplete ? CompletedissionSlotColor : NormalMissionSlotColor;
            row.Icon.Sprite = mission.Icon;
            row.Title.Text = mission.Key.LocalizeGroup(TitleTable);
            // A complete mission gets 1 without a division, which also covers a target of 0.
            // Otherwise the cast keeps the fraction: 3 of 4 fills 0.75, where integer division
            // would give 0.
            row.ProgressBar.FillAmount = entry.IsComplete ? 1 : (float)entry.Progress / mission.TriggerAmount;
            row.ProgressText.Text = $"{entry.Progress.Digits()} / {mission.TriggerAmount.Digits()}";
            row.RewardIcon.Sprite = Targets.IconOf(mission.RewardKind);
            row.RewardAmount.SetNumber(mission.RewardAmount);
            // The claim flag belongs to the whole set, so its rows all show the same state.
            row.ShowClaimed(period.Claimed);
        }
        period.ClaimButton.Interactable = period.CanClaim;
    }

    /// <summary>
    /// Pays the set behind a fresh Period. The check on CanClaim stops a second payment, since a
    /// Period built after MarkClaimed can no longer be claimed.
    /// </summary>
    private void Collect(Period period)
    {
        if (!period.CanClaim)
            return;

        firebaseEvent.CUSTOM_EVENT($"{period.Name}_mission_claimed");

        // The rows that a rebuild has replaced stay in the list until the frame ends.
        var rows = period.List.FindAll<MissionRow>().FindAll(row => !row.Object.IsDoomed);
        int total = 0;
        foreach (var (i, entry) in period.Missions.Index())
        {
            // A mission without a live row is still paid; only its burst and claimed mark are left
            // out.
            if (i < rows.Count)
                ShowCollected(rows[i], entry.Mission);
            Pay(entry.Mission);
            // Amounts are added across reward types, so 50 coins and 2 tickets are reported as 52.
            total = total.Plus(entry.Mission.RewardAmount);
        }
        firebaseEvent.CUSTOM_EVENT($"{period.Name}_mission_total_reward", ("amount", total));

        // The flag has to be set before the save. Otherwise the stored set would still count as
        // unclaimed, and the next launch could pay it again.
        period.MarkClaimed();
        Manager.Data.Save();
        // Set directly, because this period's CanClaim was taken before the claim and is still
        // true.
        period.ClaimButton.Interactable = false;
        SoundManager.Play("Mission_Claim");
    }

    private void ShowCollected(MissionRow row, Mission mission)
    {
        // Caps only the icons that fly; Pay grants the full amount.
        int icons = Math.Min(mission.RewardAmount, Particle.FullBurst);
        Targets.Burst(mission.RewardKind, row.Reward.Position, icons, Particle.DefaultSpawnDuration, 1, BurstRadius);
        row.ShowClaimed(true);
    }

    private void Pay(Mission mission)
    {
        mission.RewardKind.Grant(mission.RewardAmount);
        mission.RewardKind.ReportEarned(mission.RewardAmount);
        // The type is reported in lower case whatever the device's culture, so StackPiece becomes
        // stackpiece.
        firebaseEvent.CUSTOM_EVENT(
            "mission_reward_collected",
            ("reward_type", mission.RewardType.ToString().ToLowerInvariant()),
            ("reward_amount", mission.RewardAmount)
        );
    }

    /// <summary>What differs between the two tabs, as it stands now.</summary>
    private sealed record Period(string Name, SceneObject List, Button ClaimButton, List<MissionProgress> Missions)
    {
        public required bool Claimed { get; init; }

        public required bool CanClaim { get; init; }

        /// <summary>
        /// Bound to the record's claim method, so unlike the two flags it acts on the live data.
        /// </summary>
        public required Action MarkClaimed { get; init; }
    }
}
