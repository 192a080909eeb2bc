/*
 * Checks the screen shown when the ball dies: the takings it lists, the two ways to revive, and
 * how its buttons behave while an ad, a tutorial or the closing chain is under way. Most tests
 * press a button and then read the analytics events, the ticket balance and the number of ad calls
 * to see whether the press counted. The fake rewarded video can be held or made to fail, which
 * lets a test stop in the middle of an ad.
 */
using Plumora.Content.Theme;

namespace Plumora.Tests.Ends;

public sealed class LoseScreenTests : EndOfLevelTest
{
    [Fact]
    public void ShowsAndReportsTheTakingsWithTheLastLetter()
    {
        // The last letter collected decides the tile, whatever its case: "Pl" shows the tile for
        // L. With no keys, the key slot stays hidden.
        var menu = Game.ReachLoseScreen(new(7, 34, 0, 0, "Pl"));

        Assert.Equal(["You collected", "7", "34"], menu.RewardPanel.VisibleTexts());
        Assert.False(menu.KeyRewardSlot.Shown);
        Assert.Same(LetterTiles.Of('L'), menu.LetterRewardSlot.Icon.Sprite);
        Assert.Equal(
            ["lose_menu_show(stage=0)", "lose_menu_rewards(coins=7, stack_pieces=34, keys=0, event_currency=0)"],
            Sent("lose_menu_show", "lose_menu_rewards")
        );
        Assert.Equal("False", Game.Analytics.Named("level_end").Single()["success"]);
    }

    [Fact]
    public void AnUnknownLetterLeavesItsSlotBlankThatOnce()
    {
        // No tile exists for "?", so the slot is visible without an icon. The later loss with "A"
        // proves that the icon is switched on again and not lost for good.
        var menu = Game.ReachLoseScreen(Nothing with { Letters = "?" });
        Assert.True(menu.LetterRewardSlot.Rect.IsVisible());
        Assert.False(menu.LetterRewardSlot.Icon.IsRunning);

        Game.LeaveEndScreen(menu);
        Game.ReachLoseScreen(Nothing with { Letters = "A" });
        Assert.True(menu.LetterRewardSlot.Icon.IsRunning);
    }

    [Fact]
    public void ATicketRevivesOnceAndThenOnlyTheAdIsOffered()
    {
        Play(new TicketData { Amount = 1 });
        var menu = Game.ReachLoseScreen();
        // The pieces held at death are noted because a revival must carry on with them, not start
        // the level anew.
        int rings = Manager.CollectedStackPiece;
        Game.ClickText("1 ticket");

        Assert.False(menu.Menu.Active || Manager.Ball.Dead);
        Assert.Equal((0, rings), (Tickets, Manager.CollectedStackPiece));
        Assert.Equal(["revive_with_ticket(stage=0, tickets_remaining=0)"], Sent("revive_with_ticket"));

        // The only ticket is spent, so the second death offers no ticket button, yet the ad still
        // revives and the level can be won.
        Game.ReachLoseScreen();
        Assert.False(menu.ReviveWithTicketButton.Active);
        Game.ClickText("Watch ad");
        Game.StepUntil(() => Manager.Ready);
        Game.ReachWinScreen();
    }

    [Fact]
    public void WhileAnAdIsPendingEveryButtonIsGreyedAndNoneAnswers()
    {
        Play(new TicketData { Amount = 1 });
        var menu = Game.ReachLoseScreen();
        var buttons = menu.Menu.FindAll<Button>();
        // A held video stays pending, which keeps the screen in its waiting state for as long as
        // the test needs.
        Video.Held = true;
        Game.ClickText("Watch ad");
        Game.Step();
        AssertGreyed(buttons);
        // Presses go to screen positions, as a player's would, and cover each button on the
        // screen, the ticket and the ad among them.
        foreach (var button in buttons)
            Game.Click(button.Rect.ScreenCenter());
        Game.StepSeconds(3);
        Assert.True(menu.Menu.Active);

        Video.Held = false;
        Game.StepUntil(() => Manager.Ready);
        // One ad call and an unspent ticket show that none of the presses made while waiting was
        // carried out, even after the ad finished.
        Assert.Equal((1, 1), (Video.Calls, Tickets));
        Assert.Equal(["revive_with_ads(stage=0)"], Sent("revive_with_ads", "revive_with_ticket", "lose_menu_close"));
    }

