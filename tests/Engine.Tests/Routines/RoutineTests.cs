/*
 * Checks when routines resume and what ends them. The tests start the endless Repeat on a
 * component placed in the scene, step the run, and read how often it resumed from a shared
 * counter.
 */
namespace Engine.Tests.Routines;

public sealed class RoutineTests : EngineTest
{
    private readonly Owner owner = new();
    private int resumed;

    public RoutineTests() => Scene.Add(new SceneObject("Owner").With(owner));

    [Fact]
    public void SecondsAreScaledAndAStallCountsAsOneShortFrame()
    {
        Time.Scale = 0.5f;
        owner.StartRoutine(Repeat(Wait.Seconds(1)));

        Run.Step(10);
        // At half speed one second of waiting takes two real ones, so the 10-second stall must
        // have counted for less than 0.1.
        StepSeconds(1.9f);
        Assert.Equal(0, resumed);

        StepSeconds(0.1f);
        Assert.Equal(1, resumed);
    }

    [Fact]
    public void ARoutineEndsWithItsObjectEvenIfThatComesBackInTheSameFrame()
    {
        owner.StartRoutine(Repeat(Wait.NextFrame));
        // Disabling the component alone does not end the routine: it resumes once here, and that
        // is the 1 expected below.
        owner.Enabled = false;
        Step();

        owner.Object.Active = false;
        owner.Object.Active = true;
        Step();

        Assert.Equal(1, resumed);
    }

    [Fact]
    public void ARoutineThatThrowsIsLoggedOnceAndTheOthersGoOn()
    {
        owner.StartRoutine(Repeat(Wait.Until(() => throw new InvalidOperationException())));
        owner.StartRoutine(Repeat(Wait.EndOfFrame));

        Step(3);

        // One record after three frames means the failed routine was dropped, not asked again.
        Assert.Single(TakeUnhandled());
        Assert.Equal(3, resumed);
    }

    private IEnumerator<Wait> Repeat(Wait wait)
    {
        while (true)
        {
            yield return wait;
            resumed++;
        }
    }

    private sealed class Owner : Component;
}
