using Plumora.Features.Tier;
using Plumora.Testing.Fakes;

namespace Plumora.Tests.Online;

public sealed class TierLeaderboardTests : IDisposable
{
    private readonly GameHarness game = GameHarness.Start(new() { Records = [new TierData { StarCount = 1500 }] });

    private FakeOperation Download => game.Services.GameServices.Download;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(100, 2, 97, null)]
    [InlineData(100, 40, 97, "40 Player1234 76.25K")]
    [InlineData(100, null, 98, "99+ Guest 1.5K")]
    [InlineData(0, null, 1, "99+ Guest 1.5K")]
    [InlineData(2, 1, 0, null)]
    public void ThePlayerIsShownOnceWhereverTheyRank(int count, int? rank, int listed, string? ownRow)
    {
        game.ServeScores(count, rank);

        var screen = game.OpenRanks();

        Assert.Equal(listed, screen.SlotList.ChildCount);
        Assert.Equal(listed == 0, screen.EmptyListNote.Active);
        Assert.Equal([count < 1, count < 2, count < 3], screen.Top3Slots.Select(slot => slot.Vacant.Active));
        Assert.Equal([rank == 1, rank == 2, false], screen.Top3Slots.Select(slot => slot.PlayerMark.ActiveInHierarchy));
        var own = screen.SlotList.Children.SingleOrDefault(row => row.Name == "Player")?.Get<RankRow>();
        Assert.Equal(ownRow, own is null ? null : $"{own.Rank.Text} {own.Name.Text} {own.Stars.Text}");
        Assert.Equal(
            [
                "tier_leaderboard_opened()",
                "post_score(level=0, character=Guest, score=1500)",
                $"tier_leaderboard_loaded(player_count={count})",
                $"tier_leaderboard_player_position(position={(rank ?? 0) - 1})",
            ],
            game.Analytics.Lines.TakeLast(4)
        );
    }

    [Fact]
    public void TheListScrollsToItsEndAndShowsEachRowsTierAndPlainName()
    {
        game.ServeScores(100, playerRank: 100);
        game.Services.GameServices.TopScores[3] = new Score("<b>{0}</b>", (1L << 32) + 120_000);
        var screen = game.OpenRanks();
        Assert.Contains("<b>{0}</b>", game.VisibleTexts());
        Assert.Same(
            game.Catalog.Tiers.Settings.GetTier(120_000).Icon,
            screen.SlotList.GetChild(0).Get<RankRow>().TierIcon.Sprite
        );
        Assert.Contains(
            "FOUND PLAYER : {\n    \"UserName\": \"Player1234\",\n    \"StarCount\": 1250\n}".ReplaceLineEndings(),
            game.Log.Messages
        );

        game.ScrollTo((UIRect)screen.SlotList.GetChild(96));
        Assert.Contains(FakeGameServices.PlayerId, game.VisibleTexts());

        Reopen();
        Assert.Contains("<b>{0}</b>", game.VisibleTexts());
        Assert.Equal(97, screen.SlotList.ChildCount);
    }

    [Fact]
    public void RowsAreKeptForFiveMinutesAndAFailedDownloadKeepsThem()
    {
        game.ServeScores(10);
        var screen = game.OpenRanks();
        Stall(290);
        Reopen();
        Assert.Equal(1, Download.Calls);

        Stall(10);
        Download.Fails = true;
        Reopen();
        Assert.Equal((2, true), (Download.Calls, screen.ErrorLoadingPanel.Active));

        Reopen();
        Assert.Equal(8, screen.SlotList.ChildCount);
        Assert.True(screen.LoadedPanel.Active);
    }

    [Fact]
    public void AScoreIsPushedOnlyIfItChangedAndAMinuteHasPassed()
    {
        game.OpenRanks();
        game.Find<TierManager>().Data.StarCount = 2500;
        Stall(50);
        Reopen();
        Assert.Equal([1500], game.Services.GameServices.SubmittedScores);

        Stall(10);
        Reopen();
        Stall(61);
        Reopen();
        Assert.Equal([1500, 2500], game.Services.GameServices.SubmittedScores);
    }

    [Fact]
    public void EveryDownloadIsAnsweredAlsoOnceTheScreenHasClosedOrOpenedAgain()
    {
        game.ServeScores(10);
        Download.Held = true;
        var screen = game.OpenRanks();
        Reopen();
        Assert.True(screen.LoadingPanel.Active);

        Download.Held = false;
        game.Step(2);
        Assert.Equal((2, 8, true), (Download.Calls, screen.SlotList.ChildCount, screen.LoadedPanel.Active));
        Assert.Equal(2, game.Analytics.Named("tier_leaderboard_loaded").Count());

        Stall(301);
        Download.Held = true;
        Reopen();
        game.CloseRanks();
        Download.Held = false;
        game.Step(2);
        Assert.False(screen.Menu.Active);
        Assert.Equal(3, game.Analytics.Named("tier_leaderboard_loaded").Count());
        Assert.Equal(3, game.Analytics.Named("tier_leaderboard_player_position").Count());

        Stall(301);
        Download.Fails = Download.Held = true;
        game.OpenRanks();
        game.CloseRanks();
        Download.Held = false;
        game.Step(2);
        Assert.False(screen.Menu.Active);
        Assert.Equal(["Failed to fetch leaderboard data"], game.Log.Errors);
    }

    [Theory]
    [InlineData(Pages.Lobby)]
    [InlineData(Pages.Shop)]
    public void ItCoversTheLobbyUntilAPageChangeClosesIt(int page)
    {
        var screen = game.OpenRanks();
        Assert.False(game.Find<ExtraNavbar>().Showed);
        Assert.False(game.CanClick(game.Objects("Lobby/Play")[0]));

        game.Do(() => game.Find<Navbar>().SelectOption(page));

        Assert.False(screen.Menu.Active);
        Assert.Equal(page == Pages.Lobby, game.Find<ExtraNavbar>().Showed);
    }

    private void Stall(float seconds) => game.Runtime.Step(seconds);

    private void Reopen()
    {
        game.CloseRanks();
        game.OpenRanks();
    }
}
