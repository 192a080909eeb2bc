using Plumora.Content.World.Islands.Kit;

namespace Plumora.Content.World.Islands;

/// <summary>An outpost on a cratered asteroid, with a visitor.</summary>
public sealed partial class SpaceIsland : IslandDesign
{
    private static readonly Color Dust = Color.Hex(0xB5A0F2);
    private static readonly Color Hull = Color.Hex(0xF7FAFF);
    private static readonly Color Steel = Color.Hex(0x5B63C9);
    private static readonly Color Void = Color.Hex(0x2F2A78);
    private static readonly Color Neon = Color.Hex(0x45E8F5);
    private static readonly Color Red = Color.Hex(0xFF4D5E);
    private static readonly Color Orange = Color.Hex(0xFF9A2E);
    private static readonly Color Yellow = Color.Hex(0xFFD83E);
    private static readonly Color Pink = Color.Hex(0xFF72CE);
    private static readonly Color Lime = Color.Hex(0x86EE4E);

    public override string Key => "Space";

    public override (Color Top, Color Horizon) Sky => (Color.Hex(0x151260), Color.Hex(0x2F6FE0));

    public override IReadOnlyList<BuildingDesign> Buildings { get; } =
    [
        new("Space_Rover", new(-1.1f, 0, -3.6f), -8, Rover),
        new("Space_Saucer", new(3, 0, -1.8f), 15, Saucer),
        new("Space_Dish", new(-1.9f, 0, 3), -85, RadioDish),
        new("Space_Base", new(-2.15f, 0, -0.1f), -20, MoonBase),
        new("Space_Rocket", new(1.6f, 0, 2.3f), 8, Rocket),
    ];

    public override void Ground(MeshBuilder land)
    {
        Color[] strata = [Color.Hex(0x9A80E8), Color.Hex(0x8062DC), Color.Hex(0x6A4CC8), Color.Hex(0x5A3CB4)];
        land.FloatingLand(Land.Blob(5, 4.9f, 4, 20), Dust, strata, 4);
        foreach (var (i, spoke) in land.Around(7).Index())
            Crystals(
                spoke.At(0, -1.5f - i % 2 * 0.8f, 3.7f - i % 2 * 0.6f).Turn(x: 125).Scale(1.4f),
                i % 2 == 0 ? Neon : Pink
            );
        foreach (
            var spot in land.Spots(
                (1.35f, -3.5f, 1),
                (-3.6f, -2.2f, 0.6f),
                (3.9f, 0.4f, 0.75f),
                (-0.3f, 4, 0.6f),
                (0.2f, -2.5f, 0.4f),
                (-3.6f, 1.9f, 0.45f)
            )
        )
            Crater(spot);
        foreach (
            var (i, spot) in land.Spots((2.6f, -3.1f, 0.7f), (-2.9f, -2.9f, 0.9f), (3.8f, 2, 1.3f), (-0.5f, 2.2f, 1))
                .Index()
        )
            Crystals(spot, i % 2 == 0 ? Pink : Neon);
        foreach (
            var spot in land.Spots(
                (0.3f, -4.3f, 0.5f),
                (4.2f, -0.8f, 0.6f),
                (-4.1f, -1.3f, 0.5f),
                (0.6f, 4.4f, 0.5f),
                (2, -0.1f, 0.5f)
            )
        )
            spot.Rock(strata[1]);

        Walkway(land);
        Alien(land.At(1.35f, -0.1f, -3.5f).Scale(0.9f));
        Astronaut(land.At(0.7f, 0, -1.4f).Turn(y: -10));
        land.At(1.25f, 0, -1.3f).Scale(1.3f).Pennant(1.1f, Red);
        Heavens(land);
    }

    private static void Walkway(MeshBuilder land)
    {
        var line = Paths.Bow(new(-1.7f, 0, -1.45f), new(0.3f, 0, -2), new(1.3f, 0, 0.8f));
        land.Paint(Steel).Trail(line, 0.5f);
        foreach (var point in line[1..^1])
            land.At(point).Paint(Neon).Cylinder(0.07f, 2 * Land.Film, 6);
    }

