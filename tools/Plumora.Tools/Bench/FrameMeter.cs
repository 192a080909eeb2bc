using System.Diagnostics;
using System.Runtime;
using Engine.Desktop;

namespace Plumora.Tools.Bench;

/// <summary>
/// What one frame cost: the whole of it to the last pixel, and its part before and after the drawing; whether the
/// window's spare time after it did work ahead, a shader's first use or a photograph; and the part of it that the
/// just-in-time compiler took on the frame's own thread.
/// </summary>
internal readonly record struct FrameCost(
    double FrameMs,
    double UpdateMs,
    long Bytes,
    long UpdateBytes,
    bool WorkedAhead,
    double CompilingMs = 0,
    long CompiledMethods = 0
);

/// <summary>
/// Draws each frame of a game and waits for the pixels, timing the frame and counting the managed bytes that it
/// allocates. What the harness does between frames is left out.
/// </summary>
internal sealed class FrameMeter(OffscreenDisplay display) : IDisplay
{
    private long frameStart;
    private long bytesAtStart;
    private long drawTicks;
    private long drawBytes;
    private TimeSpan compilingAtStart;
    private long compiledAtStart;

    /// <summary>
    /// The time that all frames so far spent compiling code on their own thread, the most that one did, and the methods
    /// that they compiled.
    /// </summary>
    public (double TotalMs, double LongestMs, long Methods) Compiling { get; private set; }

    /// <summary>The cost of the frame that ended last.</summary>
    public FrameCost Last { get; private set; }

    /// <summary>Where each frame's cost goes as it ends; none goes anywhere while it is null.</summary>
    public List<FrameCost>? Recording { get; set; }

    /// <summary>Told of each frame as it ends.</summary>
    public Action<FrameCost>? Ended { get; set; }

    /// <summary>Leaves the frames undrawn, as a minimised window does, to play through levels quickly.</summary>
    public bool Skipping { get; set; }

    public void Attach(GameHarness game)
    {
        game.Display = this;
        game.Stepping.Add(Begin);
        game.Stepped.Add(End);
    }

    public void Draw()
    {
        if (Skipping)
            return;

        long bytes = GC.GetAllocatedBytesForCurrentThread();
        long start = Stopwatch.GetTimestamp();
        display.Draw();
        display.Finish();
        drawTicks += Stopwatch.GetTimestamp() - start;
        drawBytes += GC.GetAllocatedBytesForCurrentThread() - bytes;
    }

    /// <summary>Records into a new list for the next frames, and gives it.</summary>
    public List<FrameCost> Record(int capacity)
    {
        Recording = new List<FrameCost>(capacity);
        return Recording;
    }

    private void Begin()
    {
        drawTicks = drawBytes = 0;
        bytesAtStart = GC.GetAllocatedBytesForCurrentThread();
        compilingAtStart = JitInfo.GetCompilationTime(currentThread: true);
        compiledAtStart = JitInfo.GetCompiledMethodCount(currentThread: true);
        frameStart = Stopwatch.GetTimestamp();
    }

    private void End()
    {
        // The window pays for one more shader's first use, or takes one more photograph ahead, after each frame that
        // it shows and before it waits for the next: that time is the frame's too, though not its update's.
        bool workedAhead = false;
        if (!Skipping)
        {
            long warmUpBytes = GC.GetAllocatedBytesForCurrentThread();
            long warmUpStart = Stopwatch.GetTimestamp();
            workedAhead = display.WarmUpNext();
            if (workedAhead)
                display.Finish();
            drawTicks += Stopwatch.GetTimestamp() - warmUpStart;
            drawBytes += GC.GetAllocatedBytesForCurrentThread() - warmUpBytes;
        }

        long ticks = Stopwatch.GetTimestamp() - frameStart;
        long bytes = GC.GetAllocatedBytesForCurrentThread() - bytesAtStart;
        Last = new FrameCost(
            Milliseconds(ticks),
            Milliseconds(ticks - drawTicks),
            bytes,
            bytes - drawBytes,
            workedAhead,
            (JitInfo.GetCompilationTime(currentThread: true) - compilingAtStart).TotalMilliseconds,
            JitInfo.GetCompiledMethodCount(currentThread: true) - compiledAtStart
        );
        Compiling = (
            Compiling.TotalMs + Last.CompilingMs,
            Math.Max(Compiling.LongestMs, Last.CompilingMs),
            Compiling.Methods + Last.CompiledMethods
        );
        Recording?.Add(Last);
        Ended?.Invoke(Last);
    }

    private static double Milliseconds(long ticks) => ticks * 1000.0 / Stopwatch.Frequency;
}
