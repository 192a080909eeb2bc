using Plumora.Content.World.Islands.Kit;

namespace Plumora.Content.World.Islands;

/// <summary>A patchwork of fields and pasture about a farmyard, under a harvest sky.</summary>
public sealed partial class FarmIsland : IslandDesign
{
    private const float KnollHeight = 0.45f;

    private static readonly Color Grass = Color.Hex(0x9BDF4E);
    private static readonly Color Leaves = Color.Hex(0x3DB84E);
    private static readonly Color Soil = Color.Hex(0xB9713F);
    private static readonly Color Track = Color.Hex(0xF8D595);
    private static readonly Color Straw = Color.Hex(0xFFCB3D);
    private static readonly Color Wood = Color.Hex(0xD8934F);
    private static readonly Color White = Color.Hex(0xFFF9EE);
    private static readonly Color Red = Color.Hex(0xF04848);
    private static readonly Color Slate = Color.Hex(0x5A62B8);
    private static readonly Color Teal = Color.Hex(0x27BFC4);
    private static readonly Color Orange = Color.Hex(0xFF8A26);
    private static readonly Color Pink = Color.Hex(0xFFA9BC);

    public override string Key => "Farm";

    public override (Color Top, Color Horizon) Sky => (Color.Hex(0x38BFFF), Color.Hex(0xF4FFDC));

    public override IReadOnlyList<BuildingDesign> Buildings { get; } =
    [
        new("Farm_HenHouse", new(-3.4f, 0, -0.4f), -25, HenHouse),
        new("Farm_Tractor", new(0.75f, 0, -0.8f), 155, Tractor),
        new("Farm_Silo", new(-3, 0, 2.5f), -10, Silo),
        new("Farm_Barn", new(-0.65f, 0, 2.4f), -8, Barn),
        new("Farm_Windmill", new(2.75f, KnollHeight, 2.5f), 18, Windmill),
    ];

    public override void Ground(MeshBuilder land)
    {
        land.FloatingLand(
            Land.Shore(4.7f, 5, 5.4f, 5.2f, 4.8f, 5.1f, 5.4f, 5, 4.7f, 5, 5.4f, 5.1f, 4.8f, 5, 5.3f, 4.9f).Rounded(1),
            Grass,
            [Soil, Color.Hex(0xE3A560), Color.Hex(0xB9663F), Color.Hex(0x8F4F4C)]
        );
        land.At(2.7f, 0, 2.45f).Terrace(Land.Blob(1.5f, 1.45f, 2), KnollHeight, Grass.Lighter(0.15f), Soil);
        land.At(-0.4f, 0, 0.3f).Paint(Track).Extrude(Land.Blob(1.9f, 1.3f, 1), Land.Film / 2);
        land.Paint(Track)
            .Trail(Paths.Bow(new(-0.4f, 0, 0), new(0.4f, 0, -2.4f), new(-0.1f, 0, -4.6f)), 0.7f, Land.Film / 2);
        WheatField(land.At(3.35f, 0, -0.5f));
        VegetablePatch(land.At(2.05f, 0, -3.05f));
        Pasture(land);
        foreach (var spot in land.Spots((1, 3.9f, 1.1f), (-4.2f, 1.2f, 0.95f), (-2.1f, 4.05f, 0.85f)))
            AppleTree(spot);
        foreach (var spot in land.Spots((1.15f, 0.9f, 1), (-2.1f, 0.9f, 0.85f), (-0.6f, 4.1f, 0.9f)))
            HayRoll(spot);
        foreach (var spot in land.Spots((-2.3f, -0.9f, 1.1f), (-1.7f, -0.3f, 1), (-1.3f, -1, 1.1f)))
            Hen(spot);
        foreach (var (i, spot) in land.At(3.95f, 0, -2.5f).Turn(y: -60).Abreast(4, 0.42f).Index())
            Sunflower(spot.Turn(y: 60).Scale(0.9f + i % 2 * 0.2f));
        foreach (var spot in land.Spots((0.6f, -4.3f, 1), (-4.3f, -1.3f, 1.2f), (4.3f, 1.1f, 1), (-0.7f, -4.3f, 1)))
            spot.Tuft(Leaves);
    }

    private static void WheatField(MeshBuilder m)
    {
        m.Paint(Straw.Lighter(0.15f)).RoundedBox(2.1f, 0.1f, 2.1f, 0.04f, 1);
        foreach (var (row, furrow) in m.Turn(y: 90).Abreast(7, 0.28f).Index())
        {
            foreach (var (i, ear) in furrow.Turn(y: 90).Abreast(8, 0.25f).Index())
            {
                ear.Turn(z: 16 * Land.Chance(row, i) - 8)
                    .Paint(Color.Hex(0xF0A022), Straw.Lighter(0.35f))
                    .Lathe(Outlines.Of((0, 0), (0.1f, 0.34f), (0, 0.52f + 0.1f * Land.Chance(i, row))), 4);
            }
        }
        Scarecrow(m.At(0.1f, 0, -0.1f).Turn(y: 15));
    }

    private static void Scarecrow(MeshBuilder m)
    {
        m.Paint(Wood).Box(0.06f, 0.7f, 0.06f);
        m.At(0, 0.58f, 0).Paint(Slate).Frustum(0.19f, 0.13f, 0.42f, 6);
        m.At(0, 0.88f, 0).Paint(Red).Box(0.7f, 0.12f, 0.12f);
        m.At(0, 0.91f, 0).Paint(Straw).Box(0.9f, 0.06f, 0.06f);
        m.At(0, 1.13f, 0).Paint(Track).Smooth().Sphere(0.15f, 8).Peer(0.145f);
        m.At(0, 1.22f, 0).Turn(x: 14).Paint(Soil).Lathe(Outlines.Of((0.26f, 0), (0.12f, 0.05f), (0.08f, 0.2f)), 8);
    }

