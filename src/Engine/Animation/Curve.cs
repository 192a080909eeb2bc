namespace Engine.Animation;

/// <summary>A value that changes with time.</summary>
public sealed class Curve(Func<float, float> function)
{
    /// <summary>A smooth line through keys in rising time. It never overshoots them, and is level beyond them.</summary>
    public Curve(params (float Time, float Value)[] keys)
        : this(time => Interpolate(keys, time)) { }

    /// <summary>From 0 to 1, starting and ending at rest.</summary>
    public static float SmoothStep(float t) => t * t * (3 - 2 * t);

    public float Evaluate(float time) => function(time);

    private static float Interpolate((float Time, float Value)[] keys, float time)
    {
        int next = 0;
        while (next < keys.Length && keys[next].Time <= time)
            next++;
        if (next == 0 || next == keys.Length)
            return keys[Math.Max(next - 1, 0)].Value;

        var (from, to) = (keys[next - 1], keys[next]);
        float span = to.Time - from.Time;
        float t = (time - from.Time) / span;
        float bend = t * (1 - t) * ((1 - t) * Tangent(keys, next - 1) - t * Tangent(keys, next));
        return float.Lerp(from.Value, to.Value, SmoothStep(t)) + bend * span;
    }

    private static float Tangent((float Time, float Value)[] keys, int index)
    {
        float before = Slope(keys, Math.Max(index - 1, 0));
        float after = Slope(keys, Math.Min(index, keys.Length - 2));

        // The harmonic mean stays near the gentler slope, which is what keeps the line between its keys.
        return before * after > 0 ? 2 / (1 / before + 1 / after) : 0;
    }

    private static float Slope((float Time, float Value)[] keys, int index) =>
        (keys[index + 1].Value - keys[index].Value) / (keys[index + 1].Time - keys[index].Time);
}
