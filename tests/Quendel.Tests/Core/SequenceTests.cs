/*
 * Records the values that a tween hands to its tick action, with a marker for its end action, and
 * checks them frame by frame.
 */
using Quendel.Math;

namespace Quendel.Tests.Core;

public sealed class SequenceTests : QuendelTest
{
    /// <summary>
    /// Lies outside the values from 0 to 1 that the tweens here produce, so it cannot be taken for
    /// a tick.
    /// </summary>
    private const float Ended = -1;

    private readonly List<float> seen = [];

    public SequenceTests() => Step();

    [Fact]
    public void TicksAtOnceThenEachFrameAndLastWithExactlyOne()
    {
        Sequence.Start(2.5f * FrameTime, Easing.QuadIn, seen.Add, () => seen.Add(Ended));
        Assert.Equal([0], seen);

        Step(5);
        // After one frame 1 / 2.5 = 0.4, squared 0.16; after two 0.8, squared 0.64; the third
        // passes the end and is cut to 1.
        Assert.Equal([0, 0.16f, 0.64f, 1, Ended], seen.Select(value => MathF.Round(value, 4)));
        Assert.Equal(1, seen[3]);
    }

    [Fact]
    public void WithNoDurationItIsOverInsideStart()
    {
        Sequence.Start(0, seen.Add, () => seen.Add(Ended)).Stop();

        Assert.Equal([1, Ended], seen);
    }

    [Fact]
    public void APausedTweenRepeatsItsValue()
    {
        Time.Scale = 0;
        Step();
        Sequence.Start(0.01f, seen.Add, () => seen.Add(Ended));
        Step(2);

        Assert.Equal([0, 0, 0], seen);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(4)]
    public void StoppingInsideAnyTickSparesTheRestAndTheEndAction(int stopAtTick)
    {
        SequencePlayer? player = null;
        player = Sequence.Start(2.5f * FrameTime, Tick, () => seen.Add(Ended));
        Step(5);

        Assert.Equal(stopAtTick, seen.Count);

        void Tick(float value)
        {
            seen.Add(value);
            // The first tick comes inside Start, while the player is still null. Tick 4 is the
            // final one, and stopping there must still hold back the end action.
            if (seen.Count == stopAtTick)
                player?.Stop();
        }
    }
}
