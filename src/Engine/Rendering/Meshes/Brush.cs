namespace Engine.Rendering;

/// <summary>How the solids of a <see cref="MeshBuilder"/> are placed, bent, coloured, shaded and rigged.</summary>
internal sealed record Brush
{
    public Matrix4x4 Placement { get; init; } = Matrix4x4.Identity;

    /// <summary>From a point of the solid as it was made, and its share of the solid's height.</summary>
    public Func<Vector3, float, Color> Paint { get; init; } = (_, _) => Color.White;

    public bool PaintsFaces { get; init; }

    /// <summary>Faces that meet at a sharper angle than this, in degrees, keep a hard edge.</summary>
    public float Crease { get; init; } = 40;

    public Func<Vector3, Vector3> Warp { get; init; } = point => point;

    /// <summary>From a point of the finished mesh.</summary>
    public Func<Vector3, BoneWeight> Weigh { get; init; } = _ => default;
}
