namespace Plumora.Core;

/// <summary>A tower's colours. It fades from <paramref name="BottomColor"/> on its first ring, the top one.</summary>
public readonly record struct StackColorInfo(Color BottomColor, Color TopColor, Color ObstacleColor);

/// <summary>The colour schemes that each stage picks from; there must be at least one.</summary>
public sealed class StackColor
{
    public List<StackColorInfo> Colors { get; init; } = [];
}
