/*
 * Describes the winter market island: its sky, where its buildings stand, and the ground with all
 * that is fixed to it. Buildings pairs a name, a place and a turn with the static method that
 * models the building, while Ground models the land and then calls Square, Lights and Nutcracker
 * for its larger pieces. Both work in the island's coordinates, with y up, so the scenery in
 * Ground has to be kept clear of the building places by hand.
 */
using Plumora.Content.World.Islands.Kit;
using static Plumora.Content.World.Islands.Kit.Yuletide;

namespace Plumora.Content.World.Islands;

/// <summary>A cobbled town square at dusk, strung with lights for the Christmas fair.</summary>
public sealed partial class WinterMarketIsland : IslandDesign
{
    /// <summary>
    /// Height above the land at which the strings of bulbs are hung. It is not multiplied by the
    /// scale of the lantern posts, so the two have to be changed together.
    /// </summary>
    private const float LampHook = 1.5f;

    private static readonly Color Cobbles = Color.Hex(0xC9AEE8);

    public override string Key => "WinterMarket";

    public override (Color Top, Color Horizon) Sky => (Color.Hex(0x5A3FC0), Color.Hex(0xFFB0B8));

    /// <summary>
    /// The modelling methods are named here in an initializer of an instance property, which can't
    /// use the instance, so they must stay static.
    /// </summary>
    public override IReadOnlyList<BuildingDesign> Buildings { get; } =
    [
        new("WinterMarket_Stalls", new(-2.9f, 0, -1.3f), -32, Stalls),
        new("WinterMarket_Rink", new(0.2f, 0, -3.1f), 0, Rink),
        new("WinterMarket_Bakery", new(-2.3f, 0, 2.3f), -22, Bakery),
        new("WinterMarket_Carousel", new(2.95f, 0, -0.5f), 0, Carousel),
        new("WinterMarket_Chapel", new(0.8f, 0, 2.7f), 18, Chapel),
    ];

    public override void Ground(MeshBuilder land)
    {
        // The points are x and z and follow the coast round in order; a new one belongs between
        // its neighbours, or the outline would cross itself. The land and the icicles share this
        // outline, so the fringe keeps to the edge.
        var shore = Outlines
            .Of(
                (-3.4f, 4.2f),
                (0.5f, 5.2f),
                (4, 3.8f),
                (5.2f, -0.4f),
                (3.6f, -4),
                (0, -5.1f),
                (-3.8f, -3.9f),
                (-5.2f, 0)
            )
            .Rounded(1);
        land.FloatingLand(
            shore,
            Frost.Lighter(0.2f),
            [Color.Hex(0xC98A78), Color.Hex(0xA86A86), Color.Hex(0x82569C), Color.Hex(0x5F47A0)]
        );
        land.IcicleFringe(shore);
        Square(land.At(-0.2f, 0, -0.4f));
        Lights(land);
        // These two stand on the square, so they are raised by the thickness of its paving.
        land.At(-0.9f, Land.Film, -0.9f).Turn(y: 50).Reveller(Cobalt, Gold);
        land.At(0.8f, Land.Film, -0.9f).Turn(y: -30).Scale(0.8f).Reveller(Gold, Berry);
        Nutcracker(land.At(2.45f, 0, -3.45f).Turn(y: 15));
        foreach (
            var spot in land.Spots(
                (3.2f, 2.9f, 1.4f),
                (4, 1.7f, 1),
                (-4.2f, 1, 1.05f),
                (-1.2f, 4, 1.2f),
                (-2.3f, -3.6f, 0.65f)
            )
        )
            spot.FrostedFir();
        // The index picks the paper, so the number of spots must not exceed the number of colours
        // in Baubles.
        foreach (
            var (i, spot) in land.Spots(
                    (-2.9f, -3.45f, 0.9f),
                    (-3.4f, -3.1f, 0.7f),
                    (3.2f, -3.1f, 1),
                    (2.7f, 1.8f, 0.9f)
                )
                .Index()
        )
            spot.WrappedGift(Baubles[i], Powder);
        foreach (
            var spot in land.Spots((3.9f, -2.3f, 0.8f), (-1.4f, -4.2f, 0.7f), (-2.9f, 3.7f, 0.9f), (2.4f, 3.8f, 0.9f))
        )
            spot.SnowHeap();
    }

