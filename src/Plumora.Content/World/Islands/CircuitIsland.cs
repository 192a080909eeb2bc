/*
 * Models the ground of a racing island and lists its buildings. Ground lays the turf at y 0, lets
 * Track draw the closed lap over it, and then places cars, tyre stacks, cones, plants and flags by
 * hand, so moving the lap means checking these positions as well. Track derives tarmac, kerbs and
 * centre line from a single rounded outline. Chequers, RaceCar and TyreStack also serve the
 * buildings, which is why they take a builder and know nothing of the track.
 */
using Plumora.Content.World.Islands.Kit;

namespace Plumora.Content.World.Islands;

/// <summary>A motor-racing circuit on race day.</summary>
public sealed partial class CircuitIsland : IslandDesign
{
    /// <summary>
    /// Sets both the tarmac and the kerbs, which lie half this width to either side of the centre
    /// line.
    /// </summary>
    private const float TrackWidth = 1.05f;

    private static readonly Color Turf = Color.Hex(0x6FD65A);
    private static readonly Color Leaves = Color.Hex(0x27AE60);
    private static readonly Color Tarmac = Color.Hex(0x655E9E);
    private static readonly Color Concrete = Color.Hex(0xD9D3F0);
    private static readonly Color Gravel = Color.Hex(0xFFDF9E);
    private static readonly Color White = Color.Hex(0xFFFAF2);
    private static readonly Color Red = Color.Hex(0xFF4455);
    private static readonly Color Blue = Color.Hex(0x2F8FF0);
    private static readonly Color Gold = Color.Hex(0xFFC928);
    private static readonly Color Orange = Color.Hex(0xFF8A3A);
    private static readonly Color Lime = Color.Hex(0x4BEA8A);
    /// <summary>
    /// Must follow the colours it lists, as static fields are initialised in written order. Both
    /// the order and the length matter: flags, garages and the tower's board pick entries by
    /// number.
    /// </summary>
    private static readonly Color[] Teams = [Red, Gold, Blue, Lime, Orange];

    public override string Key => "Circuit";

    public override (Color Top, Color Horizon) Sky => (Color.Hex(0x2C8CF5), Color.Hex(0xD6F3FF));

    public override IReadOnlyList<BuildingDesign> Buildings { get; } =
    [
        new("Circuit_Podium", new(2.2f, 0, -1.5f), 10, Podium),
        new("Circuit_Gantry", new(-0.2f, 0, -3.4f), -62, Gantry),
        new("Circuit_Pits", new(-1.95f, 0, -0.55f), -12, PitGarage),
        new("Circuit_Grandstand", new(-1.6f, 0, 3.25f), -9, Grandstand),
        new("Circuit_Tower", new(2.3f, 0, 2.6f), 15, RaceTower),
    ];

    public override void Ground(MeshBuilder land)
    {
        land.FloatingLand(
            Outlines
                .Of((-4.6f, 4.4f), (0, 4.7f), (4.4f, 4.3f), (5, 0), (4.9f, -4.4f), (0, -4.7f), (-4.9f, -4.4f), (-5, 0))
                .Rounded(),
            Turf,
            [Color.Hex(0xD98E56), Color.Hex(0xF0B572), Color.Hex(0xB86B4E), Color.Hex(0x8E5560)]
        );
        Track(land);
        // Cars stand at 0.05, the thickness of the tarmac. A car's nose points along positive x,
        // so the turns head the cars the way the lap's points run: along the straight, up the
        // right side, then back across the middle.
        RaceCar(land.At(-1.6f, 0.05f, -3.55f), Red);
        RaceCar(land.At(1.5f, 0.05f, -3.3f), Gold);
        RaceCar(land.At(3.85f, 0.05f, -1.2f).Turn(y: -90), Blue);
        RaceCar(land.At(0.7f, 0.05f, 0.6f).Turn(y: 205), Lime);

        land.At(0.3f, 0, -1.5f).Paint(Gravel).Extrude(Land.Blob(0.7f, 0.75f), Land.Film);
        foreach (
            var (i, spot) in land.Spots(
                    (0.1f, -1.2f, 1),
                    (0.5f, -1.3f, 1),
                    (4.3f, 0.95f, 1),
                    (3.95f, 1.25f, 1),
                    (-4.3f, 1.9f, 1),
                    (-3.9f, 2.2f, 1)
                )
                .Index()
        )
            TyreStack(spot, i % 2 == 0 ? Red : Blue);
        foreach (var spot in land.Spots((0, -1.9f, 1), (0.4f, -2, 1), (0.75f, -1.8f, 1)))
            spot.BandedTower(0.1f, 0.02f, 0.28f, 3, Orange, White);
        foreach (var spot in land.Spots((3.7f, 2.6f, 1.1f), (-3.9f, 2.9f, 1), (1, 4, 1.3f)))
            spot.Pine(Leaves);
        foreach (var spot in land.Spots((3.2f, 3.6f, 1), (0.7f, 2.3f, 1), (3.4f, 1.6f, 0.8f)))
            spot.Bush(Leaves);
        foreach (
            var (i, spot) in new Vector3[]
            {
                new(-3.9f, 0, -3.7f),
                new(-4.55f, 0, -2.6f),
                new(3.8f, 0, -3.75f),
                new(4.5f, 0, -2.7f),
            }.Index()
        )
            land.At(spot).Pennant(1, Teams[i]);
    }

