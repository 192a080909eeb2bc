using Plumora.Content.World.Islands.Kit;

namespace Plumora.Content.World.Islands;

/// <summary>A frontier town on red earth, in the shade of a mesa.</summary>
public sealed partial class TexasIsland : IslandDesign
{
    private static readonly Color Earth = Color.Hex(0xF7B56A);
    private static readonly Color Sandstone = Color.Hex(0xF08A4E);
    private static readonly Color Rust = Color.Hex(0xD65F3E);
    private static readonly Color Wood = Color.Hex(0xC47E44);
    private static readonly Color Walnut = Color.Hex(0x86482F);
    private static readonly Color Cream = Color.Hex(0xFFF3DA);
    private static readonly Color Cactus = Color.Hex(0x36B45E);
    private static readonly Color Red = Color.Hex(0xE8443F);
    private static readonly Color Turquoise = Color.Hex(0x2CBFC4);
    private static readonly Color Gold = Color.Hex(0xFFD02E);
    private static readonly Color Shade = Color.Hex(0x48284F);

    public override string Key => "Texas";

    public override (Color Top, Color Horizon) Sky => (Color.Hex(0x2A96F5), Color.Hex(0xD6F6FF));

    public override IReadOnlyList<BuildingDesign> Buildings { get; } =
    [
        new("Texas_Wagon", new(-1.35f, 0, -3.5f), -6, CoveredWagon),
        new("Texas_Sheriff", new(-3.1f, 0, 0), -26, SheriffsOffice),
        new("Texas_Mine", new(3.3f, 0, 0.2f), 28, GoldMine),
        new("Texas_WaterTower", new(-2.3f, 0, 2.9f), -10, WaterTower),
        new("Texas_Saloon", new(0.35f, 0, 2.1f), 0, m => Saloon(m.Scale(1.1f))),
    ];

    public override void Ground(MeshBuilder land)
    {
        var shore = Land.Shore(4.8f, 5.3f, 5.2f, 5.1f, 4.9f, 5.3f, 4.7f, 5.1f, 5.1f, 5, 4.8f, 5.1f).Rounded(1, 0.15f);
        land.FloatingLand(shore, Earth, [Rust, Earth, Sandstone, Rust, Color.Hex(0xA8464C)]);
        land.Paint(Earth.Lighter(0.45f))
            .Trail(Paths.Bow(new(0.3f, 0, 0.6f), new(0, 0, -2), new(0.6f, 0, -4.45f)), 1, Land.Film / 2);
        Butte(land.At(3.05f, 0, 2.9f), 1.05f, 3.3f);
        Butte(land.At(2, 0, 4), 0.55f, 2.2f);
        Corral(land.At(2.4f, 0, -3.1f));
        land.At(-0.85f, 0, -0.6f).Turn(y: -150).SaddledHorse(Cream, Walnut, Turquoise);
        land.At(-2.9f, 0, -2.9f).Scale(0.6f).LogFire();
        Tumbleweed(land.At(0.3f, 0.25f, -1.9f));
        foreach (
            var (x, z, size) in new[]
            {
                (-4.1f, -1.8f, 0.75f),
                (4.1f, -1.7f, 0.8f),
                (-3.9f, 1.9f, 1.3f),
                (-0.7f, 4.1f, 1.1f),
            }
        )
            Saguaro(land.At(x, 0, z).Turn(y: 20 * z).Scale(size));
        foreach (
            var spot in land.Spots((-3.6f, -2.8f, 0.6f), (0.9f, 4.1f, 0.8f), (4.2f, 1.9f, 0.9f), (1.1f, -1.1f, 0.4f))
        )
            spot.Rock(Sandstone);
        foreach (
            var spot in land.Spots(
                (-1.5f, -4.3f, 1),
                (1.4f, -4.3f, 1.2f),
                (-2.2f, -1.8f, 1.1f),
                (-1.6f, 1, 1),
                (3.9f, -2.4f, 1),
                (0.2f, 3.9f, 1.2f)
            )
        )
            spot.Tuft(Cactus);
    }

    private static void Butte(MeshBuilder m, float radius, float height)
    {
        const int Beds = 6;
        for (int i = 0; i < Beds; i++)
        {
            m.Flat()
                .Jitter(new Vector3(0.09f * radius, 0, 0.09f * radius))
                .PaintFaces(Land.Facets(i % 2 == 0 ? Rust : Sandstone))
                .Lathe([Level(i), Level(i + 1)], 7);
        }

        Vector2 Level(float bed) => new(radius * (0.72f + 0.38f * MathF.Pow(1 - bed / Beds, 3)), height * bed / Beds);
    }

    private static void Saguaro(MeshBuilder m)
    {
        var flesh = m.Flat().Paint(Cactus, Cactus.Lighter(0.2f));
        flesh.At(0, 0.65f, 0).Capsule(0.17f, 1.6f, 8);
        m.At(0, 1.46f, 0).Paint(Color.Hex(0xFF6FA8)).Extrude(Outlines.Star(0.12f, 0.06f), 0.04f);
        foreach (var (i, side) in flesh.BothSides().Index())
        {
            side.At(0, 0.45f + 0.22f * i, 0)
                .Tube([default, new(0.3f, 0, 0), new(0.42f, 0.14f, 0), new(0.42f, 0.45f, 0)], 0.11f, 6)
                .At(0.42f, 0.45f, 0)
                .Dome(0.11f, 6);
        }
    }

    private static void Corral(MeshBuilder m)
    {
        m.Paint(Color.Hex(0xC9D45A)).Extrude(Land.Blob(1.15f, 0.9f, 1), Land.Film);
        m.Paint(Walnut)
            .PostAndRail(0.42f, [.. Outlines.Arc(1, 0, 360, 10).Select(p => new Vector3(1.2f * p.X, 0, 0.95f * p.Y))]);
        var steer = m.Turn(y: 140).Scale(1.15f, 1, 1.15f);
        steer.HoofedBody(Color.Hex(0xA85432), Color.Hex(0xFFBFB0), 0.29f);
        foreach (var flank in new[] { steer, steer.Scale(1, 1, -1) })
        {
            flank
                .Paint(Cream)
                .Tube(
                    Paths.Bow(new(0.5f, 1.1f, 0.05f), new(0.5f, 1.05f, 0.5f), new(0.55f, 1.35f, 0.58f), 4),
                    t => 0.06f - 0.05f * t,
                    5
                );
            flank.At(-0.1f, 0.62f, 0.17f).Scale(1.3f, 1, 0.8f).Paint(Cream).Smooth().Sphere(0.16f, 8);
        }
    }

    private static void Tumbleweed(MeshBuilder m)
    {
        for (int i = 0; i < 6; i++)
            m.Turn(55 * i, 80 * i, 30 * i).Jitter(0.012f, i).Paint(Wood).Torus(0.23f, 0.017f, 8, 3);
    }
}