    [Fact]
    public void TheButtonsThatTheLoseTutorialShowsAreGreyedUntilItEndsAndThenTheFirstPressTells()
    {
        Play(new TutorialData { MainTutorial = true });
        var menu = Game.ReachLoseScreen(Nothing with { Coins = 2 });
        var buttons = menu.Menu.FindAll<Button>();
        var watchAd = Game.FindAll<Label>().Single(label => label.Text == "Watch ad").Rect;
        // Two steps lead to the message during which the buttons are checked. Its text is kept so
        // that a change of message can be noticed.
        Game.AdvanceTutorial();
        Game.AdvanceTutorial();
        string offer = Game.ReadTutorial();
        AssertGreyed(buttons);

        // During the tutorial a press on the ad button only moves the text on, and no video is
        // asked for.
        Game.Click(watchAd.ScreenCenter());
        Game.StepSeconds(1);
        Assert.NotEqual(offer, Game.ReadTutorial());
        Assert.Equal(0, Video.Calls);

        Game.FinishTutorial();
        Game.Step();
        Assert.All(buttons, button => Assert.True(Game.CanClick(button.Object), $"{button.Object}"));
        Game.Click(watchAd.ScreenCenter());
        Game.StepUntil(() => Manager.Ready);
        Assert.Equal(1, Video.Calls);
    }

    [Fact]
    public void FromTheFrameItHasFullyComeInTheFirstPressOnTheAdRevives()
    {
        var menu = Game.ReachLoseScreen(Nothing);
        var watchAd = Game.FindAll<Label>().Single(label => label.Text == "Watch ad").Rect.FindAbove<Button>()!;
        // The button's area is measured once the screen has settled, and serves below as the
        // measure of having fully come in.
        var rest = watchAd.Rect.ScreenArea;
        Game.Click(watchAd);
        Game.StepUntil(() => Manager.Ready);

        // Each round dies again and waits one frame longer after the screen opens. While the
        // button is narrower than 99% of its resting width or cannot be clicked, the round leaves
        // the screen and tries the next delay. After that each press must start exactly one ad,
        // until eight delays have been tried.
        for (int frame = 0, pressed = 0; pressed < 8; frame++)
        {
            Game.Die();
            (Manager.CollectedCoin, Manager.CollectedStackPiece, Manager.CollectedKey) = (0, 0, 0);
            (Manager.CollectedEventCurrency, Manager.CollectedLetter) = (0, "");
            Game.StepUntil(() => menu.Menu.Active);
            Game.Step(frame);
            if (watchAd.Rect.ScreenArea.Width < rest.Width * 0.99f || !Game.CanClick(watchAd.Object))
            {
                Game.LeaveEndScreen(menu);
                continue;
            }

            int asked = Video.Calls;
            // The press is held for five frames at the resting centre, so it has to survive any
            // movement still going on under the pointer.
            Game.PointerDown(rest.Center);
            Game.Step(5);
            Game.PointerUp();
            Assert.True(Video.Calls == asked + 1, $"The press {frame} frames after the screen opened was lost.");
            Game.StepUntil(() => Manager.Ready);
            pressed++;
        }
    }

    /// <summary>
    /// Being greyed takes both halves: the button refuses input, and a group within it is drawn
    /// grey.
    /// </summary>
    private static void AssertGreyed(List<Button> buttons) =>
        Assert.All(
            buttons,
            button =>
                Assert.True(
                    !button.Interactable && button.Object.FindAll<Group>().Exists(group => group.Greyed),
                    $"{button.Object}"
                )
        );

    [Fact]
    public void AFailedAdLeavesTheScreenAsItWas()
    {
        var menu = Game.ReachLoseScreen();
        // A failed video must leave the ball dead and report only the failure. Leaving the screen
        // afterwards shows that its buttons work again.
        Video.Fails = true;
        Game.ClickText("Watch ad");
        Game.StepSeconds(1);

        Assert.True(Manager.Ball.Dead);
        Assert.Equal(["revive_ads_failed(stage=0)"], Sent("revive_ads_failed", "revive_with_ads"));
        Assert.Contains("Failed to show rewarded ad", Game.Log.Messages);
        Game.LeaveEndScreen(menu);
        Assert.True(Manager.Ready);
    }

    [Fact]
    public void OnceTheChainHasBegunNoButtonAnswers()
    {
        Play(new TicketData { Amount = 1 });
        Game.ReachLoseScreen(Nothing with { Coins = 3 });
        // The first Restart begins the chain, with three coins still to fly. The other presses
        // must be ignored: a single close event with exit_to_main_menu=0 shows that Lobby had no
        // effect, and the ticket and the video stay unused.
        foreach (string button in (string[])["Restart", "Restart", "Lobby", "1 ticket", "Watch ad"])
            Game.ClickText(button);
        Game.FollowChain();

        Assert.Equal(["lose_menu_close(exit_to_main_menu=0)"], Sent("lose_menu_close"));
        Assert.Equal((0, 1), (Video.Calls, Tickets));
        Assert.True(Manager.Ready);
    }
}
