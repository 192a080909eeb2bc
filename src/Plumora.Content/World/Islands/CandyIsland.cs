/*
 * Models an island as a round cake whose iced top lies at y 0, and lists the buildings on it.
 * Ground builds the cake first, then sets the pond, stepping stones, lollipops, canes and loose
 * sweets on top, so their positions need no height. Colours mostly come from Flavour, which turns
 * a running index into one of five, and Sprinkle uses that same index for its direction as well.
 * Both helpers also decorate the buildings.
 */
using Plumora.Content.World.Islands.Kit;

namespace Plumora.Content.World.Islands;

/// <summary>A layer cake under dripping icing, where everything that stands or grows is a sweet.</summary>
public sealed partial class CandyIsland : IslandDesign
{
    private static readonly Color Icing = Color.Hex(0xFFBBD9);
    private static readonly Color Cream = Color.Hex(0xFFF8EE);
    private static readonly Color Sponge = Color.Hex(0xFFD488);
    private static readonly Color Biscuit = Color.Hex(0xDE9550);
    private static readonly Color Chocolate = Color.Hex(0x96543A);
    private static readonly Color Cherry = Color.Hex(0xFF3F62);
    private static readonly Color Berry = Color.Hex(0xFF74B1);
    private static readonly Color Mint = Color.Hex(0x5FE3BC);
    private static readonly Color Lemon = Color.Hex(0xFFDD45);
    private static readonly Color Grape = Color.Hex(0xA97BFF);
    private static readonly Color Bubblegum = Color.Hex(0x55C6FF);
    /// <summary>
    /// Has to stay below the colours it lists: static fields are initialised in the order they are
    /// written, and placed higher up it would collect unset values.
    /// </summary>
    private static readonly Color[] Flavours = [Cherry, Lemon, Mint, Grape, Bubblegum];

    public override string Key => "Candy";

    public override (Color Top, Color Horizon) Sky => (Color.Hex(0x9A86FF), Color.Hex(0xC4F4FF));

    public override IReadOnlyList<BuildingDesign> Buildings { get; } =
    [
        new("Candy_Doughnuts", new(-1.75f, 0, -3.3f), 0, Doughnuts),
        new("Candy_Cupcake", new(2.35f, 0, -2.8f), 15, CupcakeCottage),
        new("Candy_Gumballs", new(3.35f, 0, 1.1f), 20, GumballMachine),
        new("Candy_Gingerbread", new(-3.15f, 0, 0.6f), -22, GingerbreadHouse),
        new("Candy_Castle", new(0.1f, 0, 2.4f), 0, CakeCastle),
    ];

    public override void Ground(MeshBuilder land)
    {
        Cake(land);
        ChocolatePond(land.At(-0.1f, 0, -1.3f));
        // Stepping stones bend out towards x 1.7 to get round the pond and end at z 0.35, short of
        // the castle door.
        var path = Paths.Bow(new(0.2f, 0, -4.2f), new(1.7f, 0, -1.4f), new(0.2f, 0, 0.35f), 9);
        foreach (var (i, step) in path.Index())
            land.At(step).Paint(Flavour(i).Lighter(0.15f)).Frustum(0.25f, 0.2f, 0.06f, 10);

        Lollipop(land.At(-2.3f, 0, 3.2f).Turn(y: -10).Scale(1.6f), Cherry);
        Lollipop(land.At(2.3f, 0, 3.6f).Turn(y: 15).Scale(1.5f), Mint);
        Lollipop(land.At(4.2f, 0, -1.3f).Turn(y: 20).Scale(0.85f), Grape);
        CandyCane(land.At(-3.4f, 0, 2.7f).Turn(y: 180).Scale(1.7f));
        CandyCane(land.At(-3.3f, 0, -2.8f).Turn(y: 170));
        foreach (
            var (i, spot) in land.Spots(
                    (-0.7f, -3.9f, 1),
                    (-0.45f, -3.4f, 0.7f),
                    (1.1f, -4.1f, 1),
                    (3.6f, -2.3f, 0.8f),
                    (-2.7f, -1.5f, 0.8f),
                    (-4.1f, -1.4f, 0.9f),
                    (3.7f, 2.3f, 1.2f),
                    (-1.7f, 4.05f, 1),
                    (0.3f, 4.35f, 0.9f),
                    (1.9f, -0.3f, 0.9f)
                )
                .Index()
        )
            spot.Paint(Flavour(i), Flavour(i).Lighter(0.35f))
                .Smooth()
                .Lathe(Outlines.Of((0.24f, 0), (0.2f, 0.22f), (0.12f, 0.34f), (0, 0.38f)), 8);
        // Scatters sprinkles evenly over the top: the square root gives equal areas equal shares,
        // and 137.5 degrees per step avoids visible rows. Starting at 6 leaves the middle free, so
        // radii run from about 1.33 to 4.37. The 66 is the count plus 6; raise the count alone and
        // sprinkles pass 4.4.
        for (int i = 0; i < 60; i++)
        {
            var at = Outlines.Polar(4.4f * MathF.Sqrt((i + 6) / 66f), 137.5f * i);
            Sprinkle(land.At(at.X, 0, at.Y), i);
        }
    }

