namespace Engine;

/// <summary>
/// Work that the frames will soon need and that needs no display, done on another thread one piece after another, so
/// that it never takes more than one core from them.
/// </summary>
public static class Ahead
{
    private static readonly Lock Gate = new();
    private static Task lane = Task.CompletedTask;

    /// <summary>Queues the work behind what was queued before it. What it throws is logged.</summary>
    public static void Run(Action work)
    {
        lock (Gate)
            lane = lane.ContinueWith(_ => Guard.Run(work), TaskScheduler.Default);
    }
}
