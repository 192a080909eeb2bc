/*
 * Plays highlight chains frame by frame and checks what ends, skips or holds up a step, and what
 * the overlay shows meanwhile. Each test builds a chain on the fixture's overlay, starts it, moves
 * time on or clicks, and then reads Heard, the overlay's parts or the target's listener count. The
 * order of the notes in Heard shows which steps really started and ended. The durations are chosen
 * to fall clearly before or after a step's end, so changing one means adding up the chain's times
 * again.
 */
using Quendel.Math;
using Quendel.UI.Highlighter;

namespace Quendel.Tests.Highlighting;

public sealed class PlaybackTests : OverlayTest
{
    private const int Dark = Highlighter.DARKBACKGROUND;

    [Fact]
    public void AClickOnTheCutOutCountsOnceItHasArrivedAndReachesTheTargetOnce()
    {
        Overlay.LerpDuration = 0.5f;
        Highlighter.Show().Then(Target).OnEnded(Note("ended")).Wait(1).Start();

        // The glide takes 0.5 s, so at 0.45 s the cut-out is still moving and the click must not
        // count.
        StepSeconds(0.45f);
        Click(Target);
        Assert.Empty(Heard);

        StepSeconds(0.2f);
        Click(Target);
        // The step is over, but the one-second wait keeps the menu up to swallow this second
        // click.
        Click(Target);
        Assert.Equal(["target", "ended"], Heard);
        Assert.Equal(1, Target.OnClick.Count);
    }

    [Fact]
    public void TheTargetsOwnClickEndsTheStepToo()
    {
        Highlighter.Show().Then(Target).OnCompleted(Note("done")).Start();

        // Raised directly, this bypasses the overlay, as when game code triggers the button
        // itself.
        Target.OnClick.Raise();
        Step();

        Assert.Equal(["target", "done"], Heard);
    }

    [Fact]
    public void AContinueStepIgnoresTheCutOut()
    {
        Highlighter.Show().Then(Target, HighlightAction.ClickContinue).OnCompleted(Note("done")).Start();

        // The cut-out lies over the target and takes this click, so not even "target" is heard.
        Click(Target);
        Assert.Empty(Heard);

        Click(Overlay.ContinueButton);
        Assert.Equal(["done"], Heard);
    }

    [Theory]
    [InlineData(HighlightShape.Square, 310)]
    [InlineData(HighlightShape.MatchRatio, 110)]
    public void TheCutOutTakesTheTargetsPivotAndPaddedSize(HighlightShape shape, float height)
    {
        // The target is 300 by 100 with its top left corner at (100, 500). Padding adds 10 to each
        // side length: a square takes the longer side, 310 by 310, while MatchRatio gives 310 by
        // 110. The pivot keeps the top edge at 500, so the bottom is at 500 - height.
        Highlighter.Show().Then(Target.Rect).SetShape(shape).SetBorderSize(3).Start();

        Assert.Equal(new Rect(100, 500 - height, 310, height), Overlay.Highlighter.ScreenArea);
        Assert.Equal(3, Overlay.HighlighterImage.PixelsPerUnitMultiplier);
    }

    [Fact]
    public void TheCutOutGlidesOnFromWhereItWasAndADelayLeavesItAsItIs()
    {
        (Overlay.LerpDuration, Overlay.LerpEase) = (1, Easing.Linear);
        var other = Target.Object.Parent!.Add(
            new UIRect("Other") { Place = Place.BottomLeft(700, 1400, 300, 100).WithPivot(0, 1) }
        );
        Highlighter
            .Show()
            .Then(Target.Rect, HighlightAction.Wait, 0.2f, "first")
            .Then(other, HighlightAction.Wait, 0.5f, "second")
            .Wait(2)
            .Start();

        // Each call moves time on, so their order matters. The first step lasts 1 + 0.2 s: at 1.1
        // s it has arrived, at 1.7 s the second glide is half done, and at 2.3 s that one has
        // arrived too.
        var (first, halfway, arrived) = (Centre(1.1f), Centre(0.6f), Centre(0.6f));
        // A frame or two either way of the middle, as each step starts in the frame after the last one ended.
        Assert.InRange(Vector2.Distance(halfway, (first + arrived) / 2), 0, 60);
        Assert.Equal(new Rect(700, 1190, 310, 310), Overlay.Highlighter.ScreenArea);

        // This makes 3.8 s, inside the delay that runs from about 2.7 to 4.7 s.
        StepSeconds(1.5f);
        Assert.Equal(arrived, Overlay.Highlighter.ScreenArea.Center);
        Assert.Equal((true, "second"), (Overlay.Menu.Active, Overlay.MessageText.Text));

        Vector2 Centre(float after)
        {
            StepSeconds(after);
            return Overlay.Highlighter.ScreenArea.Center;
        }
    }

