/*
 * Checks the two reward menus that can follow a level, chests opened with keys and giftboxes
 * opened with a completed word. A private helper plays up to the wanted menu, and the reward lists
 * are then cut down to one known prize so that amounts can be predicted. The tests compare
 * balances before, during and after the icons fly, because chests pay at once and boxes pay later.
 * Others stop the game with boxes unpaid or unopened and check that each is settled once.
 */
using Plumora.Content.Art;
using Plumora.Features.ChestReward;
using Plumora.Features.GiftboxReward;

namespace Plumora.Tests.Ends;

public sealed class RewardMenuTests : EndOfLevelTest
{
    private ChestRewardMenu Chests => Game.Find<ChestRewardMenu>();

    private GiftboxRewadMenu Boxes => Game.Find<GiftboxRewadMenu>();

    [Fact]
    public void EachChestTakesOneKeyAndPaysBeforeItsCoinsFly()
    {
        Reach(ChainMenu.Chests);
        // Leaving only the amount 40 makes each chest's prize certain.
        Chests.RewardSettings.RewardAmounts.RemoveAll(amount => amount != 40);
        int coins = Coins;
        // The second press on the same chest must do nothing: three keys become two, and only 40
        // coins are added.
        Game.OpenChests(1, 1);

        Assert.Equal((2, coins + 40, "2"), (Collectibles.KeyCount, Coins, Chests.LeftToOpen.Text));
        // The coins are already in the balance while nothing flies for 1.3 seconds. Then 20 icons
        // stand for the 40 coins.
        Assert.Empty(IconsFlown(1.3f));
        Assert.Equal(20, IconsFlown(0.5f)[Icons.Coin]);
        Assert.Equal(["40"], Chests.ChestSlots[1].VisibleTexts());
        Assert.False(Chests.ContinueButton.Active);

        // Chest 0 is again pressed twice but opens once, so three chests pay 3 × 40 = 120 in all.
        Game.OpenChests(2, 0, 0);
        Game.ClickText("Continue");
        Assert.Equal((0, coins + 120), (Collectibles.KeyCount, Coins));
        Assert.Equal(
            [
                "chest_menu_opened(available_keys=3)",
                "chest_opened(chest_index=1, opened_count=1, remaining_keys=2)",
                "chest_opened(chest_index=2, opened_count=2, remaining_keys=1)",
                "chest_opened(chest_index=0, opened_count=3, remaining_keys=0)",
                "chest_all_opened(total_chests=3)",
                "chest_menu_closed(opened_chests=3)",
            ],
            Sent("chest_menu_opened", "chest_opened", "chest_all_opened", "chest_menu_closed")
        );
    }

    /// <summary>
    /// The number of icons is limited but the payment is not: 500 coins fly as 30 icons and 10
    /// tickets as 3, while the balance grows by the full amount.
    /// </summary>
    [Theory]
    [InlineData(GiftboxRewardType.Coin, 12, 12)]
    [InlineData(GiftboxRewardType.Coin, 500, 30)]
    [InlineData(GiftboxRewardType.Ticket, 10, 3)]
    [InlineData(GiftboxRewardType.StackPiece, 60, 30)]
    public void ABoxPaysAsItsIconsFly(GiftboxRewardType type, int amount, int icons)
    {
        Reach(ChainMenu.Giftboxes);
        var reward = FillBoxesWith(type, amount);
        int before = Balance();
        Game.OpenGiftboxes(3, 3);
        Game.StepSeconds(1.3f);
        // Unlike a chest, an open box has paid nothing until its icons set off.
        Assert.Equal(before, Balance());

        Assert.Equal(icons, IconsFlown(0.5f)[Boxes.Targets.IconOf(reward.Kind)]);
        Assert.Equal(before + amount, Balance());

        // The enum's value is used as the index, so the order of the balances here must match the
        // order of GiftboxRewardType.
        int Balance() => ((int[])[Coins, Tickets, StackPieces])[(int)type];
    }

