namespace Engine.Rendering;

/// <summary>Draws a mesh at its object.</summary>
public class MeshRenderer(Mesh? mesh, Material material) : Component
{
    private readonly PropertyBlock overrides = new();

    public Mesh? Mesh { get; set; } = mesh;

    public Material Material { get; set; } = material;

    /// <summary>The box around the mesh, in world space.</summary>
    public Bounds Bounds => (Mesh?.Bounds ?? default).Transformed(Object.WorldMatrix);

    /// <summary>Takes a copy of the block, whose values then override the material's for this renderer alone.</summary>
    public void SetPropertyBlock(PropertyBlock block) => overrides.CopyFrom(block);

    public void GetPropertyBlock(PropertyBlock into) => into.CopyFrom(overrides);

    /// <summary>The value that the shader sees.</summary>
    public float GetFloat(string name) => overrides.GetFloat(name) ?? Material.GetFloat(name) ?? 0;

    /// <summary>The value that the shader sees.</summary>
    public Color GetColor(string name) => overrides.GetColor(name) ?? Material.GetColor(name) ?? Color.White;

    protected override void OnEnable() => Running<MeshRenderer>.All.Add(this);

    protected override void OnDisable() => Running<MeshRenderer>.All.Remove(this);
}
