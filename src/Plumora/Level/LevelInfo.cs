namespace Plumora.Core;

/// <summary>One level. Each of its stages is a new random tower from the same definition.</summary>
public sealed class LevelInfo
{
    public int StageCount { get; init; } = 1;

    public required StackHeight StackHeight { get; init; }

    public required StackSettings StackSettings { get; init; }

    public required StackColor StackColor { get; init; }

    public required StackShape StackShape { get; init; }

    public required StackFormation StackFormation { get; init; }

    public required StackMode StackMode { get; init; }

    public required LevelBackground Background { get; init; }

    public List<StackCollectible> Collectibles { get; init; } = [];
}
