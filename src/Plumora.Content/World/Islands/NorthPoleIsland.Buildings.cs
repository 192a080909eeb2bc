/*
 * Draws the five buildings of the North Pole island. The Buildings table passes these methods on
 * as delegates, so each works around its own origin and the table decides where that origin lies.
 * ToyTrain also depends on TrackRadius, which Railway uses to lay the rails on the ground, and
 * both are placed at TrackCenter. Sleigh calls Reindeer for its team, and the shapes shared with
 * other scenes come from the Kit extensions.
 */
using Plumora.Content.World.Islands.Kit;
using static Plumora.Content.World.Islands.Kit.Yuletide;

namespace Plumora.Content.World.Islands;

public sealed partial class NorthPoleIsland
{
    private static readonly Color Fawn = Color.Hex(0xD28C50);
    private static readonly Color Cream = Color.Hex(0xFFE6BE);

    private static void Signpost(MeshBuilder m)
    {
        m.Scale(1.3f).SnowHeap();
        m.BandedTower(0.13f, 0.13f, 1.9f, 9, Berry, Powder);
        m.At(0, 2.06f, 0).Paint(Gold, Lamplight.Glow).Smooth().Sphere(0.22f, 10);
        var arrow = Outlines.Of((-0.25f, -0.12f), (0.55f, -0.12f), (0.72f, 0), (0.55f, 0.12f), (-0.25f, 0.12f));
        // The second side mirrors x, so its arrow points the other way, and the index hangs it
        // 0.33 lower so that the boards do not cross.
        foreach (var (i, side) in m.BothSides().Index())
        {
            var sign = side.At(0, 1.6f - 0.33f * i, -0.15f).Turn(z: 7);
            sign.Paint(i == 0 ? Holly : Cobalt).Plate(arrow, 0.06f);
            // The stars are 0.08 thick on a 0.06 board, so they show on its faces. Their centres
            // lie at -0.05, 0.18 and 0.41, short of where the arrowhead narrows at 0.55.
            for (int star = 0; star < 3; star++)
                sign.At(0.23f * star - 0.05f, 0, 0).Paint(Gold).Plate(Outlines.Star(0.09f, 0.04f), 0.08f);
        }

        var mailbox = m.At(0.62f, 0, 0.05f).Turn(y: 25);
        mailbox.Paint(Timber).Box(0.08f, 0.6f, 0.08f);
        mailbox.At(0, 0.6f, 0).Paint(Berry).Plate(Joinery.Archway(0.34f, 0.36f), 0.48f);
        mailbox.At(0, 0.74f, -0.27f).Turn(x: -15).Paint(Powder).Box(0.2f, 0.03f, 0.2f);
    }

    private static void ToyTrain(MeshBuilder m)
    {
        // Cars head towards smaller bearings, so the engine at 155 leads the wagons at 200, 245
        // and 290. At this radius 45 degrees is a chord of about 1.03, which leaves a small gap
        // between chassis 0.95 long.
        var engine = Chassis(155, Berry);
        engine.At(0.45f, 0.48f, 0).Turn(z: 90).Paint(Holly).Cylinder(0.2f, 0.6f, 10);
        engine.At(0.49f, 0.48f, 0).Turn(z: 90).Paint(Gold).Cylinder(0.13f, 0.05f, 8);
        engine.At(-0.26f, 0.3f, 0).Paint(Berry).Box(0.36f, 0.55f, 0.44f);
        // This box is 0.02 deeper than the cab, so its glow shows as a window on both sides while
        // the rest stays hidden inside.
        engine.At(-0.26f, 0.57f, 0).Paint(Lamplight.Glow).Box(0.22f, 0.2f, 0.46f);
        engine.At(-0.26f, 0.85f, 0).Paint(Cobalt).RoundedBox(0.5f, 0.09f, 0.56f, 0.03f, 1);
        engine.At(0.28f, 0.64f, 0).Paint(Gold).Frustum(0.06f, 0.14f, 0.28f, 8);
        engine.At(0.28f, 0.92f, 0).Turn(y: 180).Scale(0.6f).Paint(Powder).Puffs();
        for (int i = 0; i < 3; i++)
        {
            var wagon = Chassis(200 + 45 * i, Baubles[i + 1]);
            wagon.At(0, 0.3f, 0).Paint(Baubles[i + 1]).Box(0.8f, 0.16f, 0.46f);
            // The shifted indices keep three different colours on a wagon: the first has 1 for its
            // body and 3 and 0 for its gifts. The last wagon would ask for entry 5, hence the
            // remainder.
            wagon.At(-0.19f, 0.46f, 0).Scale(0.85f, 1.1f, 0.85f).WrappedGift(Baubles[(i + 3) % Baubles.Length], Powder);
            wagon.At(0.2f, 0.46f, 0).Scale(0.75f).WrappedGift(Baubles[i], Gold);
        }

        MeshBuilder Chassis(float bearing, Color paint)
        {
            // Turning before moving swings the car round the loop's centre; the last half turn
            // then sets its front along the rail. The lift of 0.05 puts the wheels on the rails,
            // whose tops are at 0.07, slightly sunk in.
            var car = m.Turn(y: bearing).At(0, 0.05f, TrackRadius).Turn(y: 180);
            car.At(0, 0.16f, 0).Paint(paint).Box(0.95f, 0.14f, 0.34f);
            foreach (var end in car.BothSides())
                end.At(0.25f, 0, 0).Axle(0.13f, 0.14f);
            return car;
        }
    }

