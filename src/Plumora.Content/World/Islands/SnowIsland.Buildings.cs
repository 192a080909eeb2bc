/*
 * Draws the snow island's buildings, from an igloo to an ice palace, each from its foot upwards.
 * SkiLift hangs its cabins with Gondola and IcePalace raises its turrets with IceTower; the first
 * helper measures down from the cable, the second up from the tower's foot. SkiLift takes its
 * length, climb and direction from ValleyStation and Summit, while the others use fixed sizes.
 * Much of the detail comes from letting one solid stand slightly proud of another.
 */
using Plumora.Content.World.Islands.Kit;

namespace Plumora.Content.World.Islands;

public sealed partial class SnowIsland
{
    private static void Igloo(MeshBuilder m)
    {
        const int Courses = 4;
        const float Size = 0.95f;
        const float CourseDegrees = 19;
        // The blocks' outer face is 0.03 beyond this dome, so it shows between them as the joints.
        m.Paint(DeepIce).Dome(Size - 0.03f, 16);
        for (int course = 0; course < Courses; course++)
        {
            int count = 12 - 2 * course;
            // Degrees are measured from straight up, so 90 is the ground. The first course spans
            // 90 to 73, the next 71 to 54, and the last 33 to 16; the 2 added to head leaves the
            // gap between courses.
            float foot = 90 - course * CourseDegrees;
            float head = foot - CourseDegrees + 2;
            Vector2[] section =
            [
                Outlines.Polar(Size - 0.12f, foot),
                Outlines.Polar(Size, foot),
                Outlines.Polar(Size, head),
                Outlines.Polar(Size - 0.12f, head),
            ];
            // Turning each course by a further 17 degrees staggers the upright joints. A block
            // fills its share of the circle less 2 + course degrees: 28 of 30 at the foot, 55 of
            // 60 at the top.
            foreach (var (i, block) in m.Turn(y: 17 * course).Around(count).Index())
                block
                    .Paint(Color.Lerp(Ice, Snow, 0.45f + 0.55f * Land.Chance(i, course)))
                    .Revolve(section, 2, 0, 360f / count - 2 - course);
        }
        // Covers the crown, which the blocks leave open above 16 degrees.
        m.At(0, Size - 0.08f, 0).Paint(Snow).Frustum(0.24f, 0.12f, 0.09f, 8);
        m.At(0, Size, 0).Pennant(0.6f, Magenta);
        // Rings 0.16 thick at a pitch of 0.18 leave gaps of 0.02, where the slightly smaller liner
        // shows through.
        for (int ring = 0; ring < 3; ring++)
            m.At(0, 0, -0.75f - 0.18f * ring).Paint(Shade, Snow).Plate(Joinery.Archway(0.74f, 0.62f), 0.16f);
        m.At(0, 0, -0.92f).Paint(DeepIce).Plate(Joinery.Archway(0.68f, 0.58f), 0.5f);
        m.At(0, 0, -1.19f).Paint(Orange, Yellow).Plate(Joinery.Archway(0.44f, 0.46f), 0.03f);
    }

    private static void Icebreaker(MeshBuilder m)
    {
        m.Scale(1.2f, 1.15f, 1.25f).BoatHull(Color.Hex(0xF5484F));
        var deck = m.At(-0.1f, 0.46f, 0);
        deck.Paint(Snow).Box(1.1f, 0.32f, 0.62f);
        deck.At(0.2f, 0.32f, 0).Paint(Yellow).Box(0.55f, 0.32f, 0.54f);
        // Wider than the bridge by 0.02, shorter by 0.01 and shifted by 0.02, so the glass shows
        // at the sides and the positive x end but not at the other.
        deck.At(0.22f, 0.43f, 0).Paint(Navy).Box(0.54f, 0.13f, 0.56f);
        deck.At(0.2f, 0.64f, 0).Paint(Snow).Box(0.66f, 0.05f, 0.64f);
        deck.At(0.2f, 0.68f, 0).Turn(y: 180).Scale(0.8f).Pennant(0.7f, Magenta);
        deck.At(-0.32f, 0.32f, 0).BandedTower(0.17f, 0.14f, 0.6f, 4, Orange, Orange, Snow, Navy);
        foreach (var port in deck.Around(2).SelectMany(side => side.At(0, 0.17f, -0.3f).Abreast(3, 0.32f)))
            port.Porthole(0.06f, Orange);
        deck.At(0.85f, 0, 0).Paint(Spruce).Box(0.26f, 0.2f, 0.26f);
    }

