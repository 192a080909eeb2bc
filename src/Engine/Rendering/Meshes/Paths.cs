namespace Engine.Rendering;

/// <summary>Lines through space, for tubes to follow.</summary>
public static class Paths
{
    /// <summary>The points of a function from 0 to 1, both ends included.</summary>
    public static Vector3[] Trace(int steps, Func<float, Vector3> pointAt) =>
        [.. Enumerable.Range(0, steps + 1).Select(i => pointAt((float)i / steps))];

    /// <summary>A bow from one point to another, pulled towards a third.</summary>
    public static Vector3[] Bow(Vector3 from, Vector3 pull, Vector3 to, int steps = 8) =>
        Trace(steps, t => Vector3.Lerp(Vector3.Lerp(from, pull, t), Vector3.Lerp(pull, to, t), t));
}
