/*
 * Checks how queued pointer events are spread over frames, reading the pointer's state after
 * stepping one frame at a time.
 */
namespace Engine.Tests.Input;

public sealed class PointerTests : EngineTest
{
    [Fact]
    public void QuickClicksAreSeenOneToAFrameAndLosingFocusReleases()
    {
        foreach (var kind in (InputKind[])[InputKind.PointerDown, InputKind.PointerUp, InputKind.PointerDown])
            Run.Input.Enqueue(new InputEvent(kind));

        // The press and its release share the first frame, but the second press waits for the
        // next, so neither click is lost.
        Assert.Equal((true, false, true), Next());
        Assert.Equal((true, true, false), Next());
        Assert.Equal((false, true, false), Next());

        Run.Input.Enqueue(new InputEvent(InputKind.PointerCancel));
        Assert.Equal((false, false, true), Next());
    }

    private (bool Pressed, bool Held, bool Released) Next()
    {
        Step();
        return (Pointer.Pressed, Pointer.Held, Pointer.Released);
    }
}
