/*
 * Checks the lifecycle of scene objects: the order of stages in a frame, activation, failures,
 * scene loading and parenting. Probes and the test itself, acting as the display, write to one
 * list of steps. Taken joins that list into a line and empties it, so an assertion sees what
 * happened since the last reading.
 */
namespace Engine.Tests.Scenes;

public sealed class SceneTests : EngineTest, IDisplay
{
    private readonly List<string> steps = [];

    void IDisplay.Draw() => steps.Add("draw");

    [Fact]
    public void AFrameRunsItsStagesInOrder()
    {
        var probe = Add(new Probe("", steps));
        probe.StartRoutine(Script());
        Run.Post(() => steps.Add("posted"));
        // Destroyed before the frame begins, yet the object still goes through all its stages;
        // disable and destroy come after the end of the frame.
        probe.Object.Destroy();

        Run.Step(FrameTime, this);

        Assert.Equal("create enable posted first update routine animate late draw end disable destroy", Taken());

        IEnumerator<Wait> Script()
        {
            yield return Wait.NextFrame;
            steps.Add("routine");
            yield return Wait.EndOfFrame;
            steps.Add("end");
        }
    }

    [Fact]
    public void ATreeIsInertUntilPlacedAndThenWhollyCreatedBeforeAnyOfItIsEnabled()
    {
        var tree = new SceneObject("Parent").With(new Probe("a.", steps));
        tree.Add(new SceneObject("Early").With(new Probe("b.", steps, order: -1)));
        // The inactive child is not even created when the tree is placed, so no step of "c." is
        // expected.
        tree.Add(new SceneObject("Off") { Active = false }.With(new Probe("c.", steps)));
        Assert.Empty(steps);

        Scene.Add(tree);

        // Order -1 puts the child "b." ahead of its parent, in creation as well as in enabling.
        Assert.Equal("b.create a.create b.enable a.enable", Taken());
    }

    [Fact]
    public void AComponentThatIsSwitchedOffAndOnStepsOnceAFrameAndStartsOnce()
    {
        var probe = Add(new Probe("", steps));
        // With 0 the probe goes off and on between two frames, where it could end up registered
        // twice; with 2 it misses whole frames.
        foreach (int framesOff in (int[])[0, 2])
        {
            Step();
            probe.Enabled = false;
            Step(framesOff);
            probe.Enabled = true;
            steps.Clear();

            Step();
            // A doubled step would show as a repeat, and a second start as "first".
            Assert.Equal("update animate late", Taken());
        }
    }

    [Fact]
    public void AStepThatThrowsIsLoggedAndTheFrameGoesOn()
    {
        Add(new Probe("a.", steps) { During = ("update", () => throw new InvalidOperationException()) });
        Add(new Probe("b.", steps));

        Step();

        Assert.Single(TakeUnhandled());
        // The probe that threw in update still gets its animate and late steps. The steps of
        // creation come earlier in the text, hence EndsWith.
        Assert.EndsWith("a.update b.update a.animate b.animate a.late b.late", Taken());
    }

    [Fact]
    public void LoadingASceneDestroysAllButThePersistent()
    {
        Run.Start(new Application([], [() => [new SceneObject("First").With(new Probe("a.", steps))], () => []]));
        var kept = Scene.AddPersistent(new SceneObject("Kept"));
        steps.Clear();

        Scene.Load(1);
        Step();

        // Neither "a.first" nor "a.update" is heard, so the old scene has gone before that frame
        // reaches its components' updates.
        Assert.Equal("a.disable a.destroy", Taken());
        Assert.True(kept.ActiveInHierarchy);
        Assert.Equal(1, Scene.Index);
    }

    [Fact]
    public void ReparentingKeepsTheWorldPoseAndRefusesACycle()
    {
        var parent = new SceneObject("Parent")
        {
            LocalPosition = new(5, 0, 0),
            LocalRotation = Rotations.Euler(0, 90, 0),
        };
        var child = new SceneObject("Child") { LocalPosition = new(1, 2, 3) };

        child.SetParent(parent);
        parent.LocalPosition += Vectors.Up;

        // The child stays at (1, 2, 3) when it joins the moved and turned parent, then rises by
        // one with it.
        Assert.True(child.Position.IsNear(new Vector3(1, 3, 3)));
        Assert.Throws<InvalidOperationException>(() => parent.SetParent(child));
    }

    private static Probe Add(Probe probe) => Scene.Add(new SceneObject("Probe")).Attach(probe);

    private string Taken()
    {
        string taken = string.Join(' ', steps);
        steps.Clear();
        return taken;
    }
}
