/*
 * Lays out the city's ground and lists where its buildings stand. The land's surface is the road:
 * Ground sets three raised paving blocks on it, and the streets are the strips left bare between
 * them. Streets draws at road level, Park, Plaza and the traffic lights work from a builder raised
 * by Kerb, and Subway sits below the surface at the front edge. Markings and vehicles use plain
 * coordinates, so moving a paving block means moving them too.
 */
using Plumora.Content.World.Islands.Kit;

namespace Plumora.Content.World.Islands;

/// <summary>A few blocks of a city at dusk, with traffic on its streets and a railway beneath them.</summary>
public sealed partial class SkyscraperIsland : IslandDesign
{
    /// <summary>
    /// Height of the paving above the road. Buildings, park and plaza all start from it.
    /// </summary>
    private const float Kerb = 0.1f;

    private static readonly Color Asphalt = Color.Hex(0x625CA8);
    private static readonly Color Pavement = Color.Hex(0xD3CBF2);
    private static readonly Color Lawn = Color.Hex(0x74DB6A);
    private static readonly Color Leaves = Color.Hex(0x2DB86A);
    private static readonly Color White = Color.Hex(0xFFFAF4);
    private static readonly Color Lit = Color.Hex(0xFFE678);
    private static readonly Color Cab = Color.Hex(0xFFC42E);
    private static readonly Color Coral = Color.Hex(0xFF5C72);
    private static readonly Color Azure = Color.Hex(0x2E8FF2);
    private static readonly Color Aqua = Color.Hex(0x2FD6D0);
    private static readonly Color Navy = Color.Hex(0x3F3C96);
    private static readonly Color Sandstone = Color.Hex(0xFFD6A0);

    public override string Key => "Skyscraper";

    public override (Color Top, Color Horizon) Sky => (Color.Hex(0x5F6CF8), Color.Hex(0xFFC6DC));

    public override IReadOnlyList<BuildingDesign> Buildings { get; } =
    [
        new("Skyscraper_Cinema", new(-2.1f, Kerb, -2.95f), 0, Cinema),
        new("Skyscraper_Hotel", new(3.25f, Kerb, 0.45f), 20, Hotel),
        new("Skyscraper_Offices", new(-3.1f, Kerb, 0.9f), -20, Offices),
        new("Skyscraper_Twist", new(1.85f, Kerb, 2.9f), 0, TwistingTower),
        new("Skyscraper_Spire", new(-0.7f, Kerb, 2.4f), -18, Spire),
    ];

    public override void Ground(MeshBuilder land)
    {
        land.FloatingLand(
            Framing.Oblong(9.4f, 9.2f).Rounded(1, 0.16f).Rounded(1, 0.12f),
            Asphalt,
            [Color.Hex(0xB9AEE6), Color.Hex(0xE08A78), Color.Hex(0x8D74C9), Color.Hex(0x5E50A8)]
        );
        var paving = land.Paint(Pavement);
        // This block ends at z = -0.5; the front pair begin at z = -1.7 and x = 0.65. That leaves
        // a cross street centred on z = -1.1 and an avenue centred on x = 0, where Streets puts
        // its dashes.
        paving.Extrude(
            Outlines.Of((-4.5f, -0.5f), (-4.5f, 3), (-3.1f, 4.4f), (3.1f, 4.4f), (4.5f, 3), (4.5f, -0.5f)),
            Kerb
        );
        // BothSides mirrors x and keeps z, so one outline serves left and right.
        foreach (var side in paving.BothSides())
            side.Extrude(Outlines.Of((0.65f, -1.7f), (4.5f, -1.7f), (4.5f, -3), (3.1f, -4.4f), (0.65f, -4.4f)), Kerb);
        Streets(land);
        var top = land.At(0, Kerb, 0);
        Park(top);
        Plaza(top.At(0.8f, 0, 0.55f));
        foreach (
            var spot in top.Spots(
                (-1.7f, 0.1f, 0.7f),
                (-3.2f, 3.2f, 1),
                (3.7f, 2.6f, 0.9f),
                (-3.85f, -2.5f, 0.8f),
                (0.3f, 3.95f, 0.7f),
                (-2.2f, 3.8f, 0.8f)
            )
        )
        {
            spot.Paint(Coral).Cylinder(0.3f, 0.14f, 6);
            spot.Tree(Leaves);
        }
        foreach (var side in top.BothSides())
            TrafficLight(side.At(0.85f, 0, -1.9f));
        Subway(land.At(0, -1.25f, -3.7f));
    }

    private static void Streets(MeshBuilder land)
    {
        foreach (var side in land.BothSides())
        {
            // Five dashes around x = 3 reach from about 1.5 to 4.5, which keeps the junction
            // clear.
            foreach (var dash in side.At(3, 0, -1.1f).Paint(Cab).Abreast(5, 0.65f))
                dash.Box(0.35f, Land.Film, 0.06f);
            // After the quarter turn Abreast steps along z, so the stripes cross the street from
            // -1.6 to -0.6.
            foreach (var stripe in side.At(1, 0, -1.1f).Turn(y: 90).Paint(White).Abreast(5, 0.22f))
                stripe.Box(0.12f, Land.Film, 0.5f);
        }
        foreach (var stripe in land.At(0, 0, -2.05f).Paint(White).Abreast(5, 0.24f))
            stripe.Box(0.13f, Land.Film, 0.5f);
        foreach (var dash in land.At(0, 0, -3.5f).Turn(y: 90).Paint(Cab).Abreast(3, 0.65f))
            dash.Box(0.35f, Land.Film, 0.06f);
        // Cars keep to either side of the centre lines, at x = 0.32 and -0.32 in the avenue and
        // 0.28 from z = -1.1 in the cross street, with opposite headings.
        Taxi(land.At(0.32f, 0, -3).Turn(y: -90));
        Taxi(land.At(2.1f, 0, -0.82f).Turn(y: 180));
        land.At(-0.32f, 0, -3.9f).Turn(y: 90).Scale(1.1f).Runabout(Aqua);
        land.At(3.7f, 0, -1.38f).Scale(1.1f).Runabout(White);
        Coach(land.At(-0.3f, 0, -0.85f), Coral);
        // Axles are added here and not in Coach, because the railway carriages share that body and
        // have none.
        foreach (var end in land.At(-0.3f, 0, -0.85f).BothSides())
            end.At(0.42f, 0, 0).Axle(0.11f, 0.15f);
    }

