namespace Quendel.Math;

/// <summary>A uniform Catmull-Rom spline through points; the end points stand in for their missing neighbours.</summary>
public static class CatmullRom
{
    /// <summary>The point at progress <paramref name="T"/>: 0 is the first point, 1 the last, and more runs on past it.</summary>
    public static Vector3 Evaluate(List<Vector3> points, float T)
    {
        float along = (points.Count - 1) * T;
        int segment = int.Min((int)MathF.Floor(along), points.Count - 2);
        return OnSegment(points, segment, along - segment);
    }

    /// <summary><paramref name="numPoints"/> samples of each segment, and then the last point.</summary>
    public static List<Vector3> Generate(List<Vector3> points, int numPoints)
    {
        var samples = new List<Vector3>();
        for (int segment = 0; segment < points.Count - 1; segment++)
        {
            for (int k = 0; k < numPoints; k++)
                samples.Add(OnSegment(points, segment, (float)k / numPoints));
        }
        samples.Add(points[^1]);
        return samples;
    }

    private static Vector3 OnSegment(List<Vector3> points, int i, float t) =>
        GetCatmullRom(points[int.Max(i - 1, 0)], points[i], points[i + 1], points[int.Min(i + 2, points.Count - 1)], t);

    private static Vector3 GetCatmullRom(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t)
    {
        // Rounding would leave the sum just beside the end point.
        if (t == 1)
            return p2;

        var quadratic = 2 * p0 - 5 * p1 + 4 * p2 - p3;
        var cubic = -p0 + 3 * p1 - 3 * p2 + p3;
        return 0.5f * (2 * p1 + (p2 - p0) * t + quadratic * t * t + cubic * t * t * t);
    }
}
