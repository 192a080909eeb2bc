/*
 * Checks what the win screen reports, shows, pays and offers after a level. Each test reaches the
 * screen with chosen takings through Game.ReachWinScreen, presses buttons by caption, and steps
 * time so that ads and flying icons can run. It then compares balances, visible texts and
 * analytics. Balances are read once the screen is up, so a later rise in them is the ad's share
 * alone.
 */
using Plumora.Content.Art;
using Plumora.Features.Event;

namespace Plumora.Tests.Ends;

public sealed class WinScreenTests : EndOfLevelTest
{
    [Fact]
    public void ReportsEachKindOfTakingsInOrder()
    {
        // The takings are 12 coins, 5 stack pieces, 1 key, 3 of the event currency and the letter
        // p. The event currency is reported last, after the letter.
        Game.ReachWinScreen(new(12, 5, 1, 3, "p"));
        int shown = Game.Analytics.Names.IndexOf("win_menu_shown");

        Assert.Equal("True", Game.Analytics[shown + 1]["success"]);
        // The slice runs to the end of the log, so a missing, repeated, reordered or extra event
        // fails here.
        Assert.Equal(
            [
                "earn_virtual_currency(value=12, virtual_currency_name=coin)",
                "earn_virtual_currency(value=5, virtual_currency_name=stack_piece)",
                "earn_virtual_currency(value=1, virtual_currency_name=key)",
                "letter_earned(letter=p)",
                "earn_virtual_currency(value=3, virtual_currency_name=event_currency)",
            ],
            Game.Analytics.Lines[(shown + 2)..]
        );
    }

    [Fact]
    public void AnUnknownLetterIsWarnedOfAndHidden()
    {
        var menu = Game.ReachWinScreen(Nothing with { Letters = "?" });

        Assert.False(menu.LetterRewardSlot.Shown);
        Assert.Contains("Letter '?' not found in Letters collection", Game.Log.Warnings);
    }

    [Fact]
    public void TheAdDoublesTheTakingsAndIsOfferedAfreshAfterTheNextLevel()
    {
        var menu = Game.ReachWinScreen(new(50, 5, 1, 0, ""));
        var (coins, pieces, keys) = (Coins, StackPieces, Collectibles.KeyCount);
        Game.ClickText("Watch ad ×2");
        Game.StepSeconds(1);

        // The ad adds a second 50 coins and 5 pieces but no key, which is why the panel reads 100,
        // 10 and 1.
        Assert.Equal((coins + 50, pieces + 5, keys), (Coins, StackPieces, Collectibles.KeyCount));
        Assert.Equal(["You collected", "100", "10", "1"], menu.RewardPanel.VisibleTexts());
        Assert.Equal(["Rewards doubled!"], menu.MultiplyRewardsArea.VisibleTexts());

        Game.ClickText("Next Level");
        var flown = IconsFlown(1.5f);
        // A hundred coins fly as 30 icons and ten pieces as 10, so icons do not count coins one
        // for one. The sum of 40 leaves no room for a key.
        Assert.Equal((30, 10, 40), (flown[Icons.Coin], flown[Icons.StackPiece], flown.Values.Sum()));

        Game.FollowChain();
        Game.ReachWinScreen();
        // The same menu object serves the second win, so the "Rewards doubled!" state must have
        // given way to the offer.
        Assert.Equal(["×1", "×2", "Watch ad ×2"], menu.MultiplyRewardsArea.VisibleTexts());
    }

    [Fact]
    public void EventCurrencyIsDoubledTooAndFliesAsTheEventsOwnIcon()
    {
        var menu = Game.ReachWinScreen(new(1, 0, 0, 3, ""));
        var events = Game.Find<EventManager>();
        var icon = events.BoundEvent!.Currency.CollectibleIcon;
        Game.ClickText("Watch ad ×2");
        Game.StepSeconds(1);

        // The stored count is 3 although the slot shows 6: only one share of the takings reaches
        // the event's progress in this set-up.
        Assert.Equal(3, events.CurrentEventInfo?.CurrencyCount);
        Assert.Equal(["6"], menu.EventRewardSlot.Rect.VisibleTexts());
        Assert.Same(icon, menu.EventRewardSlot.Icon.Sprite);
        Game.ClickText("Next Level");
        Assert.Equal(6, IconsFlown(1.5f)[icon]);
    }

    [Fact]
    public void APendingAdGreysTheScreensButtonsAndAFailedOneKeepsTheOffer()
    {
        var menu = Game.ReachWinScreen(Nothing with { Coins = 12 });
        var buttons = menu.Menu.FindAll<Button>();
        int coins = Coins;
        (Video.Held, Video.Fails) = (true, true);
        Game.ClickText("Watch ad ×2");
        Game.Step();
        Assert.DoesNotContain(buttons, button => button.Interactable || Game.CanClick(button.Object));
        // Pressed by position, because a click by name fails on a disabled button. Video.Calls
        // below shows that no second ad was asked for.
        foreach (var button in buttons)
            Game.Click(button.Rect.ScreenCenter());
        Game.StepSeconds(3);
        Video.Held = false;
        Game.StepSeconds(0.1f);

        Assert.Equal((1, coins, true), (Video.Calls, Coins, menu.Menu.Active));
        Assert.Single(Sent("multiply_rewards_failed"));

        Video.Fails = false;
        Game.ClickText("Watch ad ×2");
        Game.StepSeconds(0.1f);
        Assert.Equal(coins + 12, Coins);
    }

    [Fact]
    public void ALaterPressIsReportedAgainButChangesNothing()
    {
        Game.ReachWinScreen(Nothing with { Coins = 12 });
        // The first press decides. The later ones still send their own events, but the menu closes
        // once and no ad is asked for.
        foreach (string button in (string[])["Next Level", "Next Level", "Lobby", "Watch ad ×2"])
            Game.ClickText(button);
        Game.FollowChain();

        Assert.Equal(
            [
                "win_menu_next_game()",
                "gameplay_win(level=1)",
                "win_menu_next_game()",
                "gameplay_win(level=1)",
                "win_menu_exit_to_main()",
                "gameplay_win(level=1)",
                "win_menu_closed()",
            ],
            Sent("win_menu_next_game", "win_menu_exit_to_main", "gameplay_win", "win_menu_closed")
        );
        Assert.Equal(0, Video.Calls);
        Assert.True(Manager.Ready && Game.Services.Advertising.IsBannerShown);
    }
}
