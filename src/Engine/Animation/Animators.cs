namespace Engine.Animation;

/// <summary>
/// Animators for things that come and go. Their <c>apply</c> gets 0 for hidden and 1 for shown, eased; they start
/// hidden, and turn round without a jump when interrupted.
/// </summary>
public static class Animators
{
    private const float UsualSeconds = 0.3f;

    /// <summary>Shown while a bool is true. The <paramref name="replay"/> trigger brings it in afresh.</summary>
    public static Animator Toggle(
        string parameter,
        Action<float> apply,
        bool shown = false,
        string? replay = null,
        float seconds = UsualSeconds,
        Func<float, float>? ease = null
    )
    {
        var (hidden, coming, going) = Clips(apply, seconds, ease);
        List<Transition> ways =
        [
            new(hidden, coming) { If = parameter },
            new(going, coming) { If = parameter, Reverses = true },
            new(coming, going) { Unless = parameter, Reverses = true },
        ];
        if (replay is not null)
            ways.Add(new Transition(coming, coming) { Trigger = replay, If = parameter });

        var animator = new Animator(hidden) { Transitions = ways };
        animator.SetBool(parameter, shown);
        return animator;
    }

    /// <summary>Shown by one trigger and hidden by another.</summary>
    public static Animator ShowHide(
        string show,
        string hide,
        Action<float> apply,
        float seconds = UsualSeconds,
        Func<float, float>? ease = null
    )
    {
        var (hidden, coming, going) = Clips(apply, seconds, ease);
        return new Animator(hidden)
        {
            Transitions =
            [
                new(hidden, coming) { Trigger = show },
                new(going, coming) { Trigger = show, Reverses = true },
                new(coming, going) { Trigger = hide, Reverses = true },
            ],
        };
    }

    private static (AnimationClip Hidden, AnimationClip Coming, AnimationClip Going) Clips(
        Action<float> apply,
        float seconds,
        Func<float, float>? ease
    )
    {
        ease ??= Curve.SmoothStep;
        return (new(0, _ => apply(0)), new(seconds, t => apply(ease(t))), new(seconds, t => apply(ease(1 - t))));
    }
}
