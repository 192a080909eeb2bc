/*
 * Models the ground of an island and lists the buildings that stand on it, with y 0 at the water.
 * Ground lays one slab painted as water, raises two mirrored banks on it by QuayHeight, then
 * passes builders lifted to that height to Promenade and Parks, which therefore count from the
 * lawn. Boats, buoys and wavelets stay at water level. Buildings pairs names, positions and turns
 * with the methods that model them, and its entries on the banks use the same QuayHeight, so lawn
 * and houses rise and sink together.
 */
using Plumora.Content.World.Islands.Kit;

namespace Plumora.Content.World.Islands;

/// <summary>A harbour town on the two banks of a strait, which a red suspension bridge spans.</summary>
public sealed partial class BridgeIsland : IslandDesign
{
    private const float QuayHeight = 0.35f;
    private const float RoadHeight = 1.05f;
    private const float RoadZ = 1.2f;

    private static readonly Color Strait = Color.Hex(0x2AA8F2);
    private static readonly Color Lawn = Color.Hex(0x86DB62);
    private static readonly Color Leaves = Color.Hex(0x35B565);
    private static readonly Color Autumn = Color.Hex(0xFFA53A);
    private static readonly Color Masonry = Color.Hex(0xC9B8DE);
    private static readonly Color Paving = Color.Hex(0xFBE6C8);
    private static readonly Color Asphalt = Color.Hex(0x7A72AE);
    private static readonly Color Steel = Color.Hex(0xFF5540);
    private static readonly Color White = Color.Hex(0xFFFAF2);
    private static readonly Color Yellow = Color.Hex(0xFFCE38);
    private static readonly Color Teal = Color.Hex(0x22BFB0);
    private static readonly Color Rose = Color.Hex(0xFF9DB8);
    private static readonly Color Navy = Color.Hex(0x45399A);

    public override string Key => "Bridge";

    public override (Color Top, Color Horizon) Sky => (Color.Hex(0x5C9BFF), Color.Hex(0xFFD9F2));

    public override IReadOnlyList<BuildingDesign> Buildings { get; } =
    [
        new("Bridge_Tugboat", new(0.1f, 0, -2.5f), 48, Tugboat),
        new("Bridge_Tram", new(2.85f, QuayHeight, -2.55f), -30, TramStop),
        new("Bridge_Townhouses", new(-3.05f, QuayHeight, -1.7f), -14, Townhouses),
        new("Bridge_ClockTower", new(3.75f, QuayHeight, -0.3f), 18, ClockTower),
        new("Bridge_GreatBridge", new(0, 0, RoadZ), -11, GreatBridge),
    ];

    public override void Ground(MeshBuilder land)
    {
        // The right-hand bank, listed down its outer coast and back up along the strait. The first
        // seven points are the coast, (1.6, 4.3) to (1.3, -4.4), and the slice that takes them
        // depends on that count and order.
        Vector2[] bank = Outlines.Of(
            (1.6f, 4.3f),
            (3.6f, 3.7f),
            (5, 2.3f),
            (5, -0.6f),
            (4.5f, -2.7f),
            (3, -4.1f),
            (1.3f, -4.4f),
            (1.3f, -2.8f),
            (2.3f, -0.8f),
            (2.5f, 1.4f),
            (1.7f, 2.9f)
        );
        var coast = bank[..7];
        // The outline runs down the coast, then up its mirror image. The second half is reversed
        // to keep one clean loop: (1.3, -4.4) and (0, -4.45) lead on to (-1.3, -4.4). Unreversed,
        // it would jump to (-1.6, 4.3) and cross itself.
        land.FloatingLand(
            [
                new(0, 4.4f),
                .. coast,
                new(0, -4.45f),
                .. Enumerable.Reverse(coast).Select(point => point with { X = -point.X }),
            ],
            Strait,
            [Color.Hex(0xB7A4DC), Color.Hex(0x9884CC), Color.Hex(0x7A69B8), Color.Hex(0x6253A3)]
        );
        foreach (var side in land.BothSides())
        {
            // A paler copy of the bank, shrunk and pushed 0.55 towards the strait, so that a strip
            // of it shows beside the quay while the terrace covers the rest.
            side.Paint(Strait.Lighter(0.4f))
                .Extrude([.. bank.Inset(0.3f).Select(point => point - new Vector2(0.55f, 0))], Land.Film);
            side.Terrace(bank.Inset(0.08f).Rounded(1, 0.15f), QuayHeight, Lawn, Masonry);
            Promenade(side.At(0, QuayHeight, 0));
        }
        land.At(0, 0.02f, -4.42f).Cascade(2.1f, 2.4f, Strait);
        land.At(0, 0.02f, 4.36f).Turn(y: 180).Cascade(2.3f, 2.2f, Strait);

        Parks(land.At(0, QuayHeight, 0));
        land.At(-0.7f, 0, -0.4f).Turn(y: 200).Scale(0.42f).Yacht(Teal, Rose);
        land.At(0.3f, 0, 3.2f).Turn(y: 30).Scale(0.5f).Yacht(Navy, Yellow);
        Buoy(land.At(1.2f, 0, -0.6f));
        Buoy(land.At(-0.6f, 0, -3.7f));
        foreach (
            var spot in land.Spots(
                (0.4f, -0.9f, 1),
                (-1, -1.4f, 0.9f),
                (0.2f, 0.3f, 1),
                (0.1f, -3.9f, 1),
                (-0.6f, 2.5f, 1)
            )
        )
            spot.Wavelet();
    }

