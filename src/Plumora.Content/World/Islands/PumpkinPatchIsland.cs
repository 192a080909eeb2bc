/*
 * Describes the pumpkin patch: its key, sky, table of buildings and the ground they stand on.
 * Ground draws the island and then calls Knoll, Field, HayBale and Maize, each with a builder
 * moved to where that piece belongs. Buildings are placed through the table in the island's own
 * coordinates, so their positions must be kept in step with what Ground draws.
 */
using Plumora.Content.World.Islands.Kit;
using static Plumora.Content.World.Islands.Kit.Hallows;

namespace Plumora.Content.World.Islands;

/// <summary>A field of pumpkins at harvest time, in the last light of the day.</summary>
public sealed partial class PumpkinPatchIsland : IslandDesign
{
    /// <summary>
    /// The terrace, its stairs and planting and the two buildings on it take their height from
    /// here, so they rise and sink together.
    /// </summary>
    private const float KnollHeight = 0.4f;

    private static readonly Color Meadow = Color.Hex(0x9AD24E);
    private static readonly Color Loam = Color.Hex(0x9A5548);
    private static readonly Color Straw = Color.Hex(0xFFD45E);
    private static readonly Color Wood = Color.Hex(0xC47A45);
    private static readonly Color Maple = Color.Hex(0xF5503C);

    public override string Key => "PumpkinPatch";

    public override (Color Top, Color Horizon) Sky => (Color.Hex(0x6A38C2), Color.Hex(0xFFB06A));

    /// <summary>
    /// The scarecrow fills the bare place in the field. Local z 0.85 scaled by 0.92 is 0.78; turned
    /// by -14 degrees and added to the field's (-2, -2), that gives about (-2.2, -1.25). Its
    /// heading is the field's too, so move both together.
    /// </summary>
    public override IReadOnlyList<BuildingDesign> Buildings { get; } =
    [
        new("PumpkinPatch_Scarecrow", new(-2.2f, 0, -1.25f), -14, Scarecrow),
        new("PumpkinPatch_Wagon", new(2.1f, 0, -3.1f), -15, HarvestWagon),
        new("PumpkinPatch_Lanterns", new(3.7f, 0, -0.7f), 20, LanternStack),
        new("PumpkinPatch_Mill", new(-2.2f, KnollHeight, 2.6f), -15, OldMill),
        new("PumpkinPatch_Cottage", new(1.4f, KnollHeight, 2.2f), 12, PumpkinCottage),
    ];

    public override void Ground(MeshBuilder land)
    {
        land.FloatingLand(
            Land.Shore(5, 5.2f, 4.7f, 5.2f, 5, 4.8f, 5.3f, 5.2f, 4.8f, 5.2f).Rounded(1),
            Meadow,
            [Wood, Loam, Color.Hex(0x7C4266), Color.Hex(0x593A7C)]
        );
        land.Paint(Straw.Lighter(0.3f))
            .Trail(Paths.Bow(new(0.9f, 0, -0.3f), new(-0.1f, 0, -2), new(0.2f, 0, -4.6f)), 0.7f);
        Knoll(land);
        Field(land.At(-2, 0, -2).Turn(y: -14).Scale(0.92f));
        HayBale(land.At(1.9f, 0, -0.6f).Turn(y: 20));
        // Sits at 0.36, the height of the bale, and repeats the bale's x and z.
        land.At(1.9f, 0.36f, -0.6f).BlackCat();
        HayBale(land.At(3.8f, 0, -2.1f).Turn(y: -50));
        land.Paint(Bone)
            .PostAndRail(
                0.42f,
                new(-0.4f, 0, -4.5f),
                new(-1.3f, 0, -4.4f),
                new(-2.2f, 0, -4.15f),
                new(-3, 0, -3.7f),
                new(-3.7f, 0, -3.1f)
            );
        land.At(0.9f, 0, -4.2f).Scale(0.32f).JackOLantern(Rind, Midnight);
        foreach (
            var spot in land.Spots(
                (-4.3f, -0.2f, 1),
                (-4, 0.3f, 1.15f),
                (-4.35f, -0.8f, 0.9f),
                (-3.5f, 0.1f, 1),
                (-4.35f, 0.7f, 1)
            )
        )
            Maize(spot);
        // 137 shares no factor with 360, so the 26 headings all differ: 0, 137, 274, 51 and so on.
        // A Chance between 0 and 1 puts a leaf 1 to 4.5 from the centre.
        for (int i = 0; i < 26; i++)
        {
            land.Turn(y: 137 * i)
                .At(0, 0, 1 + 3.5f * Land.Chance(i))
                .Paint(i % 2 == 0 ? Maple : Rind)
                .Extrude(Outlines.Star(0.13f, 0.07f), 1.5f * Land.Film);
        }
    }

