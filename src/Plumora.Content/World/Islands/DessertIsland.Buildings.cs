/*
 * Models five desert buildings from boxes, lathes, frustums and plates, each built up from the
 * ground at its builder's origin, with doors and faces towards -z. At, Turn and Paint hand back a
 * further builder and leave the one they are called on as it was, so a method can keep returning
 * to `m` or to a base such as `floor`. Solids chained on one builder share its origin and show
 * only where one outreaches another. Heights are summed by hand, so a change to one part means
 * moving whatever rests on it. LotusColumn, PharaohHead and Glyphs supply detail to the larger
 * models.
 */
using Plumora.Content.World.Islands.Kit;

namespace Plumora.Content.World.Islands;

public sealed partial class DessertIsland
{
    private static void CaravanCamp(MeshBuilder m)
    {
        var tent = m.At(-0.3f, 0, 0.3f).Flat();
        // Twelve wedges on twelve sides give each panel a single colour, two of linen to one of
        // lapis. The profile steps out from 0.7 to 0.86 while it drops from 0.62 to 0.6, which
        // makes the eave overhang the wall.
        tent.PaintFaces(Patterns.Wedges(12, Linen, Linen, Lapis))
            .Lathe(
                Outlines.Of((0.78f, 0), (0.7f, 0.62f), (0.86f, 0.6f), (0.62f, 0.92f), (0.16f, 1.12f), (0, 1.35f)),
                12
            );
        // The doorway leans back with the wall. Its dark gable is smaller than the gold one but
        // 0.03 deeper, so the gold is left showing as a frame.
        tent.At(0, 0, -0.75f).Turn(x: 6).Paint(Gold).Roof(0.66f, 0.6f, 0.06f).Paint(Gloom).Roof(0.5f, 0.52f, 0.09f);
        tent.At(0, 1.28f, 0).Scale(0.8f).Pennant(0.5f, Crimson);
        m.At(-0.3f, 0, -0.8f).Turn(y: 90).StripedSlab(new(0.7f, 0.03f, 0.55f), 7, Lapis, Gold, Crimson);
        Urn(m.At(-0.85f, 0, -0.45f), Lapis);
        Camel(m.At(0.6f, 0, -0.85f).Turn(y: 25));
    }

    private static void Obelisk(MeshBuilder m)
    {
        // All three boxes start at the ground, so their heights of 0.15, 0.26 and 0.42 are totals:
        // the upper steps show only 0.11 and 0.16. The shaft starts at 0.42 for the same reason.
        m.Paint(Sandstone)
            .Box(0.95f, 0.15f, 0.95f)
            .Paint(Lapis)
            .Box(0.72f, 0.26f, 0.72f)
            .Paint(Limestone)
            .Box(0.62f, 0.42f, 0.62f);
        // A four-sided frustum measures its radius to the corners. Turning it by 45 degrees brings
        // flat faces to the front and sides, about 0.26 from the axis at the foot (0.37 × cos
        // 45°).
        var shaft = m.At(0, 0.42f, 0).Turn(y: 45).Flat();
        shaft.Paint(Clay, Clay.Lighter(0.3f)).Frustum(0.37f, 0.25f, 2, 4);
        shaft.At(0, 2, 0).Paint(Gold).Cone(0.26f, 0.38f, 4);
        // The faces draw in from 0.26 to 0.18 over a height of 2, a slope of about 2.4 degrees.
        // The signs lean by as much to lie flush, so a new taper needs a new angle here.
        foreach (var face in m.Around(4))
            Glyphs(face.At(0, 0.65f, -0.25f).Turn(x: 2.4f), 5, Limestone);
    }

    /// <summary>A column of carved signs, upwards from the origin.</summary>
    private static void Glyphs(MeshBuilder m, int count, Color paint)
    {
        Vector2[][] signs =
        [
            Outlines.Circle(0.09f, 8),
            Outlines.Of((-0.1f, -0.08f), (0.1f, -0.08f), (0, 0.1f)),
            Outlines.Of((-0.12f, 0), (0, 0.06f), (0.12f, 0), (0, -0.06f)),
            Outlines.Star(0.11f, 0.045f),
        ];
        // The signs repeat in order once the count passes four: the obelisk asks for five, so its
        // top sign is a circle again.
        for (int i = 0; i < count; i++)
            m.At(0, 0.36f * i, 0).Paint(paint).Plate(signs[i % signs.Length], 0.04f);
    }

