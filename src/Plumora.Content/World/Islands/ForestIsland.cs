using Plumora.Content.World.Islands.Kit;

namespace Plumora.Content.World.Islands;

/// <summary>A glade in deep woods, where a brook tumbles from a ridge and roots trail from the land.</summary>
public sealed partial class ForestIsland : IslandDesign
{
    private const float RidgeHeight = 0.75f;

    private static readonly Color Moss = Color.Hex(0x5FCF62);
    private static readonly Color Needles = Color.Hex(0x14A070);
    private static readonly Color Leaves = Color.Hex(0x49C23F);
    private static readonly Color Autumn = Color.Hex(0xFF9B30);
    private static readonly Color Bark = Color.Hex(0xA8643A);
    private static readonly Color Plank = Color.Hex(0xEDB068);
    private static readonly Color Stone = Color.Hex(0x95A3D0);
    private static readonly Color Brook = Color.Hex(0x35C4F0);
    private static readonly Color Cream = Color.Hex(0xFFF3D9);
    private static readonly Color Red = Color.Hex(0xF5484F);
    private static readonly Color Gold = Color.Hex(0xFFD43E);
    private static readonly Color Violet = Color.Hex(0x9168F0);

    public override string Key => "Forest";

    public override (Color Top, Color Horizon) Sky => (Color.Hex(0x2CC0CC), Color.Hex(0xE6FBC0));

    public override IReadOnlyList<BuildingDesign> Buildings { get; } =
    [
        new("Forest_Camp", new(2.35f, 0, -2.5f), 25, Camp),
        new("Forest_Toadstool", new(-2.6f, 0, -2.2f), -18, ToadstoolCottage),
        new("Forest_Mill", new(2.55f, 0, 0.2f), 0, Watermill),
        new("Forest_Lookout", new(2.3f, RidgeHeight, 3), 20, Lookout),
        new("Forest_Treehouse", new(-1.6f, RidgeHeight, 2.4f), -10, Treehouse),
    ];

    public override void Ground(MeshBuilder land)
    {
        land.FloatingLand(
            Land.Shore(5, 5.2f, 4.8f, 5.1f, 4.6f, 5.2f, 4.9f, 4.5f, 4.6f, 5.3f, 4.8f, 4.6f, 5.1f, 4.9f, 5).Rounded(1),
            Moss,
            [Bark, Color.Hex(0x8A5560), Color.Hex(0x7C7FBC), Color.Hex(0x5F5CA3)],
            4.8f
        );
        foreach (var (i, side) in land.Turn(y: 10).Paint(Plank, Bark).Smooth().Around(9).Index())
        {
            var tip = new Vector3(i % 2 - 0.5f, -2 - Land.Chance(i), 4.15f);
            side.Tube(
                Paths.Bow(new(0, -0.45f, 4.1f), new(0.3f - i % 2 * 0.6f, -0.8f, 5.2f), tip, 5),
                t => 0.17f * (1.05f - t),
                5
            );
        }
        Ridge(land);
        Stream(land);
        foreach (
            var spot in land.Spots((-4.1f, -0.3f, 1.4f), (4.25f, 0.9f, 1.3f), (4, -1.3f, 1), (-4.05f, -1.5f, 0.9f))
        )
            spot.Pine(Needles);
        land.At(-2.1f, 0, -0.1f).Scale(0.9f).Tree(Autumn);
        foreach (
            var spot in land.Spots(
                (-3.6f, -3.1f, 1),
                (-3.2f, -3.5f, 0.7f),
                (-1.5f, -3.9f, 0.8f),
                (3.7f, -2.2f, 0.8f),
                (-1.35f, 0.35f, 0.9f)
            )
        )
            Toadstool(spot.Scale(0.25f), Violet);
        foreach (var spot in land.Spots((3.3f, -3.2f, 0.9f), (-0.5f, 0.6f, 1), (1, -4.05f, 0.8f)))
            spot.Bush(Leaves);
        foreach (
            var (i, spot) in land.Spots(
                    (-1.2f, -3.3f, 1),
                    (-1.4f, -1.6f, 1.2f),
                    (1.5f, -1.4f, 1),
                    (2.4f, -4, 1.1f),
                    (-2.8f, -3.6f, 1),
                    (-0.4f, -0.1f, 1)
                )
                .Index()
        )
            spot.Flower(i % 2 == 0 ? Cream : Gold);
        Stag(land.At(-0.9f, 0, -0.9f).Turn(y: -55).Scale(1.15f));
        Fox(land.At(-1.05f, 0, -3.6f).Turn(y: -40).Scale(0.7f));
    }