    private static void Sleigh(MeshBuilder m)
    {
        // Everything below is laid out heading +x, as HoofedBody does, and this half turn swings
        // the whole team round at once.
        var team = m.Turn(y: 180);
        var sleigh = team.At(-0.95f, 0, 0).Scale(1.1f);
        var panel = Outlines
            .Of(
                (-0.6f, 0.22f),
                (0.55f, 0.22f),
                (0.8f, 0.5f),
                (0.8f, 0.9f),
                (0.55f, 0.85f),
                (0.4f, 0.5f),
                (-0.1f, 0.5f),
                (-0.35f, 0.9f),
                (-0.85f, 1.05f),
                (-0.8f, 0.5f)
            )
            .Rounded(1);
        sleigh.At(0, 0.24f, 0).Paint(Berry.Darker(0.15f)).Box(1.2f, 0.25f, 0.7f);
        foreach (var end in sleigh.BothSides())
            end.At(0.62f, 0.3f, 0).Turn(z: -14).Paint(Berry).Box(0.1f, 0.56f, 0.7f);
        foreach (var flank in new[] { sleigh, sleigh.Scale(1, 1, -1) })
        {
            var side = flank.At(0, 0, 0.38f);
            // The red panel is smaller but thicker than the gold one, so the gold is left showing
            // as a rim around it.
            side.Paint(Gold).Plate(panel, 0.05f);
            side.Paint(Berry).Plate(panel.Inset(0.045f), 0.09f);
            side.Paint(Gold)
                .Tube(
                    [
                        new(-0.85f, 0.04f, 0),
                        .. Paths.Bow(new(0.6f, 0.04f, 0), new(1.15f, 0.04f, 0), new(0.95f, 0.42f, 0), 4),
                    ],
                    0.04f,
                    4
                );
            foreach (var end in side.Paint(Gold).BothSides())
                end.At(0.4f, 0.04f, 0).Box(0.05f, 0.2f, 0.04f);
            // Measured in the sleigh's frame, so the far end falls at -0.95 + 1.1 * 1.9 = 1.14
            // along the team and about 0.46 to the side, beside the reindeer. Moving either the
            // sleigh or the animals means changing these numbers.
            flank.Paint(Berry).Rod(new(0.75f, 0.7f, 0.2f), new(1.9f, 0.65f, 0.42f), 0.02f, 3);
        }
        sleigh.At(-0.45f, 0.92f, 0).Paint(Holly, Holly.Lighter(0.2f)).Smooth().Sphere(0.38f, 8);
        sleigh.At(-0.5f, 1.2f, 0).Turn(z: 15).Scale(0.7f).WrappedGift(Cobalt, Gold);

        // Reveller faces -z. A turn of -90 would look straight ahead to +x, and the further 55
        // degrees turn him towards the +z side.
        var santa = sleigh.At(0.15f, 0.36f, 0).Turn(y: -145).Scale(1.7f, 1.5f, 1.7f);
        santa.Reveller(Berry, Berry);
        santa.At(0, 0.39f, -0.08f).Paint(Powder).Smooth().Sphere(0.11f, 8);
        Reindeer(team.At(0.85f, 0, 0.45f), Coal);
        Reindeer(team.At(1.15f, 0, -0.4f), Berry);
    }

    private static void Reindeer(MeshBuilder m, Color nose)
    {
        m.HoofedBody(Fawn, Cream);
        m.At(0.78f, 0.97f, 0).Paint(nose).Smooth().Sphere(0.06f, 6);
        m.At(-0.44f, 0.68f, 0).Paint(Cream).Sphere(0.08f, 5);
        // The collar sits halfway up HoofedBody's neck, where the neck's radius is 0.13, and is
        // tilted to match the neck's slope of about 24 degrees.
        m.At(0.36f, 0.79f, 0).Turn(z: -25).Paint(Berry).Torus(0.13f, 0.04f, 6, 4);
        foreach (var flank in new[] { m, m.Scale(1, 1, -1) })
        {
            // Both rods start on the main beam, near its first stretch's middle and its bend, so
            // they must move with the tube's points.
            flank
                .Paint(Timber.Darker(0.25f))
                .Tube([new(0.48f, 1.1f, 0.05f), new(0.38f, 1.34f, 0.17f), new(0.22f, 1.52f, 0.2f)], 0.032f, 3)
                .Rod(new(0.43f, 1.23f, 0.11f), new(0.6f, 1.38f, 0.15f), 0.028f, 3)
                .Rod(new(0.37f, 1.35f, 0.17f), new(0.45f, 1.56f, 0.22f), 0.028f, 3);
        }
    }