    [Fact]
    public void FourBoxesOpenAndOnlyTheFirstUsesUpTheWord()
    {
        Reach(ChainMenu.Giftboxes);
        FillBoxesWith(GiftboxRewardType.Ticket, 1);
        Game.OpenGiftboxes(5);
        Assert.False(Collectibles.IsWordComplete);

        (Collectibles.TargetWord, Collectibles.CollectedWord) = ("RING", "");
        // One box is open already, so only three of these four presses count, which gives four
        // tickets in total. The new word set in between must stay, since the word was used up by
        // the first box alone.
        Game.OpenGiftboxes(0, 1, 2, 3);
        Game.ClickText("Continue");
        Game.StepSeconds(2);

        Assert.Equal((4, "RING"), (Tickets, Collectibles.TargetWord));
        Assert.Equal(["giftbox_all_opened(total_giftboxes=4)"], Sent("giftbox_all_opened"));
    }

    [Fact]
    public void QuittingPaysTheBoxesThatAreStillOpening()
    {
        Reach(ChainMenu.Giftboxes);
        FillBoxesWith(GiftboxRewardType.Ticket, 1);
        Game.OpenGiftboxes(0);
        Game.StepSeconds(2);
        // These two boxes have had no time to pay when the game restarts, yet their tickets must
        // be there afterwards.
        Game.OpenGiftboxes(1, 2);
        Game.Restart();

        Assert.Equal(3, Tickets);
        Assert.False(Collectibles.IsWordComplete);
    }

    /// <summary>
    /// The cases stop the game right after opening, just before the icons fly, and with earlier
    /// boxes already paid, by a kill or by a proper quit.
    /// </summary>
    [Theory]
    [InlineData(1, 0, false)]
    [InlineData(1, 1.3f, false)]
    [InlineData(2, 0.5f, false)]
    [InlineData(4, 0, false)]
    [InlineData(4, 2, false)]
    [InlineData(3, 0.5f, true)]
    public void BoxesOpenedAreEachPaidOnceAndThoseLeftComeBackWhenTheGameStops(int opened, float after, bool quit)
    {
        Reach(ChainMenu.Giftboxes);
        FillBoxesWith(GiftboxRewardType.Ticket, 1);
        int before = Tickets;
        Game.OpenGiftboxes(0);
        if (opened > 1)
        {
            // The first has paid when the others open.
            Game.StepSeconds(2);
            Game.OpenGiftboxes([.. Enumerable.Range(1, opened - 1)]);
        }
        Game.StepSeconds(after);
        if (quit)
            Game.Quit();
        else
            Game.Kill();

        // Paid at the next start, and only once however often the game stops again.
        for (int start = 0; start < 2; start++)
        {
            Game.Restart();
            // With three boxes opened, three tickets are paid and one box is still owed. The
            // second start must find the same numbers, and no prize may be left waiting.
            Assert.Equal((before + opened, 4 - opened), (Tickets, Collectibles.GiftboxesLeft));
            Assert.Empty(Collectibles.GiftboxPrizes);
            Assert.False(Collectibles.IsWordComplete);
            Game.Kill();
        }

        // At the next end of a level the boxes left are shown, and counted on from those opened.
        Game.Restart();
        FillBoxesWith(GiftboxRewardType.Ticket, 1);
        Game.StartPlay();
        Game.Click(Game.ReachLoseScreen(Nothing).ContinueButton);
        Assert.Equal(opened < 4, Game.FollowChain().Contains(ChainMenu.Giftboxes));
        Assert.Equal((before + 4, 0), (Tickets, Collectibles.GiftboxesLeft));
        // Counting goes on from before the stop: after three opened boxes the only event here is
        // opened_count=4, and after four there is none.
        Assert.Equal(
            [.. Enumerable.Range(opened + 1, 4 - opened).Select(count => $"opened_count={count}")],
            Game.Analytics.Named("giftbox_opened").Select(sent => $"opened_count={sent["opened_count"]}")
        );
    }

