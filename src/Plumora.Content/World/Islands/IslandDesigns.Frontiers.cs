/*
 * Two more islands, which `All` finds by their property type.
 */
namespace Plumora.Content.World.Islands;

public static partial class IslandDesigns
{
    public static IslandDesign Space { get; } = new SpaceIsland();

    public static IslandDesign Texas { get; } = new TexasIsland();
}
