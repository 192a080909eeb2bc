/*
 * Checks the leaderboard shown after a level: the player's card flies to its row, the list scrolls
 * there, and the Next button leads on. Most checks depend on time, so the tests step the game by
 * seconds between opening the board and reading it. Sizes, names and the player's position come
 * from the board's settings, which the tests change before calling Show.
 */
using Plumora.Features.EndGameLeaderboard;

namespace Plumora.Tests.Ends;

public sealed class EndGameLeaderboardTests : EndOfLevelTest
{
    private EndGameLeaderboard Board => Game.Find<EndGameLeaderboard>();

    private List<LeaderboardRow> Rows => Board.LeaderboardList.FindAll<LeaderboardRow>();

    [Fact]
    public void ThePlayersCardClimbsIntoItsRowAmongDistinctRivals()
    {
        Play(new SettingsData { UserName = "<b>Ada</b>", FlagIdx = 4 });
        int closed = 0;
        Board.Show(() => closed++);
        var card = Board.PlayerLeaderboardSlot;
        // At 2.45 seconds the card has reached its row, which still has no height. By 2.75 seconds
        // the card is gone but Next is not yet there, and by 2.9 seconds Next has appeared.
        Game.StepSeconds(2.45f);
        // PlayerPosition counts from one, the list from zero.
        var own = Rows[Board.PlayerPosition - 1];

        Assert.Equal(0, own.Height);
        Assert.InRange(Vector3.Distance(card.Object.Position, own.Object.Position), 0, 10);
        Game.StepSeconds(0.3f);
        Assert.False(Board.NextBtn.Active || card.Object.Active);
        Game.StepSeconds(0.15f);
        Assert.True(Board.NextBtn.Active);

        // Ranks read like "#12", so the sign is cut off before parsing. The 30 rows must then
        // count on from the first without a gap.
        int first = int.Parse(Rows[0].Rank.Text[1..]);
        Assert.Equal(Enumerable.Range(first, 30).Select(rank => $"#{rank}"), Rows.Select(row => row.Rank.Text));
        Assert.Distinct(Rows.Select(row => row.Name.Text));
        Assert.Equal([card.Rank.Text, "<b>Ada</b>"], own.Object.VisibleTexts());
        Assert.Same(Board.Settings.Flags[4], own.Flag.Sprite);

        Game.ScrollTo(Rows[^1].Rect);
        Game.ClickText("Next");
        Assert.Equal((1, false), (closed, Board.Menu.Active));
    }

    /// <summary>
    /// The cases cover too few names for the rows, none at all, positions beyond the last row or
    /// below the first, and no rows, where one is still shown for the player.
    /// </summary>
    [Theory]
    [InlineData(2, 30, 1, 6)]
    [InlineData(0, 30, 1, 6)]
    [InlineData(60, 3, 10, 20)]
    [InlineData(60, 0, -5, -1)]
    [InlineData(60, 100, 50, 51)]
    public void AnyConfigurationShowsThePlayersRowAndLeadsOn(int names, int rows, int from, int to)
    {
        // There is no flag 99, so the row must fall back to the first flag.
        Play(new SettingsData { UserName = "Ada", FlagIdx = 99 });
        var settings = Board.Settings;
        settings.Names.RemoveRange(names, settings.Names.Count - names);
        (settings.MaxLeaderboardShowed, settings.RandomPlayerPosition) = (rows, new(from, to));
        // The second showing proves that rows from the first are not left in the list.
        for (int showing = 0; showing < 2; showing++)
        {
            Board.Show(() => { });
            Game.StepSeconds(3);

            Assert.Equal(Math.Max(rows, 1), Rows.Count);
            var own = Assert.Single(Rows, row => row.Name.Text == "Ada");
            Assert.True(own.Rect.IsVisible());
            Assert.Same(settings.Flags[0], own.Flag.Sprite);
            Game.ClickText("Next");
        }
    }

    /// <summary>
    /// A vertical position of 1 is the top of the list. Position 5 has four rows above it out of
    /// 30, so the target is 1 - 4/30, about 0.867.
    /// </summary>
    [Theory]
    [InlineData(1, 1f)]
    [InlineData(5, 1 - 4f / 30)]
    public void TheListScrollsSoThatThePlayersRowComesIntoPlace(int position, float target)
    {
        Play();
        // The upper bound is exclusive, so this range can yield only the wanted position.
        Board.Settings.RandomPlayerPosition = new(position, position + 1);
        Board.Show(() => { });
        Game.Step();
        Assert.Equal(0, Board.LeaderboardScrollRect.VerticalPosition, 0.05f);

        Game.StepSeconds(2.1f);
        Assert.Equal(position, Board.PlayerPosition);
        Assert.Equal(target, Board.LeaderboardScrollRect.VerticalPosition, 0.001f);
    }
}
