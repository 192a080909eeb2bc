/*
 * Models the trackside buildings named in CircuitIsland's list: podium, gantry, pit garage,
 * grandstand and tower. Each method works from a builder at ground level and stacks its parts by
 * hand-set offsets, in which a part's height plus its base gives the base of the next. Fronts face
 * negative z, and details wanted on several sides are placed once and repeated through Around or
 * BothSides. Team colours, race cars, tyres and chequered boards are shared with the ground, so a
 * change to those shows here too.
 */
using Plumora.Content.World.Islands.Kit;

namespace Plumora.Content.World.Islands;

public sealed partial class CircuitIsland
{
    private static readonly Color Skin = Color.Hex(0xFFCFA3);

    private static void Podium(MeshBuilder m)
    {
        m.Paint(Red).RoundedBox(1.8f, 0.08f, 0.95f, 0.03f, 1);
        // Steps are 0.54 wide and stand 0.54 apart, so they touch. Their heights fall with the
        // place: 0.73, 0.56 and 0.39.
        PodiumStep(m, 1, Gold);
        PodiumStep(m.At(-0.54f, 0, 0), 2, Concrete);
        PodiumStep(m.At(0.54f, 0, 0), 3, Orange);
    }

    private static void PodiumStep(MeshBuilder m, int place, Color metal)
    {
        float height = 0.9f - 0.17f * place;
        m.Paint(White).Box(0.54f, height, 0.6f).At(0, height, 0).Paint(Blue).Box(0.54f, 0.05f, 0.66f);
        // Marks the place with that many strokes, centred on the step: -0.11, 0 and 0.11 for
        // third, -0.055 and 0.055 for second. Dividing by 2f matters, as whole-number division
        // would push second place off centre. At 0.63 deep the strokes show on both front and back
        // of the 0.6 block.
        for (int stroke = 0; stroke < place; stroke++)
            m.At(0.11f * (stroke - (place - 1) / 2f), height - 0.26f, 0).Paint(Blue).Box(0.06f, 0.2f, 0.63f);
        Trophy(m.At(0, height + 0.05f, 0).Scale(place == 1 ? 1.15f : 0.6f), metal);
    }

    private static void Trophy(MeshBuilder m, Color metal)
    {
        var cup = m.Paint(metal, metal.Lighter(0.3f));
        // The profile climbs the outside to the rim at 0.72, then turns inwards and down to 0.5,
        // which hollows the cup.
        cup.Lathe(
            Outlines.Of(
                (0.18f, 0),
                (0.05f, 0.1f),
                (0.05f, 0.25f),
                (0.22f, 0.4f),
                (0.27f, 0.72f),
                (0.22f, 0.72f),
                (0.1f, 0.5f)
            ),
            10
        );
        foreach (var side in cup.BothSides())
            side.Tube(Paths.Bow(new(0.22f, 0.65f, 0), new(0.62f, 0.68f, 0), new(0.17f, 0.37f, 0), 4), 0.03f, 4);
    }

    private static void Gantry(MeshBuilder m)
    {
        // The beam is askew to the track, to show its face, so the legs stand wide.
        foreach (var side in m.BothSides())
        {
            var leg = side.At(0.92f, 0, 0);
            leg.Paint(Concrete).Box(0.32f, 0.14f, 0.32f);
            leg.BandedTower(0.1f, 0.1f, 1.2f, 4, Red, White);
            side.At(0.92f, 1.7f, 0).Pennant(0.5f, Gold);
        }
        m.At(0, 1.15f, 0).Paint(Red).Box(2.1f, 0.58f, 0.16f);
        foreach (var face in m.Around(2))
        {
            Chequers(face.At(0, 1.44f, -0.08f), 9, 2, 0.21f);
            foreach (var (i, light) in new[] { Red, Gold, Lime }.Index())
                face.At(0.24f * (i - 1), 1.02f, -0.07f).Paint(light).Plate(Outlines.Circle(0.085f, 8), 0.05f);
        }
        // The dark board hangs from the beam: 0.9 + 0.25 meets its underside at 1.15. The lights
        // above are set on this board's two faces, not on the beam.
        m.At(0, 0.9f, 0).Paint(Traffic.Rubber).Box(0.8f, 0.25f, 0.14f);
    }

    private static void PitGarage(MeshBuilder m)
    {
        m.At(0, 0, -0.45f).Paint(Concrete).Box(2.3f, 0.04f, 2.1f);
        m.Paint(White).Box(2.2f, 0.9f, 1.05f);
        m.At(0, 0.9f, 0).Paint(Blue).Box(2.35f, 0.1f, 1.2f);
        for (int bay = 0; bay < 3; bay++)
        {
            // Bays stand at -0.7, 0 and 0.7, with the door just proud of the wall, whose face is
            // at -0.525. Bay and colour share an index, so more bays than teams would run off the
            // array.
            var door = m.At(0.7f * (bay - 1), 0.04f, -0.53f);
            door.Paint(Traffic.Rubber).Box(0.56f, 0.62f, 0.03f);
            door.At(0, 0.68f, -0.14f).Turn(x: -18).StripedSlab(new(0.64f, 0.04f, 0.36f), 5, Teams[bay], White);
            door.At(0, 0, -0.5f).Paint(Teams[bay]).Box(0.52f, 0.012f, 0.75f);
            m.At(0.7f * (bay - 1), 0.52f, 0.53f).Turn(y: 180).PanedWindow(0.42f, 0.28f, Blue);
        }
        RaceCar(m.At(0, 0.05f, -1).Turn(y: 90).Scale(0.85f), Orange);
        TyreStack(m.At(0.75f, 0.04f, -1.1f), Traffic.Rubber);
        m.At(-0.75f, 0.04f, -1.15f).BandedTower(0.14f, 0.14f, 0.36f, 3, Blue, White);

        var sign = m.At(0, 1.34f, -0.1f);
        // A torus lies flat, so it is turned upright to serve as a wheel. Its lower edge, at 0.96,
        // sinks a little into the roof, which ends at 1.
        sign.Turn(x: 90).Paint(Traffic.Rubber).Smooth().Torus(0.27f, 0.11f, 12, 5);
        sign.Paint(Gold).Plate(Outlines.Star(0.23f, 0.1f), 0.14f);
        foreach (var side in sign.BothSides())
            side.Paint(Red).Plate(Outlines.Of((0.3f, -0.34f), (0.7f, -0.34f), (1, 0.1f), (0.3f, 0.1f)), 0.08f);
    }