    private static void Ridge(MeshBuilder land)
    {
        var outline = Outlines.Of(
            (-4.4f, 1.2f),
            (-2.4f, 0.5f),
            (-0.6f, 0.8f),
            (0.2f, 1.5f),
            (3.9f, 1.5f),
            (3.6f, 3),
            (2, 4.6f),
            (-0.6f, 4.8f),
            (-3.3f, 3.6f)
        );
        land.Terrace(outline.Rounded(1), RidgeHeight, Moss.Lighter(0.12f), Stone);
        var top = land.At(0, RidgeHeight, 0);
        foreach (
            var spot in top.Spots(
                (0.9f, 4, 1.8f),
                (-3.6f, 1.8f, 1.3f),
                (-0.4f, 4.2f, 1.3f),
                (3.4f, 2.1f, 0.9f),
                (-2.9f, 3.3f, 1.1f)
            )
        )
            spot.Pine(Needles);
        top.At(-1.7f, 0, 4).Tree(Autumn);
        top.At(0.65f, 0, 2.5f).Water(Land.Blob(0.6f, 0.95f, 1), Brook, 0.12f);
        top.At(0.65f, 0.02f, 1.5f).Cascade(0.7f, 0.8f, Brook);
        foreach (var spot in top.Spots((0, 1.8f, 0.7f), (1.3f, 1.8f, 0.8f), (0.3f, 3.3f, 0.9f)))
            spot.Rock(Stone);
    }

    private static void Stream(MeshBuilder land)
    {
        Vector3[] course =
        [
            .. Paths.Bow(new(0.65f, 0, 1.5f), new(1.3f, 0, -0.2f), new(0.5f, 0, -1.6f), 6)[..^1],
            .. Paths.Bow(new(0.5f, 0, -1.6f), new(-0.25f, 0, -3), new(0, 0, -4.45f), 6),
        ];
        land.Paint(Brook.Lighter(0.7f)).Trail(course, 1.1f, Land.Film / 2);
        land.Paint(Brook).Trail(course, 0.85f);
        land.At(0, 0.02f, -4.5f).Cascade(0.9f, 2.5f, Brook);
        land.At(0, 0, -3.6f).Wavelet();
        land.At(0.75f, 0, -1).Wavelet();
        foreach (var log in land.At(0.12f, 0.1f, -2.5f).Turn(y: 105).Abreast(3, 0.2f))
            log.Turn(y: 90).Timber(1.6f, 0.11f, Bark.Lighter(0.15f));
        foreach (var spot in land.Spots((-0.65f, -4.15f, 0.6f), (0, 0.5f, 0.6f), (0.65f, -3.5f, 0.45f)))
            spot.Rock(Stone, 2);
    }

    /// <summary>A spotted mushroom with a cap 2 across, whose brim is 1 above the ground.</summary>
    private static void Toadstool(MeshBuilder m, Color cap)
    {
        m.Paint(Plank.Lighter(0.5f), Cream).Smooth().Lathe(Outlines.Of((0.56f, 0), (0.62f, 0.35f), (0.46f, 1.05f)), 10);
        var top = m.At(0, 1, 0).Scale(1, 0.75f, 1);
        top.Paint(cap, cap.Lighter(0.15f)).Dome(1, 12);
        foreach (var (i, side) in top.Paint(Cream).Around(8).Index())
            side.Turn(x: i % 2 == 0 ? 66 : 34).At(0, 0.94f, 0).Frustum(0.2f, 0.12f, 0.07f, 6);
    }

    private static void Stag(MeshBuilder m)
    {
        foreach (var side in m.Beast(Color.Hex(0xD98A48), Cream, 0.3f).Paint(Cream).BothSides())
        {
            side.Tube([new(0.04f, 0.1f, 0), new(0.13f, 0.3f, 0), new(0.11f, 0.46f, 0)], 0.022f, 4);
            side.Rod(new(0.12f, 0.28f, 0), new(0.26f, 0.38f, 0), 0.02f, 4);
        }
    }

    private static void Fox(MeshBuilder m)
    {
        m.Beast(Color.Hex(0xFF7A2E), Cream, 0.12f);
        m.At(0, 0.3f, 0.22f)
            .Turn(x: 50)
            .Smooth()
            .PaintFaces(point => point.Y > 0.36f ? Cream : Color.Hex(0xFF7A2E))
            .Lathe(Outlines.Of((0.04f, 0), (0.13f, 0.22f), (0.11f, 0.36f), (0, 0.55f)), 6);
    }
}
