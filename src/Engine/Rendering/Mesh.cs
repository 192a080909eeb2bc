namespace Engine.Rendering;

/// <summary>A mesh corner. <paramref name="Color"/> multiplies the material's.</summary>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Color Color, Vector2 UV = default);

/// <summary>The two bones that move a vertex; <paramref name="Blend"/> is the second one's share.</summary>
public readonly record struct BoneWeight(int First, int Second = 0, float Blend = 0);

/// <summary>Triangles, clockwise seen from outside. A skinned mesh has a weight for each vertex.</summary>
public sealed record Geometry(Vertex[] Vertices, int[] Indices)
{
    public BoneWeight[] Weights { get; init; } = [];

    /// <summary>For each bone, mesh space to that bone's space in the rest pose.</summary>
    public Matrix4x4[] BindPoses { get; init; } = [];
}

/// <summary>Unchanging geometry, shared between renderers and runs. It is built on first use, on whichever thread asks.</summary>
public sealed class Mesh(Func<Geometry> build)
{
    private readonly Lazy<Geometry> geometry = new(build);
    private Bounds? bounds;

    public Geometry Geometry => geometry.Value;

    /// <summary>
    /// Models it in the background, for a mesh that will soon be drawn, so that its first frame only uploads it. A mesh
    /// is modelled once, whichever thread asks first; the other waits for it.
    /// </summary>
    public void Prepare()
    {
        if (!geometry.IsValueCreated)
            Ahead.Run(() => _ = geometry.Value);
    }

    public Bounds Bounds => bounds ??= Measure(Geometry.Vertices);

    /// <summary>The box around some vertices.</summary>
    public static Bounds Measure(ReadOnlySpan<Vertex> vertices)
    {
        if (vertices.Length == 0)
            return default;

        var box = new Bounds(vertices[0].Position, vertices[0].Position);
        foreach (var vertex in vertices)
            box = box.Including(vertex.Position);
        return box;
    }
}
