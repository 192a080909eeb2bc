/*
 * Builds a Runtime on an in-memory store, a fake clock and a fixed seed, with the test itself as
 * its log. Tests advance it by hand through Step and StepSeconds, so no real time passes between
 * frames.
 */
using Microsoft.Extensions.Time.Testing;

namespace Engine.Testing;

/// <summary>Gives each test an empty run. A failure that the engine caught and logged fails the test.</summary>
public abstract class EngineTest : IDisposable, ILogSink
{
    protected const float FrameTime = 1f / 60;

    private readonly List<Exception> unhandled = [];

    protected EngineTest(IShell? shell = null)
    {
        // The lists and the store are initialised before this constructor's body, so the runtime
        // can log and read preferences at once.
        Run = new Runtime(
            new Host
            {
                Preferences = Store,
                Log = this,
                Calendar = new FakeTimeProvider(),
                Seed = 1,
                Shell = shell,
            }
        );
    }

    protected Runtime Run { get; }

    protected MemoryPreferenceStore Store { get; } = new();

    protected List<(LogLevel Level, string Message)> Logged { get; } = [];

    public virtual void Dispose()
    {
        Run.Dispose();
        GC.SuppressFinalize(this);
        // Checked after the run is disposed, so that failures logged during disposal count as
        // well.
        Assert.Empty(unhandled);
    }

    void ILogSink.Write(LogLevel level, string message, Exception? exception)
    {
        Logged.Add((level, message));
        if (exception is not null)
            unhandled.Add(exception);
    }

    protected void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
            Run.Step(FrameTime);
    }

    /// <summary>
    /// Rounds, so that a quotient just under a whole number loses no frame: 0.75 seconds gives 45
    /// frames.
    /// </summary>
    protected void StepSeconds(float seconds) => Step((int)MathF.Round(seconds / FrameTime));

    /// <summary>The failures logged so far, which then no longer fail the test.</summary>
    protected List<Exception> TakeUnhandled()
    {
        List<Exception> taken = [.. unhandled];
        unhandled.Clear();
        return taken;
    }
}
