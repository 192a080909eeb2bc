namespace Plumora.Testing.Fakes;

internal static class OtherThread
{
    /// <summary>Runs an action off the main thread and waits for it, so that a run still replays exactly.</summary>
    public static void Run(Action action)
    {
        var thread = new Thread(() => Guard.Run(action));
        thread.Start();
        thread.Join();
    }
}