    [Fact]
    public void ARecordOfOldOwesNoBoxesAndItsCompletedWordOpensFour()
    {
        // The stored text has no fields for boxes left or prizes owed, so they must load as zero
        // and as an empty list. The completed word alone then entitles the player to four boxes.
        Play(
            new GameOptions
            {
                Stored = { ["Collectibles"] = """{"KeyCount":1,"TargetWord":"PLUM","CollectedWord":"PLUM"}""" },
            }
        );
        Assert.Equal((0, 0), (Collectibles.GiftboxesLeft, Collectibles.GiftboxPrizes.Count));

        Game.Click(Game.ReachLoseScreen(Nothing).ContinueButton);
        Game.FollowChain(until: ChainMenu.Giftboxes);
        Assert.Equal("4", Boxes.LeftToOpen.Text);
        Assert.Equal([ChainMenu.Giftboxes], Game.FollowChain());
    }

    [Fact]
    public void EmptyRewardListsGrantNothingAndStillLeadOn()
    {
        Reach(ChainMenu.Chests);
        // With no amounts to draw from, both menus must still open, grant nothing and let the
        // player continue.
        Chests.RewardSettings.RewardAmounts.Clear();
        Boxes.Settings.Rewards.Clear();
        var before = (Coins, StackPieces, Tickets);

        Assert.Equal([ChainMenu.Chests, ChainMenu.Giftboxes], Game.FollowChain());
        Assert.Equal(before, (Coins, StackPieces, Tickets));
    }

    [Fact]
    public void ItemsStandOnTheirSlotsAndAreClosedAgainAtTheNextShowing()
    {
        Reach(ChainMenu.Chests);
        var lid = Game.Objects("ChestScreen/Lid")[0];
        var closed = lid.LocalRotation;
        Game.OpenChests(0);
        Game.StepSeconds(RewardMenu.OpeningTime);
        Assert.NotEqual(closed, lid.LocalRotation);

        Game.FollowChain();
        // Opening the chests used up the keys, so three are given back to make the menu due again
        // at the next loss.
        Collectibles.KeyCount = 3;
        Game.Click(Game.ReachLoseScreen().ContinueButton);
        Game.FollowChain(until: ChainMenu.Chests);
        Game.StepSeconds(2);

        Assert.Equal(closed, lid.LocalRotation);
        Assert.False(Chests.ContinueButton.Active);
        // Chests and slots are paired by index. Each chest, projected through the menu's camera,
        // must lie within one unit of its slot's centre on the screen, and the amounts from the
        // last showing must be gone.
        foreach (var (chest, slot) in Chests.ChestVisuals.Zip(Chests.ChestSlots))
        {
            Assert.InRange(Vector2.Distance(Chests.Cam.WorldToScreen(chest.Position).XY(), slot.ScreenCenter()), 0, 1);
            Assert.Empty(slot.VisibleTexts());
        }
    }

    private void Reach(ChainMenu menu)
    {
        // Keys are given only when chests are wanted. Otherwise the completed word alone is due,
        // and the chain reaches the giftboxes without a chest menu before them.
        Play(Holding(keys: menu == ChainMenu.Chests ? 3 : 0, word: true));
        Game.Click(Game.ReachLoseScreen(Nothing).ContinueButton);
        Game.FollowChain(until: menu);
    }

    /// <summary>
    /// Replaces the possible prizes with a single one, so that each box opened later must hold it.
    /// This has to be called after the menu's game has started, because it changes that game's
    /// settings.
    /// </summary>
    private GiftboxRewardInfo FillBoxesWith(GiftboxRewardType type, int amount)
    {
        Boxes.Settings.Rewards.Clear();
        Boxes.Settings.Rewards.Add(new(type, amount));
        return Boxes.Settings.Rewards[0];
    }
}
