namespace Plumora.Content.World.Tower;

/// <summary>A background, with the colour schemes that stand out against it.</summary>
public sealed record Scenery(LevelBackground Background, StackColor Colors)
{
    private static readonly Color Obstacle = Color.Hex(0x29243D);

    private static readonly StackColorInfo Mango = Scheme(0xFFD23F, 0xFF4F8B);
    private static readonly StackColorInfo Orchid = Scheme(0xFF7AC8, 0x9B6BFF);
    private static readonly StackColorInfo Ocean = Scheme(0x45E8E0, 0x4C8DFF);
    private static readonly StackColorInfo Lime = Scheme(0xB8F04A, 0x1FCFA0);
    private static readonly StackColorInfo Ember = Scheme(0xFF6B5E, 0xFFC83D);
    private static readonly StackColorInfo Iris = Scheme(0xB08CFF, 0x4FC8FF);
    private static readonly StackColorInfo Citrus = Scheme(0xFFE85C, 0x62DB5A);
    private static readonly StackColorInfo Sorbet = Scheme(0xFFA45C, 0xF567D8);

    public static Scenery Meadow { get; } = Of("meadow", Mango, Orchid, Ember);
    public static Scenery Canyon { get; } = Of("canyon", Ocean, Iris, Lime);
    public static Scenery Lagoon { get; } = Of("lagoon", Sorbet, Orchid, Ember);
    public static Scenery Twilight { get; } = Of("twilight", Citrus, Lime, Ocean);

    public static Scenery Christmas { get; } =
        Of("christmas", Scheme(0x4FE08A, 0xFF5C6E), Scheme(0xFFD84F, 0x2FC878), Scheme(0x5CE0D0, 0xFF7A9C));

    public static Scenery Halloween { get; } =
        Of("halloween", Scheme(0xA8F03C, 0xFFA033), Scheme(0xFFE04F, 0x5CDB6E), Scheme(0x5CF0C0, 0xFFB03D));

    /// <summary>
    /// From the art "Backgrounds/name-back", "-middle" and "-front", which is 1080 wide and 2040, 1000 and 860 high. The
    /// back is opaque; the others are solid towards their lower edges.
    /// </summary>
    public static Scenery Of(string name, params StackColorInfo[] schemes)
    {
        return new Scenery(
            new LevelBackground(Layer("back"), Layer("middle"), Layer("front")),
            new StackColor { Colors = [.. schemes] }
        );

        Sprite Layer(string depth) => Artwork.Load($"Backgrounds/{name}-{depth}");
    }

    /// <summary>Rings that fade from one colour at the top of the tower to another at its foot.</summary>
    public static StackColorInfo Scheme(uint top, uint foot) => new(Color.Hex(top), Color.Hex(foot), Obstacle);
}
