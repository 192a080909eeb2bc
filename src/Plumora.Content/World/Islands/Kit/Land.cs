namespace Plumora.Content.World.Islands.Kit;

/// <summary>The ground of an island. Outlines and points are (x, z), seen from above.</summary>
public static class Land
{
    /// <summary>How far the top of water or paving lies above the ground that it is laid on.</summary>
    public const float Film = 0.03f;

    private const float TurfDepth = 0.3f;

    /// <summary>A ring of points with these radii, the first at the back (+z), the next towards +x.</summary>
    public static Vector2[] Shore(params float[] radii) =>
        [.. radii.Select((radius, i) => Outlines.Polar(radius, 360f * i / radii.Length))];

    /// <summary>An uneven oval about the origin; each seed gives another.</summary>
    public static Vector2[] Blob(float halfWidth, float halfDepth, int seed = 0, int points = 14) =>
        [
            .. Outlines
                .Circle(1, points)
                .Select(
                    (point, i) =>
                        point
                        * new Vector2(halfWidth, halfDepth)
                        * (1 + 0.06f * MathF.Sin(3 * MathF.Tau * i / points + seed) + 0.04f * MathF.Sin(i * i + seed))
                ),
        ];

    /// <summary>A slab with its top at y = 0, over craggy strata, listed downwards, that taper towards the origin.</summary>
    public static void FloatingLand(
        this MeshBuilder m,
        Vector2[] outline,
        Color top,
        Color[] strata,
        float depth = 4.4f
    )
    {
        m.At(0, -TurfDepth, 0).Paint(top).Flat().Extrude(outline, TurfDepth, 0.08f);
        for (int i = 0; i < strata.Length; i++)
        {
            m.Flat().PaintFaces(Facets(strata[i])).Loft([Ring(2 * i), Ring(2 * i + 1), Ring(2 * i + 2)]);
        }

        // The corners of a ring wander, so that the strata meet along a ragged line.
        IEnumerable<Vector3> Ring(int level)
        {
            float down = level / (2f * strata.Length);
            float width = 0.97f - 0.87f * MathF.Pow(down, 1.7f);
            float roughness = level == 0 ? 0 : 1;
            return outline.Select(
                (point, i) =>
                {
                    var at = point * width * (1 + roughness * 0.1f * (Chance(i, level) - 0.8f));
                    float sag = roughness * 0.3f * Chance(level, i) / strata.Length;
                    return new Vector3(at.X, 0.05f - TurfDepth - depth * (down + sag), at.Y);
                }
            );
        }
    }

    /// <summary>A raised piece of ground, with its top at a height and sides of another colour.</summary>
    public static void Terrace(this MeshBuilder m, Vector2[] outline, float height, Color top, Color side)
    {
        const float Cap = 0.14f;
        m.Flat()
            .PaintFaces(Facets(side))
            .Loft([Raised(outline.Inset(-0.1f), 0), Raised(outline.Inset(0.06f), height - Cap / 2)]);
        m.At(0, height - Cap, 0).Paint(top).Flat().Extrude(outline, Cap, 0.04f);
    }

    /// <summary>A film of water on the ground, pale along its edge and deeper within.</summary>
    public static void Water(this MeshBuilder m, Vector2[] outline, Color deep, float shallows = 0.2f)
    {
        m.Paint(deep.Lighter(0.8f)).Extrude(outline, Film / 3);
        m.Paint(deep.Lighter(0.35f)).Extrude(outline.Inset(shallows / 3), 2 * Film / 3);
        m.Paint(deep).Extrude(outline.Inset(shallows), Film);
    }

    /// <summary>A flat band along a line, in the builder's paint: a path, a road or a stream.</summary>
    public static void Trail(this MeshBuilder m, Vector3[] line, float width, float thickness = Film) =>
        m.Loft(
            line.Select(
                (point, i) =>
                {
                    var along = line[Math.Min(i + 1, line.Length - 1)] - line[Math.Max(i - 1, 0)];
                    var side = Vector3.Cross(Vectors.Up, along).Normalized() * width / 2;
                    var up = Vectors.Up * thickness;
                    return new[] { point - side, point - side + up, point + side + up, point + side };
                }
            )
        );

    /// <summary>A builder at each (x, z, size), every one turned another way, for strewing props about.</summary>
    public static IEnumerable<MeshBuilder> Spots(this MeshBuilder m, params (float X, float Z, float Size)[] spots) =>
        spots.Select((spot, i) => m.At(spot.X, 0, spot.Z).Turn(y: 137 * i).Scale(spot.Size));

    /// <summary>For <see cref="MeshBuilder.PaintFaces"/>: each facet a slightly different shade of a colour.</summary>
    public static Func<Vector3, Color> Facets(Color color, float spread = 0.12f) =>
        point => color.Lighter(spread * Chance(point.X + point.Y, point.Z));

    /// <summary>From 0 to 1, with no visible order, and always the same for the same two numbers.</summary>
    public static float Chance(float a, float b = 0) => MathF.Abs(MathF.Sin(a * 12.9f + b * 78.2f + 1) * 437.5f) % 1;

    private static IEnumerable<Vector3> Raised(Vector2[] outline, float y) =>
        outline.Select(point => new Vector3(point.X, y, point.Y));
}
