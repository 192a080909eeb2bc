/*
 * Enlist queues components by execution order, and the next Run, for whichever step, admits those
 * still running to the lists of their type's steps. Run then walks one list, passes over
 * components that have stopped, and sweeps them out afterwards. Settle uses none of this state: it
 * takes a batch through creation and switching at once.
 */
namespace Engine.Scenes;

internal enum FrameStep
{
    Update,
    Animate,
    LateUpdate,
}

/// <summary>Calls the components' steps in execution order.</summary>
internal sealed class Scheduler
{
    private static readonly Dictionary<Type, FrameStep[]> StepsByType = [];

    private readonly List<Component>[] byStep =
    [
        [],
        [],
        [],
    ];
    private readonly List<Component> arrivals = [];
    private bool hasLeavers;

    /// <summary>Runs whichever creation, enable and disable steps a batch of components is now due.</summary>
    public static void Settle(List<Component> batch)
    {
        // The sort is stable, so equal orders keep their batch order.
        if (batch.Exists(static component => component.ExecutionOrder != 0))
            batch = [.. batch.OrderBy(static component => component.ExecutionOrder)];

        // Two passes, so the whole batch is created before any component is switched.
        foreach (var component in batch)
            component.CreateIfDue();
        foreach (var component in batch)
            component.SwitchIfDue();
    }

    public void Enlist(Component component) => InsertInOrder(arrivals, component);

    public void Run(FrameStep step)
    {
        AdmitArrivals();
        foreach (var component in byStep[(int)step])
        {
            // Removal here would break the enumeration, so a stopped component is only noted.
            if (component.IsRunning)
                component.Run(step);
            else
                hasLeavers = true;
        }

        if (hasLeavers)
            DropLeavers();
    }

    private static void InsertInOrder(List<Component> list, Component component)
    {
        int index = list.Count;
        // Equals stay ahead: order 0 entering 0, 0, 5 lands at index 2.
        while (index > 0 && list[index - 1].ExecutionOrder > component.ExecutionOrder)
            index--;
        list.Insert(index, component);
    }

    private static FrameStep[] StepsOf(Component component)
    {
        var type = component.GetType();
        if (!StepsByType.TryGetValue(type, out var steps))
            StepsByType[type] = steps = Component.StepsOf(type);
        return steps;
    }

    private void AdmitArrivals()
    {
        // A first-frame step may enable more components, which join the queue.
        while (arrivals.Count > 0)
        {
            var component = arrivals[0];
            // Removed before its start step, which may enlist a lower order at the front.
            arrivals.RemoveAt(0);
            if (!component.IsRunning)
                continue;

            component.StartIfDue();
            // A component stopped and restarted before a sweep is still listed; inserting it again
            // would run it twice.
            if (component.IsScheduled)
                continue;

            component.IsScheduled = true;
            foreach (var step in StepsOf(component))
                InsertInOrder(byStep[(int)step], component);
        }
    }

    private void DropLeavers()
    {
        hasLeavers = false;
        foreach (var list in byStep)
        {
            list.RemoveAll(static component =>
            {
                // Clearing the mark lets a later restart be admitted again.
                component.IsScheduled = component.IsRunning;
                return !component.IsRunning;
            });
        }
    }
}
