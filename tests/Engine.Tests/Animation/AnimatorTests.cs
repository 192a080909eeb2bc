/*
 * Checks animators by the value or pose they produce after a given number of frames. Place puts
 * the animator on the shared node and adds that to the scene; most clips then report through the
 * field shown.
 */
namespace Engine.Tests.Animation;

public sealed class AnimatorTests : EngineTest
{
    private readonly SceneObject node = new("Animated");
    /// <summary>
    /// Starts outside the range 0 to 1, so a 0 read right after placing proves that the animator
    /// wrote it.
    /// </summary>
    private float shown = -1;

    [Fact]
    public void AToggleStartsHiddenAndTurnsRoundWithoutAJump()
    {
        var animator = Place(Animators.Toggle("Showed", value => shown = value, replay: "Reshow", seconds: 1));
        Assert.Equal(0, shown);

        animator.SetBool("Showed", true);
        StepSeconds(0.3f);
        float turnedAt = shown;
        animator.SetBool("Showed", false);
        Step();
        // One frame is about 0.017 of the one-second toggle, so the range allows a single frame's
        // step back from where it turned.
        Assert.InRange(shown, turnedAt - 0.03f, turnedAt - 0.01f);

        animator.SetBool("Showed", true);
        StepSeconds(1);
        Assert.Equal(1, shown);

        animator.SetTrigger("Reshow");
        Step();
        Assert.InRange(shown, 0, 0.01f);
    }

    [Fact]
    public void ANeedlessTriggerDoesNotLieInWait()
    {
        var animator = Place(Animators.ShowHide("Show", "Hide", value => shown = value));
        // The second Show has nothing to do. If it stayed pending, it would fire after Hide and
        // bring the value back to 1.
        foreach (string trigger in (string[])["Show", "Show", "Hide"])
        {
            animator.SetTrigger(trigger);
            StepSeconds(1);
        }

        Assert.Equal(0, shown);
    }

    [Fact]
    public void EnablingStartsFromTheEntryClipAndObeysTriggersSetMeanwhile()
    {
        var animator = Place(Animators.ShowHide("Show", "Hide", value => shown = value));
        animator.SetTrigger("Show");
        StepSeconds(1);

        node.Active = false;
        animator.SetTrigger("Show");
        node.Active = true;
        // No frame has run since enabling: the entry clip applies at once, and the waiting trigger
        // takes effect in the frames that follow.
        Assert.Equal(0, shown);

        StepSeconds(1);
        Assert.Equal(1, shown);
    }

    /// <summary>
    /// The half-second loop runs for 1.6 seconds. An event at 0 falls at 0, 0.5, 1 and 1.5; one at
    /// half a cycle falls at 0.25, 0.75 and 1.25. An offset of 0.4 cycles brings the latter forward
    /// by 0.2 seconds, so a fourth fits in at 1.55.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 4)]
    [InlineData(0.5f, 0, 3)]
    [InlineData(0.5f, 0.4f, 4)]
    public void ALoopRaisesItsEventOnceACycle(float progress, float offset, int expected)
    {
        int raised = 0;
        var loop = new AnimationClip(0.5f, _ => { })
        {
            Loop = true,
            CycleOffset = "Offset",
            Events = [new(progress, () => raised++)],
        };
        Place(new Animator(loop)).SetFloat("Offset", offset);

        StepSeconds(1.6f);

        Assert.Equal(expected, raised);
    }

    [Fact]
    public void ABlendLeadsFromThePoseItFoundBackToTheBuiltPose()
    {
        var rest = new AnimationClip(1, _ => { });
        // Adds to the position instead of setting it, so the height would pile up frame by frame
        // if the rig were not put back first.
        var away = new AnimationClip(0.5f, _ => node.LocalPosition += Vectors.Up);
        Place(new Animator(away) { Rig = [node], Transitions = [new(away, rest) { AtEnd = true, Blend = 0.5f }] });

        // The clip ends at 0.5 seconds and the blend at 1, so 0.75 is halfway down and 1.05 is
        // past the end.
        StepSeconds(0.75f);
        Assert.InRange(node.LocalPosition.Y, 0.4f, 0.6f);

        StepSeconds(0.3f);
        Assert.Equal(Vector3.Zero, node.LocalPosition);
    }

    private Animator Place(Animator animator)
    {
        Scene.Add(node.With(animator));
        return animator;
    }
}
