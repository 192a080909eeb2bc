/*
 * Checks that queued work runs in order, survives a failing item, and is queued without
 * allocating.
 */
namespace Engine.Tests;

public sealed class AheadTests
{
    [Fact]
    public void DoesTheWorkInTurnAndQueuesItWithoutAllocating()
    {
        var done = new List<int>();
        using var finished = new ManualResetEventSlim();
        Action first = () => done.Add(1);
        Action failing = () => throw new InvalidOperationException("logged, and the lane goes on");
        Action last = () =>
        {
            done.Add(2);
            finished.Set();
        };
        Ahead.Run(first);
        Ahead.Run(last);
        Assert.True(finished.Wait(TimeSpan.FromSeconds(10)));

        // Once its queue has grown, queuing allocates nothing, however often a frame queues.
        finished.Reset();
        // Counts this thread's allocations alone; the delegates already exist, so making them does
        // not count.
        long before = GC.GetAllocatedBytesForCurrentThread();
        Ahead.Run(first);
        Ahead.Run(failing);
        Ahead.Run(last);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.True(finished.Wait(TimeSpan.FromSeconds(10)));

        // The failing item adds nothing, and the 2 after it shows that the queue went on.
        Assert.Equal([1, 2, 1, 2], done);
        Assert.Equal(0, allocated);
    }
}
