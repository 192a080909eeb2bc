/*
 * Gathers vertices and indices on the CPU in two growing lists, split into runs that can each be
 * drawn by one call. The Add methods append to the open run, and EndRun closes it, returning its
 * index range, base vertex and bounds. Indices count from their run's first vertex, so they suit a
 * draw that adds the base vertex back. Clear starts over and keeps the lists' capacity.
 */
using System.Runtime.InteropServices;

namespace Engine.Desktop.Rendering;

/// <summary>World-space geometry that is made anew for each picture: posed skins, particles and lines.</summary>
internal sealed class GeometryStream
{
    private static readonly int[] QuadIndices = [0, 1, 2, 0, 2, 3];

    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private int firstVertex;
    private int firstIndex;

    /// <summary>
    /// A view into the list's own array: take it again after anything is added, since growth may
    /// move the array.
    /// </summary>
    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);

    public void Clear()
    {
        vertices.Clear();
        indices.Clear();
        firstVertex = firstIndex = 0;
    }

    public void AddPosed(SkinnedMeshRenderer renderer, Geometry geometry)
    {
        // Indices go first, as AddIndices takes the vertex count before this mesh's vertices as
        // its offset.
        AddIndices(geometry.Indices);
        int start = vertices.Count;
        // Makes room so that Pose can write straight into the list; the new slots mean nothing
        // until it has.
        CollectionsMarshal.SetCount(vertices, start + geometry.Vertices.Length);
        renderer.Pose(geometry, CollectionsMarshal.AsSpan(vertices)[start..]);
    }

    /// <summary><paramref name="right"/> and <paramref name="up"/> reach from the centre to the edges.</summary>
    public void AddQuad(Vector3 center, Vector3 right, Vector3 up, Color color)
    {
        AddIndices(QuadIndices);
        vertices.Add(new Vertex(center - right - up, Vectors.Up, color, Vector2.Zero));
        vertices.Add(new Vertex(center - right + up, Vectors.Up, color, Vector2.UnitY));
        vertices.Add(new Vertex(center + right + up, Vectors.Up, color, Vector2.One));
        vertices.Add(new Vertex(center + right - up, Vectors.Up, color, Vector2.UnitX));
    }

    /// <summary>Closes what was added since the last call into one run, and measures it.</summary>
    public (Triangles Triangles, Bounds Bounds) EndRun()
    {
        var run = new Triangles(Mesh: null, indices.Count - firstIndex, firstIndex, firstVertex);
        var bounds = Mesh.Measure(Vertices[firstVertex..]);
        (firstVertex, firstIndex) = (vertices.Count, indices.Count);
        return (run, bounds);
    }

    private void AddIndices(int[] added)
    {
        // For a run's second quad the offset is 4, giving 4, 5, 6, 4, 6, 7.
        int offset = vertices.Count - firstVertex;
        foreach (int index in added)
            indices.Add(index + offset);
    }
}
