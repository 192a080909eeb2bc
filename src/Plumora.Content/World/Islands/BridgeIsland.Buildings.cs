/*
 * Draws the bridge island's buildings, from small ones such as the tugboat and tram stop to the
 * bridge itself, each around its own origin. Symmetry does much of the work: BothSides mirrors x,
 * Around repeats a part by turning it, and a negative scale mirrors z. GreatBridge lays the deck,
 * then has Pylon and Cable draw one end, which is mirrored to give the other. The constants at the
 * top keep these three methods in agreement.
 */
using Plumora.Content.World.Islands.Kit;

namespace Plumora.Content.World.Islands;

public sealed partial class BridgeIsland
{
    /// <summary>
    /// Distance of each pylon from the middle of the span; Cable peaks at the same x, so the cable
    /// passes through the pylon.
    /// </summary>
    private const float PylonX = 1.85f;
    private const float PylonHeight = 4.7f;
    private const float AnchorX = 4.3f;
    /// <summary>
    /// Half the width between the two cables. The steel deck is slightly wider and the asphalt
    /// slightly narrower.
    /// </summary>
    private const float HalfRoad = 0.55f;

    private static void Tugboat(MeshBuilder m)
    {
        m.Scale(1, 1, 1.2f).BoatHull(Navy);
        var deck = m.At(0, 0.4f, 0);
        deck.At(-0.05f, 0, 0).Paint(White).RoundedBox(1, 0.32f, 0.58f, 0.05f, 1);
        deck.At(0.2f, 0.3f, 0)
            .Paint(Yellow)
            .Box(0.46f, 0.4f, 0.46f)
            .At(0, 0.4f, 0)
            .Paint(Steel)
            .Box(0.58f, 0.07f, 0.58f);
        foreach (var wall in deck.At(0.2f, 0.52f, 0).Around(4))
            wall.At(0, 0, -0.21f).Scale(0.7f).PanedWindow(0.38f, 0.22f, White);
        deck.At(-0.32f, 0.3f, 0).BandedTower(0.15f, 0.13f, 0.6f, 4, Steel, Steel, White, Navy);
        // Each puff is higher, further from the wheelhouse and larger: the first has radius 0.09
        // at height 0.96, the third 0.15 at 1.26.
        for (int puff = 0; puff < 3; puff++)
            deck.At(-0.34f - 0.13f * puff, 0.96f + 0.15f * puff, 0)
                .Paint(White)
                .Smooth()
                .Sphere(0.09f + 0.03f * puff, 6);
        // The boat lies along x, so its two flanks are mirrored in z, which BothSides does not do.
        foreach (var side in new[] { m, m.Scale(1, 1, -1) })
        {
            for (int i = -1; i <= 1; i++)
            {
                side.At(0.28f * i - 0.05f, 0.56f, -0.28f).Porthole(0.05f, Yellow);
                // The middle ring sits at depth -0.5 and the outer two at -0.43, following the
                // hull as it narrows.
                side.At(0.45f * i - 0.15f, 0.24f, 0.07f * Math.Abs(i) - 0.5f)
                    .Turn(x: 90)
                    .Paint(Steel)
                    .Torus(0.08f, 0.04f, 6, 4);
            }
        }
    }

    private static void TramStop(MeshBuilder m)
    {
        m.At(0.1f, 0, -0.1f).StripedSlab(new(2.2f, 0.04f, 0.75f), 11, Paving, Masonry);
        var tram = m.At(0.1f, 0.04f, -0.1f);
        tram.At(0, 0.12f, 0).Paint(Yellow).RoundedBox(1.6f, 0.36f, 0.62f, 0.05f, 1);
        tram.At(0, 0.26f, 0).Paint(Steel).Box(1.62f, 0.07f, 0.64f);
        tram.At(0, 0.46f, 0).Paint(White).Box(1.5f, 0.4f, 0.54f);
        tram.At(0, 0.85f, 0)
            .Paint(Teal)
            .RoundedBox(1.75f, 0.11f, 0.7f, 0.05f, 1)
            .At(0, 0.08f, 0)
            .Paint(White)
            .RoundedBox(1, 0.12f, 0.36f, 0.04f, 1);
        tram.Paint(Navy).Tube([new(0.2f, 1, 0), new(-0.15f, 1.22f, 0), new(0.15f, 1.4f, 0)], 0.025f, 4);
        // A half turn flips both x and z, so one pass draws a rail, an axle, an end window, a lamp
        // and one flank's five windows, and the second pass draws their counterparts.
        foreach (var half in tram.Around(2))
        {
            half.At(0, 0, 0.23f).Paint(Asphalt).Box(2.2f, 0.03f, 0.05f);
            half.At(0.45f, 0.02f, 0).Axle(0.12f, 0.21f);
            half.At(0, 0.53f, 0).At(0.74f, 0, 0).Paint(Joinery.Glazing).Box(0.04f, 0.26f, 0.42f);
            half.At(0.81f, 0.39f, 0).Paint(White).Sphere(0.06f, 6);
            for (int i = -2; i <= 2; i++)
                half.At(0.28f * i, 0.52f, -0.27f).Paint(Joinery.Glazing).Plate(Joinery.Archway(0.2f, 0.28f), 0.04f);
        }

        var sign = m.At(1.1f, 0, -0.55f);
        sign.Paint(White).Cylinder(0.03f, 0.85f, 5);
        sign.At(0, 0.9f, 0)
            .Paint(Steel)
            .Plate(Outlines.Circle(0.16f, 10), 0.07f)
            .Paint(White)
            .At(0, -0.035f, 0)
            .Box(0.22f, 0.07f, 0.09f);
    }