    private static void SunTemple(MeshBuilder m)
    {
        m.Paint(Sandstone).Box(2.2f, 0.2f, 1.7f);
        m.At(0, 0, -1.15f).Paint(Limestone).Stairway(new(0.9f, 0.2f, 0.3f), 2);
        var floor = m.At(0, 0.2f, 0);
        floor.At(0, 0, 0.1f).Paint(Clay, Clay.Lighter(0.25f)).Box(1.5f, 1.35f, 0.8f);
        // Each box is a little deeper than the last, 0.8 for the hall, then 0.84 and 0.87. The
        // gold frame stands 0.02 proud of the wall and the dark door 0.015 proud of the frame, so
        // no two faces coincide and flicker.
        floor.At(0, 0, 0.1f).Paint(Gold).Box(0.56f, 0.98f, 0.84f).Paint(Gloom).Box(0.4f, 0.88f, 0.87f);
        // Two ends, each mirrored, with two columns apiece make eight columns, at x ±0.42 and ±0.9
        // along front and back.
        foreach (var side in floor.Around(2).SelectMany(end => end.BothSides()))
        {
            LotusColumn(side.At(0.42f, 0, 0.65f));
            LotusColumn(side.At(0.9f, 0, 0.65f));
        }
        floor.At(0, 1.35f, 0).StripedSlab(new(2.15f, 0.2f, 1.65f), 13, Lapis, Gold, Crimson, Gold);
        floor.At(0, 1.55f, 0).Paint(Limestone).Box(2.35f, 0.12f, 1.85f).Paint(Sandstone).Box(1.7f, 0.22f, 1.2f);

        // The rays reach 0.4 below this centre, to 1.65, and so sink into the roof, whose top is
        // at 1.77. The disc is the thickest plate and stays in front of star and wings.
        var sun = floor.At(0, 2.05f, -0.3f);
        sun.Paint(Gold)
            .Plate(Outlines.Star(0.4f, 0.3f, 12), 0.1f)
            .Paint(Crimson)
            .Plate(Outlines.Circle(0.22f, 12), 0.15f);
        foreach (var side in sun.BothSides())
            side.Paint(Turquoise)
                .Plate(Outlines.Of((0.2f, -0.3f), (0.65f, -0.25f), (1.05f, 0.15f), (0.2f, 0.05f)), 0.07f);
    }

    private static void LotusColumn(MeshBuilder m)
    {
        m.Paint(Limestone).Frustum(0.14f, 0.11f, 1.1f, 8);
        m.Paint(Crimson).Cylinder(0.16f, 0.16f, 8);
        // The capital begins just inside the shaft's top and ends at 1.35, exactly where the
        // temple lays its roof slab.
        m.At(0, 1.05f, 0).Paint(Turquoise).Frustum(0.12f, 0.2f, 0.3f, 8);
    }

    private static void Sphinx(MeshBuilder m)
    {
        m.Paint(Limestone).Box(1.45f, 0.2f, 2.7f).Paint(Lapis).At(0, 0.07f, 0).Box(1.48f, 0.06f, 2.73f);
        var lion = m.At(0, 0.2f, 0).Paint(Color.Lerp(Hide, Gold, 0.5f), Sandstone);
        lion.At(0, 0, 0.4f).RoundedBox(0.85f, 0.72f, 1.7f, 0.25f, 2);
        lion.At(0, 0, -0.25f).RoundedBox(0.9f, 1.05f, 0.7f, 0.22f, 2);
        lion.Tube(Paths.Bow(new(0, 0.2f, 1.2f), new(0.75f, 0.3f, 1.35f), new(0.4f, 0.68f, 0.8f), 5), 0.05f, 5);
        foreach (var side in lion.BothSides())
        {
            side.At(0.36f, 0, -0.8f).RoundedBox(0.32f, 0.3f, 1, 0.1f, 2);
            side.At(0.42f, 0.28f, 0.8f).Scale(0.6f, 0.85f, 1).Smooth().Sphere(0.38f, 8);
            side.At(0.56f, 0, 0.5f).RoundedBox(0.22f, 0.18f, 0.6f, 0.07f, 1);
            side.At(0.36f, 0, -0.95f).Paint(Gold).RoundedBox(0.36f, 0.33f, 0.12f, 0.04f, 1);
        }
        // Placed from `m`, so 1.55 counts from the ground and includes the plinth. The headdress
        // hangs 0.44 below that point, to 1.11, and overlaps the chest, which ends at 1.25.
        PharaohHead(m.At(0, 1.55f, -0.42f));
    }

