namespace Engine.Desktop.Rendering;

/// <summary>How a draw call meets what is already in the picture.</summary>
internal enum Pass
{
    Opaque,

    /// <summary>Writes depth alone, so that only the nearest faces of a see-through shape are then blended.</summary>
    Depth,
    Blended,
}

/// <summary>A run of triangles: all of a mesh, or with no mesh, a stretch of the draw list's own buffers.</summary>
internal readonly record struct Triangles(Mesh? Mesh, int IndexCount, int FirstIndex = 0, int FirstVertex = 0);

/// <summary>One run of triangles and all that is needed to shade it.</summary>
internal record struct DrawCall(Triangles Triangles, Material Material, Matrix4x4 ToView)
{
    public Pass Pass { get; init; }

    public Color Color { get; init; }

    public float Glow { get; init; }

    /// <summary>Draws only one side of a height, when set.</summary>
    public Cut? Cut { get; init; }
}

/// <summary>A level cut through a shape that stands from <paramref name="Bottom"/> to <paramref name="Top"/>.</summary>
/// <param name="Share">The height of the cut, from 0 to 1.</param>
internal readonly record struct Cut(float Bottom, float Top, float Share, bool KeepsAbove = false);