    /// <summary>
    /// Wraps round after the last flavour, so index 5 is Cherry again. The index must not be
    /// negative, as the remainder would be too and the lookup would throw.
    /// </summary>
    private static Color Flavour(int index) => Flavours[index % Flavours.Length];

    private static void Cake(MeshBuilder land)
    {
        const int Scallops = 12;
        // Points lie 10 degrees apart, and each third one is pulled in from 4.9 to 4.72, which
        // makes twelve scallops.
        Vector2[] outline =
        [
            .. Enumerable
                .Range(0, 3 * Scallops)
                .Select(i => Outlines.Polar(i % 3 == 0 ? 4.72f : 4.9f, 120f * i / Scallops)),
        ];
        land.At(0, -0.35f, 0).Paint(Icing).Extrude(outline, 0.35f, 0.1f);

        (Color Filling, float Depth)[] layers =
        [
            (Sponge, 0.55f),
            (Cream, 0.18f),
            (Cherry, 0.14f),
            (Chocolate, 0.5f),
            (Cream, 0.16f),
        ];
        // Starts 0.05 above the underside of the icing, so that no gap opens between them.
        float level = -0.3f;
        foreach (var (filling, depth) in layers)
        {
            // A frustum grows upwards from its base, so the level drops before the layer is drawn.
            // Radii shrink with depth, and a layer's top is 0.02 wider than the bottom of the one
            // above: the sponge ends at 4.615 and the cream under it starts at 4.635, a small
            // ledge.
            level -= depth;
            land.At(0, level, 0).Paint(filling).Frustum(4.7f + 0.1f * level, 4.72f + 0.1f * (level + depth), depth, 24);
        }
        land.At(0, level, 0)
            .Flat()
            .PaintFaces(Patterns.Wedges(24, Biscuit, Sponge))
            .Lathe(Outlines.Of((0, -4.6f), (4.45f, 0)), 24);

        foreach (var (i, spoke) in land.Around(2 * Scallops).Index())
        {
            float length = 0.25f + 0.5f * Land.Chance(i);
            // The drip is rooted 0.1 above the icing's underside and its profile runs downwards.
            // With a length of 0.5 the tip ends at -0.25 - 0.66 = -0.91.
            spoke
                .At(0, -0.25f, 4.64f)
                .Scale(1.6f, 1, 0.8f)
                .Paint(Icing)
                .Smooth()
                .Lathe(Outlines.Of((0.22f, 0), (0.14f, -length), (0.09f, -length - 0.12f), (0, -length - 0.16f)), 6);
        }
    }

    private static void ChocolatePond(MeshBuilder m)
    {
        var outline = Land.Blob(1.05f, 0.95f, 2);
        // A negative inset widens the outline into a cream rim. The chocolate is 0.015 higher than
        // the rim, since at equal height the two tops would coincide.
        m.At(-0.3f, 0, 0)
            .Paint(Cream)
            .Extrude(outline.Inset(-0.12f), 0.06f, 0.02f)
            .Paint(Chocolate)
            .Extrude(outline, 0.075f);
        foreach (var spot in m.Spots((-0.7f, 0.2f, 1), (0.1f, -0.3f, 0.9f), (-0.1f, 0.45f, 0.7f)))
            spot.At(0, 0.02f, 0).Turn(x: 18).Paint(Icing, Cream).Cylinder(0.17f, 0.22f, 8);
    }

    private static void Lollipop(MeshBuilder m, Color flavour)
    {
        const float Turns = 2.5f;
        m.Paint(Cream).Cylinder(0.04f, 1.3f, 5);
        var sweet = m.At(0, 1.55f, 0);
        sweet.Paint(flavour).Plate(Outlines.Circle(0.46f, 14), 0.14f, 0.04f);
        // One spiral serves both faces: stretched 2.4 times in z, the tube reaches about 0.13
        // either way and so stands out of a sweet that is 0.14 thick.
        sweet
            .Scale(1, 1, 2.4f)
            .Paint(Cream)
            .Smooth()
            .Tube(Paths.Trace(26, t => Outlines.Polar(0.02f + 0.36f * t, 360 * Turns * t).WithZ()), 0.055f, 4);
    }

    private static void CandyCane(MeshBuilder m)
    {
        // The straight part gives up its last point because the bend starts at that same spot;
        // keeping both would make a stripe of no length.
        Vector3[] path =
        [
            .. Paths.Trace(5, t => new(0, t, 0))[..^1],
            .. Outlines.Arc(0.22f, -90, 110, 5, new(0.22f, 1)).Select(point => point.WithZ()),
        ];
        // A factor of 1.2 carries the rod a fifth past its end. Cherry rods are 0.006 thicker, so
        // the surfaces do not coincide where two stripes overlap.
        for (int i = 1; i < path.Length; i++)
        {
            // Each stripe reaches a little into the next, which closes the outside of the bend.
            m.Paint(i % 2 == 0 ? Cream : Cherry)
                .Rod(path[i - 1], Vector3.Lerp(path[i - 1], path[i], 1.2f), 0.07f + i % 2 * 0.006f, 6);
        }
    }

    private static void Sprinkle(MeshBuilder m, int index) =>
        m.Turn(y: 71 * index).Paint(Flavour(index)).Rod(new(-0.08f, 0.01f, 0), new(0.08f, 0.01f, 0), 0.035f, 3);
}
