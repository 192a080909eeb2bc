namespace Engine.Rendering;

/// <summary>The normals of a surface: shared where faces meet gently, apart where they meet at a crease.</summary>
internal sealed class Shading
{
    private readonly Vector3[] faceNormals;
    private readonly List<(int Face, float Weight)>[] facesAround;
    private readonly float leastAgreement;

    public Shading(List<Vector3> points, List<(int A, int B, int C)> faces, float creaseDegrees)
    {
        leastAgreement = MathF.Cos(float.DegreesToRadians(creaseDegrees)) - 1e-5f;
        faceNormals = new Vector3[faces.Count];
        facesAround = [.. points.Select(_ => new List<(int, float)>())];
        for (int face = 0; face < faces.Count; face++)
        {
            var (a, b, c) = faces[face];
            var cross = Vector3.Cross(points[b] - points[a], points[c] - points[a]);
            float area = cross.Length();
            faceNormals[face] = area > 0 ? cross / area : Vectors.Up;

            // By area, so that a bevel does not bend the wide face beside it; by angle, so that it does not
            // matter how a quad was split.
            foreach (var (at, next, last) in (ReadOnlySpan<(int, int, int)>)[(a, b, c), (b, c, a), (c, a, b)])
            {
                float angle = MathF.Atan2(area, Vector3.Dot(points[next] - points[at], points[last] - points[at]));
                facesAround[at].Add((face, area * angle));
            }
        }
    }

    public Vector3 NormalAt(int point, int face)
    {
        var sum = Vector3.Zero;
        foreach (var (other, weight) in facesAround[point])
        {
            if (Vector3.Dot(faceNormals[face], faceNormals[other]) >= leastAgreement)
                sum += faceNormals[other] * weight;
        }
        return sum.LengthSquared() > 0 ? Vector3.Normalize(sum) : faceNormals[face];
    }
}
