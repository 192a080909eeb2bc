/*
 * Runs a calendar whose state is two counters in DailyLoginData: days below ClaimedRewards are
 * claimed, days from there up to UnlockedRewards are ready, and the rest are locked. Show copies
 * the settings, repairs the record and draws the slots. Claim raises the claimed count, which
 * makes the counters equal and so starts the countdown from the saved claim date. OnUpdate runs
 * that countdown, then unlocks the next day or restarts the cycle, and calls Show again to redraw.
 */
using Plumora.Features.DailyLogin;

/// <summary>The calendar of daily rewards. A day unlocks a full day after the last claim, while the calendar is open.</summary>
public sealed class DailyLogin : GameUI
{
    public const int DaysPerCycle = 7;

    private const int MostIcons = 20;
    private const int MostTicketIcons = 3;
    private const float BurstRise = 30;
    private const float BurstSpeed = 1.3f;

    private static readonly TimeSpan TimeBetweenDays = TimeSpan.FromDays(1);

    private readonly Event firebaseEvent = new();
    /// <summary>
    /// The parsed form of the record's date, refreshed by ReadRecord on each Show so that the
    /// countdown need not parse text every frame.
    /// </summary>
    private DateTime LastClaimDate;

    // The cycle as it is shown. Remote configuration may rewrite the settings while the calendar is open.
    private DailyLoginReward[] days = [];

    public required SceneObject Menu { get; init; }

    /// <summary>One for each of the <see cref="DaysPerCycle"/>.</summary>
    public required IReadOnlyList<DaySlot> Slots { get; init; }

    public required Label CountdownText { get; init; }

    /// <summary>Holds the countdown, and gives way to the <see cref="ClaimPrompt"/> while a day waits.</summary>
    public required SceneObject CountdownLine { get; init; }

    public required SceneObject ClaimPrompt { get; init; }

    /// <summary>Stands in for the days when there are none.</summary>
    public required SceneObject EmptyNote { get; init; }

    public required DailyLoginRewardSettings RewardSettings { get; init; }

    public required Navbar Navbar { get; init; }

    public required ExtraNavbar ExtraNavbar { get; init; }

    public required RewardTargets Targets { get; init; }

    public required Color LockedIconColor { get; init; }

    public required Color UnlockedIconColor { get; init; }

    private DailyLoginData Data => field ??= Instance.Get<DailyLoginData>();

    /// <summary>
    /// Hours are the total and nothing is padded: a full day reads 24:0:0, and nine hours, five
    /// minutes and three seconds read 9:5:3.
    /// </summary>
    private Countdown Countdown =>
        field ??= new(CountdownText, static left => $"{(long)left.TotalHours}:{left.Minutes}:{left.Seconds}");

    // An empty list must not cost the player their place in the cycle.
    private bool IsCountingDown => days.Length > 0 && Data.UnlockedRewards == Data.ClaimedRewards;

    public override void Show()
    {
        var header = Instance.Get<Header>();
        header.Show();
        header.ToggleInGameLayout(false);
        Navbar.Show();
        ExtraNavbar.Close();

        // Must come before ReadRecord, which compares the record with the number of days.
        days = [.. RewardSettings.Rewards.Take(DaysPerCycle)];
        ReadRecord();
        firebaseEvent.CUSTOM_EVENT(
            "daily_login_menu_opened",
            ("unlocked_rewards", Data.UnlockedRewards),
            ("claimed_rewards", Data.ClaimedRewards)
        );

        foreach (var (i, slot) in Slots.Index())
        {
            // With five rewards, the slots at index 5 and above are hidden and not drawn, as there
            // is no day to read for them.
            slot.Object.Active = i < days.Length;
            if (i < days.Length)
                ShowDay(slot, i);
        }
        EmptyNote.Active = days.Length == 0;
        CountdownLine.Active = IsCountingDown;
        ClaimPrompt.Active = !EmptyNote.Active && !IsCountingDown;
        Menu.Active = Active = true;
    }

    public override void Hide()
    {
        firebaseEvent.CUSTOM_EVENT("daily_login_menu_closed");
        // Hide also runs on page changes while the calendar is closed, and the extra bar must not
        // be brought back then.
        if (Active)
            ExtraNavbar.Show();
        Menu.Active = Active = false;
    }

    protected override void OnCreate() => Navbar.OnPageChanged.Add(_ => Hide());

