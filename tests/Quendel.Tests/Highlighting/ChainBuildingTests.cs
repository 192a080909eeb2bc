/*
 * Checks what building a chain of highlight steps gives: the action that each kind of target gets
 * by default, and which step an adjustment applies to. The last test also plays two chains, to
 * show that the overlay refuses one while another is playing. Refused starts and misplaced
 * adjustments throw nothing, so the tests read them back from the error log.
 */
using Quendel.UI.Highlighter;

namespace Quendel.Tests.Highlighting;

public sealed class ChainBuildingTests : OverlayTest
{
    [Fact]
    public void OnlyAButtonThatIsKnownAlreadyMakesAClickStepByDefault()
    {
        var chain = Highlighter.Show().Then(Target).Then(new Func<Button?>(() => Target)).Then(Target.Rect);

        Assert.Equal(
            [(HighlightAction.ClickOnHighlight, 0), (HighlightAction.Wait, 5), (HighlightAction.Wait, 5)],
            chain.TargetHighlights.Cast<TargetedHighlight>().Select(step => (step.ActionType, step.WaitDelay))
        );
    }

    [Fact]
    public void AnAdjustmentWithNoTargetedStepToTakeItIsReportedAndIgnored()
    {
        // Converted here rather than inside Then, so that the test can look at the step after the
        // chain is built.
        TargetedHighlight step = Target;

        // OnEnded comes before any step, and the four adjustments after Wait find the delay last,
        // so none reaches the targeted step.
        Highlighter
            .Show()
            .OnEnded(Note("never"))
            .Then(step)
            .Wait(0.1f)
            .DisableOnce()
            .SetMessagePosition(HighlightMessagePosition.Top)
            .SetShape(HighlightShape.MatchRatio)
            .SetBorderSize(3);

        Assert.Equal((false, HighlightShape.Square, 1), (step.DisableOnEnd, step.Shape, step.RoundedSize));
        Assert.Equal(
            [
                "Error adjusting highlight, there is no highlight yet",
                "Error disable highlight once, the last highlight is a highlight delay",
                "Error setting target highlight position, the last highlight is a highlight delay",
                "Error setting target highlight shape, the last highlight is a highlight delay",
                "Error setting target highlight border size, the last highlight is a highlight delay",
            ],
            Errors
        );
    }

    [Fact]
    public void TheOverlayPlaysOneChainAtATime()
    {
        var first = Highlighter.Show().Wait(0.1f).OnCompleted(Note("first")).Start();
        var second = Highlighter.Show().OnCompleted(Note("second")).Start();
        first.Start();
        StepSeconds(1);

        Assert.Equal(["Highlight Already Played", "Highlight Already Played"], Errors);
        Assert.Equal(["first"], Heard);

        // A chain without steps completes inside Start, so no frame has to pass.
        second.Start();
        Assert.Equal(["first", "second"], Heard);
        Assert.False(Overlay.Menu.Active);
    }
}
