using System.Reflection;

namespace Engine;

/// <summary>
/// Work that the frames will soon need and that needs no display, done on another thread one piece after another, so
/// that it never takes more than one core from them.
/// </summary>
public static class Ahead
{
    private static readonly Lock Gate = new();
    private static readonly HashSet<Type> Compiled = [];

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

    /// <summary>
    /// Compiles the methods of types whose code is about to run for the first time, of their base types and of the
    /// types nested in them, such as their lambdas'. Each method would otherwise be compiled as it is first called, in
    /// the frame's own time. Generic types are left to be compiled as they are used; each type is compiled once.
    /// </summary>
    public static void Compile(IEnumerable<Type> types)
    {
        List<Type> fresh = [];
        lock (Gate)
        {
            foreach (var type in types)
            {
                for (var kind = type; kind is not null && kind != typeof(object); kind = kind.BaseType)
                {
                    if (!kind.IsGenericType && Compiled.Add(kind))
                        fresh.Add(kind);
                }
            }
        }

        if (fresh.Count > 0)
            Run(() => fresh.ForEach(CompileMethods));
    }

    private static void CompileMethods(Type type)
    {
        Precompiler.CompileType(type);
        foreach (var nested in type.GetNestedTypes(BindingFlags.NonPublic))
        {
            if (!nested.IsGenericType)
                CompileMethods(nested);
        }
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
