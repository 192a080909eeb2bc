namespace Plumora.Content.World.Islands;

/// <summary>Every diorama.</summary>
public static partial class IslandDesigns
{
    public static IslandDesign Beach { get; } = new BeachIsland();
}
