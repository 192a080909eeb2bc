/*
 * Gives access to each island as a shared instance, by name or through `All`. `All` reads the
 * public properties by reflection and keeps those typed as an `IslandDesign`; its own type fails
 * that test, so it never calls itself.
 */
namespace Plumora.Content.World.Islands;

/// <summary>Every diorama.</summary>
public static partial class IslandDesigns
{
    public static IslandDesign Beach { get; } = new BeachIsland();

    public static IslandDesign Bridge { get; } = new BridgeIsland();

    public static IslandDesign Candy { get; } = new CandyIsland();

    public static IslandDesign Circuit { get; } = new CircuitIsland();

    public static IslandDesign Dessert { get; } = new DessertIsland();

    public static IslandDesign Dino { get; } = new DinoIsland();

    /// <summary>In no particular order: the catalogue decides the order of play.</summary>
    public static IEnumerable<IslandDesign> All =>
        typeof(IslandDesigns)
            .GetProperties()
            .Where(property => property.PropertyType.IsAssignableTo(typeof(IslandDesign)))
            .Select(property => property.GetValue(null))
            .OfType<IslandDesign>();
}
