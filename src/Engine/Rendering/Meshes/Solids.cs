namespace Engine.Rendering;

/// <summary>
/// The shapes of a <see cref="MeshBuilder"/>. Spheres, tori, capsules and plates are centred on the origin; boxes,
/// cylinders, cones, domes, roofs and extrusions stand on it. Angles about y run from +z towards +x.
/// </summary>
public static class Solids
{
    private const int UsualSides = 16;

    public static MeshBuilder Box(this MeshBuilder m, float width, float height, float depth) =>
        m.RoundedBox(width, height, depth, 0, 1);

    /// <summary>One step gives a plain bevel.</summary>
    public static MeshBuilder RoundedBox(
        this MeshBuilder m,
        float width,
        float height,
        float depth,
        float radius,
        int steps = 3
    )
    {
        var core = new Vector2(width / 2 - radius, depth / 2 - radius);
        Vector2[] corners = [core, core with { Y = -core.Y }, -core, core with { X = -core.X }];
        return m.Loft(
            RoundedSide(height, radius, steps)
                .Select(level =>
                    corners
                        .SelectMany((corner, i) => Outlines.Arc(level.X, 90 * i, 90 * i + 90, steps, corner))
                        .Select(point => Level(point, level.Y))
                )
        );
    }

    /// <summary>Scale it for an ellipsoid.</summary>
    public static MeshBuilder Sphere(this MeshBuilder m, float radius, int sides = UsualSides) =>
        m.Lathe(Outlines.Arc(radius, 0, 180, Math.Max(sides / 2, 2)), sides);

    public static MeshBuilder Dome(this MeshBuilder m, float radius, int sides = UsualSides) =>
        m.Lathe(Outlines.Arc(radius, 0, 90, Math.Max(sides / 4, 2)), sides);

    /// <summary>With few sides, a prism. A bevel rounds both rims.</summary>
    public static MeshBuilder Cylinder(
        this MeshBuilder m,
        float radius,
        float height,
        int sides = UsualSides,
        float bevel = 0
    ) =>
        m.Lathe([.. RoundedSide(height, bevel, 3).Select(level => level with { X = level.X + radius - bevel })], sides);

    public static MeshBuilder Cone(this MeshBuilder m, float radius, float height, int sides = UsualSides) =>
        m.Frustum(radius, 0, height, sides);

    public static MeshBuilder Frustum(
        this MeshBuilder m,
        float bottom,
        float top,
        float height,
        int sides = UsualSides
    ) => m.Lathe([new(bottom, 0), new(top, height)], sides);

    /// <summary>Upright; the height includes both round ends.</summary>
    public static MeshBuilder Capsule(this MeshBuilder m, float radius, float height, int sides = UsualSides)
    {
        m.At(0, -height / 2, 0).Lathe(RoundedSide(height, radius, Math.Max(sides / 4, 2)), sides);
        return m;
    }

    /// <summary>Lying flat. The thickness is the radius of its tube.</summary>
    public static MeshBuilder Torus(
        this MeshBuilder m,
        float radius,
        float thickness,
        int sides = UsualSides,
        int tubeSides = 10,
        float from = 0,
        float sweep = 360
    ) => m.Revolve(Outlines.Arc(thickness, 0, 360, tubeSides, new(radius, 0))[..^1], sides, from, sweep);

    /// <summary>Turns a profile of (radius, height) points about y. Both its ends are closed to the axis.</summary>
    public static MeshBuilder Lathe(this MeshBuilder m, Vector2[] profile, int sides = UsualSides) =>
        m.Revolve([profile[0] with { X = 0 }, .. profile, profile[^1] with { X = 0 }], sides);

    /// <summary>Sweeps a closed outline of (radius, height) points about y: a ring, or a capped piece of one.</summary>
    public static MeshBuilder Revolve(
        this MeshBuilder m,
        Vector2[] outline,
        int sides = UsualSides,
        float from = 0,
        float sweep = 360
    )
    {
        bool whole = sweep >= 360;
        var spokes = Outlines.Arc(1, from, from + sweep, sides).SkipLast(whole ? 1 : 0);
        return m.Add(Solid.Loft(spokes.Select(spoke => outline.Select(p => Level(spoke * p.X, p.Y))), whole));
    }