    private static void Taxi(MeshBuilder m)
    {
        m.Scale(1.1f).Runabout(Cab);
        m.At(-0.04f, 0.42f, 0).Paint(White).Box(0.08f, 0.06f, 0.16f);
    }

    /// <summary>The body of a bus or of a railway carriage, lying along x.</summary>
    private static void Coach(MeshBuilder m, Color paint)
    {
        m.At(0, 0.09f, 0).Paint(paint).RoundedBox(1.4f, 0.52f, 0.44f, 0.06f, 1);
        m.At(0, 0.6f, 0).Paint(White).Box(1.2f, 0.04f, 0.32f);
        // Windows are boxes pushed through the body. This one is 0.02 longer but narrower, so it
        // shows only at the ends; the lit ones are 0.02 deeper than the body and show on both
        // sides.
        m.At(0, 0.33f, 0).Paint(Joinery.Glazing).Box(1.42f, 0.19f, 0.3f);
        foreach (var window in m.At(0, 0.35f, 0).Paint(Lit).Abreast(5, 0.25f))
            window.Box(0.18f, 0.16f, 0.46f);
    }

    private static void Subway(MeshBuilder m)
    {
        m.At(0, -0.1f, -0.75f).Paint(Navy).Box(4.2f, 0.14f, 1.2f);
        m.At(0, 0.04f, -1.05f).StripedSlab(new(3.8f, 0.02f, 0.52f), 31, Navy, Sandstone);
        // The turn makes Abreast space the rails across the track, while their 3.8 length runs
        // along x.
        foreach (var rail in m.At(0, 0.06f, -1.05f).Turn(y: 90).Paint(White).Abreast(2, 0.3f))
            rail.Box(0.04f, 0.04f, 3.8f);
        // Carriages 1.42 long at a spacing of 1.46 leave a gap of 0.04. The lift of 0.01 brings
        // their underside, at 0.09, to the top of the rails at 0.1.
        foreach (var carriage in m.At(0, 0.01f, -1.05f).Abreast(2, 1.46f))
            Coach(carriage, Azure);
        foreach (var side in m.BothSides())
        {
            side.At(2.2f, -0.14f, -0.7f).Turn(y: 90).Paint(Coral, Sandstone).Plate(Joinery.Archway(1.35f, 1), 0.6f);
            // The portal is 0.6 deep around x = 2.2, so this dark arch lies on its inner face at
            // 1.9.
            side.At(1.9f, 0, -0.95f).Turn(y: 90).Paint(Navy).Plate(Joinery.Archway(0.65f, 0.7f), 0.04f);
        }
    }

    private static void Park(MeshBuilder m)
    {
        m.Paint(Lawn)
            .Extrude(Outlines.Of((1.05f, -2), (4.25f, -2), (4.25f, -2.9f), (3, -4.15f), (1.05f, -4.15f)), Land.Film);
        // Raised by the lawn's thickness, so that pond and plants rest on the grass.
        var lawn = m.At(0, Land.Film, 0);
        lawn.At(2.3f, 0, -3.2f).Water(Land.Blob(0.85f, 0.6f, 2), Joinery.Glazing, 0.12f);
        lawn.At(2.3f, 0, -3.2f).Turn(y: 60).Fowl(White);
        lawn.At(3.75f, 0, -2.55f).Scale(0.85f).Tree(Color.Hex(0xFF9CC6));
        lawn.At(1.5f, 0, -2.4f).Scale(0.7f).Tree(Leaves);
        foreach (var spot in lawn.Spots((1.35f, -3.85f, 0.8f), (3.35f, -3.35f, 0.8f), (2.8f, -2.25f, 0.7f)))
            spot.Bush(Leaves);
    }

    private static void Plaza(MeshBuilder m)
    {
        m.PaintFaces(Patterns.Wedges(12, White, Sandstone)).Cylinder(0.85f, Land.Film, 12);
        m.Paint(Navy).Frustum(0.3f, 0.2f, 0.25f, 6);
        // Ring and ball share a centre. The ring's inner radius is 0.32 - 0.06 = 0.26, which
        // leaves 0.06 around the ball.
        m.At(0, 0.6f, 0).Turn(x: 75).Paint(Cab).Smooth().Torus(0.32f, 0.06f, 14, 5);
        m.At(0, 0.6f, 0).Paint(Coral).Smooth().Sphere(0.2f, 10);
    }

    private static void TrafficLight(MeshBuilder m)
    {
        m.Paint(Navy).Cylinder(0.03f, 0.6f, 5).At(0, 0.55f, 0).Box(0.15f, 0.38f, 0.1f);
        // Storeys go upwards, so the colours are listed from the bottom lamp. Zip stops at the
        // shorter list, so a fourth lamp needs a fourth colour. The plates are thicker than the
        // housing, 0.13 against 0.1, and show front and back.
        foreach (var (lamp, color) in m.At(0, 0.63f, 0).Storeys(3, 0.11f).Zip([Lawn, Cab, Coral]))
            lamp.Paint(color).Plate(Outlines.Circle(0.048f, 6), 0.13f);
    }
}