    private static void Knoll(MeshBuilder land)
    {
        var outline = Outlines.Of(
            (-4.1f, 1.5f),
            (-2, 0.7f),
            (0, 0.2f),
            (2.6f, 0.1f),
            (4.3f, 1.6f),
            (3, 3.9f),
            (0, 4.7f),
            (-3, 4)
        );
        land.Terrace(outline.Rounded(1), KnollHeight, Meadow.Lighter(0.15f), Loam);
        // The stairs end 0.02 above the knoll, which keeps the two top surfaces out of the same
        // plane.
        land.At(0.95f, 0, -0.45f).Paint(Wood, Wood.Lighter(0.3f)).Stairway(new(0.8f, KnollHeight + 0.02f, 0.7f), 3);

        // From here y = 0 is the top of the knoll.
        var top = land.At(0, KnollHeight, 0);
        top.At(-0.5f, 0, 3.9f).Scale(1.6f).Tree(Maple);
        top.At(3.55f, 0, 1.9f).Scale(1.15f).Tree(Lamplight.Flame);
        top.At(-0.3f, 0, 0.7f).LanternPost(Lamplight.Flame);
        top.At(-1.1f, 0, 1.15f).Scale(0.3f).JackOLantern(Bone, Midnight);
        foreach (
            var spot in top.Spots(
                (2.7f, 0.7f, 1.2f),
                (3, 0.95f, 0.8f),
                (-3.4f, 1.7f, 1.1f),
                (1, 4.1f, 1.2f),
                (-1.5f, 3.9f, 1)
            )
        )
            spot.PaleToadstool(Violet);
    }

    private static void Field(MeshBuilder m)
    {
        m.Paint(Loam.Darker(0.12f)).RoundedBox(3.2f, 0.06f, 2.7f, 0.03f, 1);
        for (int row = 0; row < 3; row++)
        {
            var ridge = m.At(0, 0.04f, 0.85f * (row - 1));
            // Scale must come before Turn to flatten the ridge's height. After the turn the
            // capsule's own y runs along the row, and the same scale would shorten it.
            ridge.Scale(1, 0.4f, 1).Turn(z: 90).Paint(Loam.Lighter(0.1f)).Capsule(0.3f, 3, 6);
            // t runs from 0 to 1 and takes the vine from x = -1.4 to 1.4. Adding the row shifts
            // the wave, so the rows differ.
            ridge
                .Paint(Vine)
                .Tube(Paths.Trace(12, t => new(2.8f * t - 1.4f, 0.13f, 0.15f * MathF.Sin(t * 17 + row))), 0.03f, 3);
            for (int i = 0; i < 3; i++)
            {
                var plant = ridge.At(1.05f * (i - 1), 0.09f, 0).Turn(y: 100 * (i + row));
                // The middle of the last row stays bare for the scarecrow, so eight pumpkins are
                // drawn and not nine.
                bool underScarecrow = row == 2 && i == 1;
                if (underScarecrow)
                    continue;

                // Row plus i is 2 at (0, 2), (1, 1) and (2, 0); the test on i drops the last,
                // which leaves two Straw pumpkins.
                plant.Scale(0.24f + 0.13f * Land.Chance(i, row)).RibbedPumpkin(row + i == 2 && i > 0 ? Straw : Rind);
                foreach (var leaf in plant.Around(2))
                    leaf.At(0, 0.03f, 0.2f).Scale(2, 1, 1).Frond(Vine, 0.4f);
            }
        }
    }

    private static void HayBale(MeshBuilder m)
    {
        m.Paint(Lamplight.Flame, Straw).RoundedBox(0.75f, 0.36f, 0.45f, 0.05f, 1);
        // The bands stand 0.01 proud of the bale at the top, front and back, or they would be lost
        // in its surface.
        foreach (var side in m.Paint(Loam).BothSides())
            side.At(0.2f, 0, 0).Box(0.035f, 0.37f, 0.47f);
    }

    private static void Maize(MeshBuilder m)
    {
        m.Paint(Vine, Straw).Frustum(0.04f, 0.015f, 1.3f, 4);
        m.At(0.07f, 0.8f, 0).Turn(z: -20).Paint(Straw).Capsule(0.06f, 0.32f, 5);
        // Leaves climb the stalk at 0.3, 0.5, 0.7 and 0.9, each a quarter turn on from the last.
        foreach (var (i, spoke) in m.Around(4).Index())
            spoke.At(0, 0.3f + 0.2f * i, 0).Turn(x: -30).Frond(Vine, 0.45f);
    }
}
