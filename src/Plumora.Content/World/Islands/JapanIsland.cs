/*
 * Builds the terrain and scenery of one island from mesh primitives, and lists the buildings that
 * stand on it. Ground lays the floating slab, then gives moved, turned or scaled builders to the
 * private methods, which draw about their own origin and hold no state. Only coordinates tie
 * Buildings to Ground: the bridge has the same centre as the pond, and the castle and pagoda stand
 * on the terrace that Hill raises. A piece that moves on one side must therefore be moved on the
 * other.
 */
using Plumora.Content.World.Islands.Kit;

namespace Plumora.Content.World.Islands;

/// <summary>A garden in cherry blossom, with a carp pond, raked sand and a bamboo grove.</summary>
public sealed partial class JapanIsland : IslandDesign
{
    /// <summary>
    /// Shared by the terrace, its stairs, the trees on top and the y of the castle and pagoda, so
    /// that they rise and sink together.
    /// </summary>
    private const float HillHeight = 0.5f;

    private static readonly Color Moss = Color.Hex(0x8BDA78);
    private static readonly Color Bamboo = Color.Hex(0x4CBF52);
    private static readonly Color Blossom = Color.Hex(0xFF9CC6);
    private static readonly Color Vermilion = Color.Hex(0xF5483A);
    private static readonly Color Indigo = Color.Hex(0x4B4C9E);
    private static readonly Color Verdigris = Color.Hex(0x27B5A5);
    private static readonly Color Paper = Color.Hex(0xFFF8EA);
    private static readonly Color Gold = Color.Hex(0xFFCC38);
    private static readonly Color Cedar = Color.Hex(0x9E5A40);
    private static readonly Color Stone = Color.Hex(0xB0A8D6);
    private static readonly Color Sand = Color.Hex(0xFBE7C4);
    private static readonly Color Pond = Color.Hex(0x36BDE8);

    public override string Key => "Japan";

    public override (Color Top, Color Horizon) Sky => (Color.Hex(0xF573A8), Color.Hex(0xFFF0C8));

    /// <summary>
    /// A y of 0 is the top of the slab. The two buildings at HillHeight need an x and z inside the
    /// outline in Hill, or they would hang in the air.
    /// </summary>
    public override IReadOnlyList<BuildingDesign> Buildings { get; } =
    [
        new("Japan_Torii", new(-1.3f, 0, -3.5f), -8, Torii),
        new("Japan_Bridge", new(1.55f, 0, -2.3f), -8, MoonBridge),
        new("Japan_TeaHouse", new(-3.2f, 0, -0.9f), -18, TeaHouse),
        new("Japan_Castle", new(-1.3f, HillHeight, 2.6f), -12, Castle),
        new("Japan_Pagoda", new(2.1f, HillHeight, 2.3f), 20, Pagoda),
    ];

    public override void Ground(MeshBuilder land)
    {
        // The 14 radii start at +z and go round towards +x, 360 / 14 or about 25.7 degrees apart,
        // so adding one shifts the bearing of those after it.
        land.FloatingLand(
            Land.Shore(5.1f, 4.8f, 5.2f, 4.7f, 5.2f, 4.8f, 5, 4.8f, 5.2f, 4.7f, 5.1f, 4.8f, 5.2f, 4.8f).Rounded(1),
            Moss,
            [Stone, Color.Hex(0x9388C9), Color.Hex(0xB47FB8), Color.Hex(0x6F5FAE)],
            5
        );
        Hill(land);
        CarpPond(land.At(1.55f, 0, -2.3f));
        RakedGarden(land.At(3.75f, 0, -1.5f).Scale(0.85f));
        // Turning by 90 degrees per unit of z gives neighbouring six-sided slabs different angles,
        // without any random numbers.
        foreach (var point in Paths.Bow(new(-1.2f, 0, -4.3f), new(-1.6f, 0, -2), new(-0.4f, 0, -0.2f), 9))
            land.At(point).Turn(y: 90 * point.Z).Paint(Sand).Cylinder(0.21f, 0.04f, 6);
        foreach (var spot in land.Spots((-3.1f, -3.2f, 0.6f), (3.85f, 0.1f, 1.25f)))
            CherryTree(spot);
        foreach (var spot in land.Spots((-0.3f, -1.9f, 1), (-1.4f, -0.1f, 0.9f), (0.6f, -0.1f, 0.9f)))
            StoneLantern(spot);
        foreach (
            var spot in land.Spots(
                (-4.2f, 1.1f, 1),
                (-4.4f, 0.7f, 0.8f),
                (-4.05f, 1.6f, 1.2f),
                (-4.3f, 1.9f, 0.9f),
                (-3.85f, 2.4f, 1.1f)
            )
        )
            BambooCane(spot);
        foreach (var spot in land.Spots((-2.4f, -3.7f, 0.9f), (3, -3.5f, 0.9f), (1.8f, 0.1f, 0.9f)))
            spot.Bush(Color.Hex(0xE86AC0));
    }

