/*
 * Shows game tips as a banner or on a full card, both on one AdScreen that is built at first use.
 * Interstitials and rewarded videos share the card. Only a rewarded video leaves a callback in
 * onCardClosed, and CloseCard answers it, called either by the finished countdown or by the close
 * button. RemoveAds stores a flag that stops banners and interstitials, while rewarded videos,
 * which the player asks for, go on.
 */
using Plumora.Content.Screens.Advertising;

namespace Plumora.Desktop.Services;

/// <summary>An advertising package that needs no network: its ads are game tips. One serves one run.</summary>
public sealed class LocalAdvertising : IAdvertising
{
    private const string RemovedKey = "Advertising.Removed";
    private const float RewardSeconds = 3;

    // Dealt from the cards' deck, a banner between two cards could leave the second the tip of the first.
    private readonly TipDeck cardTips = new(Tip.All);
    private readonly TipDeck bannerTips = new(Tip.All);

    private AdScreen? screen;
    private SequencePlayer? countdown;
    private Action<bool>? onCardClosed;

    /// <summary>Nothing comes between a player and the lobby.</summary>
    public bool IsAppOpenAvailable => false;

    private static IPreferenceStore Store => Runtime.Current.Host.Preferences;

    /// <summary>
    /// The presence of the key counts, not its value.
    /// </summary>
    private static bool AreRemoved => Store.Get(RemovedKey) is not null;

    private AdScreen Screen => screen ??= OpenScreen();

    public void Initialize(Action onReady) => Runtime.Current.Post(onReady);

    public void ShowBanner()
    {
        if (!AreRemoved)
            Screen.Banner.Show(bannerTips.Next());
    }

    /// <summary>
    /// Reads the field, not the Screen property, so that hiding a banner never builds the screen.
    /// </summary>
    public void HideBanner() => screen?.Banner.Active = false;

    public void ShowInterstitial()
    {
        if (!AreRemoved && !Screen.Card.Active)
            Screen.Card.Show(cardTips.Next());
    }

    public void ShowAppOpen() { }

    public void ShowRewardedVideo(Action<bool> onFinished)
    {
        var card = Screen.Card;
        // The card is taken, perhaps by a video whose callback still waits. The new request is
        // refused, so that callback is not overwritten.
        if (card.Active)
        {
            Runtime.Current.Post(() => onFinished(false));
            return;
        }

        onCardClosed = onFinished;
        card.Show(cardTips.Next());
        countdown = Sequence.Start(
            RewardSeconds,
            progress => card.ShowCountdown(progress, RewardSeconds),
            () => CloseCard(watched: true)
        );
    }

    public void RemoveAds()
    {
        Store.Set(RemovedKey, bool.TrueString);
        HideBanner();
    }

    private AdScreen OpenScreen()
    {
        var opened = new AdScreen();
        opened.Card.Close.OnClick.Add(() => CloseCard(watched: false));
        Scene.AddPersistent(opened.Root);
        return opened;
    }

    private void CloseCard(bool watched)
    {
        // Without this, a card closed after one second would leave a countdown that could close a
        // later card as watched.
        countdown?.Stop();
        Screen.Card.Active = false;
        var answer = onCardClosed;
        // Cleared before the call, so a callback that opens another video keeps its new entry, and
        // closing an interstitial answers nobody.
        onCardClosed = null;
        answer?.Invoke(watched);
    }
}
