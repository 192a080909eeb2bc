/*
 * Start runs a routine's first step at once. Runtime.Step then calls Resume twice a frame, before
 * the Animate step and after drawing, to advance the routines whose wait is over and drop the
 * ended ones.
 */
namespace Engine.Routines;

/// <summary>Resumes the run's routines in the order they were started.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> routines = [];

    public Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        if (!owner.Object.ActiveInHierarchy)
            throw new InvalidOperationException($"A routine cannot start on '{owner.Object}', which is inactive.");

        var routine = new Routine(owner, steps);
        routines.Add(routine);
        Advance(routine, whenDue: null);
        return routine;
    }

    /// <summary>
    /// Only marks them, leaving the list intact, so a routine may call this while Resume walks it.
    /// </summary>
    public void StopAll(Component owner)
    {
        foreach (var routine in routines)
        {
            if (routine.Owner == owner)
                routine.Stop();
        }
    }

    public void Resume(bool endOfFrame)
    {
        // Routines started during the walk have had their first step already.
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            if (routines[i].IsRunning)
                Advance(routines[i], endOfFrame);
        }
        routines.RemoveAll(static routine => !routine.IsRunning);
    }

    /// <summary>
    /// A null whenDue skips the due test, for the first step. An exception from a step or an Until
    /// condition is logged and ends that routine alone.
    /// </summary>
    private static void Advance(Routine routine, bool? whenDue)
    {
        try
        {
            if (whenDue is not { } endOfFrame || routine.IsDue(endOfFrame))
                routine.Advance();
        }
        catch (Exception exception)
        {
            routine.Stop();
            Log.Exception(exception);
        }
    }
}
