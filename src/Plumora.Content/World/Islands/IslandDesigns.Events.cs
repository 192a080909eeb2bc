namespace Plumora.Content.World.Islands;

// An event island's key must not contain the name of an achievement, or finishing it would submit that one.
public static partial class IslandDesigns
{
    public static IslandDesign NorthPole { get; } = new NorthPoleIsland();

    public static IslandDesign WinterMarket { get; } = new WinterMarketIsland();

    public static IslandDesign PumpkinPatch { get; } = new PumpkinPatchIsland();

    public static IslandDesign HauntedManor { get; } = new HauntedManorIsland();
}
