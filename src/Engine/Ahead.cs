namespace Engine;

/// <summary>
/// Work that the frames will soon need and that needs no display, done on another thread one piece after another, so
/// that it never takes more than one core from them.
/// </summary>
public static class Ahead
{
    private static readonly Lock Gate = new();

    /// <summary>
    /// Waiting work, guarded by <see cref="Gate"/>. The queue and its one worker are kept, so that queuing allocates
    /// nothing: the renderer queues work now and then in frames where nothing else happens.
    /// </summary>
    private static readonly Queue<Action> Waiting = [];
    private static readonly Worker Lane = new();
    private static bool working;

    /// <summary>Queues the work behind what was queued before it. What it throws is logged.</summary>
    public static void Run(Action work)
    {
        lock (Gate)
        {
            Waiting.Enqueue(work);
            if (working)
                return;
            working = true;
        }
        ThreadPool.UnsafeQueueUserWorkItem(Lane, preferLocal: false);
    }

    /// <summary>Does the waiting work, one piece after another, until none is left.</summary>
    private sealed class Worker : IThreadPoolWorkItem
    {
        public void Execute()
        {
            while (true)
            {
                Action? work;
                lock (Gate)
                {
                    if (!Waiting.TryDequeue(out work))
                    {
                        working = false;
                        return;
                    }
                }
                Guard.Run(work);
            }
        }
    }
}
