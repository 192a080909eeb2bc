/*
 * Queues delayed calls, steps the engine frame by frame and reads the order in which the calls ran
 * from a shared list of names. Timed waits, frame waits and conditions are covered, together with
 * failing and stopped calls.
 */
namespace Quendel.Tests.Core;

public sealed class DelayTests : QuendelTest
{
    private readonly List<string> ran = [];

    [Fact]
    public void CallsDueTogetherRunInOrderWithThoseTheyQueue()
    {
        // All three are due by the second frame and run in the order of request, not of waiting
        // time: 1.5, 1.9, then 1.1 frames. The wait queued from inside the first one still runs in
        // that same step, behind the others.
        Delay.Wait(1.5f * FrameTime, () => Delay.Wait(FrameTime, Note("queued")));
        Delay.Wait(1.9f * FrameTime, Note("first"));
        Delay.Wait(Note("second"), 1.1f * FrameTime);

        Step();
        Assert.Empty(ran);
        Step();
        Assert.Equal(["first", "second", "queued"], ran);
    }

    [Fact]
    public void AFailingCallIsLoggedOnceAndLaterCallsStillRun()
    {
        Delay.Wait(0, () => throw new InvalidOperationException());
        Delay.Wait(-1, Note("later"));

        // Further frames show that the failing call is dropped and not tried again.
        Step(3);

        Assert.Single(TakeUnhandled());
        Assert.Equal(["later"], ran);
    }

    [Fact]
    public void FrameWaitsGoOnThroughAPauseAndASceneLoadWhileTimedCallsStand()
    {
        bool ready = false;
        Time.Scale = 0;
        Scene.Load(1);
        Delay.Wait(0.001f, Note("timed"));
        Delay.Until(() => ready, Note("until"));
        Delay.Frames(3, Note("three"));
        Delay.EndOfFrame(Note("end"));
        Delay.NextFrame(Note("next"));
        // A negative count runs inside the call itself, before any step.
        Delay.Frames(-1, Note("now"));

        Assert.Equal(["now"], ran);
        Step();
        Assert.Equal(["now", "next", "end"], ran);
        Step();
        Assert.Equal(3, ran.Count);
        ready = true;
        Step();
        // The condition was requested before the three-frame wait, so it comes first when both
        // fall in the third frame.
        Assert.Equal(["now", "next", "end", "until", "three"], ran);
    }

    [Fact]
    public void AStoppedRequestNeverRuns()
    {
        DelayPlayer[] players =
        [
            Delay.Wait(0, Note("timed")),
            Delay.NextFrame(Note("next")),
            Delay.EndOfFrame(Note("end")),
            Delay.Until(() => true, Note("until")),
        ];

        // The list is gone through twice, so a second stop must do no harm.
        foreach (var player in players.Concat(players))
            player.Stop();
        Step(2);

        Assert.Empty(ran);
    }

    private Action Note(string name) => () => ran.Add(name);
}
