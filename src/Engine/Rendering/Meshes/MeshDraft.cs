/*
 * Gathers solids into one geometry: each Add appends a solid's placed, shaded and painted corners,
 * and Finish copies the lists into arrays. Vertices and weights grow in step, so one index serves
 * both.
 */
namespace Engine.Rendering;

/// <summary>The vertices and triangles of a mesh in the making.</summary>
internal sealed class MeshDraft
{
    private readonly PieceList<Vertex> vertices = new();
    private readonly PieceList<BoneWeight> weights = new();
    private readonly PieceList<int> indices = new();

    public Geometry Finish(Matrix4x4[] bindPoses) =>
        new(vertices.ToArray(), indices.ToArray())
        {
            Weights = bindPoses.Length > 0 ? weights.ToArray() : [],
            BindPoses = bindPoses,
        };

    public void Add(Solid solid, Brush brush)
    {
        // Min and Max below throw on an empty point list.
        if (solid.Triangles.Count == 0)
            return;

        var placed = solid.Points.ConvertAll(point => Vector3.Transform(brush.Warp(point), brush.Placement));
        // A mirroring placement reverses the winding, so two corners swap to keep triangles
        // clockwise from outside.
        bool mirrored = brush.Placement.GetDeterminant() < 0;
        var faces = solid.Triangles.ConvertAll(t => mirrored ? (t.A, B: t.C, C: t.B) : t);
        var shading = new Shading(placed, faces, brush.Crease);
        float bottom = solid.Points.Min(point => point.Y);
        // The tiny minimum keeps a flat solid from dividing 0 by 0.
        float height = MathF.Max(solid.Points.Max(point => point.Y) - bottom, float.Epsilon);
        var shared = new Dictionary<Vertex, int>();

        for (int face = 0; face < faces.Count; face++)
        {
            var (a, b, c) = faces[face];
            var middle = (solid.Points[a] + solid.Points[b] + solid.Points[c]) / 3;
            foreach (int point in (ReadOnlySpan<int>)[a, b, c])
            {
                // Paint sees the point before warp and placement; Weigh gets the placed one.
                var painted = brush.PaintsFaces ? middle : solid.Points[point];
                var color = brush.Paint(painted, (painted.Y - bottom) / height);
                var vertex = new Vertex(placed[point], shading.NormalAt(point, face), color, solid.UVs[point]);
                // Count is the index a new vertex will take. Corners merge only within this solid
                // and when wholly equal: two normals across a crease make two vertices.
                if (shared.TryAdd(vertex, vertices.Count))
                {
                    vertices.Add(vertex);
                    weights.Add(brush.Weigh(vertex.Position));
                }
                indices.Add(shared[vertex]);
            }
        }
    }
}