    private static void Promenade(MeshBuilder m)
    {
        Vector3[] line =
        [
            new(1.8f, 0, -3.9f),
            new(1.75f, 0, -2.9f),
            new(2.25f, 0, -1.85f),
            new(2.72f, 0, -0.85f),
            new(2.85f, 0, 0.4f),
        ];
        m.Paint(Paving).Trail(line, 0.45f, 0.02f);
        // The railing is the paving's line moved 0.26 towards the water, just past half the 0.45
        // width. As the shift is along x, it shrinks to about 0.235 where the line slants, which
        // still clears 0.225.
        m.At(-0.26f, 0, 0).Paint(White).PostAndRail(0.24f, line);
        StreetLamp(m.At(1.75f, 0, -4));
    }

    /// <summary>
    /// Unlike Promenade, this runs once and unmirrored, so positions are given for both banks. They
    /// must fall on a bank: the builder is already at quay height, and a tree set over the strait
    /// would hang 0.35 above it.
    /// </summary>
    private static void Parks(MeshBuilder m)
    {
        foreach (var spot in m.Spots((-3.3f, 3, 1.4f), (-4.2f, 2.1f, 1.1f), (2.3f, 3.6f, 1)))
            spot.Pine(Leaves);
        foreach (var spot in m.Spots((3.3f, 3.3f, 1.1f), (-2.3f, 3.6f, 1)))
            spot.Tree(Autumn);
        m.At(4.4f, 0, -1.1f).Scale(0.6f).Tree(Leaves);
        foreach (var spot in m.Spots((-3.7f, -3, 0.9f), (4.55f, 0.6f, 0.8f), (-3, 1.9f, 1), (-4.5f, -0.9f, 0.8f)))
            spot.Bush(Leaves);
        foreach (
            var (i, spot) in m.Spots(
                    (-3.2f, -3.4f, 1.1f),
                    (-2.95f, -3.65f, 1),
                    (-2.6f, -3.75f, 1.2f),
                    (2.7f, -3.75f, 1),
                    (3, -3.6f, 1.1f),
                    (2.9f, 3.5f, 1)
                )
                .Index()
        )
            spot.Flower(i % 2 == 0 ? White : Rose);
        m.At(0, 0.005f, 0).Paint(Paving).Trail([new(-1.9f, 0, -2.2f), new(-4, 0, -2.72f)], 0.5f);
    }

    /// <summary>
    /// Post, lantern and cap are stacked by hand: 0.65 of post and 0.16 of lantern put the cap at
    /// 0.81, so a new height for one part moves the offsets above it.
    /// </summary>
    private static void StreetLamp(MeshBuilder m)
    {
        m.Paint(Navy).Frustum(0.05f, 0.025f, 0.65f, 5);
        m.At(0, 0.65f, 0).Paint(Yellow.Lighter(0.5f)).Frustum(0.06f, 0.1f, 0.16f, 5);
        m.At(0, 0.81f, 0).Paint(Navy).Cone(0.13f, 0.1f, 5);
    }

    private static void Buoy(MeshBuilder m)
    {
        m.Paint(White).Cylinder(0.2f, 0.05f, 8);
        m.Turn(z: 8).BandedTower(0.14f, 0.03f, 0.42f, 3, Steel, White);
    }
}
