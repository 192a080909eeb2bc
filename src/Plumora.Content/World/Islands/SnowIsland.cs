using Plumora.Content.World.Islands.Kit;

namespace Plumora.Content.World.Islands;

/// <summary>An iceberg with a ski slope, and a bay where penguins crowd the floes.</summary>
public sealed partial class SnowIsland : IslandDesign
{
    private const float ShelfHeight = 0.5f;

    private static readonly Color Snow = Color.Hex(0xF6FBFF);
    private static readonly Color Field = Color.Hex(0xD8E9FA);
    private static readonly Color Shade = Color.Hex(0xC9E2FC);
    private static readonly Color Ice = Color.Hex(0x86DDFA);
    private static readonly Color DeepIce = Color.Hex(0x45A8F0);
    private static readonly Color Sea = Color.Hex(0x1F8FE6);
    private static readonly Color Crag = Color.Hex(0x8486D8);
    private static readonly Color Spruce = Color.Hex(0x1BA596);
    private static readonly Color Timber = Color.Hex(0xCB8148);
    private static readonly Color Orange = Color.Hex(0xFF8436);
    private static readonly Color Yellow = Color.Hex(0xFFD23E);
    private static readonly Color Magenta = Color.Hex(0xF2589E);
    private static readonly Color Navy = Color.Hex(0x37357F);

    /// <summary>Where the ski lift ends, on the shoulder of the mountain.</summary>
    private static readonly Vector3 Summit = new(-1.35f, 2.4f, 1.95f);
    private static readonly Vector3 ValleyStation = new(-3.9f, 0, -0.9f);

    // The lift stands on the middle of its line, so that the build view's camera circles the whole of it.
    private static readonly Vector3 LiftMiddle = ValleyStation + ((Summit - ValleyStation) with { Y = 0 }) / 2;

    public override string Key => "Snow";

    public override (Color Top, Color Horizon) Sky => (Color.Hex(0x4050DC), Color.Hex(0x78F2EA));

    public override IReadOnlyList<BuildingDesign> Buildings { get; } =
    [
        new("Snow_Igloo", new(-1.75f, 0, -3), -25, Igloo),
        new("Snow_Icebreaker", new(2, 0, -2.4f), 160, Icebreaker),
        new("Snow_Lodge", new(-0.35f, 0, -0.1f), -10, Lodge),
        new("Snow_Lift", LiftMiddle, 0, SkiLift),
        new("Snow_Palace", new(2.35f, ShelfHeight, 2.2f), 18, IcePalace),
    ];

    public override void Ground(MeshBuilder land)
    {
        var outline = Land.Shore(
            5.1f,
            4.8f,
            5.3f,
            4.9f,
            5,
            4.6f,
            5.2f,
            4.9f,
            5.1f,
            4.7f,
            5.2f,
            4.7f,
            5.1f,
            4.8f,
            5.3f,
            4.9f
        );
        land.FloatingLand(outline, Field, [Ice.Lighter(0.4f), Ice, DeepIce, Color.Hex(0x5578E0)], 5);
        land.IcicleFringe(outline);
        land.At(2.3f, 0, 2.2f).Terrace(Land.Blob(1.85f, 1.75f, 4, 10), ShelfHeight, Field, Ice);
        Peak(land.At(-0.7f, 0, 3.2f), 1.55f, 4.9f);
        Peak(land.At(-2.6f, 0, 2.7f), 1.3f, 3);
        land.At(Summit with { Y = 0 })
            .Flat()
            .PaintFaces(Land.Facets(Crag, 0.25f))
            .Frustum(1.15f, 0.55f, Summit.Y - 0.15f, 7);
        land.At(Summit).At(0, -0.3f, 0).Flat().Paint(Shade, Snow).Frustum(0.7f, 0.58f, 0.3f, 7);
        Bay(land);
        foreach (
            var spot in land.Spots(
                (-4.1f, 1.5f, 1),
                (4.3f, 0.1f, 1.1f),
                (3.7f, -0.3f, 0.75f),
                (0.9f, 4.25f, 1),
                (-3.5f, -3, 0.7f)
            )
        )
            spot.FrostedFir();
        foreach (var spot in land.Spots((1.5f, -0.2f, 0.9f), (-0.6f, -4.4f, 0.7f), (4.1f, -1.2f, 0.7f)))
            Crystals(spot);
        PolarBear(land.At(-0.3f, 0, -2.1f).Turn(y: -45).Scale(1.35f, 1.15f, 1.2f));
        Piste(land);
        Penguin(land.At(-0.15f, 0, -3.5f).Turn(y: -15));
        Penguin(land.At(0.15f, 0, -4.1f).Turn(y: 10).Scale(0.7f));
    }