    private static void Lodge(MeshBuilder m)
    {
        m.LogWalls(new(1.7f, 0.9f, 1.4f), 5, Timber);
        var loft = m.At(0, 0.9f, 0);
        loft.TiledRoof(new(1.8f, 1.05f, 1.4f), Orange, Shade);
        loft.At(0.5f, 0.3f, 0.25f).SmokingChimney(0.8f, Crag);
        // These frames lie 0.05 outside the size given to the logs, which puts door and windows in
        // front of them.
        var walls = m.Walls(1.8f, 1.5f);
        walls[0].ArchedDoor(0.34f, 0.66f, Spruce, Yellow);
        foreach (var window in walls.SelectMany(wall => wall.At(0, 0.48f, 0).Abreast(2, 0.95f)))
            window.PanedWindow(0.24f, 0.28f, Yellow);
        foreach (var gable in loft.Around(2))
            gable.At(0, 0.42f, -0.7f).PanedWindow(0.4f, 0.36f, Snow);
        loft.At(0, -0.04f, -0.85f).Paint(Timber).Box(1.4f, 0.06f, 0.36f);
        loft.At(0, 0, -1)
            .Paint(Yellow)
            .PostAndRail(0.24f, new(-0.62f, 0, 0), new(-0.2f, 0, 0), new(0.2f, 0, 0), new(0.62f, 0, 0));
        foreach (var (i, ski) in m.At(1.15f, 0, -0.75f).Abreast(4, 0.11f).Index())
            ski.Turn(x: 6).Paint(i < 2 ? Magenta : Spruce).Plate(Joinery.Archway(0.08f, 0.8f), 0.025f);
    }

    private static void SkiLift(MeshBuilder m)
    {
        const float Headroom = 1.35f;
        const float HalfGauge = 0.42f;
        var rise = Summit - ValleyStation;
        // Here z is the level distance and y the climb: a rise of (3, 2, 4) becomes (0, 2, 5).
        var end = new Vector3(0, rise.Y, (rise with { Y = 0 }).Length());
        // Only the level part of the rise sets the heading, so the posts stay upright. The
        // stations meet ValleyStation and Summit only if the lift's origin lies midway between
        // them in plan, at the valley's height, with no heading of its own.
        var line = m.Turn(Rotations.Look(rise with { Y = 0 })).At(0, 0, -end.Z / 2);
        foreach (var station in new[] { line, line.At(end) })
        {
            station.Paint(Timber).Cylinder(0.52f, 0.08f, 8);
            station.Paint(Navy).Frustum(0.13f, 0.08f, Headroom, 6);
            station.At(0, Headroom - 0.05f, 0).Paint(Yellow).Cylinder(HalfGauge + 0.03f, 0.1f, 12);
            station.At(0, Headroom + 0.05f, 0).Scale(0.6f).TiledRoof(new(1.4f, 0.7f, 1.2f), Yellow, Magenta);
        }
        var pylon = line.At(0, 0, end.Z / 2).Paint(Orange);
        // Height of the straight cable at its middle: a climb of 2 gives 1.35 + 1 = 2.35.
        float reach = Headroom + end.Y / 2;
        pylon.Frustum(0.12f, 0.06f, reach + 0.1f, 6).At(0, reach, 0).Box(2 * HalfGauge + 0.15f, 0.07f, 0.08f);
        // Cabins hang at 0.32 and 0.72 of one cable and at 0.2 and 0.62 of the other, away from
        // the pylon at 0.5. They are moved along the slope but not tilted with it.
        foreach (var (i, cable) in line.At(0, Headroom, 0).Abreast(2, 2 * HalfGauge).Index())
        {
            cable.Paint(Navy).Rod(Vector3.Zero, end, 0.02f, 4);
            Gondola(cable.At(end * (0.32f - 0.12f * i)), i == 0 ? Magenta : Yellow);
            Gondola(cable.At(end * (0.72f - 0.1f * i)), i == 0 ? Spruce : Orange);
        }
    }

