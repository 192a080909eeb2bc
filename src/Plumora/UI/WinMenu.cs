/*
 * Shows what a won level brought in, offers to double it for an ad, and leads on to the next level
 * or the main menu. Show opens the screen and reports the takings. MultiplyRewards may then lead
 * to DoubleRewards through a watched ad, while NextGame and GoToMainMenu both go through Leave and
 * CloseUI. TakesChoice and AdPending, shared with the base menu, decide whether a press still
 * counts.
 */
using Plumora.Features.Event;
using Plumora.Sauce;

namespace Plumora.UI;

/// <summary>The screen after a level's last stage: double the takings for an ad, go on, or leave.</summary>
public sealed class WinMenu : EndMenu
{
    private const string TutorialName = "win_menu";

    /// <summary>
    /// Held from Show until the doubling, then cleared, so one opening calls it at most once.
    /// </summary>
    private Action? OnDoubleRewardClaimed;

    public required SceneObject RewardMultipliedMenu { get; init; }

    public required SceneObject MultiplyRewardSlider { get; init; }

    public required SceneObject MultiplyRewardButton { get; init; }

    public required UIRect MultiplyRewardsArea { get; init; }

    public required UIParticles RewardMultipliedConfetti { get; init; }

    public void Show(Takings takings, Action? onClosed, Action? onDoubleRewardClaimed)
    {
        RewardMultipliedMenu.Active = false;
        OfferMultiply(true);
        Open(takings, onClosed);
        ShowLetter(takings.LastLetter);
        OnDoubleRewardClaimed = onDoubleRewardClaimed;
        // Without a reward panel there is nothing to point at, so the tutorial waits for a later
        // win.
        if (RewardPanel.Active && !TutorialData.WinTutorial)
            StartTutorial();

        new Event().CUSTOM_EVENT("win_menu_shown");
        ReportLevelEnd(success: true);
        ReportEarned("coin", takings.Coins);
        ReportEarned("stack_piece", takings.StackPieces);
        ReportEarned("key", takings.Keys);
        if (takings.Letters != "")
            new Event().CUSTOM_EVENT("letter_earned", ("letter", takings.Letters));
        ReportEarned("event_currency", takings.EventCurrency);
    }

    public void MultiplyRewards()
    {
        // DoubleRewards switches the button off, so this test also stops a second doubling.
        if (!TakesChoice || !MultiplyRewardButton.Active)
            return;

        new Event().CUSTOM_EVENT("multiply_rewards_initiated");
        // The failure callback only reports, and leaves the offer as it is.
        WatchAd(DoubleRewards, () => new Event().CUSTOM_EVENT("multiply_rewards_failed"));
    }

    /// <summary>Goes on to the next level.</summary>
    public void NextGame() => Leave("win_menu_next_game", exitToMainMenu: false);

    public void GoToMainMenu() => Leave("win_menu_exit_to_main", exitToMainMenu: true);

    public void CloseUI(bool exitToMainMenu)
    {
        // Only the method to run is picked here; StartChain receives it as a callback. Once no
        // choice is taken, the call does nothing.
        if (TakesChoice)
            StartChain(exitToMainMenu ? StackManager.StopGameplay : StackManager.NextLevel);
    }

    public override void Hide()
    {
        new Event().CUSTOM_EVENT("win_menu_closed");
        base.Hide();
    }

    private static void ReportEarned(string currency, int amount)
    {
        // Currencies that brought in nothing are left out of the reports.
        if (amount > 0)
            new Event().VIRTUAL_CURRENCY_EARNED(currency, amount);
    }

    private void Leave(string buttonEvent, bool exitToMainMenu)
    {
        // An ad under way may still double the rewards, so the screen cannot be left until it is
        // settled.
        if (AdPending)
            return;

        new Event().CUSTOM_EVENT(buttonEvent);

        // A press that comes after the chain began leaves the banner to the level that is on its way.
        bool leavesNow = exitToMainMenu && TakesChoice;
        // Comes after TakesChoice was read, because starting the chain can change it.
        CloseUI(exitToMainMenu);
        if (leavesNow)
            Ads.HideBanner();
        new Event().CUSTOM_EVENT("gameplay_win", ("level", Level));
    }

    private void ShowLetter(string letter)
    {
        var entry = Letters.Find(letter);
        // An empty letter means that none was earned and hides the slot quietly. An unknown one
        // hides it too, but leaves a warning.
        if (entry is null && letter != "")
            Log.Warning($"Letter '{letter}' not found in Letters collection");
        LetterRewardSlot.Show(entry is not null);
        LetterRewardSlot.SetIcon(entry?.Icon);
    }

    private void OfferMultiply(bool offered) => MultiplyRewardButton.Active = MultiplyRewardSlider.Active = offered;

    // The takings were granted as they were picked up, so granting them once more doubles them.
    private void DoubleRewards()
    {
        new Event().CUSTOM_EVENT("rewards_multiplied");
        ReportEarned("coin", CollectedCoin);
        ReportEarned("stack_piece", CollectedStackPiece);
        ReportEarned("event_currency", CollectedEventCurrency);

        // The offer is withdrawn before the callback and the grants, so nothing they set off can
        // find it still open.
        OfferMultiply(false);
        OnDoubleRewardClaimed?.Invoke();
        OnDoubleRewardClaimed = null;
        RewardMultipliedMenu.Active = true;
        RewardMultipliedConfetti.Play();
        SoundManager.Play("Purchase_Success");
        SoundManager.Play("Pop");

        if (CollectedCoin > 0)
            RewardKind.Coin.Grant(CollectedCoin);
        if (CollectedStackPiece > 0)
            RewardKind.StackPiece.Grant(CollectedStackPiece);
        if (CollectedEventCurrency > 0)
            EventCurrencyCounter.Add(CollectedEventCurrency);
        // With 30 coins collected, 30 came at pickup and 30 were granted above, so 60 are shown.
        // Keys and letters are not doubled.
        ShowCounts(CollectedCoin * 2, CollectedStackPiece * 2, CollectedEventCurrency * 2);
    }

    /// <summary>
    /// Reports the completion before saving it, unlike the lobby's tutorials.
    /// </summary>
    private void StartTutorial() =>
        Tour(
                TutorialName,
                "Congratulations! you've completed your first level!!",
                MultiplyRewardsArea,
                "Want more resources? you can get up to 3x more resources by watching ads",
                "If not, you can continue your gameplay here"
            )
            .Play(TutorialName, seen => seen.WinTutorial = true, reportFirst: true);
}