    private static void VegetablePatch(MeshBuilder m)
    {
        m.Paint(Soil).RoundedBox(2.4f, 0.08f, 1.9f, 0.03f, 1);
        MeshBuilder[] beds = [m.At(0, 0.08f, 0.62f), m.At(0, 0.08f, 0), m.At(0, 0.08f, -0.6f)];
        foreach (var bed in beds)
            bed.Turn(y: 90).Paint(Soil.Lighter(0.2f)).Roof(0.5f, 0.1f, 2.25f);
        foreach (var cabbage in beds[0].At(0, 0.16f, 0).Abreast(5, 0.44f))
            cabbage.Flat().Paint(Leaves, Grass.Lighter(0.4f)).Sphere(0.17f, 6);
        foreach (var carrot in beds[1].At(0, 0.06f, 0).Abreast(6, 0.36f))
            carrot.Paint(Orange).Frustum(0.05f, 0.08f, 0.13f, 5).At(0, 0.13f, 0).Tuft(Leaves);
        foreach (var pumpkin in beds[2].At(0, 0.2f, 0).Abreast(4, 0.55f))
        {
            pumpkin.Scale(1, 0.75f, 1).PaintFaces(Patterns.Wedges(10, Orange, Orange.Lighter(0.2f))).Sphere(0.22f, 10);
            pumpkin.At(0, 0.14f, 0).Paint(Leaves).Frustum(0.04f, 0.025f, 0.11f, 4);
        }
    }

    private static void Pasture(MeshBuilder land)
    {
        var outline = Outlines.Of(
            (-0.6f, -1.7f),
            (-1.7f, -1.6f),
            (-2.9f, -1.7f),
            (-4.1f, -1.8f),
            (-3.9f, -2.8f),
            (-3.2f, -3.7f),
            (-2, -4.15f),
            (-0.8f, -4.1f),
            (-0.5f, -2.9f)
        );
        land.Paint(Color.Hex(0x6FD24E)).Extrude(outline, Land.Film / 3);
        land.Paint(White).PostAndRail(0.36f, [.. outline.Append(outline[0]).Select(p => new Vector3(p.X, 0, p.Y))]);
        Cow(land.At(-1.45f, 0, -2.4f).Turn(y: 55).Scale(1.25f));
        Cow(land.At(-3.15f, 0, -2.5f).Turn(y: -50).Scale(1.1f));
        land.At(-1.8f, 0, -3.45f).Paint(Soil.Lighter(0.2f)).Extrude(Land.Blob(0.8f, 0.42f, 3), Land.Film);
        land.At(-2.15f, 0, -3.4f).Turn(y: -45).Scale(0.85f).Beast(Pink, Color.Hex(0xFF7B9C), 0.07f);
        land.At(-1.3f, 0, -3.5f).Turn(y: 40).Scale(0.6f).Beast(Pink, Color.Hex(0xFF7B9C), 0.07f);
    }

    private static void Cow(MeshBuilder m)
    {
        foreach (var side in m.Beast(White, Pink).Paint(Straw).BothSides())
            side.At(0.05f, 0.12f, -0.02f).Turn(z: -12).Cone(0.03f, 0.13f, 4);
        var patches = m.Paint(Traffic.Rubber).Smooth();
        patches.At(0, 0.33f, 0.1f).Scale(1.7f, 0.9f, 1).Sphere(0.125f, 8);
        patches.At(0.03f, 0.41f, -0.07f).Scale(1.3f, 0.7f, 1).Sphere(0.11f, 8);
    }

    private static void Hen(MeshBuilder m) =>
        m.Fowl(White).At(0, 0.08f, 0).Scale(0.5f, 1, 1).Paint(Red).Sphere(0.055f, 4);

    private static void AppleTree(MeshBuilder m)
    {
        m.Tree(Leaves);
        foreach (var (i, side) in m.Paint(Red).Smooth().Around(6).Index())
            side.At(0, 1.05f + i % 2 * 0.25f, 0.45f - i % 2 * 0.08f).Sphere(0.075f, 5);
    }

    private static void HayRoll(MeshBuilder m)
    {
        var roll = m.At(0, 0.28f, -0.22f).Turn(x: 90);
        roll.Paint(Straw).Cylinder(0.3f, 0.44f, 10);
        roll.At(0, -0.015f, 0).Paint(Straw.Lighter(0.4f)).Cylinder(0.18f, 0.47f, 8);
        roll.At(0, 0.19f, 0).Paint(Red).Cylinder(0.31f, 0.05f, 10);
    }

    private static void Sunflower(MeshBuilder m)
    {
        m.Paint(Leaves).Cylinder(0.02f, 0.6f, 3);
        m.At(0, 0.25f, 0).Turn(y: 100).Frond(Leaves, 0.28f);
        var head = m.At(0, 0.62f, -0.03f).Turn(x: 25);
        head.Paint(Straw).Plate(Outlines.Star(0.2f, 0.11f, 8), 0.03f);
        head.At(0, 0, -0.01f).Paint(Soil).Plate(Outlines.Circle(0.085f, 6), 0.04f);
    }
}