    private static void Heavens(MeshBuilder m)
    {
        var planet = m.At(-3.5f, 5.1f, 1.2f).Turn(x: -12, z: 22);
        planet.Smooth().Paint(point => Color.Lerp(Orange, Yellow, MathF.Abs(MathF.Sin(point.Y * 6)))).Sphere(0.5f, 14);
        planet.Paint(Pink).Revolve(Outlines.Of((0.65f, 0), (0.8f, 0.03f), (0.98f, 0), (0.8f, -0.03f)), 20);
        m.At(4, 4, 1)
            .Smooth()
            .Paint(point => point.X * point.Y + MathF.Sin(point.Z * 14) * 0.04f > 0.01f ? Lime : Color.Hex(0x35A4FF))
            .Sphere(0.36f, 14);
        Vector3[] stars =
        [
            new(-1.2f, 5, 2),
            new(3.3f, 5.3f, 2),
            new(-4.4f, 3, 0.5f),
            new(4.4f, 2.6f, 1.5f),
            new(-0.1f, 4.2f, 3),
        ];
        foreach (var star in stars)
        {
            foreach (var blade in new[] { m.At(star), m.At(star).Turn(y: 90) })
                blade.Paint(Lamplight.Glow).Plate(Outlines.Star(0.2f, 0.06f, 4), 0.03f);
        }
    }

    private static void Crater(MeshBuilder m)
    {
        m.Flat()
            .Jitter(new Vector3(0.03f, 0, 0.03f))
            .Paint(Dust.Darker(0.06f), Dust.Lighter(0.4f))
            .Revolve(Outlines.Of((0.45f, 0), (0.6f, 0.2f), (0.85f, 0)), 10);
        m.Paint(Color.Hex(0x7A5ED4)).Cylinder(0.53f, Land.Film, 10);
    }

    private static void Crystals(MeshBuilder m, Color color) => m.Paint(color, color.Lighter(0.6f)).Shards();

    private static void Astronaut(MeshBuilder m)
    {
        var suit = m.Paint(Hull).Smooth();
        suit.At(0, 0.52f, 0).Capsule(0.19f, 0.52f, 8);
        suit.At(0, 0.9f, 0).Sphere(0.24f, 10);
        suit.At(0, 0.91f, -0.11f).Scale(1.1f, 0.85f, 1).Paint(Void, Steel).Sphere(0.17f, 10);
        m.At(0, 0.38f, 0.22f).Paint(Orange).RoundedBox(0.34f, 0.4f, 0.18f, 0.04f, 1);
        m.At(0, 0.48f, -0.18f).Paint(Red).Box(0.16f, 0.11f, 0.04f);
        foreach (var (i, side) in suit.BothSides().Index())
        {
            var hand = new Vector3(0.38f, i == 0 ? 0.55f : 0.85f, -0.03f);
            side.Rod(new(0.13f, 0.62f, 0), hand, 0.065f, 6).At(hand).Paint(Orange).Sphere(0.08f, 6);
            side.At(0.1f, 0.1f, 0).Cylinder(0.08f, 0.3f, 6);
            side.At(0.1f, 0, -0.03f).Paint(Orange).Box(0.16f, 0.11f, 0.23f);
        }
    }

    private static void Alien(MeshBuilder m)
    {
        var skin = m.Paint(Lime).Smooth();
        skin.Frustum(0.2f, 0.1f, 0.4f, 8);
        skin.At(0, 0.55f, 0).Scale(1.2f, 1, 1).Sphere(0.25f, 10);
        m.At(0, 0.6f, -0.18f).Paint(Hull).Smooth().Sphere(0.13f, 8).At(0, 0.02f, -0.1f).Paint(Void).Sphere(0.06f, 6);
        foreach (var side in skin.BothSides())
        {
            side.Rod(new(0.1f, 0.72f, 0), new(0.22f, 0.98f, 0), 0.02f, 3).At(0.22f, 1, 0).Paint(Pink).Sphere(0.06f, 6);
            side.Rod(new(0.08f, 0.25f, 0), new(0.38f, 0.42f, -0.08f), 0.04f, 4);
        }
    }
}
