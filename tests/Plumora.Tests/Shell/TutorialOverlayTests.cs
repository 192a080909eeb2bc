namespace Plumora.Tests.Shell;

public sealed class TutorialOverlayTests
{
    [Fact]
    public void EachStepOfAllFourTutorialsLeavesOneThingToClickAndHidesNothingOfItsTarget()
    {
        using var game = GameHarness.Start(new() { SkipTutorials = false });
        var takings = new Takings(Coins: 18, StackPieces: 120, Keys: 0, EventCurrency: 0, Letters: "");
        WalkTutorial(game);

        var lose = game.ReachLoseScreen(takings);
        WalkTutorial(game);
        game.LeaveEndScreen(lose);

        var win = game.ReachWinScreen(takings);
        WalkTutorial(game);
        game.LeaveEndScreen(win, toLobby: true);

        WalkTutorial(game);
        Assert.Equal(4, game.Analytics.Named("tutorial_complete").Count);
    }

    private static void WalkTutorial(GameHarness game)
    {
        var overlay = game.Find<HighlightUI>();
        var bubble = (UIRect)game.Objects("Tutorial/Bubble").Single();
        do
        {
            string message = game.ReadTutorial();

            var button = Assert.Single(game.ClickableButtons());
            Assert.Contains(button, (Button[])[overlay.ContinueButton, overlay.HighlightButton]);
            foreach (var part in (UIRect[])[bubble, overlay.ContinueButton.Rect])
            {
                bool hides = overlay.Highlighter.Active && !part.ScreenArea.Intersect(overlay.Destination).IsEmpty;
                Assert.False(part.Active && (hides || !Screen.Area.Contains(part.ScreenArea)), message);
            }
            Assert.False(overlay.MessageText.Overflows, message);

            game.AdvanceTutorial();
        } while (game.InTutorial());
    }
}
