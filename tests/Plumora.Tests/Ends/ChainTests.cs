/*
 * Checks what happens between the end screen of a level and the next level or the lobby: which
 * reward menus appear, in what order, how long the flying icons hold things up, and when the first
 * takings are explained. The tests reach a win or lose screen with chosen takings, leave it, and
 * compare the menus passed on the way. The leaderboard turns up by chance, so tests of the other
 * menus filter it out, and one test measures how often it comes.
 */
using static Plumora.Testing.ChainMenu;

namespace Plumora.Tests.Ends;

public sealed class ChainTests : EndOfLevelTest
{
    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void EndsInTheRightLevelOrTheLobbyAfterChestsAndThenGiftboxes(bool won, bool toLobby)
    {
        Play(Holding(keys: 3, word: true));
        EndMenu menu = won ? Game.ReachWinScreen() : Game.ReachLoseScreen();

        // The comparison is ordered, so chests must come before giftboxes. Except drops the
        // leaderboard, which may or may not have appeared.
        Assert.Equal([Chests, Giftboxes], Game.LeaveEndScreen(menu, toLobby).Except([Leaderboard]));
        Assert.Equal(!toLobby, Game.Services.Advertising.IsBannerShown);
        if (toLobby)
            Game.StartPlay();
        // A win moves on to the level at index 1, while a loss plays index 0 again.
        Assert.Same(Manager.Levels.LevelAt(won ? 1 : 0), Manager.CurrentLevel);
        Assert.Equal((0, 0), (Manager.CurrentStage, Manager.CollectedStackPiece));
        // The first pass used up the keys and the word, so a second end may show nothing but the
        // leaderboard.
        Assert.DoesNotContain(Game.LeaveEndScreen(Game.ReachLoseScreen()), passed => passed != Leaderboard);
    }

    /// <summary>
    /// Chests need at least three keys, so 2 and -4 bring none while int.MaxValue does. Giftboxes
    /// need a completed word, and an empty target matched by an empty collection does not count as
    /// one.
    /// </summary>
    [Theory]
    [InlineData(2, "PLUM", "PLU", null)]
    [InlineData(0, "", "", null)]
    [InlineData(3, "PLUM", "PLU", Chests)]
    [InlineData(int.MaxValue, "PLUM", "", Chests)]
    [InlineData(-4, "PLUM", "PLUM", Giftboxes)]
    public void ShowsOnlyTheRewardsThatAreDue(int keys, string word, string collected, ChainMenu? due)
    {
        // The record is filled in once the lose screen is up, so what is due has to be judged when
        // the screen is left.
        var menu = Game.ReachLoseScreen(Nothing);
        (Collectibles.KeyCount, Collectibles.TargetWord, Collectibles.CollectedWord) = (keys, word, collected);

        Assert.Equal(due is { } one ? [one] : [], Game.LeaveEndScreen(menu).Except([Leaderboard]));
    }

    [Theory]
    [InlineData(40, 5, 0, "Coin_Collect_Burst", 1.8f)]
    [InlineData(0, 5, 0, "StackPiece_Collect_Burst", 1.8f)]
    [InlineData(0, 0, 4, null, 0)]
    public void WaitsForCoinsAndPiecesToFlyWithOneSound(
        int coins,
        int pieces,
        int eventCurrency,
        string? sound,
        float wait
    )
    {
        var menu = Game.ReachLoseScreen(new(coins, pieces, 0, eventCurrency, ""));
        Assert.Equal(wait > 0, menu.RewardPanel.Active);
        // Earlier sounds are cleared so that only those after the press count. SingleOrDefault
        // below throws if two burst sounds play, which is how coins and pieces flying together are
        // held to one sound.
        Game.Sounds.Clear();
        Game.Click(menu.ContinueButton);
        var start = Game.Now;
        Game.StepUntil(() => !menu.Menu.Active);

        Assert.Equal(wait, (Game.Now - start).TotalSeconds, tolerance: 0.06);
        Assert.Equal(sound, Game.Sounds.SingleOrDefault(name => name.EndsWith("Burst", StringComparison.Ordinal)));
    }

    [Fact]
    public void TheLeaderboardFollowsAboutOneEndInFour()
    {
        // With no takings, keys or finished word, each end adds 1 if the leaderboard shows and 0
        // if not. One in four of 60 ends is 15, and the range is wide because the outcome is
        // random.
        int shown = Enumerable.Range(0, 60).Sum(_ => Game.LeaveEndScreen(Game.ReachLoseScreen(Nothing)).Count);

        Assert.InRange(shown, 6, 25);
    }

    [Fact]
    public void NothingButTheChainsOwnButtonsCanBeReached()
    {
        Play(Holding(keys: 3, word: true));
        Game.Click(Game.ReachLoseScreen().ContinueButton);
        string[] screens = ["LoseScreen", "EndGameLeaderboardScreen", "ChestScreen", "GiftboxScreen"];
        foreach (var next in (ChainMenu[])[Chests, Giftboxes])
        {
            AssertOnlyOwnButtons();
            Game.FollowChain(until: next);
            Game.StepSeconds(1);
        }
        AssertOnlyOwnButtons();

        // A button's object prints as a path, and its second segment is the name of the screen it
        // belongs to.
        void AssertOnlyOwnButtons() =>
            Assert.All(Game.ClickableButtons(), button => Assert.Contains($"{button.Object}".Split('/')[1], screens));
    }

    [Theory]
    [InlineData(false, "tutorial_gameplay_lose", "Oops, you lose. But dont worry, you still got something!")]
    [InlineData(true, "win_menu", "Congratulations! you've completed your first level!!")]
    public void TheFirstTakingsAreExplainedOnceWithoutPressingAnything(bool won, string name, string greeting)
    {
        Play(new TutorialData { MainTutorial = true });
        // An end without takings must leave the tutorial unstarted, so that it is still there for
        // the first end that has some.
        Game.LeaveEndScreen(Reach(Nothing));
        Assert.Empty(Sent("tutorial_begin"));

        var menu = Reach(Nothing with { Coins = 2 });
        // The listener notes how many completion events exist when the tutorial record is saved. A
        // final value of 1 proves that the event was sent before the save, and -1 would mean that
        // no save happened.
        int reportedAtSave = -1;
        Game.Do(() =>
            Instance.Get<TutorialData>().ListenOnSaved(() => reportedAtSave = Sent("tutorial_complete").Count)
        );
        var messages = Game.FinishTutorial();
        Game.StepSeconds(3);
        Assert.Equal((5, greeting), (messages.Count, messages[0]));
        Assert.Equal((true, 0), (menu.Menu.Active, Video.Calls));
        Assert.Equal([$"tutorial_complete(tutorial_name={name})"], Sent("tutorial_complete"));
        Assert.Equal(1, reportedAtSave);

        // After a kill and restart the same kind of end must stay silent, which shows that the
        // finished tutorial was stored.
        Game.Kill();
        Game.Restart();
        Game.StartPlay();
        Reach(Nothing with { Coins = 2 });
        Assert.Empty(Sent("tutorial_begin"));

        EndMenu Reach(Takings takings) => won ? Game.ReachWinScreen(takings) : Game.ReachLoseScreen(takings);
    }
}
