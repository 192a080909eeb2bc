/*
 * Models plants and stones as extension methods that add a few low-sided solids to a MeshBuilder
 * the caller has already placed. The methods keep no state beyond the fixed colours and can be
 * called in any order. Palm is the one that leans on another, building its crown from Frond.
 * Shards sets no paint, so its caller must call Paint first; the others choose their own from the
 * colours passed in.
 */
namespace Plumora.Content.World.Islands.Kit;

/// <summary>Plants and stones, each standing on the builder's origin.</summary>
public static class Nature
{
    private static readonly Color Bark = Color.Hex(0xB0703F);
    private static readonly Color PalmBark = Color.Hex(0xD9A05E);
    private static readonly Color Stalk = Color.Hex(0x3FAE4A);
    private static readonly Color Pollen = Color.Hex(0xFFD23E);

    /// <summary>A broad-leaved tree, 1.5 tall.</summary>
    public static void Tree(this MeshBuilder m, Color leaves)
    {
        m.Paint(Bark).Frustum(0.12f, 0.07f, 0.7f, 5);
        // The largest ball reaches down to 1.05 - 0.46 = 0.59, below the trunk's top at 0.7, so
        // the crown and trunk stay joined even after the jitter.
        var crown = m.Flat().Jitter(0.04f).Paint(leaves, leaves.Lighter(0.25f));
        crown.At(0, 1.05f, 0).Sphere(0.46f, 8);
        crown.At(0.3f, 0.78f, -0.1f).Sphere(0.3f, 6);
        crown.At(-0.28f, 0.82f, 0.1f).Sphere(0.32f, 6);
    }

    /// <summary>A conifer, 1.6 tall.</summary>
    public static void Pine(this MeshBuilder m, Color needles)
    {
        m.Paint(Bark).Frustum(0.1f, 0.08f, 0.4f, 5);
        var boughs = m.Flat().Paint(needles, needles.Lighter(0.25f));
        // Tiers start at 0.3, 0.64 and 0.98 but are 0.62 high, so each next one begins inside the
        // last and the tip lies at 1.6. The turn keeps the seven-sided edges from lining up.
        for (int tier = 0; tier < 3; tier++)
            boughs.At(0, 0.3f + 0.34f * tier, 0).Turn(y: 25 * tier).Cone(0.52f - 0.12f * tier, 0.62f, 7);
    }

    /// <summary>A coconut palm, 1.9 tall, that leans towards +x.</summary>
    public static void Palm(this MeshBuilder m, Color leaves)
    {
        var top = new Vector3(0.35f, 1.7f, 0);
        // Splits the height into six bands of alternating bark: at y = 0.85 the sum gives 3, which
        // is odd, so the lightened Bark is used. The cast rounds towards zero, so the piece just
        // below ground stays in band 0.
        m.Flat()
            .PaintFaces(point => (int)(point.Y / top.Y * 6) % 2 == 0 ? PalmBark : Bark.Lighter(0.15f))
            .Tube(Paths.Bow(new(0, -0.02f, 0), new(0, top.Y / 2, 0), top, 6), t => 0.12f - 0.05f * t, 5);
        // Odd leaves tip up by 22 degrees and even ones keep Frond's own arch. With seven leaves,
        // numbers 0 and 6 are neighbours and both stay low.
        foreach (var (i, spoke) in m.At(top).Around(7).Index())
            spoke.Turn(x: i % 2 * -22).Frond(leaves, 0.9f);
        foreach (var spoke in m.At(top).Around(3))
            spoke.At(0, -0.1f, 0.12f).Paint(Bark).Sphere(0.085f, 5);
    }

    /// <summary>One long leaf that arches towards +z.</summary>
    public static void Frond(this MeshBuilder m, Color color, float length)
    {
        (float Out, float Up, float Wide)[] ribs =
        [
            (0, 0, 0.02f),
            (0.35f, 0.2f, 0.17f),
            (0.72f, 0.12f, 0.15f),
            (1, -0.18f, 0),
        ];
        // The ribs describe a leaf of length 1, so width and droop grow with the length. The edges
        // hang half the width below the midrib: at the second rib, 0.2 - 0.085 = 0.115. The last
        // rib has no width, which closes the leaf to a point.
        m.Scale(length)
            .Flat()
            .Paint(point => color.Lighter(0.25f * point.Z))
            .Loft(
                ribs.Select(rib =>
                    new Vector3[]
                    {
                        new(-rib.Wide, rib.Up - rib.Wide / 2, rib.Out),
                        new(0, rib.Up, rib.Out),
                        new(rib.Wide, rib.Up - rib.Wide / 2, rib.Out),
                    }
                )
            );
    }

    /// <summary>A shrub, 0.4 tall.</summary>
    public static void Bush(this MeshBuilder m, Color leaves)
    {
        var clump = m.Flat().Jitter(0.025f).Paint(leaves, leaves.Lighter(0.25f));
        clump.At(0, 0.14f, 0).Sphere(0.27f, 6);
        clump.At(0.25f, 0.08f, 0.05f).Sphere(0.19f, 6);
    }

    /// <summary>A few blades of grass, 0.25 tall.</summary>
    public static void Tuft(this MeshBuilder m, Color color)
    {
        // Leaning a blade outwards lifts its inner edge by about 0.04 * sin 20 = 0.014, so it is
        // sunk by 0.02 to hide that.
        foreach (var blade in m.Paint(color, color.Lighter(0.3f)).Around(3))
            blade.At(0, -0.02f, 0.03f).Turn(x: 20).Cone(0.04f, 0.28f, 3);
    }

    /// <summary>A single bloom, 0.2 tall.</summary>
    public static void Flower(this MeshBuilder m, Color petals)
    {
        m.Paint(Stalk).Cone(0.025f, 0.18f, 3);
        // Upside down, the cone opens upwards like a cup, with its point on the stalk at y = 0.13
        // and its rim level with the stalk's tip.
        m.At(0, 0.18f, 0).Turn(x: 180).Paint(petals).Cone(0.095f, 0.05f, 5);
        m.At(0, 0.18f, 0).Paint(Pollen).Cone(0.04f, 0.04f, 4);
    }

    /// <summary>A boulder, 0.7 across, partly sunk in the ground.</summary>
    public static void Rock(this MeshBuilder m, Color color, int seed = 0) =>
        m.At(0, 0.1f, 0)
            .Scale(1, 0.8f, 0.85f)
            .Flat()
            .Jitter(0.06f, seed)
            .PaintFaces(Land.Facets(color, 0.2f))
            .Sphere(0.36f, 6);

    /// <summary>Three crystals, up to 1 tall, in the builder's paint.</summary>
    public static void Shards(this MeshBuilder m)
    {
        // The index makes the crystals 0.6, 0.8 and 1 long, with the widest ring 0.2 below the
        // point on all three.
        foreach (var (i, shard) in m.Flat().Around(3).Index())
            shard
                .At(0, -0.05f, 0.1f)
                .Turn(x: 18)
                .Lathe(Outlines.Of((0.12f, 0), (0.17f, 0.4f + 0.2f * i), (0, 0.6f + 0.2f * i)), 5);
    }
}
