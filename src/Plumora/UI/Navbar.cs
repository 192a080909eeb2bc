/*
 * Holds the current page, animates the tabs and shows alerts for missions and daily rewards.
 * SelectOption is the one way to change page: it starts the tab animation, stores the page and
 * raises OnPageChanged, on which the screens act. The alerts are checked at the first frame and
 * whenever their data or managers report a change; the daily one is also checked on a timer.
 */
using Plumora.Features.DailyLogin;
using Plumora.Features.Mission;

namespace Plumora.UI;

/// <summary>The bottom bar. It owns the current page; each page's screen listens and opens or closes itself.</summary>
public sealed class Navbar : Component
{
    private const float ChangeDuration = 0.3f;
    private const float AlertInterval = 5;

    /// <summary>
    /// The running tab animation, kept so that the next one can stop it before both write to the
    /// same tabs.
    /// </summary>
    private SequencePlayer? ChangeSequence;
    /// <summary>
    /// Mirrors missionAlert, which must start inactive: a first check that finds nothing ready
    /// returns without touching it.
    /// </summary>
    private bool alertShown;

    public required SceneObject missionAlert { get; init; }

    public required SceneObject dailyAlert { get; init; }

    public float ToolbarIconActivePosition { get; init; } = 85;

    public float ActiveToolbarPreferredWidth { get; init; } = 150;

    public required IReadOnlyList<NavbarTab> ToolbarElements { get; init; }

    public required Animator Anim { get; init; }

    /// <summary>One of the <see cref="Pages"/>.</summary>
    public int CurrentPage { get; private set; } = Pages.None;

    /// <summary>Raised after every selection, even of the current page.</summary>
    public Signal<int> OnPageChanged { get; } = new();

    public override int ExecutionOrder => ExecutionOrders.Foundations;

    private MissionData MissionData => field ??= Instance.Get<MissionData>();

    private DailyLoginData DailyLoginData => field ??= Instance.Get<DailyLoginData>();

    /// <summary>Switches to a page; a negative index closes the current one.</summary>
    public void SelectOption(int idx)
    {
        if (idx >= 0)
            new Event().CUSTOM_EVENT("navbar_navigation", ("page_index", idx));
        else
            new Event().CUSTOM_EVENT("navbar_close");

        AnimateTabs(idx);
        // Stored before the signal, because listeners such as ExtraNavbar read CurrentPage while
        // they handle it.
        CurrentPage = idx;
        OnPageChanged.Raise(idx);
    }

    public void Show()
    {
        new Event().CUSTOM_EVENT("navbar_show");
        Anim.SetBool("Showed", true);
    }

    public void Hide()
    {
        new Event().CUSTOM_EVENT("navbar_hide");
        Anim.SetBool("Showed", false);
    }

    protected override void OnCreate()
    {
        Instance.Set(this);
        MissionData.OnDailyMissionClaimed += CheckMissionAlert;
        MissionData.OnWeeklyMissionClaimed += CheckMissionAlert;
        DailyLoginData.OnRewardsChanged += CheckDailyLoginAlert;
    }

    protected override void OnFirstFrame()
    {
        Instance.Get<MissionManager>().OnMissionCompleted.Add(CheckMissionAlert);
        // Screens subscribe in their OnCreate, so the first page is selected only now; a listener
        // that had not yet subscribed would miss it.
        SelectOption(Pages.Lobby);
        CheckMissionAlert();
        CheckDailyLoginAlert();
        StartRoutine(RepeatDailyLoginAlert());
    }

    /// <summary>
    /// Undoes the event subscriptions of OnCreate. While the data objects live, a handler left on
    /// them would still be called after this bar is gone.
    /// </summary>
    protected override void OnDestroy()
    {
        MissionData.OnDailyMissionClaimed -= CheckMissionAlert;
        MissionData.OnWeeklyMissionClaimed -= CheckMissionAlert;
        DailyLoginData.OnRewardsChanged -= CheckDailyLoginAlert;
    }

    // Every tab moves from where it is, so a switch that interrupts another leaves none stranded half way.
    private void AnimateTabs(int active)
    {
        ChangeSequence?.Stop();
        // Copied to an array at once: a lazy query would read the widths and positions again while
        // the animation changes them.
        var starts = ToolbarElements
            .Select(tab => (Width: tab.Element.PreferredWidth, Icon: tab.Icon.AnchoredPosition))
            .ToArray();
        for (int i = 0; i < ToolbarElements.Count; i++)
            ToolbarElements[i].ActiveOnly.SetActive(i == active);

        // Closing every tab folds the last one away evenly; a switch eases the tabs into place.
        Func<float, float> widthEase = active < 0 ? static t => t.Clamp01() : Ease.SineOut;
        // A negative index matches no tab, so every width and icon goes to 0.
        ChangeSequence = Sequence.Start(
            ChangeDuration,
            t =>
            {
                for (int i = 0; i < ToolbarElements.Count; i++)
                {
                    var tab = ToolbarElements[i];
                    float width = i == active ? ActiveToolbarPreferredWidth : 0;
                    var icon = new Vector2(0, i == active ? ToolbarIconActivePosition : 0);
                    // When a tab folds from 150 with all closing, its width at t = 0.5 is 75,
                    // while its icon, eased by QuadOut, has already covered three quarters of its
                    // way.
                    tab.Element.PreferredWidth = float.Lerp(starts[i].Width, width, widthEase(t));
                    tab.Icon.AnchoredPosition = Vector2.Lerp(starts[i].Icon, icon, Ease.QuadOut(t).Clamp01());
                }
            }
        );
    }

    private void CheckMissionAlert()
    {
        var missions = Instance.Get<MissionManager>();
        bool ready = missions.CanClaimDaily || missions.CanClaimWeekly;
        // Only a change gets past this, so the event is sent and the tweens restart once each time
        // something becomes claimable.
        if (ready == alertShown)
            return;

        if (ready)
            new Event().CUSTOM_EVENT("mission_alert_shown");
        missionAlert.Active = alertShown = ready;
        if (ready)
            missionAlert.RestartTweens();
    }

    /// <summary>
    /// Keeps no memory of the last state: each call with rewards waiting replays the tweens, which
    /// is how the timer makes the alert repeat. With 5 unlocked and 3 claimed it reports 2.
    /// </summary>
    private void CheckDailyLoginAlert()
    {
        bool waiting = DailyLoginData.UnlockedRewards > DailyLoginData.ClaimedRewards;
        if (waiting)
            new Event().CUSTOM_EVENT(
                "daily_login_alert_shown",
                ("unclaimed_rewards", DailyLoginData.UnlockedRewards - DailyLoginData.ClaimedRewards)
            );
        dailyAlert.Active = waiting;
        if (waiting)
            dailyAlert.RestartTweens();
    }

    /// <summary>
    /// Runs as long as the bar does; the wait in each pass hands control back to the game.
    /// </summary>
    private IEnumerator<Wait> RepeatDailyLoginAlert()
    {
        while (true)
        {
            CheckDailyLoginAlert();
            yield return Wait.Seconds(AlertInterval);
        }
    }
}
