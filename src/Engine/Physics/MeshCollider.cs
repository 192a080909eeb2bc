namespace Engine.Physics;

/// <summary>Makes a mesh at its object something that rays can hit.</summary>
public sealed class MeshCollider : Component
{
    // Thirteen axes, to a cube's faces, edges and corners, fence in a convex body that hugs the mesh.
    private static readonly Vector3[] HullAxes =
    [
        .. Enumerable.Range(0, 13).Select(i => new Vector3(i % 3 - 1, i / 3 % 3 - 1, i / 9 - 1)),
    ];

    private (float Min, float Max)[]? hull;

    public Mesh? Mesh
    {
        get;
        set => (field, hull) = (value, null);
    }

    /// <summary>Rays hit a convex wrapping of the mesh, so that none slips through a gap in it.</summary>
    public bool Convex { get; set; }

    /// <summary>How far along the ray it is first hit, or null.</summary>
    internal float? DistanceAlong(Ray ray)
    {
        if (Mesh is not { Geometry.Vertices.Length: > 0 } || !Matrix4x4.Invert(Object.WorldMatrix, out var toLocal))
            return null;

        // The direction is left unnormalised, so that distances along it are still the world's.
        var origin = Vector3.Transform(ray.Origin, toLocal);
        var direction = Vector3.TransformNormal(ray.Direction, toLocal);
        return Convex ? HitHull(Mesh.Geometry, origin, direction) : HitTriangles(Mesh.Geometry, origin, direction);
    }

    protected override void OnEnable() => Running<MeshCollider>.All.Add(this);

    protected override void OnDisable() => Running<MeshCollider>.All.Remove(this);

    private static float? HitTriangles(Geometry geometry, Vector3 origin, Vector3 direction)
    {
        var (vertices, indices) = geometry;
        float? nearest = null;
        for (int i = 0; i < indices.Length; i += 3)
        {
            var a = vertices[indices[i]].Position - origin;
            var b = vertices[indices[i + 1]].Position - origin;
            var c = vertices[indices[i + 2]].Position - origin;
            if (PassesOutside(a, b) || PassesOutside(b, c) || PassesOutside(c, a))
                continue;

            var normal = Vector3.Cross(b - a, c - a);
            float distance = Vector3.Dot(a, normal) / Vector3.Dot(direction, normal);
            if (distance >= 0 && distance < (nearest ?? float.PositiveInfinity))
                nearest = distance;
        }
        return nearest;

        bool PassesOutside(Vector3 from, Vector3 to) => Vector3.Dot(Vector3.Cross(from, to), direction) > 0;
    }

    private static (float Min, float Max)[] MeasureHull(Geometry geometry) =>
        [
            .. HullAxes
                .Select(axis => Array.ConvertAll(geometry.Vertices, vertex => Vector3.Dot(vertex.Position, axis)))
                .Select(reach => (reach.Min(), reach.Max())),
        ];

    private float? HitHull(Geometry geometry, Vector3 origin, Vector3 direction)
    {
        hull ??= MeasureHull(geometry);
        var (enter, leave) = (0f, float.PositiveInfinity);
        for (int i = 0; i < HullAxes.Length; i++)
        {
            float start = Vector3.Dot(origin, HullAxes[i]);
            float pace = Vector3.Dot(direction, HullAxes[i]);
            var (first, second) = ((hull[i].Min - start) / pace, (hull[i].Max - start) / pace);
            enter = float.MaxNumber(enter, MathF.Min(first, second));
            leave = float.MinNumber(leave, MathF.Max(first, second));
        }
        return enter <= leave ? enter : null;
    }
}
