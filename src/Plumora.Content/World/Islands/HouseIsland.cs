/*
 * Describes a suburban island: its palette, its sky, the sites of its buildings and the ground
 * between them. `Ground` makes the land, lets `Close` lay the street and fountain, then adds
 * fences, plants and small props in places that the sites leave free. The palette is shared with
 * the building models, so changing a colour here repaints homes and scenery alike. Flat layers are
 * stacked by small height differences, which keep overlapping surfaces from flickering.
 */
using Plumora.Content.World.Islands.Kit;

namespace Plumora.Content.World.Islands;

/// <summary>A quiet close of pastel homes, with mown lawns and picket fences.</summary>
public sealed partial class HouseIsland : IslandDesign
{
    private static readonly Color Lawn = Color.Hex(0x82E066);
    private static readonly Color Hedge = Color.Hex(0x2FB565);
    private static readonly Color Road = Color.Hex(0x8C86CC);
    private static readonly Color Paving = Color.Hex(0xFBE9D2);
    private static readonly Color White = Color.Hex(0xFFFBF4);
    private static readonly Color Brick = Color.Hex(0xE8765A);
    private static readonly Color Coral = Color.Hex(0xFF5F72);
    private static readonly Color Butter = Color.Hex(0xFFD95E);
    private static readonly Color Mint = Color.Hex(0x8FEBD0);
    private static readonly Color Blush = Color.Hex(0xFFB5C8);
    private static readonly Color Blue = Color.Hex(0x3F94F2);
    private static readonly Color Plum = Color.Hex(0x7A5AD8);

    public override string Key => "House";

    public override (Color Top, Color Horizon) Sky => (Color.Hex(0x5CB4FF), Color.Hex(0xFFE4F6));

    /// <summary>
    /// Listed in build order. The index of an entry selects its cost and its icon, and its name is
    /// a table key, so neither is free to change on its own.
    /// </summary>
    public override IReadOnlyList<BuildingDesign> Buildings { get; } =
    [
        new("House_Playground", new(-2.5f, 0, -2.9f), -10, Playground),
        new("House_Bungalow", new(2.75f, 0, -2.55f), 14, Bungalow),
        new("House_Cottage", new(-3.15f, 0, 0.7f), -35, Cottage),
        new("House_Family", new(2.95f, 0, 1.35f), 28, FamilyHome),
        new("House_Manor", new(-0.2f, 0, 2.9f), 0, Manor),
    ];

    public override void Ground(MeshBuilder land)
    {
        land.FloatingLand(
            Framing.Oblong(9.6f, 9.6f).Rounded(3, 0.22f),
            Lawn,
            [Color.Hex(0xD99660), Color.Hex(0xF2C48D), Brick, Color.Hex(0xA85A6C)],
            4
        );
        Close(land);
        foreach (var side in land.BothSides())
        {
            // Each run starts where the last one ended, so a moved corner has to be changed in
            // both calls. The first starts at x = 1.1, which leaves the front open for the 1.75
            // wide street.
            PicketFence(side, new(1.1f, 0, -4.5f), new(2.7f, 0, -4.3f));
            PicketFence(side, new(2.7f, 0, -4.3f), new(3.9f, 0, -3.55f));
            PicketFence(side, new(3.9f, 0, -3.55f), new(4.45f, 0, -2.2f));
            side.At(0.95f, 0, -2.1f).Scale(0.8f).LanternPost(Butter);
        }
        land.At(-2.6f, 0, 3.4f).Scale(1.6f).Tree(Hedge);
        land.At(1.9f, 0, 3.8f).Scale(1.5f).Tree(Color.Hex(0xFFB13D));
        land.At(-4.05f, 0, -1.4f).Tree(Blush);
        land.At(-3.8f, 0, 2.6f).Scale(1.1f).Tree(Hedge.Lighter(0.2f));
        foreach (var hedge in land.At(-0.2f, 0, 4.35f).Abreast(3, 1.05f))
            hedge.Paint(Hedge, Hedge.Lighter(0.25f)).RoundedBox(0.95f, 0.4f, 0.32f, 0.1f, 1);
        foreach (var spot in land.Spots((4.2f, -0.6f, 1), (-1.75f, 1.7f, 0.9f), (1.5f, 1.9f, 0.9f)))
            spot.Bush(Hedge);
        foreach (
            var bed in new[] { land.At(2, 0, -4.05f).Turn(y: -8), land.At(-2.6f, 0, -1.05f), land.At(3, 0, -0.7f) }
        )
        {
            // Even places are coral, so each bed of five begins and ends with it.
            foreach (var (i, plant) in bed.Abreast(5, 0.24f).Index())
                plant.Scale(1.2f).Flower(i % 2 == 0 ? Coral : White);
        }
        WashingLine(land.At(3.4f, 0, 3.2f).Turn(y: 40));
        Mailbox(land.At(1.15f, 0, -3.1f), Coral);
        Mailbox(land.At(-1.75f, 0, -0.7f), Blue);
        land.At(1.4f, 0, -3.7f).Turn(y: 35).Scale(0.6f).Beast(Color.Hex(0xE9A558), White, 0.12f);
    }