    [Fact]
    public void EachStepShowsOnlyItsOwnParts()
    {
        // The verbatim string holds a backslash and an n, which the overlay must turn into a line
        // break.
        Highlighter
            .Show()
            .Then(Dark, HighlightAction.Wait, 0.5f, @"Hello\nthere")
            .SetMessagePosition(HighlightMessagePosition.Top)
            .Then(Target, HighlightAction.ClickContinue)
            .Start();

        Assert.Equal("Hello\nthere", Overlay.MessageText.Text);
        Assert.Equal((true, false, false, Alignment.UpperCenter, true), Shown());
        StepSeconds(0.6f);
        // The top position belonged to the first step only, so the message group is back at the
        // bottom.
        Assert.Equal((false, true, true, Alignment.LowerCenter, false), Shown());

        (bool Message, bool CutOut, bool Continue, Alignment, bool Reversed) Shown() =>
            (
                Overlay.MessageText.IsRunning,
                Overlay.HighlightButton.IsRunning,
                Overlay.ContinueButton.IsRunning,
                Overlay.MessageGroup.ChildAlignment,
                Overlay.MessageGroup.ReverseArrangement
            );
    }

    [Fact]
    public void AStepSkipsAMissingTargetAndWaitsForAHiddenOne()
    {
        var gone = Scene.Add(new UIRect("Gone"));
        gone.Destroy();
        Step();
        Target.Object.Active = false;
        Highlighter
            .Show()
            .Then(gone)
            .OnEnded(Note("gone"))
            .Then(new Func<Button?>(() => null))
            .OnStarted(Note("none"))
            .Then(new Func<Button?>(() => Target), HighlightAction.ClickOnHighlight)
            .OnStarted(Note("started"))
            .Start();

        // Six seconds outlast the default wait of five, so "gone" would have been heard had the
        // first step played.
        StepSeconds(6);
        Assert.Empty(Heard);

        Target.Object.Active = true;
        Step();
        Click(Target);
        Assert.Equal(["started", "target"], Heard);
    }

    [Fact]
    public void AStepThatIsCutShortEndsOnceAndLeavesNoListenerBehind()
    {
        bool skip = false;
        Highlighter
            .Show()
            .Wait(9)
            .SkipOn(() => true)
            .Then(new TargetedHighlight(() => Target.OnClick, () => Target.Rect) { ClearVisualOnEnd = true })
            .SkipOn(() => true)
            .OnStarted(Note("never"))
            .Then(Target)
            .SkipOn(() => skip)
            .OnEnded(Note("ended"))
            .DisableOnce()
            .WaitUntil(() => !skip)
            .OnCompleted(Note("done"))
            .Start();

        // One frame gets past both steps whose condition already holds. The second never starts,
        // so its ClearVisualOnEnd must not hide the hand.
        Step();
        Assert.True(Overlay.HideableVisuals[0].ActiveInHierarchy);
        // This one flag ends the third step and also holds up the WaitUntil after it, so "done"
        // has to wait.
        skip = true;
        StepSeconds(10);
        Assert.Equal(["ended"], Heard);
        // DisableOnce takes the menu down although the chain is still waiting.
        Assert.False(Overlay.Menu.Active);
        Assert.Equal(1, Target.OnClick.Count);

        skip = false;
        Step();
        Assert.Equal(["ended", "done"], Heard);
    }

    [Fact]
    public void ABreakConditionDiesWithItsStep()
    {
        bool skip = false;
        var chain = Highlighter.Show().Wait(9).SkipOn(() => true).Wait(0.1f).SkipOn(() => skip).Wait(9).Start();

        StepSeconds(0.2f);
        // The step that watched this flag ended by itself at 0.1 s; a leftover condition would now
        // cut the last wait short.
        skip = true;
        Step(2);

        Assert.True(chain.Playing);
    }

    [Fact]
    public void StoppingEarlyDropsTheRemainingStepsAndTheChainCanPlayAgain()
    {
        var chain = Highlighter.Show().Wait(0.1f).OnEnded(Note("ended")).Then(Dark).OnCompleted(Note("done")).Start();

        // Stopping raises OnCompleted but not the OnEnded of the step under way.
        chain.Stop();
        StepSeconds(1);
        Assert.Equal(["done"], Heard);
        Assert.False(Overlay.Menu.Active);

        chain.Start();
        // A full replay takes 0.1 s and then the dark step's default 5 s.
        StepSeconds(5.5f);
        Assert.Equal(["done", "ended", "done"], Heard);
    }

    [Fact]
    public void AFailingCallbackDoesNotLeaveTheOverlayUp()
    {
        Highlighter
            .Show()
            .Wait(0.1f)
            .OnEnded(() => throw new InvalidOperationException())
            .Then(new Func<UIRect?>(() => throw new InvalidOperationException()))
            .Start();

        StepSeconds(0.2f);

        // One exception comes from the callback and one from looking up the next target, so the
        // chain went on after the first.
        Assert.Equal(2, TakeUnhandled().Count);
        Assert.False(Overlay.Menu.Active);
    }

    [Fact]
    public void AStepIsSkippedWhenItsTargetIsDestroyedBeforeItEverShows()
    {
        Target.Object.Active = false;
        Highlighter.Show().Then(Target).OnStarted(Note("started")).OnCompleted(Note("done")).Start();

        // While hidden, the target only holds the step up; destroying it makes the step skip
        // without starting.
        Target.Object.Destroy();
        Step(2);

        Assert.Equal(["done"], Heard);
    }
}