    private static void Grandstand(MeshBuilder m)
    {
        const int Rows = 4;
        const int Seats = 8;
        m.At(0, 0, -0.85f).Paint(Tarmac, Blue.Lighter(0.45f)).Stairway(new(3.3f, 1.5f, 1.6f), Rows);
        m.At(0, 0, -0.9f).StripedSlab(new(3.36f, 0.45f, 0.08f), 6, Red, White, Gold);
        for (int row = 0; row < Rows; row++)
        {
            for (int seat = 0; seat < Seats; seat++)
            {
                // Seats a spectator on the middle of a tread. Four rows share a rise of 1.5 and a
                // depth of 1.6, so a row is 0.375 higher and 0.4 further back than the last; the
                // stairs begin at -0.85, which puts the first tread's middle at -0.65.
                var place = m.At(0.39f * (seat - (Seats - 1) / 2f), 0.375f * (row + 1), 0.4f * row - 0.65f);
                // With five colours, a step of 2 along the row and 3 to the row behind means that
                // people side by side or directly behind one another differ.
                place.Paint(Teams[(seat * 2 + row * 3) % Teams.Length]).Frustum(0.16f, 0.1f, 0.2f, 5);
                place.At(0, 0.29f, 0).Paint(Skin.Darker(0.2f * Land.Chance(seat, row))).Smooth().Sphere(0.115f, 6);
            }
        }

        m.At(0, 0, 0.8f).StripedSlab(new(3.36f, 2.75f, 0.1f), 7, Blue, Blue.Lighter(0.25f));
        Chequers(m.At(0, 1.3f, 0.86f), 9, 2, 0.3f);
        var canopy = m.At(0, 2.7f, 0.35f).Turn(x: -8);
        canopy.StripedSlab(new(3.6f, 0.1f, 1.2f), 9, Red, White);
        foreach (var side in m.Paint(White).BothSides())
        {
            side.Rod(new(1.65f, 0, 0.8f), new(1.65f, 2.78f, 0.8f), 0.07f, 5);
            side.Rod(new(1.65f, 1.5f, 0.8f), new(1.65f, 2.65f, -0.15f), 0.045f, 4);
        }
        // Skips the first colour. Four flags use up the five teams, and a fifth flag would read
        // past the end.
        for (int flag = 0; flag < 4; flag++)
            m.At(1.05f * flag - 1.6f, 2.85f, 0.8f).Pennant(0.6f, Teams[flag + 1]);
    }

    private static void RaceTower(MeshBuilder m)
    {
        m.Paint(Concrete, White).Cylinder(0.9f, 0.8f, 8).At(0, 0.8f, 0).Paint(Red).Cylinder(0.98f, 0.1f, 8);
        // An eighth of a circle is 45 degrees, so half of that turns the door from a corner to the
        // middle of a flat side. That side lies 0.9 * cos 22.5, about 0.83, from the axis.
        m.Turn(y: 22.5f).At(0, 0, -0.83f).ArchedDoor(0.36f, 0.58f, Blue, White);
        m.At(0, 0.9f, 0).Paint(White).Box(0.8f, 1.9f, 0.8f);
        foreach (var wall in m.Around(4))
        {
            wall.At(0, 1.05f, -0.4f).Paint(Traffic.Rubber).Box(0.56f, 1.35f, 0.04f);
            for (int rank = 0; rank < 4; rank++)
                wall.At(0, 2.12f - 0.32f * rank, -0.41f).Paint(Teams[rank]).Box(0.44f - 0.06f * rank, 0.19f, 0.05f);
        }

        var cab = m.At(0, 2.55f, 0).Flat();
        cab.Paint(Red).Lathe(Outlines.Of((0.55f, 0), (0.95f, 0.25f), (0.95f, 0.42f)), 8);
        cab.At(0, 0.42f, 0).Paint(Joinery.Glazing, Joinery.Glazing.Lighter(0.5f)).Frustum(0.82f, 0.98f, 0.58f, 8);
        // The bars use the same radii and heights as the glazing, 0.82 at 0.42 and 0.98 at 1, and
        // so lie along its eight edges.
        foreach (var corner in cab.Paint(White).Around(8))
            corner.Rod(new(0, 0.42f, 0.82f), new(0, 1, 0.98f), 0.04f, 4);
        cab.At(0, 1, 0).Paint(White).Cylinder(1.1f, 0.1f, 8).At(0, 0.1f, 0).Paint(Red).Frustum(0.9f, 0.3f, 0.2f, 8);
        cab.At(0, 1.3f, 0).Paint(White).Cylinder(0.035f, 1.05f, 5).At(0, 1.05f, 0).Paint(Gold).Sphere(0.07f, 6);
        // The flag is 5 * 0.2 = 1 wide and centred at 0.5, so its edge meets the mast at 0. Its
        // top, at 2.3, stays below the mast's 2.35.
        Chequers(cab.At(0.5f, 2, 0), 5, 3, 0.2f);
    }
}
