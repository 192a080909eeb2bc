/*
 * Gives the scene tests a component that makes the order of lifecycle calls visible. The overrides
 * all go through Note, which records the step and may then run an action chosen by the test, so
 * several probes sharing one list show how their steps interleave.
 */
namespace Engine.Tests.Scenes;

/// <summary>Writes each of its steps to a shared list, and can act in one of them.</summary>
internal sealed class Probe(string name, List<string> steps, int order = 0) : Component
{
    public (string Step, Action Run) During { get; set; }

    public override int ExecutionOrder => order;

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnFirstFrame() => Note("first");

    protected override void OnUpdate() => Note("update");

    protected override void OnAnimate() => Note("animate");

    protected override void OnLateUpdate() => Note("late");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    private void Note(string step)
    {
        // Recorded before the action runs, so a step that throws still appears. By default
        // During.Step is null and matches nothing.
        steps.Add(name + step);
        if (step == During.Step)
            During.Run();
    }
}
