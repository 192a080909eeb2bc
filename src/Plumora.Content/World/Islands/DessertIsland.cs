/*
 * Describes the desert island: its key, its sky, its buildings and the ground they stand on.
 * Buildings pairs each key with a position, a turn in degrees and the method that models it, while
 * Ground lays the land first and then dresses it. The two share one set of hand-picked coordinates
 * about the island's middle, and nothing here checks for overlaps, so moving a building means
 * looking at the dunes, rocks and plants near its new place. Urn and Camel also serve the caravan
 * camp, and the colours are shared by all the models.
 */
using Plumora.Content.World.Islands.Kit;

namespace Plumora.Content.World.Islands;

/// <summary>Dunes about an oasis, with the monuments of an old kingdom.</summary>
public sealed partial class DessertIsland : IslandDesign
{
    private static readonly Color Sand = Color.Hex(0xFFC46E);
    private static readonly Color Limestone = Color.Hex(0xFFEDBE);
    private static readonly Color Sandstone = Color.Hex(0xF7CF8C);
    private static readonly Color Clay = Color.Hex(0xE2824C);
    private static readonly Color Hide = Color.Hex(0xCF8848);
    private static readonly Color Gold = Color.Hex(0xFFCB1F);
    private static readonly Color Lapis = Color.Hex(0x2F6FE0);
    private static readonly Color Turquoise = Color.Hex(0x1FD0D6);
    private static readonly Color Crimson = Color.Hex(0xEE4458);
    private static readonly Color Linen = Color.Hex(0xFFFAF0);
    private static readonly Color Green = Color.Hex(0x38B85A);
    private static readonly Color Gloom = Color.Hex(0x5C3260);

    public override string Key => "Dessert";

    public override (Color Top, Color Horizon) Sky => (Color.Hex(0x7A6CF0), Color.Hex(0xFFC2B0));

    public override IReadOnlyList<BuildingDesign> Buildings { get; } =
    [
        new("Dessert_Camp", new(-2.5f, 0, -2.6f), -18, CaravanCamp),
        new("Dessert_Obelisk", new(-3.9f, 0, -0.5f), -20, Obelisk),
        new("Dessert_Temple", new(-2.4f, 0, 1.6f), -18, SunTemple),
        new("Dessert_Sphinx", new(3, 0, -1.45f), 42, Sphinx),
        new("Dessert_Pyramid", new(1.15f, 0, 2.1f), 16, GreatPyramid),
    ];

    public override void Ground(MeshBuilder land)
    {
        // Scenery stands as far out as 4.8 from the middle, as the rock at (1.9, 4.4) does, while
        // the shore's radii vary from 4.7 to 5.3. Look at the outer spots before drawing the shore
        // in.
        land.FloatingLand(
            Land.Shore(5.1f, 5.3f, 5.2f, 4.7f, 5.1f, 4.7f, 4.7f, 5.2f, 4.8f, 5, 5, 4.9f).Rounded(1),
            Sand,
            [Clay, Sandstone, Color.Hex(0xD4603F), Color.Hex(0xF0A066), Color.Hex(0xA84A4A)]
        );
        // Each spot gives x, z and a size. The lathe is a mound of radius 1 and height 1, which
        // the scale flattens, so the dune of size 0.65 is about 0.27 high. The jitter has no
        // vertical part, which keeps the foot on the ground.
        foreach (
            var spot in land.Spots((-1.4f, 3.7f, 1), (3.8f, 0.7f, 0.65f), (-3.9f, 1.4f, 0.6f), (2.4f, -3.5f, 0.5f))
        )
            spot.Scale(1.2f, 0.42f, 0.85f)
                .Flat()
                .Jitter(new Vector3(0.1f, 0, 0.1f))
                .Paint(Sand, Limestone)
                .Lathe(Outlines.Of((1, 0), (0.5f, 0.7f), (0, 1)), 7);
        land.At(-1.9f, 0, 3.5f).Turn(y: 30).Flat().Paint(Clay, Sandstone).Cone(1.1f, 1.5f, 4);

        // Five slabs wander from x 0.55 to -1.13. Sin takes radians, so z swings between about
        // -0.3 and -0.63, whereas Turn takes degrees and swivels the slabs from 0 to 48.
        for (int i = 0; i < 5; i++)
            land.At(0.55f - 0.42f * i, 0, -0.45f - 0.2f * MathF.Sin(i))
                .Turn(y: 12 * i)
                .Paint(Limestone)
                .Box(0.32f, 0.04f, 0.4f);
        Oasis(land.At(0.2f, 0, -2.85f));
        foreach (var spot in land.Spots((4.2f, 1.7f, 1), (-3.9f, -1.8f, 0.6f), (3.3f, -3, 0.7f), (1.9f, 4.4f, 0.6f)))
            spot.Rock(Clay);
        foreach (
            var spot in land.Spots(
                (-1.6f, -4.1f, 1),
                (4.1f, -1.9f, 1.1f),
                (-2.9f, -0.7f, 1),
                (1.9f, -3.8f, 1),
                (-3.2f, 3.1f, 1.2f)
            )
        )
            spot.Tuft(Green);
        land.At(3.9f, 0, 2.2f).Turn(y: -100).Scale(1.2f).Palm(Green);
        Urn(land.At(-1.2f, 0, 0.1f), Turquoise);
        Urn(land.At(-0.9f, 0, 0.2f).Scale(0.7f), Clay);
    }

