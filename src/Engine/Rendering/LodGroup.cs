namespace Engine.Rendering;

/// <summary>The renderers that make up a model at one level of detail. An entry may have gone missing.</summary>
public sealed record LodLevel(IReadOnlyList<MeshRenderer?> Renderers);

/// <summary>Lists a model's renderers by level of detail, the finest first.</summary>
public sealed class LodGroup : Component
{
    public IReadOnlyList<LodLevel> Levels { get; set; } = [];
}