    private static void PharaohHead(MeshBuilder m)
    {
        float[] halfWidths = [0.5f, 0.66f, 0.64f, 0.59f, 0.53f, 0.46f, 0.37f, 0.2f];
        // Each stripe joins two neighbouring widths, so eight widths give seven stripes and the
        // loop starts at 1. The first runs from -0.44 to -0.3, the last from 0.4 to 0.54, and both
        // are lapis.
        for (int i = 1; i < halfWidths.Length; i++)
        {
            float low = 0.14f * i - 0.58f,
                high = low + 0.14f;
            m.At(0, 0, 0.1f)
                .Paint(i % 2 == 0 ? Gold : Lapis)
                .Plate(
                    Outlines.Of(
                        (-halfWidths[i - 1], low),
                        (halfWidths[i - 1], low),
                        (halfWidths[i], high),
                        (-halfWidths[i], high)
                    ),
                    0.5f
                );
        }
        m.At(0, -0.35f, -0.15f).Paint(Limestone).RoundedBox(0.6f, 0.68f, 0.45f, 0.15f, 2);
        m.At(0, 0.22f, -0.15f).Paint(Gold).RoundedBox(0.64f, 0.14f, 0.49f, 0.05f, 1);
        m.At(0, 0.36f, -0.38f).Paint(Crimson).Sphere(0.07f, 6);
        m.At(0, -0.6f, -0.3f).Paint(Lapis).Frustum(0.08f, 0.06f, 0.28f, 5);
        m.At(0, -0.1f, -0.37f).Paint(Sandstone).Flat().Cone(0.08f, 0.2f, 4);
        m.Paint(Clay)
            .Tube(
                Paths.Bow(new(-0.1f, -0.17f, -0.375f), new(0, -0.25f, -0.375f), new(0.1f, -0.17f, -0.375f), 3),
                0.018f,
                3
            );
        foreach (var side in m.BothSides())
        {
            side.At(0.14f, 0.08f, -0.37f)
                .Paint(Gloom)
                .Plate(Outlines.Of((-0.07f, 0), (0, 0.05f), (0.11f, 0.01f), (0, -0.04f)), 0.04f);
            side.At(0.34f, -0.75f, -0.17f).BandedTower(0.1f, 0.13f, 0.5f, 4, Gold, Lapis);
        }
    }

    private static void GreatPyramid(MeshBuilder m)
    {
        const int Courses = 9;
        const float Rise = 0.35f;
        var square = m.Turn(y: 45).Flat();
        // A course narrows to 0.1 more than the foot of the next, which leaves a ledge all round.
        // The first goes from 2.75 to 2.62, and the second starts at 2.52.
        for (int i = 0; i < Courses; i++)
            square
                .At(0, Rise * i, 0)
                .Paint(Color.Lerp(Clay, Sandstone, 0.6f), Limestone)
                .Frustum(Reach(i), Reach(i + 1) + 0.1f, Rise, 4);
        // Reach takes a fraction so that this half-height collar can end at course 9.5, radius
        // 0.565, where the gold tip takes over without a step.
        square.At(0, Rise * Courses, 0).Paint(Lapis).Frustum(Reach(Courses), Reach(Courses + 0.5f), Rise / 2, 4);
        square.At(0, Rise * (Courses + 0.5f), 0).Paint(Gold, Gold.Lighter(0.3f)).Cone(Reach(Courses + 0.5f), 0.85f, 4);

        // The pyramid's front foot lies about 1.94 from the axis (2.75 × cos 45°). A gate 0.8
        // thick centred at 1.75 reaches 2.15, so it juts out in front while its back stays buried.
        var gate = m.At(0, 0, -1.75f);
        gate.Paint(Clay).Plate(Outlines.Of((-0.58f, 0), (0.58f, 0), (0.46f, 1), (-0.46f, 1)), 0.8f);
        gate.At(0, 1, 0).StripedSlab(new(1.1f, 0.16f, 0.9f), 7, Lapis, Gold);
        gate.At(0, 0, -0.4f).Paint(Gold).Box(0.58f, 0.82f, 0.04f).Paint(Gloom).Box(0.42f, 0.72f, 0.07f);
        foreach (var side in gate.BothSides())
        {
            var brazier = side.At(0.9f, 0, -0.5f);
            brazier.Paint(Lapis).Lathe(Outlines.Of((0.12f, 0), (0.05f, 0.3f), (0.17f, 0.45f)), 6);
            brazier.At(0, 0.45f, 0).Paint(Crimson, Gold).Lathe(Outlines.Of((0.08f, 0), (0.13f, 0.1f), (0, 0.36f)), 5);
        }

        // From the axis to a corner, at the foot of a course.
        static float Reach(float course) => 2.75f - 0.23f * course;
    }
}