    private static void Townhouses(MeshBuilder m)
    {
        // The houses are 0.76 wide and 0.76 apart, so they join without gaps. That puts the row's
        // outer walls at 0.76 + 0.38 = 1.14, where the end windows go.
        Townhouse(m.At(-0.76f, 0, 0), 1.35f, Rose, Navy.Lighter(0.2f));
        Townhouse(m.At(0, 0, 0.08f), 1.6f, Yellow.Lighter(0.3f), Steel);
        Townhouse(m.At(0.76f, 0, 0), 1.25f, Teal.Lighter(0.4f), Navy.Lighter(0.2f));
        foreach (var end in m.BothSides())
            end.At(1.14f, 0.75f, 0).Turn(y: -90).PanedWindow(0.36f, 0.36f, White);
    }

    private static void Townhouse(MeshBuilder m, float height, Color walls, Color roof)
    {
        m.Paint(walls).Box(0.76f, height, 1);
        // Size is doubled and then halved, so the roof still fits the 0.76 by 1 walls while its
        // details come out at half scale.
        m.At(0, height, 0).Scale(0.5f).TiledRoof(new(1.52f, 1.1f, 2), walls, roof);
        m.At(0, 0.62f, 0).Paint(White).Box(0.78f, 0.05f, 1.06f);
        m.At(-0.15f, 0, -0.5f).Scale(0.6f).ArchedDoor(0.36f, 0.8f, roof, White);
        foreach (var face in m.Around(2))
        {
            face.At(0, height + 0.18f, -0.5f).Porthole(0.07f, White);
            face.At(0.19f, 0.34f, -0.5f).Scale(0.6f).PanedWindow(0.26f, 0.4f, White);
            // Placed midway between the top of the band at 0.67 and the eaves: for height 1.6, at
            // 1.135, with a pane of 0.8 × 0.7 = 0.56. The height must stay above 0.8, or the pane
            // has no size left.
            face.At(0, (height + 0.67f) / 2, -0.5f).Scale(0.7f).PanedWindow(0.6f, height - 0.8f, White);
        }
    }

    private static void ClockTower(MeshBuilder m)
    {
        m.Paint(Masonry).Box(1.05f, 0.2f, 1.05f);
        m.Paint(Autumn.Lighter(0.35f), Paving).Box(0.8f, 1.9f, 0.8f);
        // The second At counts from the first, so the upper ledge lies at 2.6 and ends at 2.69,
        // where the roof begins.
        m.At(0, 1.8f, 0).Paint(White).Box(1.02f, 0.09f, 1.02f).At(0, 0.8f, 0).Box(1.06f, 0.09f, 1.06f);
        m.At(0, 1.85f, 0).Paint(Autumn.Lighter(0.35f)).Box(0.92f, 0.8f, 0.92f);
        m.At(0, 2.69f, 0)
            .Turn(y: 45)
            .Flat()
            .Paint(Teal, Teal.Lighter(0.3f))
            .Lathe(Outlines.Of((0.72f, 0), (0.3f, 0.35f), (0, 1)), 4);
        m.At(0, 3.68f, 0).Paint(Yellow).Sphere(0.07f, 6);
        m.At(0, 0.2f, -0.4f).ArchedDoor(0.3f, 0.55f, Navy, White);
        foreach (var wall in m.Around(4))
        {
            wall.At(0.39f, 0, 0.39f).Paint(White).Box(0.12f, 1.8f, 0.12f);
            wall.At(0, 1.3f, -0.4f).PanedWindow(0.22f, 0.45f, White);
            // The layers share one centre and grow thicker from rim to face to hands (0.04, 0.06,
            // 0.09 and 0.1), so each shows in front of the last.
            var dial = wall.At(0, 2.25f, -0.47f);
            dial.Paint(Navy)
                .Plate(Outlines.Circle(0.34f, 12), 0.04f)
                .Paint(White)
                .Plate(Outlines.Circle(0.28f, 12), 0.06f);
            // Boxes grow upwards from their origin, so both hands start at the dial's centre. The
            // turn comes after the first box and affects only the second.
            dial.Paint(Navy).Box(0.04f, 0.23f, 0.09f).Turn(z: -115).Box(0.05f, 0.17f, 0.1f);
        }
    }

