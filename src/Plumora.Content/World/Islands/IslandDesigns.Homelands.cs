/*
 * Holds six more islands, each created once and then shared; `All` finds them by reflection, so a
 * new property needs no further registration there.
 */
namespace Plumora.Content.World.Islands;

public static partial class IslandDesigns
{
    public static IslandDesign Farm { get; } = new FarmIsland();

    public static IslandDesign Forest { get; } = new ForestIsland();

    public static IslandDesign House { get; } = new HouseIsland();

    public static IslandDesign Japan { get; } = new JapanIsland();

    public static IslandDesign Skyscraper { get; } = new SkyscraperIsland();

    public static IslandDesign Snow { get; } = new SnowIsland();
}
