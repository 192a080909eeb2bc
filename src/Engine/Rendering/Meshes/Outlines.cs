namespace Engine.Rendering;

/// <summary>Flat outlines to extrude and revolve. Angles are in degrees, from +y towards +x.</summary>
public static class Outlines
{
    /// <summary>Points from pairs: <c>Outlines.Of((0, 0), (1, 0), (0, 2))</c>.</summary>
    public static Vector2[] Of(params (float X, float Y)[] points) =>
        Array.ConvertAll(points, point => new Vector2(point.X, point.Y));

    public static Vector2 Polar(float radius, float degrees)
    {
        var (sin, cos) = float.SinCosPi(degrees / 180);
        return new Vector2(sin, cos) * radius;
    }

    public static Vector2[] Circle(float radius, int sides) => Arc(radius, 0, 360, sides)[..^1];

    /// <summary>Both ends are included.</summary>
    public static Vector2[] Arc(float radius, float from, float to, int steps, Vector2 center = default) =>
        [.. Enumerable.Range(0, steps + 1).Select(i => center + Polar(radius, from + (to - from) * i / steps))];

    public static Vector2[] Star(float outer, float inner, int points = 5) =>
        [.. Enumerable.Range(0, 2 * points).Select(i => Polar(i % 2 == 0 ? outer : inner, 180f * i / points))];

    /// <summary>Cuts the corners of a closed outline; each pass makes it rounder and doubles its points.</summary>
    public static Vector2[] Rounded(this Vector2[] outline, int passes = 2, float cut = 0.25f)
    {
        if (passes == 0)
            return outline;

        Vector2[] cutOnce =
        [
            .. outline.SelectMany(
                (point, i) =>
                    new[] { cut, 1 - cut }.Select(t => Vector2.Lerp(point, outline[(i + 1) % outline.Length], t))
            ),
        ];
        return cutOnce.Rounded(passes - 1);
    }

    /// <summary>The closed outline with every edge moved inwards.</summary>
    public static Vector2[] Inset(this Vector2[] outline, float distance)
    {
        var edges = outline.Select((point, i) => outline[(i + 1) % outline.Length] - point).ToArray();
        float turn = MathF.Sign(outline.Select((point, i) => point.X * edges[i].Y - point.Y * edges[i].X).Sum());
        var inwards = Array.ConvertAll(edges, edge => new Vector3(-edge.Y, edge.X, 0).Normalized().XY() * turn);
        return [.. outline.Select((point, i) => point + Mitre(inwards[i == 0 ? ^1 : i - 1], inwards[i]) * distance)];

        // The limit keeps a needle-sharp corner from shooting across the shape.
        static Vector2 Mitre(Vector2 a, Vector2 b) => (a + b) / MathF.Max(1 + Vector2.Dot(a, b), 0.2f);
    }
}