    private static void Square(MeshBuilder m)
    {
        // Only half as high as the stones, so that it shows as dark, sunken joints between them.
        m.Paint(Cobbles.Darker(0.14f)).Cylinder(2.75f, Land.Film / 2, 20);
        m.Paint(Gold).Extrude(Outlines.Star(0.6f, 0.28f, 8), Land.Film);
        // Rings start at 0.68, 1.19, 1.7 and 2.21 and are 0.45 wide, which leaves joints of 0.06,
        // clears the star of radius 0.6 and ends at 2.66, within the disc of 2.75. They have 10,
        // 15, 20 and 25 stones.
        for (int ring = 0; ring < 4; ring++)
        {
            float inner = 0.68f + 0.51f * ring;
            int stones = 10 + 5 * ring;
            // The turn differs from ring to ring, so that the rings do not all begin in line.
            foreach (var (i, spoke) in m.Turn(y: 9 * ring).Around(stones).Index())
            {
                // A stone sweeps 330 / stones degrees of the 360 / stones it has. In the first
                // ring that is 33 of 36, so 3 degrees remain as a joint.
                spoke
                    .Paint(Cobbles.Lighter(0.35f * Land.Chance(i, ring)))
                    .Revolve(
                        Outlines.Of((inner, 0), (inner, Land.Film), (inner + 0.45f, Land.Film), (inner + 0.45f, 0)),
                        1,
                        0,
                        330f / stones
                    );
            }
        }
    }

    private static void Lights(MeshBuilder land)
    {
        Vector3[] posts = [new(-3.3f, 0, 0.55f), new(-0.9f, 0, 0.8f), new(1.75f, 0, 1)];
        foreach (var post in posts)
            land.At(post).Scale(1.5f).LanternPost(Lamplight.Flame);
        // Pairs each post with the next, so three posts carry two strings, and a single post would
        // carry none.
        foreach (var (from, to) in posts.Zip(posts.Skip(1)))
            land.At(0, LampHook, 0).Festoon(from, to, 8, Baubles);
    }

    /// <summary>
    /// Stacked from the feet up: the body starts at 0.5, just inside the legs that end at 0.52, the
    /// head at 0.92 and the hat at 1.17. The face looks to -z. The eyes lie 0.148 from the axis of
    /// a head of radius 0.15, so they are about half sunk.
    /// </summary>
    private static void Nutcracker(MeshBuilder m)
    {
        m.Paint(Holly).Cylinder(0.3f, 0.12f, 8);
        m.At(0, 0.5f, 0).Paint(Berry).Frustum(0.17f, 0.21f, 0.42f, 8);
        m.At(0, 0.54f, 0).Paint(Gold).Cylinder(0.19f, 0.06f, 8);
        m.At(0, 0.92f, 0).Paint(Plaster).Cylinder(0.15f, 0.25f, 8);
        m.At(0, 1.17f, 0).Paint(Coal).Frustum(0.16f, 0.2f, 0.3f, 8);
        m.At(0, 1.32f, -0.18f).Paint(Gold).Plate(Outlines.Star(0.09f, 0.04f), 0.04f);
        m.At(0, 0.8f, -0.17f).Paint(Powder).Box(0.13f, 0.2f, 0.08f);
        foreach (var side in m.BothSides())
        {
            side.At(0.09f, 0.12f, 0).Paint(Cobalt).Cylinder(0.075f, 0.4f, 6);
            side.At(0.26f, 0.5f, 0).Paint(Berry).Cylinder(0.06f, 0.38f, 6).At(0, 0.38f, 0).Paint(Gold).Dome(0.09f, 6);
            side.At(0.06f, 1.09f, -0.135f).Paint(Coal).Sphere(0.028f, 4);
        }
    }
}
