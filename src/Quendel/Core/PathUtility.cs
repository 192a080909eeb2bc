/*
 * Adds up segment lengths and finds points along a list of corner points. A fraction is clamped,
 * turned into a distance by the total length, and then walked off segment by segment.
 */
namespace Quendel.Math;

/// <summary>Measures and walks a path of straight segments.</summary>
public static class PathUtility
{
    public static float CalculatePathLength(List<Vector3> pathPoints)
    {
        float length = 0;
        for (int k = 1; k < pathPoints.Count; k++)
            length += Vector3.Distance(pathPoints[k - 1], pathPoints[k]);
        return length;
    }

    /// <summary>The point at a fraction, from 0 to 1, of the path's length.</summary>
    public static Vector3 EvaluatePointAtTime(List<Vector3> pathPoints, float t)
    {
        RequireSegment(pathPoints);
        return EvaluatePointAtTime(pathPoints, t, CalculatePathLength(pathPoints));
    }

    /// <summary>
    /// A caller that already holds the total length saves a second pass over the points; it must
    /// belong to the same points.
    /// </summary>
    public static Vector3 EvaluatePointAtTime(List<Vector3> pathPoints, float t, float totalLength) =>
        EvaluatePointAtDistance(pathPoints, t.Clamp01() * totalLength);

    /// <summary>The point at a distance along the path, never beyond its ends.</summary>
    public static Vector3 EvaluatePointAtDistance(List<Vector3> pathPoints, float distance)
    {
        RequireSegment(pathPoints);
        float walked = 0;
        for (int k = 1; k < pathPoints.Count; k++)
        {
            var (from, to) = (pathPoints[k - 1], pathPoints[k]);
            float length = Vector3.Distance(from, to);
            // For (0,0,0), (3,0,0), (3,4,0) and distance 3.5, the first segment ends at 3, so the
            // second gives 0.5 / 4 = 0.125, the point (3,0.5,0). Two equal points would divide by
            // zero, hence the early answer.
            if (distance <= walked + length)
                return length == 0 ? from : Vector3.Lerp(from, to, ((distance - walked) / length).Clamp01());

            walked += length;
        }
        return pathPoints[^1];
    }

    private static void RequireSegment(List<Vector3>? pathPoints)
    {
        if (pathPoints is not { Count: >= 2 })
            throw new ArgumentException("Path must contain at least 2 points");
    }
}