    private static void Workshop(MeshBuilder m)
    {
        // Six courses bring the main hall to 1.5 and four bring the cross wing to 1, the heights
        // at which the two roofs below are set.
        for (int log = 0; log < 6; log++)
        {
            var course = m.At(0, 0.25f * log, 0).Paint(Berry.Darker(0.12f), Berry.Lighter(0.1f));
            course.Box(1.8f, 0.25f, 2.2f);
            if (log < 4)
                course.Box(3.3f, 0.25f, 1.4f);
        }
        m.At(0, 1.5f, 0).WinterRoof(new(1.8f, 1.35f, 2.2f), Cream, Holly);
        // The quarter turn lays this ridge along the wing, so the size gives the wing's 1.4 depth
        // as x and its 3.3 length as z.
        m.At(0, 1, 0).Turn(y: 90).WinterRoof(new(1.4f, 0.8f, 3.3f), Cream, Holly);
        m.At(0, 0, -1.1f).ArchedDoor(0.66f, 0.95f, Holly, Gold);
        m.At(0, 1.28f, -1.16f).Wreath();
        m.At(0, 0.45f, 1.1f).LitWindow(0.7f, 0.8f, Powder);
        // Around(2) repeats the work after a half turn, giving both gables a cog and both wing
        // ends a window. BothSides inside it doubles that, for four small windows and four corner
        // posts.
        foreach (var end in m.Around(2))
        {
            var cog = end.At(0, 1.98f, -1.12f);
            cog.Paint(Gold.Darker(0.08f)).Plate(Outlines.Star(0.42f, 0.28f, 10), 0.08f);
            cog.Paint(Berry).Plate(Outlines.Circle(0.14f, 8), 0.12f);
            end.Turn(y: 90).At(0, 0.3f, -1.65f).LitWindow(0.55f, 0.7f, Powder);
            foreach (var side in end.BothSides())
            {
                side.At(1.28f, 0.25f, -0.7f).LitWindow(0.36f, 0.48f, Powder);
                side.At(0.88f, 0, -1.08f).BandedTower(0.1f, 0.1f, 1.5f, 3, Powder, Holly);
            }
        }

        var chimney = m.At(-0.55f, 1.9f, 0.4f);
        chimney.Paint(Timber, Fawn).Box(0.42f, 1.2f, 0.42f);
        chimney.At(0, 1.2f, 0).Paint(Powder).RoundedBox(0.56f, 0.16f, 0.56f, 0.05f, 1).At(0, 0.2f, 0).Puffs();
    }

    private static void GreatTree(MeshBuilder m)
    {
        const int Tiers = 5;
        const float TierHeight = 1.15f;
        m.Paint(Timber).Cylinder(0.3f, 0.7f, 8);
        // Tiers are 1.15 high but rise by only 0.68, so each upper skirt covers the top of the one
        // below. Radii fall from 1.5 to 0.54, and the last tier closes almost to a point.
        for (int i = 0; i < Tiers; i++)
        {
            float radius = 1.5f - 0.24f * i;
            var tier = m.At(0, 0.6f + 0.68f * i, 0).Turn(y: 22 * i);
            tier.Flat()
                .Paint(Holly.Darker(0.15f), Holly.Lighter(0.35f))
                .Loft([Boughs(radius, 0), Boughs(i < Tiers - 1 ? radius * 0.25f : 0.04f, TierHeight)]);
            // On the lower tiers the boughs at this height reach about 0.73 of the radius and the
            // notches 0.61, so a ring at 0.69 weaves in and out of them.
            tier.At(0, 0.42f, 0).Turn(z: 5).Paint(Gold).Smooth().Torus(radius * 0.69f, 0.05f, 12, 4);
            // Tiers carry 9, 8, 7, 6 and 5 baubles, and adding i shifts the colours from one tier
            // to the next.
            foreach (var (n, spoke) in tier.Around(9 - i).Index())
                spoke.At(0, 0.16f, radius * 0.88f).Paint(Baubles[(n + i) % 4]).Smooth().Sphere(0.14f, 6);
        }
        m.At(0, 4.7f, 0).Paint(Gold, Lamplight.Glow).Flat().Plate(Outlines.Star(0.52f, 0.24f), 0.2f, 0.06f);
        // Gifts 1 and 6 have Gold paper and get a Berry ribbon; the others get Powder. Odd ones
        // are a quarter larger.
        foreach (var (i, spoke) in m.Around(7).Index())
            spoke
                .At(0, 0, -1.35f)
                .Turn(y: 40 * i)
                .Scale(1 + i % 2 * 0.25f)
                .WrappedGift(Baubles[i % Baubles.Length], i % 5 == 1 ? Berry : Powder);

        static IEnumerable<Vector3> Boughs(float radius, float y) =>
            Outlines.Star(radius, radius * 0.84f, 9).Select(point => new Vector3(point.X, y, point.Y));
    }
}
