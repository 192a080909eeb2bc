using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace Engine.Rendering;

/// <summary>
/// Outlines: a swollen copy of a mesh, turned inside out, shows only around the mesh's silhouette. Each is made once,
/// on whichever thread asks first.
/// </summary>
public static class Hulls
{
    /// <summary>Corners closer than about one part in this many of a unit are the same corner.</summary>
    private const float WeldGrid = 4096;

    private static readonly ConditionalWeakTable<Mesh, ConcurrentDictionary<float, Mesh>> Made = [];

    public static Mesh Around(Mesh mesh, float width) =>
        Made.GetValue(mesh, static _ => new()).GetOrAdd(width, static (width, mesh) => Create(mesh, width), mesh);

    private static Mesh Create(Mesh mesh, float width) => new(() => Swell(mesh.Geometry, width));

    private static Geometry Swell(Geometry geometry, float width)
    {
        // The faces that meet at a hard edge must move as one, or the outline cracks there.
        var outwards = new Dictionary<Vector3, Vector3>();
        foreach (var (corner, normal) in geometry.Vertices.Select(vertex => (Corner(vertex), vertex.Normal)).Distinct())
            outwards[corner] = outwards.GetValueOrDefault(corner) + normal;

        return geometry with
        {
            Vertices = [.. geometry.Vertices.Select(Moved)],
            Indices = [.. Enumerable.Reverse(geometry.Indices)],
        };

        Vertex Moved(Vertex vertex) =>
            new(vertex.Position + outwards[Corner(vertex)].Normalized() * width, vertex.Normal, Color.White);
    }

    private static Vector3 Corner(Vertex vertex) => Vector3.Round(vertex.Position * WeldGrid);
}
