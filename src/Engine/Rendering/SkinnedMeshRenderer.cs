namespace Engine.Rendering;

/// <summary>Draws a mesh that follows a skeleton.</summary>
public sealed class SkinnedMeshRenderer(Mesh? mesh, Material material) : MeshRenderer(mesh, material)
{
    /// <summary>One for each bind pose of the mesh. Vertices of a missing bone stay in their rest pose.</summary>
    public IReadOnlyList<SceneObject?> Bones { get; set; } = [];

    public SceneObject? RootBone { get; set; }
}
