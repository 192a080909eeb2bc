/*
 * Plays the opening tutorial, which the harness would otherwise be free to skip, and checks its
 * messages, its events and how it treats clicks. The tests advance it through the harness helpers
 * and look at the overlay when a click must be swallowed. Finishing it is remembered across a
 * restart, whereas leaving it half way is not.
 */
namespace Plumora.Tests.Shell;

public sealed class MainTutorialTests : IDisposable
{
    /// <summary>
    /// Number of advances after which the cut-out is on its way to the play button.
    /// </summary>
    private const int StepsBeforePlay = 10;

    private readonly GameHarness game = GameHarness.Start(new() { SkipTutorials = false });

    private HighlightUI Overlay => game.Find<HighlightUI>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ItLeadsIntoTheFirstLevelOnceAndOnlyItsPlayStepForwardsTheClick()
    {
        var messages = game.FinishTutorial();

        Assert.Equal(13, messages.Count);
        Assert.Equal("Welcome To Plumora, The Best Tower Smashing Game!!", messages[0]);
        Assert.Equal("Tap anywhere when you ready!", messages[^1]);
        Assert.Equal(
            ["navbar_navigation", "tutorial_begin", "game_start", "tutorial_complete"],
            game.Analytics.Names.Where(name =>
                name is "navbar_navigation" or "game_start" || name.StartsWith("tutorial")
            )
        );
        Assert.True(game.Find<InGameUI>().Active);

        game.Kill();
        game.Restart();
        Assert.False(game.InTutorial());
    }

    [Fact]
    public void ATutorialLeftHalfWayStartsAgain()
    {
        string first = game.AdvanceTutorial();
        game.AdvanceTutorial();

        // Two steps have been passed, so reading the first message again shows that progress
        // within the tutorial is not kept.
        game.Restart();

        Assert.Equal(first, game.ReadTutorial());
    }

    [Fact]
    public void ClicksAreSwallowedWhileTheCutOutGlidesToPlay()
    {
        for (int step = 0; step < StepsBeforePlay; step++)
            game.AdvanceTutorial();
        var play = game.Find<MainUI>().MainTutorial.StartButton.Rect;

        Assert.True(Overlay.IsMoving);
        // Clicks on each pass until the glide ends; the click itself has to move the game on, as
        // nothing else in the loop does.
        while (Overlay.IsMoving)
            game.Click(play.ScreenCenter());

        Assert.DoesNotContain("game_start", game.Analytics.Names);
        Assert.True(Overlay.Highlighter.ScreenArea.Contains(play.ScreenArea));
    }
}
