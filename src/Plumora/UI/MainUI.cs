/*
 * Shows the lobby whenever the navigation bar selects its page, and hides it for other pages and
 * for play. Play closes the lobby and hands StackManager a callback that ends in ReturnFromPlay.
 * That method does not call Show itself: it selects the lobby page, and the page signal leads back
 * to OnPageChanged, which shows the lobby and may start the island tutorial.
 */
using Plumora.Features.Event;

namespace Plumora.UI;

/// <summary>The lobby: the skin in use, the play button, and the two tutorials that start from here.</summary>
public sealed class MainUI : Component
{
    /// <summary>
    /// Tells an arrival from a second selection of the lobby, which shows it without restarting the
    /// tweens. Play does not change it, so a return from play with no other page selected in
    /// between also skips them.
    /// </summary>
    private int lastPage = Pages.None;

    // Holds the island tutorial back until the player has been somewhere else in this run.
    private bool showingTutorialThisSession = true;

    public required SceneObject Menu { get; init; }

    public required Navbar Navbar { get; init; }

    public required Header Header { get; init; }

    public required SceneObject NoAdsButton { get; init; }

    public required SkinReferences SkinReference { get; init; }

    public required SkinPreview SkinPreview { get; init; }

    public required SceneObject SkinPreviewRoot { get; init; }

    public required SceneObject LobbyMusic { get; init; }

    public required MainTutorial MainTutorial { get; init; }

    public override int ExecutionOrder => ExecutionOrders.Lobby;

    private StackManager StackManager => field ??= Instance.Get<StackManager>();

    private IslandTutorial IslandTutorial => field ??= Instance.Get<IslandTutorial>();

    private SkinData SkinData => field ??= Instance.Get<SkinData>();

    private TutorialData TutorialData => field ??= Instance.Get<TutorialData>();

    public void Show() => Show(animate: true);

    public void Show(bool animate)
    {
        Menu.Active = true;
        NoAdsButton.Active = Instance.Get<SettingsData>().ShowAds;
        if (animate)
            Menu.RestartTweens();
        Header.ToggleInGameLayout(false);
        SkinPreview.ChangeVisual(SkinReference.SkinOrDefault(SkinData.CurrentSkin));
        SkinPreviewRoot.Active = true;
    }

    public void Close()
    {
        Menu.Active = false;
        SkinPreviewRoot.Active = false;
        // Both leaving for another page and starting play come through here, so either one lets
        // the island tutorial start at the next return.
        showingTutorialThisSession = false;
    }

    public void Play()
    {
        Close();
        LobbyMusic.Active = false;
        new Event().CUSTOM_EVENT(
            "game_start",
            ("skin", SkinData.CurrentSkin),
            ("stage", Instance.Get<LevelData>().Level)
        );
        StackManager.StartGameplay(OnPlayStopped);
        // The ways out of play, BackToMainMenu in InGameUI and LeavePlay in LoseMenu, call for the
        // banner to be hidden again.
        PlatformServices.Current.Advertising.ShowBanner();
    }

    /// <summary>Brings back the music, the bars and the lobby page after any kind of play.</summary>
    public void ReturnFromPlay()
    {
        LobbyMusic.Active = true;
        Navbar.Show();
        Header.Show();
        Header.ToggleInGameLayout(false);
        // Comes last, as its listeners run at once and show the lobby with the bars already called
        // back.
        Navbar.SelectOption(Pages.Lobby);
    }

    protected override void OnCreate()
    {
        SkinPreviewRoot.Active = false;
        Instance.Set(this);
        Navbar.OnPageChanged.Add(OnPageChanged);
    }

    protected override void OnFirstFrame()
    {
        // Once the main tutorial is recorded as done, it is not started again from here.
        if (TutorialData.MainTutorial)
            return;

        showingTutorialThisSession = false;
        MainTutorial.Start();
    }

    private void OnPlayStopped()
    {
        ReturnFromPlay();
        new Event().CUSTOM_EVENT("return_to_lobby");
    }

    private void OnPageChanged(int page)
    {
        if (page == Pages.Lobby)
        {
            Show(animate: lastPage != Pages.Lobby);
            TryIslandTutorial();
        }
        else
        {
            Close();
        }
        lastPage = page;
    }

    private void TryIslandTutorial()
    {
        // Event play only passes through the lobby on its way back to the event's screen.
        if (!showingTutorialThisSession && !TutorialData.IslandTutorial && !Instance.Get<EventManager>().Playing)
            IslandTutorial.Start();
    }
}
