/*
 * Checks the meshes that MeshBuilder makes from modelling calls by measuring their geometry
 * instead of comparing stored vertices. The table of shapes pairs a model with the volume worked
 * out by formula, and one theory runs over its keys, testing closure, facing and volume together.
 * Two further tests cover concave caps and the nesting of placements and colours.
 */
namespace Engine.Tests.Rendering;

public sealed class MeshBuilderTests
{
    /// <summary>
    /// An L of area 3 and perimeter 8; the point (1, 0) lies in the middle of a straight edge, so
    /// triangulation must cope with collinear points.
    /// </summary>
    private static readonly Vector2[] Ell = Outlines.Of((0, 0), (1, 0), (2, 0), (2, 1), (1, 1), (1, 2), (0, 2));

    /// <summary>
    /// Four-sided round shapes have a square of area 2 as their base, so the prism is 2 * 2 and the
    /// pyramid 2 * 3 / 3. The plate loses about 8 * 0.1² / 2 = 0.04 at both rims, hence 3 - 0.08.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Model, float Volume)> Shapes = new()
    {
        ["box"] = (m => m.Box(1, 2, 3), 6),
        ["rounded box"] = (m => m.RoundedBox(2, 2, 2, 0.5f, 8), 4 + MathF.PI * 11 / 12),
        ["sphere"] = (m => m.Sphere(1, 48), MathF.PI * 4 / 3),
        ["fine sphere, drafted in many pieces"] = (m => m.Sphere(1, 160), MathF.PI * 4 / 3),
        ["dome"] = (m => m.Dome(1, 48), MathF.PI * 2 / 3),
        ["prism"] = (m => m.Cylinder(1, 2, 4), 4),
        ["pyramid"] = (m => m.Cone(1, 3, 4), 2),
        ["capsule"] = (m => m.Capsule(1, 3, 48), MathF.PI * 7 / 3),
        ["torus"] = (m => m.Torus(2, 0.5f, 48, 32), MathF.PI * MathF.PI),
        ["arc of a torus"] = (m => m.Torus(2, 0.5f, 16, 32, 30, 90), MathF.PI * MathF.PI / 4),
        ["wedge"] = (m => m.Revolve(Outlines.Of((0, 0), (2, 0), (2, 1), (0, 1)), 16, sweep: 90), MathF.PI),
        ["concave extrusion"] = (m => m.Extrude(Ell, 2), 6),
        ["reversed outline"] = (m => m.Extrude([.. Enumerable.Reverse(Ell)], 2), 6),
        ["bevelled plate"] = (m => m.Plate(Ell, 1, 0.1f), 2.92f),
        ["roof"] = (m => m.Roof(2, 1, 3), 3),
        ["bent tube"] = (m => m.Tube(Paths.Trace(24, t => Outlines.Polar(2, 180 * t).WithZ()), 0.5f, 32), 4.93f),
        ["horn"] = (m => m.Tube([Vector3.Zero, new(0, 3, 0)], t => 1 - t, 4), 2),
        ["mirrored"] = (m => m.Scale(-1, 1, 1).At(1, 0, 0).Box(1, 2, 3), 6),
        ["jittered"] = (m => m.Flat().Jitter(0.004f, 7).Sphere(1, 48), MathF.PI * 4 / 3),
    };

    public static TheoryData<string> ShapeNames => [.. Shapes.Keys];

    [Theory]
    [MemberData(nameof(ShapeNames))]
    public void ASolidIsClosedFacesOutwardsAndHasItsVolume(string name)
    {
        var (model, expected) = Shapes[name];
        var (vertices, indices) = MeshBuilder.Build(model).Geometry;
        var edges = new HashSet<(Vector3 From, Vector3 To)>();
        float volume = 0;

        foreach (var corners in indices.Select(index => vertices[index]).Chunk(3))
        {
            var (a, b, c) = (corners[0].Position, corners[1].Position, corners[2].Position);
            var facing = Vector3.Normalize(Vector3.Cross(b - a, c - a));
            // Signed volume of the tetrahedron from the origin to this triangle; over a closed
            // surface the parts outside the solid cancel, and inward winding would make the sum
            // negative.
            volume += Vector3.Dot(a, Vector3.Cross(b, c)) / 6;
            // A directed edge may occur once; a repeat means overlapping triangles or a neighbour
            // wound the other way.
            Assert.True(edges.Add((a, b)) && edges.Add((b, c)) && edges.Add((c, a)));
            Assert.All(corners, corner => Assert.InRange(Vector3.Dot(corner.Normal, facing), 0.75f, 1.001f));
        }

        // With the reverse of every edge present too, the surface has no holes. Corners are
        // matched by exact position, so vertices split for hard edges must still coincide.
        Assert.All(edges, edge => Assert.Contains((edge.To, edge.From), edges));
        Assert.InRange(volume / expected, 0.98f, 1.005f);
    }

    [Fact]
    public void AConcaveFaceIsFilledWithoutOverlaps()
    {
        var vertices = MeshBuilder.Build(m => m.Extrude(Outlines.Star(1, 0.3f), 1)).Geometry.Vertices;

        Assert.DoesNotContain(vertices, vertex => vertex.Position.Y == 1 && vertex.Normal.Y < -0.5f);
    }

    [Fact]
    public void PlacementsNestAndLeaveTheOuterBuilderAlone()
    {
        var mesh = MeshBuilder.Build(m =>
        {
            // The turn carries the inner offset of 5 along Z onto X, so the box is centred at X 15
            // and ends at 16.
            m.At(10, 0, 0).Turn(y: 90).At(0, 0, 5).Paint(Color.Black, Color.White).Box(2, 1, 2);
            m.Box(2, 1, 2);
        });

        Assert.True(mesh.Bounds.Min.IsNear(new Vector3(-1, 0, -1)) && mesh.Bounds.Max.IsNear(new Vector3(16, 1, 1)));
        // X above 5 picks the painted box, whose red rises from 0 to 1 with its height; the other
        // must still be white.
        Assert.All(mesh.Geometry.Vertices, v => Assert.Equal(v.Position.X > 5 ? v.Position.Y : 1, v.Color.R, 1e-4f));
    }
}