    private static void Track(MeshBuilder land)
    {
        var lap = Outlines
            .Of((-3.9f, -3.4f), (0, -3.4f), (3.9f, -3.4f), (3.9f, 0.3f), (1.2f, 0.2f), (-0.4f, 1.5f), (-3.9f, 1.5f))
            .Rounded(3);
        Vector3[] line = [.. lap.Select(point => new Vector3(point.X, 0, point.Y))];
        // A negative inset moves the line outwards. The kerb loop reads these edges by the centre
        // line's index, so Inset has to return as many points as it was given, in the same order.
        Vector3[] outer = Edge(-TrackWidth / 2),
            inner = Edge(TrackWidth / 2);
        // Repeating the first point closes the lap, and repeating the second carries the strip
        // through that corner, so the seam is shaped like any other bend.
        land.Paint(Tarmac).Trail([.. line, line[0], line[1]], TrackWidth, 0.05f);
        for (int i = 0; i < line.Length; i++)
        {
            // Wraps the last segment back to the first point. Without it the kerbs would stop
            // short of closing, and reading i + 1 would overrun.
            int next = (i + 1) % line.Length;
            var kerb = land.Paint(i % 2 == 0 ? Red : White).At(0, 0.03f, 0);
            kerb.Rod(outer[i], outer[next], 0.085f, 4).Rod(inner[i], inner[next], 0.085f, 4);
            // Dashes the centre line: every second segment is painted for 70% of its length, at
            // 0.06 to lie just over the tarmac.
            if (i % 2 == 0)
                land.Paint(White).Trail([line[i], Vector3.Lerp(line[i], line[next], 0.7f)], 0.05f, 0.06f);
        }
        // The finish line shares the gantry's position. The first turn sets the board across the
        // straight and the second lays it flat, so six columns cover 0.9 of the 1.05 width and
        // three rows run 0.45 along it.
        Chequers(land.At(-0.2f, 0.05f, -3.4f).Turn(y: 90).Turn(x: 90), 6, 3, 0.15f);

        Vector3[] Edge(float inset) => [.. lap.Inset(inset).Select(point => new Vector3(point.X, 0, point.Y))];
    }

    /// <summary>An upright board of squares, centred on the origin.</summary>
    private static void Chequers(MeshBuilder m, int columns, int rows, float square)
    {
        for (int x = 0; x < columns; x++)
        {
            for (int y = 0; y < rows; y++)
            {
                // A box is centred in x but rises from its base, so only x gets the extra half.
                // For 9 columns of 0.21 the first centre is -0.84; for 2 rows the bases are -0.21
                // and 0. The 2f keeps odd counts centred.
                m.At(square * (x + 0.5f - columns / 2f), square * (y - rows / 2f), 0)
                    .Paint((x + y) % 2 == 0 ? White : Traffic.Rubber)
                    .Box(square, square, 0.04f);
            }
        }
    }

    private static void RaceCar(MeshBuilder m, Color livery)
    {
        // The body is a side view, length in x and height in y, given a thickness of 0.2 across.
        // The nose ends at 0.55.
        m.Paint(livery)
            .Plate(
                Outlines.Of(
                    (-0.45f, 0.07f),
                    (0.55f, 0.07f),
                    (0.55f, 0.12f),
                    (0.1f, 0.24f),
                    (-0.12f, 0.22f),
                    (-0.16f, 0.36f),
                    (-0.45f, 0.2f)
                ),
                0.2f
            );
        m.At(-0.05f, 0.07f, 0).Paint(livery).Box(0.36f, 0.11f, 0.42f);
        m.At(0.53f, 0.05f, 0).Paint(White).Box(0.14f, 0.03f, 0.52f);
        m.At(-0.47f, 0.15f, 0)
            .Paint(Traffic.Rubber)
            .Box(0.05f, 0.22f, 0.12f)
            .At(0, 0.22f, 0)
            .Paint(livery)
            .Box(0.18f, 0.04f, 0.5f);
        m.At(-0.02f, 0.29f, 0).Paint(White).Smooth().Sphere(0.085f, 6);
        m.At(0.32f, 0, 0).Axle(0.11f, 0.16f);
        m.At(-0.34f, 0, 0).Axle(0.135f, 0.16f);
    }

    private static void TyreStack(MeshBuilder m, Color paint)
    {
        // Rings are 0.15 thick but only 0.12 apart, so they sink into each other and leave no
        // gaps. The middle one is white whatever the paint.
        for (int i = 0; i < 3; i++)
            m.At(0, 0.07f + 0.12f * i, 0).Paint(i == 1 ? White : paint).Smooth().Torus(0.13f, 0.075f, 7, 4);
    }
}