    private static void Gondola(MeshBuilder m, Color paint)
    {
        m.At(0, -0.25f, 0).Paint(Navy).Box(0.03f, 0.25f, 0.03f);
        m.At(0, -0.7f, 0).Paint(paint).RoundedBox(0.42f, 0.46f, 0.46f, 0.07f, 1);
        // Two crossed boxes, each 0.02 longer than the cabin in one direction, give windows on all
        // four sides.
        m.At(0, -0.48f, 0).Paint(Ice, Snow).Box(0.44f, 0.15f, 0.28f).Box(0.26f, 0.15f, 0.48f);
    }

    private static void IcePalace(MeshBuilder m)
    {
        var lilac = Color.Hex(0xA98CF8);
        m.Flat().Paint(DeepIce, Ice).Box(1.9f, 1.1f, 1.7f);
        m.At(0, 1.1f, 0).Paint(Snow).Box(2, 0.1f, 1.8f);
        foreach (var wall in m.Walls(1.9f, 1.7f))
        {
            foreach (var merlon in wall.At(0, 1.2f, 0.03f).Paint(Ice, Snow).Abreast(4, 0.32f))
                merlon.Box(0.18f, 0.17f, 0.14f);
            wall.ArchedDoor(0.5f, 0.8f, lilac, Snow);
        }
        // A corner's Y is used as z, so the taller pair of towers stands at the back.
        foreach (var corner in Framing.Oblong(1.9f, 1.7f))
            IceTower(m.At(corner.X, 0, corner.Y), 0.33f, corner.Y > 0 ? 2.2f : 1.6f, lilac);
        IceTower(m.At(0, 1.2f, 0.1f), 0.55f, 1.9f, lilac);
        // The snowflake is fitted to the middle tower, whose tip is at 1.2 + 1.9 + 0.12 + 0.55 *
        // 2.6 = 4.65. Its lowest arm reaches down to 4.49 and overlaps the tip, so resizing the
        // tower means moving it.
        foreach (var arm in Enumerable.Range(0, 6).Select(i => m.At(0, 4.85f, 0.1f).Turn(z: 60 * i).Paint(Snow)))
        {
            arm.Box(0.05f, 0.36f, 0.05f);
            arm.At(0, 0.2f, 0).Box(0.18f, 0.045f, 0.04f);
        }
    }

    private static void IceTower(MeshBuilder m, float radius, float height, Color roof)
    {
        var hexagon = m.Turn(y: 30).Flat();
        hexagon.Paint(DeepIce.Lighter(0.2f), Ice.Lighter(0.55f)).Cylinder(radius, height, 6);
        hexagon.At(0, height, 0).Paint(Snow).Frustum(radius, radius * 1.3f, 0.12f, 6);
        hexagon
            .At(0, height + 0.12f, 0)
            .Paint(roof.Darker(0.1f), roof.Lighter(0.5f))
            .Cone(radius * 1.15f, radius * 2.6f, 6);
        // Starts from m and not from the turned hexagon, so the windows meet flat faces and not
        // edges. 0.87 is about the cosine of 30 degrees, the distance to a face as a share of the
        // radius.
        foreach (var side in m.Around(3))
            side.At(0, height - radius * 1.5f, -radius * 0.87f)
                .Paint(Yellow)
                .Plate(Joinery.Archway(radius * 0.5f, radius), 0.03f);
    }
}