    private static void Close(MeshBuilder land)
    {
        // The street ends inside the turning circle, whose road reaches z = -1.6, so the joint is
        // hidden.
        Vector3[] street = [new(0, 0, -4.72f), new(0, 0, -0.5f)];
        var turning = land.At(0, 0, -0.2f);
        // Paving goes one film high and the road two, so the narrower road lies on top. A kerb of
        // 0.25 is left along the street, (1.75 - 1.25) / 2, and around the circle, 1.65 - 1.4.
        land.Paint(Paving).Trail(street, 1.75f);
        turning.Paint(Paving).Cylinder(1.65f, Land.Film, 20);
        land.Paint(Road).Trail(street, 1.25f, 2 * Land.Film);
        turning.Paint(Road).Cylinder(1.4f, 2 * Land.Film, 20);
        foreach (var door in new Vector3[] { new(-2.7f, 0, 0.1f), new(2.7f, 0, 0.6f), new(-0.2f, 0, 2) })
            land.Paint(Paving).Trail([new(0, 0, -0.2f), door], 0.5f);
        // The turn makes `Abreast` step along the street: the dashes are centred at z = -3.6, -3,
        // -2.4 and -1.8, and end just before the circle.
        foreach (var dash in land.At(0, 0, -2.7f).Turn(y: 90).Abreast(4, 0.6f))
            dash.Paint(Butter).Box(0.3f, 0.075f, 0.06f);
        land.At(0, 0, -4.3f).StripedSlab(new(1.17f, 0.075f, 0.45f), 9, Road, White);

        turning.Paint(White).Cylinder(0.58f, 0.2f, 12);
        // The water is 0.015 higher than the white basin, or the basin's top would cover it.
        turning.Paint(Joinery.Glazing).Cylinder(0.48f, 0.215f, 12);
        turning.Paint(White).Lathe(Outlines.Of((0.1f, 0.2f), (0.06f, 0.42f), (0.26f, 0.52f)), 8);
        // The jets come down 0.4 from the middle, inside the water's radius of 0.48.
        foreach (var jet in turning.Paint(Joinery.Glazing, White).Around(5))
            jet.Tube(Paths.Bow(new(0, 0.5f, 0), new(0, 1.15f, 0.25f), new(0, 0.2f, 0.4f), 5), 0.028f, 4);
        land.At(0.3f, 0.06f, -2.9f).Turn(y: -90).Scale(1.25f).Runabout(Coral);
        land.At(-0.8f, 0.06f, -0.8f).Turn(y: 50).Scale(1.2f).Runabout(Butter);
    }

    /// <summary>
    /// The two ends must differ, since their difference gives the pickets their direction.
    /// </summary>
    private static void PicketFence(MeshBuilder m, Vector3 from, Vector3 to)
    {
        // Fixed for every run, so the spacing follows the length: about 0.23 for a run of 1.6.
        const int Pickets = 7;
        var picket = Outlines.Of((-0.05f, 0), (-0.05f, 0.3f), (0, 0.38f), (0.05f, 0.3f), (0.05f, 0));
        var paint = m.Paint(White);
        paint.At(0, 0.18f, 0).Rod(from, to, 0.025f, 4);
        // The half step places pickets from 1/14 to 13/14 of the way, so two runs that meet never
        // put two on the shared corner. `Look` points along the fence, and the further 90 degrees
        // lays the flat of the picket along it.
        for (int i = 0; i < Pickets; i++)
            paint
                .At(Vector3.Lerp(from, to, (i + 0.5f) / Pickets))
                .Turn(Rotations.Look(to - from))
                .Turn(y: 90)
                .Plate(picket, 0.06f);
    }

    private static void WashingLine(MeshBuilder m)
    {
        foreach (var post in m.Paint(White).Abreast(2, 1.5f))
            post.Box(0.05f, 0.8f, 0.05f);
        m.At(0, 0.73f, 0).Paint(White).Box(1.5f, 0.02f, 0.02f);
        // `Zip` stops at the shorter list, so a further towel needs a further colour. The towels
        // reach 0.76, just over the line.
        foreach (var (towel, color) in m.At(0, 0.36f, 0).Abreast(3, 0.42f).Zip([Coral, Butter, Blue]))
            towel.StripedSlab(new(0.32f, 0.4f, 0.035f), 3, color, White);
    }

    private static void Mailbox(MeshBuilder m, Color paint)
    {
        m.Paint(White).Box(0.05f, 0.35f, 0.05f);
        m.At(0, 0.35f, 0).Paint(paint).Plate(Joinery.Archway(0.17f, 0.18f), 0.28f);
        // At x = 0.1 the flag clears the side of the box, which is 0.085 from the middle.
        m.At(0.1f, 0.43f, 0).Paint(Butter).Box(0.02f, 0.18f, 0.06f);
    }
}
