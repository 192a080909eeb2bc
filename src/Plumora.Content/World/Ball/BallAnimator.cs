using Plumora.Content.World.Skins;

namespace Plumora.Content.World;

/// <summary>The states of a ball visual: resting and falling in each mode, and the celebration.</summary>
internal static class BallAnimator
{
    private const float FallBlend = 0.07f;
    private const float RestBlend = 0.05f;
    private const float ModeBlend = 0.12f;

    /// <param name="puppet">The visual's puppet, whose root also carries the <see cref="BallVisual"/>.</param>
    /// <param name="spins">It drills by spinning, having no face to keep to the front.</param>
    public static Animator AttachTo(Puppet puppet, bool spins)
    {
        AnimationEvent[] landing = [new(0, Land)];
        var bounce = new AnimationClip(0.66f, puppet.Bounce) { Loop = true, Events = landing };
        var hover = new AnimationClip(1.15f, puppet.Hover) { Loop = true, Events = landing };
        var drill = new AnimationClip(0.4f, t => puppet.Drill(t, spins)) { Loop = true };
        var dive = new AnimationClip(0.5f, puppet.Dive) { Loop = true };
        var celebrate = new AnimationClip(1.5f, puppet.Celebrate) { Loop = true };
        return puppet.Root.Attach(
            new Animator(bounce)
            {
                Rig = puppet.Joints,
                Transitions =
                [
                    .. Mode(StackMode.Dig, bounce, drill),
                    .. Mode(StackMode.Fly, hover, dive),
                    new(null, celebrate) { Trigger = BallVisual.FinishTrigger, Blend = ModeBlend },
                ],
            }
        );

        void Land()
        {
            var visual = puppet.Root.Get<BallVisual>();
            visual.ScaleTopStack();
            visual.PlayJumpSound();
        }
    }

    private static Transition[] Mode(string trigger, AnimationClip resting, AnimationClip falling) =>
        [
            new(null, resting) { Trigger = trigger, Blend = ModeBlend },
            new(resting, falling) { If = BallVisual.MovingParameter, Blend = FallBlend },
            new(falling, resting) { Unless = BallVisual.MovingParameter, Blend = RestBlend },
        ];
}
