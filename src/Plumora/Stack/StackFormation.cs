namespace Plumora.Core;

/// <summary>How hard a tower's runs of rings are. Each pair is a minimum and a maximum, both included.</summary>
public sealed class StackFormation
{
    public Vector2Int OrganizedFormationLength { get; set; } = new(15, 60);

    public Vector2Int OrganizedObstacleCount { get; set; } = new(0, 2);

    public Vector2Int DisorganizedFormationLength { get; set; } = new(1, 10);

    public Vector2Int DisorganizedNormalCount { get; set; } = new(1, 3);

    public Vector2Int StrippedFormationLength { get; set; } = new(5, 35);

    public Vector2Int StrippedNormalCount { get; set; } = new(1, 3);
}