    private static void Oasis(MeshBuilder m)
    {
        m.Paint(Color.Hex(0x8FDB5E)).Extrude(Land.Blob(1.65f, 1.45f, 3).Rounded(1), 0.04f);
        // Water and plants are placed from the top of the grass, which is 0.04 thick, and would be
        // partly buried in it if placed from `m`.
        var bank = m.At(0, 0.04f, 0);
        bank.At(0, 0, -0.1f).Water(Land.Blob(1.2f, 0.98f, 1).Rounded(1), Turquoise);
        bank.At(-1, 0, 0.95f).Turn(y: 160).Scale(0.9f).Palm(Green);
        bank.At(-0.55f, 0, 1.15f).Turn(y: -20).Scale(0.7f).Palm(Green);
        foreach (
            var spot in bank.Spots(
                (1.3f, 0.3f, 1.6f),
                (1.2f, -0.6f, 1.4f),
                (-1.3f, -0.4f, 1.6f),
                (-0.6f, -1.15f, 1.3f),
                (0.6f, 1, 1.5f)
            )
        )
            spot.Tuft(Green);
        // Pad and flower both hang on the spot, so its size shrinks them together. The flower
        // starts at 0.05, the thickness of the pad.
        foreach (var spot in bank.Spots((0.4f, -0.4f, 1), (-0.3f, 0.1f, 0.8f), (0.55f, 0.1f, 0.7f)))
        {
            spot.Paint(Green).Cylinder(0.17f, 0.05f, 7);
            spot.At(0, 0.05f, 0).Paint(Color.Hex(0xFFA6CF)).Extrude(Outlines.Star(0.11f, 0.05f), 0.05f);
        }
    }

    /// <summary>
    /// Stands on the origin and is 0.43 high. Callers choose another size by scaling the builder,
    /// as Ground does with 0.7 for an urn of 0.3.
    /// </summary>
    private static void Urn(MeshBuilder m, Color glaze) =>
        m.Paint(glaze, glaze.Lighter(0.3f))
            .Lathe(Outlines.Of((0.08f, 0), (0.17f, 0.2f), (0.07f, 0.36f), (0.11f, 0.43f)), 8);

    /// <summary>
    /// Heads towards +x. The parts are not joined but pushed into each other: the legs are 0.62
    /// long and end inside the belly, so raising the body means lengthening them too.
    /// </summary>
    private static void Camel(MeshBuilder m)
    {
        var hide = m.Paint(Hide, Hide.Lighter(0.2f)).Smooth();
        hide.At(0, 0.68f, 0).Scale(1.7f, 1, 0.9f).Sphere(0.24f, 8);
        // The radius is a function of the way along the neck, from 0.12 at the chest to 0.07 at
        // the head.
        hide.Tube(
            Paths.Bow(new(0.25f, 0.68f, 0), new(0.62f, 0.6f, 0), new(0.6f, 1.15f, 0), 4),
            t => 0.12f - 0.05f * t,
            6
        );
        hide.At(0.68f, 1.17f, 0).Scale(1.8f, 1, 1).Sphere(0.1f, 6);
        hide.Rod(new(-0.38f, 0.72f, 0), new(-0.48f, 0.42f, 0), 0.025f, 3);
        // Slightly wider than the body, so it hangs over both flanks. It ends at 0.88, where the
        // humps begin.
        m.At(0, 0.6f, 0).StripedSlab(new(0.42f, 0.28f, 0.47f), 5, Crimson, Gold);
        // Front and back mirror each other in x, which gives two humps. The inner loop adds left
        // and right for four legs.
        foreach (var end in hide.BothSides())
        {
            end.At(0.14f, 0.88f, 0).Scale(1, 1.4f, 1.1f).Dome(0.14f, 6);
            foreach (float z in new[] { -0.11f, 0.11f })
                end.At(0.25f, 0, z).Frustum(0.04f, 0.065f, 0.62f, 5);
        }
        // A single bar through the head, whose two ends show as the eyes.
        m.At(0.68f, 1.19f, 0).Paint(Gloom).Box(0.035f, 0.035f, 0.19f);
    }
}
