namespace Plumora.Features.Island;

/// <summary>One island on the map.</summary>
public sealed class IslandSlot : Component
{
    public required Button Button { get; init; }

    public required Image Picture { get; init; }

    public required Label Name { get; init; }

    public required SceneObject LockMark { get; init; }

    public required SceneObject CompletedMark { get; init; }

    /// <summary>Shown while it is unlocked and unfinished.</summary>
    public required SceneObject OpenMark { get; init; }

    /// <summary>The way here from the island before.</summary>
    public required SceneObject Trail { get; init; }
}
