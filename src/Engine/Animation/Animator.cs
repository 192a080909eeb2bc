namespace Engine.Animation;

/// <summary>
/// A state machine over clips, steered by named parameters. Each time it is enabled it starts again from its entry
/// clip, with the parameters it has.
/// </summary>
public sealed class Animator(AnimationClip? entry = null) : Component
{
    private readonly HashSet<string> bools = [];
    private readonly Dictionary<string, float> floats = [];
    private readonly List<string> triggers = [];
    private RigPose? rest;
    private RigPose? left;
    private float cycles;
    private float blendLength;
    private float blendLeft;

    /// <summary>Where several could be taken, the first is.</summary>
    public IReadOnlyList<Transition> Transitions { get; init; } = [];

    /// <summary>The objects that transitions blend. Each is back in its built pose before a clip is sampled.</summary>
    public IReadOnlyList<SceneObject> Rig { get; init; } = [];

    public Avatar? Avatar { get; set; }

    public IReadOnlyList<AnimationClip> Clips =>
        field ??= [.. Transitions.Select(way => way.To).Prepend(entry).OfType<AnimationClip>().Distinct()];

    public AnimationClip? Current { get; private set; }

    public bool GetBool(string name) => bools.Contains(name);

    public void SetBool(string name, bool value)
    {
        if (value)
            bools.Add(name);
        else
            bools.Remove(name);
    }

    public float GetFloat(string name) => floats.GetValueOrDefault(name);

    public void SetFloat(string name, float value) => floats[name] = value;

    /// <summary>Triggers act in the order they were set, at the next step; one that opens no way then is dropped.</summary>
    public void SetTrigger(string name)
    {
        ResetTrigger(name);
        triggers.Add(name);
    }

    public void ResetTrigger(string name) => triggers.Remove(name);

    protected override void OnCreate()
    {
        (rest, left) = (new RigPose(Rig), new RigPose(Rig));
        rest.Capture();
    }

    protected override void OnEnable()
    {
        (Current, cycles) = (entry, 0);
        FollowTransitions();
        blendLeft = 0;
        Pose();
    }

    protected override void OnAnimate()
    {
        FollowTransitions();
        blendLeft -= Time.Delta;
        if (Current is not { } clip)
            return;

        // A finished clip is left alone, so that a resting animator costs nothing and fights nobody.
        float before = cycles;
        if (!clip.Loop && before > 1 && blendLeft + Time.Delta <= 0)
            return;

        cycles += Time.Delta / MathF.Max(clip.Length, 1e-4f);
        float after = cycles;
        if (clip.Loop && cycles >= 2)
            cycles = 1 + cycles % 1;

        Pose();
        clip.RaiseEvents(before + OffsetOf(clip), after + OffsetOf(clip));
    }

    private float OffsetOf(AnimationClip clip) => clip.CycleOffset is { } name ? GetFloat(name) : 0;

    private void Pose()
    {
        rest?.Apply(1);
        Current?.Sample(cycles + OffsetOf(Current));
        if (blendLeft > 0)
            left?.Apply(Curve.SmoothStep(blendLeft / blendLength));
    }

    private void FollowTransitions()
    {
        foreach (string trigger in triggers)
            TakeFirstOpen(trigger);
        triggers.Clear();
        TakeFirstOpen(null);
    }

    private void TakeFirstOpen(string? trigger)
    {
        for (int i = 0; i < Transitions.Count; i++)
        {
            var way = Transitions[i];
            if (way.Trigger != trigger || !IsOpen(way))
                continue;

            left?.Capture();
            blendLeft = blendLength = way.Blend;
            (Current, cycles) = (way.To, way.Reverses ? 1 - cycles.Clamp01() : 0);
            return;
        }
    }

    private bool IsOpen(Transition way) =>
        (way.From is null ? way.Trigger is not null || way.To != Current : way.From == Current)
        && (way.If is null || GetBool(way.If))
        && (way.Unless is null || !GetBool(way.Unless))
        && (!way.AtEnd || cycles >= 1);
}