    private static void Hill(MeshBuilder land)
    {
        var outline = Outlines.Of(
            (-3.3f, 1.1f),
            (-1, 0.6f),
            (1.5f, 0.6f),
            (3.6f, 0.9f),
            (3.7f, 3),
            (1.8f, 4.4f),
            (-1, 4.7f),
            (-3.4f, 3.5f)
        );
        land.Terrace(outline.Rounded(1), HillHeight, Moss.Lighter(0.15f), Stone);
        // Four steps share a rise of 0.52 and a run of 0.7, so each climbs 0.13 and is 0.175 deep.
        // The extra 0.02 lifts the last step just clear of the turf, where two tops at one height
        // would flicker.
        land.At(-0.4f, 0, 0.02f).Paint(Stone, Sand).Stairway(new(0.9f, HillHeight + 0.02f, 0.7f), 4);
        // Spots places at y = 0 of its builder, so the trees need one raised to the hilltop.
        var top = land.At(0, HillHeight, 0);
        foreach (var spot in top.Spots((0.6f, 3.7f, 1.4f), (0.55f, 1.4f, 0.8f)))
            CherryTree(spot);
    }

    private static void CarpPond(MeshBuilder m)
    {
        var outline = Outlines.Of(
            (-1.3f, 1.4f),
            (0, 2),
            (1.2f, 1.3f),
            (0.7f, 0),
            (1.3f, -1.2f),
            (0.4f, -2.1f),
            (-1.5f, -2),
            (-1.5f, -1),
            (-0.7f, 0)
        );
        m.Water(outline.Rounded(), Pond);
        foreach (var (i, spot) in m.Spots((-0.7f, -1.4f, 1), (0.4f, -1.1f, 1.1f), (0.1f, 1.2f, 1)).Index())
        {
            // Film puts the middle of the body level with the water, so the lower half is hidden.
            // Even fish are orange with a pale patch, odd ones pale with a red patch.
            var carp = spot.At(0, Land.Film, 0).Turn(y: 70).Paint(i % 2 == 0 ? Color.Hex(0xFF7E2E) : Paper).Smooth();
            carp.Scale(0.4f, 0.25f, 1).Sphere(0.22f, 8);
            // The tail starts at z = 0.15, inside a body that ends at 0.22, which leaves no gap
            // between them.
            carp.Extrude(Outlines.Of((0, 0.15f), (0.11f, 0.36f), (-0.11f, 0.36f)), 0.015f);
            carp.At(0, 0.03f, -0.06f).Scale(1, 0.6f, 1.3f).Paint(i % 2 == 0 ? Paper : Vermilion).Sphere(0.06f, 6);
        }
        foreach (var pad in m.Spots((-0.1f, -1.7f, 1), (0.75f, -1.3f, 0.8f), (-0.7f, 1.2f, 1)))
        {
            // A pad must stay thicker than Land.Film to show: even the smallest, at 0.8 of 0.05,
            // reaches 0.04 against water at 0.03.
            pad.Paint(Bamboo).Cylinder(0.17f, 0.05f, 7);
            pad.At(0, -0.06f, 0).Flower(Blossom);
        }
        foreach (var spot in m.Spots((-1.55f, -1.3f, 0.55f), (0.95f, -1.75f, 0.6f), (-1.25f, 1.4f, 0.6f)))
            spot.Rock(Stone);
    }

