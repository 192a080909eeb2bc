/*
 * Walks through all four tutorials in three languages and checks the layout of each step.
 * WalkTutorial reads a step, checks it, clicks on and repeats until the tutorial is over, and the
 * test plays on to the next place where one starts. Text lengths differ between languages, so the
 * message, the cut-out and the pointing hand are measured on the screen every time.
 */
using Plumora.Content.Screens.Shell;
using Plumora.Content.Theme;

namespace Plumora.Tests.Shell;

public sealed class TutorialOverlayTests
{
    /// <summary>How far from the cut-out a text stands and is still the target's, as a name under a button.</summary>
    private const float Beside = 60;

    [Theory]
    [InlineData("en")]
    [InlineData("de")]
    [InlineData("es")]
    public void EachStepOfAllFourTutorialsLeavesOneThingToClickAndHidesNothingOfItsTarget(string language)
    {
        using var game = GameHarness.Start(new() { SkipTutorials = false, Language = language });
        var takings = new Takings(Coins: 18, StackPieces: 120, Keys: 0, EventCurrency: 0, Letters: "");
        // Adds up the steps with a pointing hand over the four walks: the start, the lose screen,
        // the win screen and the return to the lobby. The total of 22 guards against the hand
        // checks being skipped unnoticed.
        int pointed = WalkTutorial(game);

        var lose = game.ReachLoseScreen(takings);
        pointed += WalkTutorial(game);
        game.LeaveEndScreen(lose);

        var win = game.ReachWinScreen(takings);
        pointed += WalkTutorial(game);
        game.LeaveEndScreen(win, toLobby: true);

        pointed += WalkTutorial(game);
        Assert.Equal(4, game.Analytics.Named("tutorial_complete").Count);
        Assert.Equal(22, pointed);
    }

    /// <summary>Checks each step and clicks through it; gives the number of steps at which the hand pointed.</summary>
    private static int WalkTutorial(GameHarness game)
    {
        var overlay = game.Find<HighlightUI>();
        var bubble = (UIRect)game.Objects("Tutorial/Bubble").Single();
        int pointed = 0;
        // The body runs before the first check, so a tutorial must already be showing when this is
        // called.
        do
        {
            string message = game.ReadTutorial();

            var button = Assert.Single(game.ClickableButtons());
            // A step is passed either by the continue button or by the highlighted target, never
            // by something behind the overlay.
            Assert.Contains(button, (Button[])[overlay.ContinueButton, overlay.HighlightButton]);
            foreach (var part in (UIRect[])[bubble, overlay.ContinueButton.Rect])
            {
                // Measured against the place the cut-out is heading for, since it may still be
                // gliding there. Without a cut-out there is nothing to hide.
                bool hides = overlay.Highlighter.Active && !part.ScreenArea.Intersect(overlay.Destination).IsEmpty;
                // An inactive part passes, as it neither covers anything nor needs to fit on the
                // screen.
                Assert.False(part.Active && (hides || !Screen.Area.Contains(part.ScreenArea)), message);
            }
            Assert.False(overlay.MessageText.Overflows, message);
            if (overlay.Highlighter.Active)
                AssertRingOnScreen(game, message);
            // The hand is checked only where the target itself takes the click.
            if (overlay.HighlightButton.Interactable)
            {
                AssertHandCoversNothingOfNote(game, bubble, message);
                pointed++;
            }

            game.AdvanceTutorial();
        } while (game.InTutorial());
        return pointed;
    }

    private static void AssertRingOnScreen(GameHarness game, string message)
    {
        var opening = (UIRect)game.Objects("Tutorial/Opening").Single();
        // The ring is drawn around the opening, so the area is widened by the ring's width before
        // it is compared with the screen.
        Assert.True(Screen.Area.Contains(opening.ScreenArea.Grown(CutOutRing.Width)), $"The ring is cut: {message}");
    }

    /// <summary>
    /// The hand is on the screen, off the message, and off every text and badge in the cut-out or beside it.
    /// </summary>
    private static void AssertHandCoversNothingOfNote(GameHarness game, UIRect bubble, string message)
    {
        var overlay = game.Find<HighlightUI>();
        var hand = (UIRect)game.Objects("Tutorial/Hand").Single().Children[0];
        var area = hand.ScreenArea;
        Assert.True(hand.IsVisible() && Screen.Area.Contains(area), $"The hand is not all on the screen: {message}");

        // The continue button is an obstacle only while it is shown; the bubble is one in each
        // case.
        UIRect[] parts = overlay.ContinueButton.Object.Active ? [bubble, overlay.ContinueButton.Rect] : [bubble];
        Assert.All(
            parts,
            part => Assert.True(part.ScreenArea.Intersect(area).IsEmpty, $"The hand covers the message: {message}")
        );

        // Widening the cut-out by 60 on each side takes in captions next to the target and leaves
        // out labels further away.
        var near = overlay.Highlighter.ScreenArea.Grown(Beside);
        // Keeps labels outside the overlay's own canvas that lie near the cut-out and also under
        // the hand. The overlay's message is left out here because it has been checked above.
        var covered = game.VisibleLabels()
            .Where(label => label.Object.FindAbove<Canvas>() != overlay.Object.FindAbove<Canvas>())
            .Where(label => !label.TextScreenArea.Intersect(near).IsEmpty)
            .Where(label => !label.TextScreenArea.Intersect(area).IsEmpty)
            .Select(label => label.Text);
        Assert.True(!covered.Any(), $"The hand covers \"{string.Join("\", \"", covered)}\": {message}");

        // The same test for marked badges: one that is visible and near the cut-out must not
        // overlap the hand.
        bool coversMark = game.FindAll<Legible>()
            .Select(mark => (UIRect)mark.Object)
            .Where(mark => mark.IsVisible() && !mark.ScreenArea.Intersect(near).IsEmpty)
            .Any(mark => !mark.ScreenArea.Intersect(area).IsEmpty);
        Assert.False(coversMark, $"The hand covers a badge: {message}");
    }
}
