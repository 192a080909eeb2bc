namespace Engine;

/// <summary>One run of an application: its scene, its clock and its frame loop. A process holds one at a time.</summary>
public sealed class Runtime : IDisposable
{
    private static Runtime? current;

    private readonly Signal quitting = new();
    private readonly MainThread mainThread = new();
    private bool hasQuit;

    /// <summary>Begins a run. Everything kept in a <see cref="RunLocal{T}"/> starts afresh.</summary>
    public Runtime(Host host)
    {
        if (current is not null)
            throw new InvalidOperationException("Another run is still going in this process.");

        Host = host;
        Random = new Random(host.Seed);
        current = this;
    }

    /// <summary>False while engine code is used from tooling, with no run going.</summary>
    public static bool IsPlaying => current is not null;

    public static Runtime Current => current ?? throw new InvalidOperationException("No run is going.");

    /// <summary>Raised once before an orderly exit; whatever is saved in it still reaches the disk.</summary>
    public static Signal Quitting => Current.quitting;

    public Host Host { get; }

    /// <summary>Events waiting for the next frame.</summary>
    public InputQueue Input { get; } = new();

    public Mixer Mixer { get; } = new();

    internal static Runtime? CurrentOrNull => current;

    internal Random Random { get; }

    internal FrameClock Clock { get; } = new();

    internal Scene Scene { get; } = new();

    internal Scheduler Scheduler { get; } = new();

    internal RoutineRunner Routines { get; } = new();

    internal InputDispatcher Dispatcher { get; } = new();

    /// <summary>Runs the load-time hooks, stage by stage, and loads the first scene.</summary>
    public void Start(Application application)
    {
        using var onMainThread = mainThread.Enter();
        foreach (var hook in application.Hooks.OrderBy(hook => hook.Stage))
            Guard.Run(hook.Run);

        Scene.Begin(application.Scenes);
        Host.Preferences.Commit();
    }

    /// <summary>Queues an action for the next frame's main-thread step. Safe from any thread.</summary>
    public void Post(Action action) => mainThread.Post(action);

    /// <summary>Runs one frame, <paramref name="elapsed"/> real seconds after the one before.</summary>
    public void Step(float elapsed, IDisplay? display = null)
    {
        using var onMainThread = mainThread.Enter();
        Clock.Advance(elapsed);
        DebugLines.Clear();
        Scene.LoadRequested();

        Pointer.BeginFrame();
        Dispatcher.BeginFrame();
        while (Input.TryTake(out var input))
        {
            Pointer.Apply(input);
            Dispatcher.Dispatch(input);
        }
        Dispatcher.EndInput();

        mainThread.RunPosted();
        Scheduler.Run(FrameStep.Update);
        Routines.Resume(endOfFrame: false);
        Scheduler.Run(FrameStep.Animate);
        Scheduler.Run(FrameStep.LateUpdate);

        Layout.UpdateNow();
        display?.Draw();

        Routines.Resume(endOfFrame: true);
        Scene.DestroyDoomed();
        Host.Preferences.Commit();
    }

    /// <summary>Gives the quitting notice and commits. Disposing without it is what a killed process looks like.</summary>
    public void Quit()
    {
        if (hasQuit)
            return;

        hasQuit = true;
        using var onMainThread = mainThread.Enter();
        quitting.RaiseGuarded();
        Host.Preferences.Commit();
    }

    public void Dispose()
    {
        if (current == this)
            current = null;
    }
}