    private static void GreatBridge(MeshBuilder m)
    {
        var deck = m.At(0, RoadHeight, 0);
        deck.At(0, -0.18f, 0).Paint(Steel).Box(2 * AnchorX, 0.16f, 2 * HalfRoad + 0.1f);
        // Its top is the road surface at deck height 0, which is 0.02 above the steel. At 0.98
        // wide against 1.2, it leaves a steel edge of 0.11 on each side.
        deck.At(0, -0.1f, 0).Paint(Asphalt).Box(2 * AnchorX + 0.04f, 0.1f, 2 * HalfRoad - 0.12f);
        // Fifteen dashes from x -4.2 to 4.2, with gaps as long as the dashes.
        for (int dash = -7; dash <= 7; dash++)
            deck.At(0.6f * dash, 0, 0).Paint(White).Box(0.3f, 0.012f, 0.05f);
        deck.At(-0.7f, 0, -0.24f).Runabout(Yellow);
        deck.At(0.8f, 0, 0.24f).Turn(y: 180).Runabout(Teal);
        deck.At(-3, 0, 0.24f).Turn(y: 180).Runabout(White);

        foreach (var end in m.BothSides())
        {
            Pylon(end.At(PylonX, 0, 0));
            end.At(AnchorX - 0.15f, 0, 0).Paint(Masonry, Masonry.Lighter(0.4f)).Box(0.6f, RoadHeight - 0.04f, 1.45f);
            Cable(end.At(0, 0, HalfRoad));
            Cable(end.At(0, 0, -HalfRoad));
        }
    }

    private static void Pylon(MeshBuilder m)
    {
        m.Paint(Masonry, Masonry.Lighter(0.4f)).RoundedBox(0.7f, 0.5f, 1.7f, 0.1f, 1);
        foreach (var side in m.Around(2))
        {
            var leg = side.At(0, 0, HalfRoad + 0.04f);
            // Both boxes stand on the same base: the thicker one ends at 2.3 and the slimmer one
            // continues to the full height.
            leg.Paint(Steel, Steel.Lighter(0.15f)).Box(0.36f, 2.3f, 0.24f).Box(0.28f, PylonHeight, 0.2f);
            leg.At(0, PylonHeight, 0).Paint(White).Box(0.36f, 0.07f, 0.28f).Paint(Yellow).Cone(0.1f, 0.3f, 4);
        }
        // The beams start at 2.1, 2.84, 3.58 and 4.32; the last ends at 4.58, just below the legs'
        // tops.
        for (int beam = 0; beam < 4; beam++)
            m.At(0, 2.1f + 0.74f * beam, 0).Paint(Steel).Box(0.2f, 0.26f, 2 * HalfRoad);
    }

    /// <summary>From the middle of the span, over a pylon, to its anchor.</summary>
    private static void Cable(MeshBuilder m)
    {
        const float Top = PylonHeight - 0.12f;
        // Squaring t makes the curve level at the middle of the span, so the mirrored halves meet
        // without a kink. It climbs from 1 above the road to Top at the pylon.
        var span = Paths.Trace(5, t => new(PylonX * t, float.Lerp(RoadHeight + 1, Top, t * t), 0));
        // Starts from the span's last point, so the two tubes meet at the pylon.
        var stay = Paths.Bow(span[^1], new(2.8f, 2.3f, 0), new(AnchorX, RoadHeight, 0), 7);
        m.Paint(Steel).Tube(span, 0.055f, 5).Tube(stay, 0.055f, 5);
        // Leaves out the points at the pylon and the anchor, where a hanger would be hidden or
        // have almost no length. The others drop straight down and end 0.05 below the road
        // surface, sunk into the deck's steel edge.
        foreach (var hanger in span[..^1].Concat(stay[1..^1]))
            m.Paint(White).Rod(hanger, hanger with { Y = RoadHeight - 0.05f }, 0.018f, 3);
        m.At(0, RoadHeight + 0.12f, 0).Paint(Steel).Rod(default, new(AnchorX, 0, 0), 0.03f, 4);
    }
}
