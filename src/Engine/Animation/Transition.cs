namespace Engine.Animation;

/// <summary>A way from one clip to another, taken as soon as all its conditions hold.</summary>
/// <param name="From">Null leaves any clip; without a trigger, any clip but <paramref name="To"/>.</param>
/// <param name="To">The clip that plays next.</param>
public sealed record Transition(AnimationClip? From, AnimationClip To)
{
    public string? Trigger { get; init; }

    /// <summary>A bool parameter that must be true.</summary>
    public string? If { get; init; }

    /// <summary>A bool parameter that must be false.</summary>
    public string? Unless { get; init; }

    /// <summary>The clip must have played through.</summary>
    public bool AtEnd { get; init; }

    /// <summary>The seconds over which the animator's rig passes from the pose it had into the new clip.</summary>
    public float Blend { get; init; }

    /// <summary>The new clip is the old one backwards, and takes over at the same pose.</summary>
    public bool Reverses { get; init; }
}