    private static void RakedGarden(MeshBuilder m)
    {
        m.Paint(Cedar).Cylinder(0.92f, 0.05f, 14);
        // Each disc is 0.11 narrower and 0.008 taller than the one before, from 0.85 down to 0.3,
        // so a band of each stays visible around the next.
        for (int ring = 0; ring < 6; ring++)
            m.Paint(ring % 2 == 0 ? Paper : Sand.Darker(0.06f))
                .Cylinder(0.85f - 0.11f * ring, 0.06f + 0.008f * ring, 14);
        m.Scale(0.7f, 1.3f, 0.7f).Rock(Indigo.Lighter(0.3f), 3);
    }

    private static void CherryTree(MeshBuilder m)
    {
        // The trunk starts just below the ground and ends at 1.1, inside a crown whose underside
        // is at about 0.96, which hides both ends.
        m.Paint(Cedar)
            .Tube(Paths.Bow(new(0, -0.02f, 0), new(0.2f, 0.4f, 0), new(0, 1.1f, 0), 4), t => 0.11f - 0.06f * t, 5);
        var crown = m.Flat().Jitter(0.035f).Paint(Blossom, Blossom.Lighter(0.55f));
        crown.At(0, 1.3f, 0).Scale(1, 0.75f, 1).Sphere(0.45f, 8);
        foreach (var bough in crown.Around(4))
        {
            // The bough ends at a height of 0.95, within the ball of blossom that is centred on
            // 1.02.
            bough.Paint(Cedar).Rod(new(0, 0.6f, 0), new(0, 0.95f, 0.4f), 0.035f, 3);
            bough.At(0, 1.02f, 0.42f).Scale(1, 0.75f, 1).Sphere(0.33f, 7);
        }
        // Chance spreads the fallen petals 0.25 to 0.5 from the trunk. It depends on the index
        // alone, so trees differ only by the turn and size of their spot.
        foreach (var (i, petal) in m.Paint(Blossom.Lighter(0.4f)).Around(7).Index())
            petal.At(0, 0, 0.25f + 0.25f * Land.Chance(i)).Cone(0.055f, 0.02f, 4);
    }

    private static void StoneLantern(MeshBuilder m)
    {
        var stone = m.Flat().Paint(Stone, Stone.Lighter(0.3f));
        // Points are (radius, height). The foot ends at 0.38, where the light begins, and the
        // light ends at 0.55, where the roof begins.
        stone.Lathe(Outlines.Of((0.17f, 0), (0.07f, 0.1f), (0.07f, 0.3f), (0.18f, 0.38f)), 6);
        m.At(0, 0.38f, 0).Paint(Gold, Paper).Cylinder(0.11f, 0.17f, 6);
        stone.At(0, 0.55f, 0).Lathe(Outlines.Of((0.24f, 0), (0.05f, 0.12f), (0, 0.24f)), 6);
    }

    private static void BambooCane(MeshBuilder m)
    {
        // The lean comes before the storeys, so the whole cane tilts as one line, 5 * 0.42 = 2.1
        // long.
        foreach (var (i, joint) in m.Turn(z: 3).Storeys(5, 0.42f).Index())
        {
            // A joint is wider at its top, 0.062, than the foot of the next, 0.05, and that step
            // makes the ring between them.
            joint.Paint(Bamboo, Bamboo.Lighter(0.5f)).Smooth(80).Frustum(0.05f, 0.062f, 0.42f, 5);
            // The top three joints bear a frond, turned 280, 420 and 560 degrees, which is 280, 60
            // and 200 round the cane.
            if (i >= 2)
                joint.At(0, 0.4f, 0).Turn(-25, 140 * i).Frond(Bamboo, 0.5f);
        }
    }
}
