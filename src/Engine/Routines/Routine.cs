/*
 * Wraps an iterator of waits: IsDue tests the wait yielded last, and Advance runs to the next one,
 * noting the frame and time that the test needs.
 */
namespace Engine.Routines;

/// <summary>Code that runs across frames. A handle is never reused, so stopping an old one is always safe.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> steps;
    private readonly int deactivationsAtStart;
    private bool ended;
    private Wait wait;
    private long waitFrame;
    private double waitEnd;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        Owner = owner;
        this.steps = steps;
        deactivationsAtStart = owner.Object.Deactivations;
    }

    /// <summary>
    /// Compares counts, not the active state, so an object switched off and on again does not
    /// revive its routine.
    /// </summary>
    public bool IsRunning => !ended && Owner.Object.Deactivations == deactivationsAtStart;

    internal Component Owner { get; }

    public void Stop() => ended = true;

    internal void Advance()
    {
        if (!steps.MoveNext())
        {
            Stop();
            return;
        }

        wait = steps.Current;
        waitFrame = Time.Frame;
        waitEnd = Time.Scaled + wait.Duration;
    }

    internal bool IsDue(bool endOfFrame)
    {
        if (wait.Kind == WaitKind.EndOfFrame)
            return endOfFrame;
        if (endOfFrame || Time.Frame == waitFrame)
            return false;

        // Seconds(0.5) yielded at scaled time 2 is due in the first later frame at 2.5 or beyond;
        // NextFrame has duration 0.
        return wait.Condition?.Invoke() ?? Time.Scaled >= waitEnd;
    }
}
