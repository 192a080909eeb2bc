/*
 * Offers the choices after a death and carries out the one that is taken. Show opens the menu and
 * keeps the revive callback. A ticket or an ad leads to Revive, which hides the menu and calls
 * that callback, while NextGame and GoToMainMenu go through CloseUI, which hands StartChain the
 * step to take. Each of these choices does nothing unless TakesChoice holds.
 */
using Plumora.Sauce;

namespace Plumora.UI;

/// <summary>The screen after a death: revive for a ticket or an ad, restart, or leave.</summary>
public sealed class LoseMenu : EndMenu
{
    private const string TutorialName = "tutorial_gameplay_lose";

    /// <summary>
    /// Held from Show until a revive, which calls it and then clears it, so that one showing
    /// revives once at most.
    /// </summary>
    private Action? OnRevive;

    public required SceneObject ReviveWithTicketButton { get; init; }

    /// <summary>Everything that belongs to the revive offer.</summary>
    public required IReadOnlyList<SceneObject> ReviveButtons { get; init; }

    public required UIRect ReviveArea { get; init; }

    private TicketData TicketData => field ??= Instance.Get<TicketData>();

    public void Show(Takings takings, Action? onClosed, Action? onRevive)
    {
        Open(takings, onClosed);
        LetterRewardSlot.Show(takings.Letters != "");
        LetterRewardSlot.SetIcon(Letters.Find(takings.LastLetter)?.Icon);
        OfferRevive(true);

        var analytics = new Event();
        analytics.CUSTOM_EVENT("lose_menu_show", ("stage", Level));
        analytics.CUSTOM_EVENT(
            "lose_menu_rewards",
            ("coins", takings.Coins),
            ("stack_pieces", takings.StackPieces),
            ("keys", takings.Keys),
            ("event_currency", takings.EventCurrency)
        );
        ReportLevelEnd(success: false);

        OnRevive = onRevive;
        // The tour points at the rewards and the revive offer, so it needs the reward panel on
        // screen. Its setter for LoseTutorial turns on the flag that is tested here.
        if (RewardPanel.Active && !TutorialData.LoseTutorial)
            StartTutorial();
    }

    public void ReviveWithTicket()
    {
        if (!TakesChoice || TicketData.Amount <= 0)
            return;

        // Sent before the ticket is taken, hence the subtraction: with 3 tickets it reports 2.
        new Event().CUSTOM_EVENT("revive_with_ticket", ("stage", Level), ("tickets_remaining", TicketData.Amount - 1));
        TicketData.Amount--;
        // The spent ticket is saved before play resumes.
        TicketData.Save();
        Revive();
    }

    public void ReviveWithAds()
    {
        if (!TakesChoice)
            return;

        // Only the first callback revives; the second just reports the failure.
        WatchAd(
            () =>
            {
                new Event().CUSTOM_EVENT("revive_with_ads", ("stage", Level));
                Revive();
            },
            () => new Event().CUSTOM_EVENT("revive_ads_failed", ("stage", Level))
        );
    }

    /// <summary>Restarts the level.</summary>
    public void NextGame() => CloseUI(exitToMainMenu: false);

    public void GoToMainMenu() => CloseUI(exitToMainMenu: true);

    private static void LeavePlay()
    {
        StackManager.StopGameplay();
        Ads.HideBanner();
    }

    private void CloseUI(bool exitToMainMenu)
    {
        if (!TakesChoice)
            return;

        StartChain(
            exitToMainMenu ? LeavePlay : StackManager.RestartLevel,
            () => new Event().CUSTOM_EVENT("lose_menu_close", ("exit_to_main_menu", exitToMainMenu))
        );
    }

    private void OfferRevive(bool offered)
    {
        ReviveButtons.SetActive(offered);
        // Set after the group, so that without a ticket this button is off even if ReviveButtons
        // contains it.
        ReviveWithTicketButton.Active = TicketData.Amount > 0;
    }

    private void Revive()
    {
        OfferRevive(false);
        Hide();
        OnRevive?.Invoke();
        OnRevive = null;
    }

    private void StartTutorial() =>
        Tour(
                TutorialName,
                "Oops, you lose. But dont worry, you still got something!",
                ReviveArea,
                "Want to continue? you can revive yourself using ticket or watching ads",
                "If not, you can restart your gameplay here"
            )
            .Play(TutorialName, seen => seen.LoseTutorial = true, reportFirst: true);
}