    protected override void OnUpdate()
    {
        if (!Active || !IsCountingDown)
            return;

        // Six hours after a claim, 18 hours are left. Setting the device clock forward shortens
        // the wait, as local time is used.
        var left = TimeBetweenDays - (Time.LocalNow - LastClaimDate);
        Countdown.Show(left);
        if (left > TimeSpan.Zero)
            return;

        // The counters are equal here, so reaching the last day means that it is claimed as well.
        // Neither branch saves: after a restart, the saved counters and claim date lead to the
        // same unlock again.
        if (Data.UnlockedRewards >= days.Length)
            RestartCycle();
        else
            Data.UnlockedRewards++;
        Show();
    }

    /// <summary>Starts a record that is new, and brings one that does not fit the cycle back into it.</summary>
    private void ReadRecord()
    {
        // Holds the unlocked count to the claimed count or one above it, so at most one day is
        // ready. With 3 claimed it may be 3 or 4; with 0 claimed it is 1, which makes the first
        // day of a new record ready at once.
        int claimed = Data.ClaimedRewards = Math.Clamp(Data.ClaimedRewards, 0, DaysPerCycle);
        Data.UnlockedRewards = Math.Clamp(Data.UnlockedRewards, Math.Max(claimed, 1), claimed + 1);
        // If the cycle has 5 days and the record says 5 claimed and 6 unlocked, no sixth day
        // exists to claim and no countdown would run, so the cycle starts over.
        if (days.Length > 0 && claimed >= days.Length && Data.UnlockedRewards > claimed)
            RestartCycle();

        var stored = StoredDate.Read(Data.LastClaimDate);
        LastClaimDate = stored ?? Time.LocalNow;
        // A missing or unreadable date starts the wait from now, and is saved so that later
        // openings do not start it again.
        if (stored is null)
            SaveWithTodaysDate();
    }

    /// <summary>
    /// Leaves day one ready without a further wait. OnRewardsChanged can fire after each
    /// assignment, first with the old claimed count.
    /// </summary>
    private void RestartCycle() => (Data.UnlockedRewards, Data.ClaimedRewards) = (1, 0);

    private void SaveWithTodaysDate()
    {
        Data.LastClaimDate = StoredDate.Write(Time.LocalNow);
        Data.Save();
    }

    private void ShowDay(DaySlot slot, int index)
    {
        var reward = days[index];
        // With 4 unlocked and 3 claimed, indexes 0 to 2 are claimed, 3 is ready and 4 onwards are
        // locked.
        bool unlocked = index < Data.UnlockedRewards;
        bool claimed = index < Data.ClaimedRewards;
        // A key without a picture falls back to the plain icon of the reward's currency.
        slot.Icon.Sprite = KeyedIcon.Find(RewardSettings.Icons, reward.IconKey) ?? Targets.IconOf(reward.Kind);
        slot.Icon.Color = unlocked ? UnlockedIconColor : LockedIconColor;
        slot.Day.Text = "DailyRewards_DayX".Localize((index + 1).Digits());
        slot.Amount.SetNumber(reward.Amount);
        slot.LockMark.Active = !unlocked;
        slot.ReadyMarks.SetActive(unlocked && !claimed);
        slot.ClaimedMarks.SetActive(claimed);
        slot.Button.Interactable = !claimed;
        // Slots are redrawn on each Show; without clearing, listeners would pile up and one press
        // would claim several times.
        slot.Button.OnClick.Clear();
        if (unlocked && !claimed)
            slot.Button.OnClick.Add(() => Claim(index));
    }

    private void Claim(int RewardIdx)
    {
        // Read before Show, which replaces the days from settings that may have changed meanwhile.
        var reward = days[RewardIdx];
        Data.ClaimedRewards++;
        // The new date must be stored before Show reads it back, or the countdown would run from
        // the previous claim. Show also removes this day's listener, so a second press cannot
        // claim it again.
        SaveWithTodaysDate();
        Show();

        firebaseEvent.CUSTOM_EVENT(
            "daily_login_reward_claimed",
            ("day", RewardIdx + 1),
            ("reward_type", reward.Type.ToString()),
            ("reward_amount", reward.Amount)
        );
        var kind = reward.Kind;
        var source = Slots[RewardIdx].Icon.Object.Position + Vectors.Up * BurstRise;
        // Caps the icons, not the payment: 500 coins fly as 20 icons, and 2 tickets as 2.
        int icons = Math.Min(reward.Amount, kind == RewardKind.Ticket ? MostTicketIcons : MostIcons);
        Targets.Burst(kind, source, icons, Particle.DefaultSpawnDuration, BurstSpeed);
        kind.PlayBurstSound();
        kind.Grant(reward.Amount);
        kind.ReportEarned(reward.Amount);
    }
}
