/*
 * Lays the bound event's islands over the shared IslandUI and starts play on the event's levels.
 * Show, Close and Play work on the event and progress that EventManager has bound, and do nothing
 * when there is none. The Showing and Playing flags set here hold off a rebind, so the progress
 * captured by the handlers and callbacks stays the bound one until the player is done. Play leads
 * through StackManager to OnPlayStopped, which opens the screen again.
 */
using Plumora.Features.Island;

namespace Plumora.Features.Event;

/// <summary>The seasonal event's screen: the islands screen on the event's own islands, with a way into its levels.</summary>
public sealed class EventUI : Component
{
    private readonly Firebase.Event analytics = new();

    public required SceneObject OpenUIButton { get; init; }

    public required SceneObject HeaderTicketCounter { get; init; }

    public required SceneObject HeaderEventCounter { get; init; }

    /// <summary>The build button's look on the main islands.</summary>
    public required SceneObject HoldStackPieceButton { get; init; }

    /// <summary>The build button's look on the event's islands.</summary>
    public required SceneObject HoldEventButton { get; init; }

    public required SceneObject LobbyMusic { get; init; }

    public bool Active => Manager.Showing;

    private EventManager Manager => field ??= Instance.Get<EventManager>();

    private IslandUI IslandUI => field ??= Instance.Get<IslandUI>();

    private Navbar Navbar => field ??= Instance.Get<Navbar>();

    private ExtraNavbar ExtraNavbar => field ??= Instance.Get<ExtraNavbar>();

    private MainUI MainUI => field ??= Instance.Get<MainUI>();

    public void Show()
    {
        if (Manager is not { BoundEvent: { } info, CurrentEventInfo: { } progress })
            return;

        ReportMenu("event_menu_opened", progress);
        ExtraNavbar.Close();
        IslandUI.Show(HandlerOf(info, progress));
        IslandUI.CloseButton.Active = IslandUI.PlayButton.Active = true;
        SetShowing(true);
        Instance.Get<Header>().ToggleInGameLayout(false);
        MainUI.Close();
    }

    public void Close() => Close(showMainUI: true);

    /// <summary>
    /// Does nothing unless the screen is showing, so the page-change listener may call it on every
    /// change. The main UI returns only on the lobby page, and only if the caller wants it; Play
    /// does not.
    /// </summary>
    public void Close(bool showMainUI)
    {
        if (!Active || Manager.CurrentEventInfo is not { } progress)
            return;

        ReportMenu("event_menu_closed", progress);
        if (showMainUI && Navbar.CurrentPage == Pages.Lobby)
        {
            MainUI.Show();
            ExtraNavbar.Show();
        }
        // The islands page uses the same IslandUI, so closing it there would blank the page the
        // player has just moved to.
        if (Navbar.CurrentPage != Pages.Islands)
            IslandUI.Close();
        SetShowing(false);
    }

    public void Play()
    {
        if (Manager is not { BoundEvent: { } info, CurrentEventInfo: { } progress })
            return;

        Close(showMainUI: false);
        // Close has just cleared Showing, so Playing must be set within the same call, before the
        // manager's next update could bind another event.
        Manager.Playing = true;
        ShowEventCounter(true);
        LobbyMusic.Active = false;
        Instance.Get<StackManager>().StartGameplay(LevelsOf(info, progress), () => OnPlayStopped(progress));
        analytics.CUSTOM_EVENT(
            "event_gameplay_started",
            ("start_level", progress.CurrentLevel),
            ("currency_count", progress.CurrencyCount)
        );
    }

    /// <summary>
    /// The first refresh is made by hand, because the manager's initial bind does not raise
    /// OnRebound.
    /// </summary>
    protected override void OnFirstFrame()
    {
        RefreshButton();
        Manager.OnRebound.Add(RefreshButton);
        Navbar.OnPageChanged.Add(_ => Close());
    }

    /// <summary>
    /// Island progress and currency are both stored in EventData, so both callbacks save the same
    /// record.
    /// </summary>
    private IslandHandler HandlerOf(EventInfo info, EventInfoData progress) =>
        progress.Handler(
            info.Islands,
            progress.Islands,
            info.Currency.CollectibleIcon,
            onDirty: Manager.Data.Save,
            currencySave: Manager.Data.Save,
            floored: true
        );

    private StackGameplayHandler LevelsOf(EventInfo info, EventInfoData progress)
    {
        // Fixed for the whole session, because OnLevelIncreased moves CurrentLevel while session
        // levels count from the start. From a start of 7, session level 1 is index 8; adding it to
        // the CurrentLevel already raised to 8 would give 9 and skip a level.
        int start = progress.CurrentLevel;
        return new StackGameplayHandler(GetLevel, OnLevelIncreased);

        LevelInfo GetLevel(int sessionLevel)
        {
            int index = start.Plus(sessionLevel);
            // With 5 first levels, indexes 0 to 4 are reported as "first" and 5 onwards as
            // "looped".
            analytics.CUSTOM_EVENT(
                "event_level_loaded",
                ("level_type", index < info.Levels.FirstLevels.Count ? "first" : "looped"),
                ("level_index", index)
            );
            return info.Levels.LevelAt(index);
        }

        void OnLevelIncreased(int sessionLevel)
        {
            // Stored and saved at each increase, so levels already passed survive if the session
            // is cut short.
            progress.CurrentLevel = start.Plus(sessionLevel);
            analytics.LEVEL_COMPLETE("event_level", "event_character", progress.CurrentLevel, success: true);
            Manager.Data.Save();
        }
    }

    private void OnPlayStopped(EventInfoData progress)
    {
        analytics.CUSTOM_EVENT(
            "event_gameplay_ended",
            ("end_level", progress.CurrentLevel),
            ("currency_count", progress.CurrencyCount)
        );
        ShowEventCounter(false);
        MainUI.ReturnFromPlay();
        // Show raises Showing before Playing is cleared, so one of the two flags holds the bound
        // event throughout the return.
        Show();
        Manager.Playing = false;
    }

    private void ReportMenu(string eventName, EventInfoData progress) =>
        analytics.CUSTOM_EVENT(
            eventName,
            ("currency_count", progress.CurrencyCount),
            ("current_level", progress.CurrentLevel)
        );

    private void RefreshButton() => OpenUIButton.Active = Manager.BoundEvent is not null;

    private void SetShowing(bool showing)
    {
        Manager.Showing = showing;
        HoldStackPieceButton.Active = !showing;
        HoldEventButton.Active = showing;
        ShowEventCounter(showing);
    }

    /// <summary>
    /// The header shows either the ticket counter or the event counter, never both.
    /// </summary>
    private void ShowEventCounter(bool shown)
    {
        HeaderTicketCounter.Active = !shown;
        HeaderEventCounter.Active = shown;
    }
}
