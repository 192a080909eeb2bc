using Plumora.Features.ChestReward;
using Plumora.Features.EndGameLeaderboard;
using Plumora.Features.Event;
using Plumora.Features.GiftboxReward;
using Plumora.Features.Mission;
using Plumora.Sauce;
using Quendel.UI.Highlighter;

namespace Plumora.UI;

/// <summary>What the lose and win screens share: the takings, the rewarded offer, and the chain that closing them runs.</summary>
public abstract class EndMenu : Component
{
    private const float BurstSpawnDuration = 0.5f;
    private const float BurstWait = 1.8f;
    private const float LeaderboardThreshold = 0.75f;

    private Action? OnClosed;
    private bool pressesTaken = true;

    public required SceneObject Menu { get; init; }

    public required UIRect RewardPanel { get; init; }

    public required RewardSlot CoinRewardSlot { get; init; }

    public required RewardSlot StackPieceRewardSlot { get; init; }

    public required RewardSlot KeyRewardSlot { get; init; }

    public required RewardSlot LetterRewardSlot { get; init; }

    public required RewardSlot EventRewardSlot { get; init; }

    public required RewardTargets Targets { get; init; }

    public required UIRect EventIconRect { get; init; }

    public required LetterSettings Letters { get; init; }

    public required SceneObject ContinueButton { get; init; }

    public required UIRect ContinueBtnArea { get; init; }

    public required UIRect MainMenuBtnArea { get; init; }

    protected static int Level => Instance.Get<LevelData>().Level;

    protected static TutorialData TutorialData => Instance.Get<TutorialData>();

    protected static StackManager StackManager => Instance.Get<StackManager>();

    protected int CollectedCoin { get; private set; }

    protected int CollectedStackPiece { get; private set; }

    protected int CollectedEventCurrency { get; private set; }

    /// <summary>Set from the start of the chain until the screen is next shown.</summary>
    protected bool Busy { get; private set; }

    /// <summary>A rewarded ad has been asked for and has not answered yet.</summary>
    protected bool AdPending { get; private set; }

    /// <summary>Whether the screen is open and waiting for the player's choice.</summary>
    protected bool TakesChoice => Menu.Active && !Busy && !AdPending;

    private static Header Header => Instance.Get<Header>();

    private static HighlightUI Overlay => Instance.Get<HighlightUI>();

    /// <summary>
    /// Whether a press on the screen's buttons would do what they say. While an ad is awaited, or a tutorial shows
    /// the buttons but takes every click for itself, they are greyed, so that none looks ready and does nothing.
    /// </summary>
    private bool TakesPresses => !AdPending && !Overlay.Menu.Active;

    private List<Button> Buttons => field ??= Menu.FindAll<Button>(includeInactive: true);

    private static Sprite? EventIcon => Instance.Get<EventManager>().BoundEvent?.Currency.CollectibleIcon;

    public virtual void Hide() => Menu.Active = false;

    protected override void OnCreate() => Instance.Set((object)this);

    protected override void OnUpdate()
    {
        if (TakesPresses == pressesTaken)
            return;

        pressesTaken = !pressesTaken;
        foreach (var button in Buttons)
            button.Interactable = pressesTaken;
    }

    protected static void ReportLevelEnd(bool success) =>
        new Event().LEVEL_COMPLETE("main_game", Instance.Get<SkinData>().CurrentSkin, Level, success);

    /// <summary>Opens the screen on an attempt's takings. The letter's slot is left to the twin.</summary>
    protected void Open(Takings takings, Action? onClosed)
    {
        Menu.Active = true;
        ShowCounts(takings.Coins, takings.StackPieces, takings.EventCurrency);
        KeyRewardSlot.Show(takings.Keys);
        EventRewardSlot.Icon.Sprite = EventIcon ?? EventRewardSlot.Icon.Sprite;
        RewardPanel.Active = takings.Coins > 0 || takings.StackPieces > 0 || takings.Keys > 0 || takings.Letters != "";
        ContinueButton.Active = true;
        Menu.RestartTweens();

        Header.Show();
        Instance.Get<MissionData>().Save();
        Instance.Get<KeyCounter>().Hide();
        Instance.Get<LetterCounter>().Hide();
        Busy = false;
        OnClosed = onClosed;
    }

    protected void ShowCounts(int coins, int stackPieces, int eventCurrency)
    {
        CoinRewardSlot.Show(CollectedCoin = coins);
        StackPieceRewardSlot.Show(CollectedStackPiece = stackPieces);
        EventRewardSlot.Show(CollectedEventCurrency = eventCurrency);
    }

