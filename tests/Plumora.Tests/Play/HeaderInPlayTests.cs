/*
 * Takes each PlayRoad into a level and checks, on each step where the in-game menu shows, that the
 * header has its in-game layout on and its normal one off.
 */
namespace Plumora.Tests.Play;

public sealed class HeaderInPlayTests
{
    public static TheoryData<PlayRoad> Roads => [.. Enum.GetValues<PlayRoad>()];

    [Theory]
    [MemberData(nameof(Roads))]
    public void WheneverTheDisplayShowsTheHeaderHoldsCoinsAndStackPieces(PlayRoad road)
    {
        using var game = GameHarness.Start(road.Options());
        var (header, hud) = (game.Find<Header>(), game.Find<InGameUI>());
        var (arrived, framesInPlay) = (false, 0);
        List<string> wrong = [];
        // Added before the road is taken, so the frames on the way in are checked too.
        game.Stepped.Add(() =>
        {
            if (!hud.Menu.ActiveInHierarchy)
                return;
            if (!header.InGameLayout.Active || header.NormalLayout.Active)
                wrong.Add($"{game.Now:mm:ss.fff} ({(arrived ? "after" : "on")} the road)");
            if (arrived)
                framesInPlay++;
        });

        game.Take(road);
        arrived = true;
        game.StepSeconds(1);
        var (shown, normal) = (header.Object.VisibleTexts(), header.NormalLayout.VisibleTexts());
        // Read before the level is played, while the texts above still match.
        string[] held = [$"{(int)Coin.Amount}", $"{Instance.Get<StackPieceData>().Amount}"];
        game.PlayLevel(BotAim.Win);

        Assert.Empty(wrong);
        // Without this, a menu that never showed would pass.
        Assert.True(framesInPlay > 60);
        Assert.Equal(held, shown.Take(2));
        Assert.Empty(normal);
    }
}