    private static void Peak(MeshBuilder m, float radius, float height) =>
        m.Flat()
            .Jitter(new Vector3(0.12f, 0.1f, 0.12f))
            .PaintFaces(point =>
                point.Y > height * (0.3f + 0.22f * Land.Chance(point.X, point.Z))
                    ? Land.Facets(Shade, 1)(point)
                    : Land.Facets(Crag, 0.3f)(point)
            )
            .Lathe(
                Outlines.Of(
                    (radius, -0.12f),
                    (radius * 0.8f, height * 0.25f),
                    (radius * 0.6f, height * 0.48f),
                    (radius * 0.36f, height * 0.72f),
                    (0, height)
                ),
                9
            );

    private static void Bay(MeshBuilder land)
    {
        var outline = Outlines.Of(
            (0.2f, -2.4f),
            (0.9f, -1),
            (3, -0.9f),
            (4.1f, -1.9f),
            (3.7f, -3.5f),
            (2, -4.4f),
            (0.5f, -4.3f)
        );
        land.Water(outline.Rounded(1), Sea, 0.25f);
        foreach (
            var (i, floe) in land.Spots((1.3f, -3.7f, 1), (2.5f, -3.6f, 0.8f), (3.4f, -1.8f, 0.6f), (3.3f, -3.2f, 0.4f))
                .Index()
        )
            floe.Flat().Paint(Ice, Snow).Extrude(Land.Blob(0.48f, 0.38f, i, 6), 0.12f);
        Penguin(land.At(1.3f, 0.12f, -3.7f).Turn(y: -20));
        Penguin(land.At(2.5f, 0.09f, -3.6f).Turn(y: 25).Scale(0.85f));
    }

    private static void Piste(MeshBuilder land)
    {
        var run = Paths.Trace(14, t => new(-2 - 0.9f * t + 0.3f * MathF.Sin(t * 9), 0, 0.9f - 3.2f * t));
        foreach (var track in land.Paint(Ice).Abreast(2, 0.16f))
            track.Trail(run, 0.06f, Land.Film / 2);
        land.At(-2.3f, 0, -0.1f).Scale(0.6f).Pennant(0.9f, Magenta);
        land.At(-2.25f, 0, -1.2f).Scale(0.6f).Pennant(0.9f, Sea);
    }

    private static void PolarBear(MeshBuilder m)
    {
        var fur = Color.Hex(0xFFF8E6);
        var head = m.Beast(fur, fur, 0.12f);
        head.At(0, -0.03f, -0.2f).Paint(Navy).Sphere(0.035f, 5);
        foreach (var ear in head.BothSides())
            ear.At(0.135f, 0.15f, 0.02f).Sphere(0.075f, 8);
    }

    private static void Penguin(MeshBuilder m)
    {
        var coat = m.Paint(Navy).Smooth();
        coat.At(0, 0.21f, 0).Scale(1, 1.35f, 1).Sphere(0.16f, 8);
        coat.At(0, 0.46f, 0).Sphere(0.12f, 8);
        coat.At(0, 0.2f, -0.06f).Scale(1, 1.35f, 1).Paint(Snow).Sphere(0.125f, 8);
        coat.At(0, 0.45f, -0.045f).Paint(Snow).Sphere(0.095f, 8).Peer(0.095f);
        foreach (var side in coat.BothSides())
        {
            side.At(0.11f, 0.34f, 0).Turn(z: -145).Cone(0.06f, 0.26f, 4);
            side.At(0.07f, 0, -0.09f).Paint(Orange).Box(0.08f, 0.03f, 0.14f);
        }
    }

    private static void Crystals(MeshBuilder m)
    {
        Shard(m, 0.14f, 0.8f);
        foreach (var side in m.Around(3))
            Shard(side.At(0, -0.04f, 0.12f).Turn(x: 28), 0.1f, 0.5f);
    }

    private static void Shard(MeshBuilder m, float radius, float height) =>
        m.Flat()
            .Paint(DeepIce, Ice.Lighter(0.6f))
            .Lathe(Outlines.Of((radius * 0.7f, 0), (radius, height * 0.7f), (0, height)), 5);
}