    /// <summary>Asks for a rewarded ad; until it answers, the screen takes no other choice.</summary>
    protected void WatchAd(Action onRewarded, Action reportFailure)
    {
        AdPending = true;
        Ads.ShowRewardedAds(
            () =>
            {
                AdPending = false;
                onRewarded();
            },
            () =>
            {
                AdPending = false;
                reportFailure();
                Log.Info("Failed to show rewarded ad");
            }
        );
    }

    /// <summary>The walk round the screen that both tutorials take, each in its own words.</summary>
    protected Highlighter Tour(string name, string greeting, UIRect offerArea, string offer, string carryOn) =>
        TutorialSteps
            .Begin(name)
            .Say(greeting)
            .WaitUntil(() => RewardPanel.Active)
            .Then(
                RewardPanel,
                HighlightAction.ClickContinue,
                "Here you can see some resources that you collect from this session"
            )
            .Fitted(2.41f)
            .WaitUntil(() => offerArea.ActiveInHierarchy)
            .Point(offerArea, offer)
            .Fitted(1.8f)
            .WaitUntil(() => ContinueBtnArea.ActiveInHierarchy)
            .Point(ContinueBtnArea, carryOn)
            .Fitted(1.96f)
            .InMiddle()
            .WaitUntil(() => MainMenuBtnArea.ActiveInHierarchy)
            .Point(MainMenuBtnArea, "Lastly, if you want to do something else, you can click here to go back to lobby")
            .Fitted(1.8f)
            .InMiddle();

    /// <summary>
    /// Runs the bursts, the leaderboard, the chests and the giftboxes, and then <paramref name="finish"/>. The screens
    /// of the chain are found first, so that a missing one fails the request before anything has changed.
    /// </summary>
    protected void StartChain(Action finish, Action? accepted = null)
    {
        var chain = Chain(
            Instance.Get<EndGameLeaderboard>(),
            Instance.Get<ChestRewardMenu>(),
            Instance.Get<GiftboxRewadMenu>(),
            Instance.Get<CollectiblesData>(),
            finish
        );
        accepted?.Invoke();
        Busy = true;
        StartRoutine(chain);
    }

    /// <summary>Shows a menu if it is due, and waits until it hands control back.</summary>
    private static Wait Visit(bool due, Action<Action> show)
    {
        bool closed = !due;
        if (due)
            show(() => closed = true);
        return Wait.Until(() => closed);
    }

    private static Wait VisitRewards(bool due, RewardMenu menu)
    {
        if (due)
        {
            Header.Show();
            Header.ToggleInGameLayout(false);
        }
        return Visit(due, menu.Show);
    }

    private IEnumerator<Wait> Chain(
        EndGameLeaderboard leaderboard,
        ChestRewardMenu chests,
        GiftboxRewadMenu giftboxes,
        CollectiblesData collectibles,
        Action finish
    )
    {
        FlyTakingsToCounters();
        yield return Wait.Seconds(CoinRewardSlot.Shown || StackPieceRewardSlot.Shown ? BurstWait : 0);

        Hide();
        Header.Hide();
        yield return Visit(Rng.Value() > LeaderboardThreshold, leaderboard.Show);
        yield return VisitRewards(collectibles.KeyCount >= CollectiblesData.KeysForChests, chests);

        // Boxes that a stopped run left unopened come first, and then those of a word completed since.
        yield return VisitRewards(GiftboxRewadMenu.IsOwed(collectibles), giftboxes);
        yield return VisitRewards(collectibles.IsWordComplete, giftboxes);

        var onClosed = OnClosed;
        OnClosed = null;
        onClosed?.Invoke();
        finish();
    }

    private void FlyTakingsToCounters()
    {
        Fly(CoinRewardSlot, CollectedCoin, Targets.CoinIcon, Targets.CoinIconRect);
        Fly(StackPieceRewardSlot, CollectedStackPiece, Targets.StackPieceIcon, Targets.StackPieceIconRect);
        Fly(EventRewardSlot, CollectedEventCurrency, EventIcon, EventIconRect);
        KeyRewardSlot.Icon.Object.Active = LetterRewardSlot.Icon.Object.Active = false;

        if (CoinRewardSlot.Shown)
            RewardKind.Coin.PlayBurstSound();
        else if (StackPieceRewardSlot.Shown)
            RewardKind.StackPiece.PlayBurstSound();

        static void Fly(RewardSlot slot, int count, Sprite? icon, UIRect target)
        {
            if (slot.Shown && icon is not null)
                Particle.Collect(
                    slot.Rect.Position,
                    target.Position.XY(),
                    icon,
                    Math.Min(count, Particle.FullBurst),
                    spawnDuration: BurstSpawnDuration
                );
            slot.Icon.Object.Active = false;
        }
    }
}
