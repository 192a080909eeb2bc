namespace Engine.Rendering;

/// <summary>Draws a mesh that follows a skeleton.</summary>
public sealed class SkinnedMeshRenderer(Mesh? mesh, Material material) : MeshRenderer(mesh, material)
{
    /// <summary>One for each bind pose of the mesh. Vertices of a missing bone stay in their rest pose.</summary>
    public IReadOnlyList<SceneObject?> Bones { get; set; } = [];

    public SceneObject? RootBone { get; set; }

    /// <summary>Writes the geometry's vertices as the bones hold them now, in world space.</summary>
    public void Pose(Geometry geometry, Span<Vertex> posed)
    {
        Span<Matrix4x4> skin = stackalloc Matrix4x4[geometry.BindPoses.Length];
        for (int i = 0; i < skin.Length; i++)
        {
            var bone = i < Bones.Count ? Bones[i] : null;
            skin[i] = bone is null ? Object.WorldMatrix : geometry.BindPoses[i] * bone.WorldMatrix;
        }

        for (int i = 0; i < posed.Length; i++)
        {
            var matrix = skin.IsEmpty ? Object.WorldMatrix : Blend(skin, geometry.Weights[i]);
            var rest = geometry.Vertices[i];
            posed[i] = rest with
            {
                Position = Vector3.Transform(rest.Position, matrix),
                Normal = Vector3.TransformNormal(rest.Normal, matrix),
            };
        }
    }

    private static Matrix4x4 Blend(ReadOnlySpan<Matrix4x4> skin, BoneWeight weight) =>
        Matrix4x4.Lerp(skin[weight.First], skin[weight.Second], weight.Blend);
}
