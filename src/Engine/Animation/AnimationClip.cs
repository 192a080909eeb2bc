namespace Engine.Animation;

/// <summary>A call made each time a clip passes <paramref name="Progress"/>, from 0 to 1.</summary>
public readonly record struct AnimationEvent(float Progress, Action Raise);

/// <summary>A motion, and one state of an <see cref="Animator"/>. One that does not loop holds its last pose.</summary>
/// <param name="length">In seconds.</param>
/// <param name="sample">Poses things for a progress from 0 to 1.</param>
public sealed class AnimationClip(float length, Action<float> sample)
{
    public float Length => length;

    public bool Loop { get; init; }

    /// <summary>The name of a float parameter that shifts a loop, in cycles, so that copies move out of step.</summary>
    public string? CycleOffset { get; init; }

    public IReadOnlyList<AnimationEvent> Events { get; init; } = [];

    internal void Sample(float cycles) => sample(Loop ? cycles - MathF.Floor(cycles) : cycles.Clamp01());

    /// <summary>Raises the events from <paramref name="from"/> up to, but not at, <paramref name="to"/>.</summary>
    internal void RaiseEvents(float from, float to)
    {
        for (int i = 0; i < Events.Count; i++)
        {
            var (progress, raise) = Events[i];
            float due = Loop ? progress + MathF.Ceiling(from - progress) : progress;
            if (from <= due && due < to)
                raise();
        }
    }
}