    /// <summary>Raises an outline of (x, z) points, which may be concave. A bevel takes the edge off both faces.</summary>
    public static MeshBuilder Extrude(
        this MeshBuilder m,
        Vector2[] outline,
        float height,
        float bevel = 0,
        int steps = 1
    ) =>
        m.Loft(
            RoundedSide(height, bevel, steps)
                .Select(level => outline.Inset(bevel - level.X).Select(p => Level(p, level.Y)))
        );

    /// <summary>An outline of (x, y) points, upright and given a thickness in z.</summary>
    public static MeshBuilder Plate(
        this MeshBuilder m,
        Vector2[] outline,
        float thickness,
        float bevel = 0,
        int steps = 1
    ) =>
        m.Loft(
            RoundedSide(thickness, bevel, steps)
                .Select(level => outline.Inset(bevel - level.X).Select(p => p.WithZ(level.Y - thickness / 2)))
        );

    /// <summary>A gable roof with its ridge along z.</summary>
    public static MeshBuilder Roof(this MeshBuilder m, float width, float height, float depth) =>
        m.Plate([new(-width / 2, 0), new(width / 2, 0), new(0, height)], depth);

    /// <summary>A straight bar between two points.</summary>
    public static MeshBuilder Rod(this MeshBuilder m, Vector3 from, Vector3 to, float radius, int sides = 8) =>
        m.Tube([from, to], radius, sides);

    public static MeshBuilder Tube(this MeshBuilder m, Vector3[] path, float radius, int sides = 8) =>
        m.Tube(path, _ => radius, sides);

    /// <summary>A tube whose radius changes along its path, from 0 at the first point to 1 at the last.</summary>
    public static MeshBuilder Tube(this MeshBuilder m, Vector3[] path, Func<float, float> radiusAt, int sides = 8)
    {
        List<Vector3[]> sections = [];
        var across = Vectors.Right.Rotated(Rotations.Look(path[1] - path[0]));
        for (int i = 0; i < path.Length; i++)
        {
            var center = path[i];
            var arriving = (center - path[Math.Max(i - 1, 0)]).Normalized();
            var along = (arriving + (path[Math.Min(i + 1, path.Length - 1)] - center).Normalized()).Normalized();

            // Carrying one side vector along the path keeps the tube from twisting.
            var up = Vector3.Cross(along, across).Normalized();
            across = Vector3.Cross(up, along);
            var circle = Outlines.Circle(radiusAt(i / (path.Length - 1f)), sides);
            sections.Add(Array.ConvertAll(circle, point => center + across * point.X + up * point.Y));
        }
        return m.Loft(sections);
    }

    /// <summary>A capped skin over flat outlines with equally many points.</summary>
    public static MeshBuilder Loft(this MeshBuilder m, IEnumerable<IEnumerable<Vector3>> outlines) =>
        m.Add(Solid.Loft(outlines));

    /// <summary>A one-sided sheet for a texture. Seen from the front, u runs right and v up, each from 0 to 1.</summary>
    public static MeshBuilder Patch(this MeshBuilder m, int columns, int rows, Func<float, float, Vector3> surface) =>
        m.Add(Solid.Sheet(columns, rows, surface));

    private static Vector3 Level(Vector2 point, float y) => new(point.X, y, point.Y);

    /// <summary>A wall from the bottom up, as (bulge, height) points, that curves in by a radius at both ends.</summary>
    private static Vector2[] RoundedSide(float height, float radius, int steps) =>
        [
            .. Outlines.Arc(radius, 180, 90, steps, new(0, radius)),
            .. Outlines.Arc(radius, 90, 0, steps, new(0, height - radius)),
        ];
}
