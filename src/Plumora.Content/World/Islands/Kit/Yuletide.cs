/*
 * Supplies the palette and the ready-made decorations that the North Pole island's ground and
 * buildings draw with. The colours are public, and the island's code imports them statically, so a
 * change here recolours both. The methods add solids to a builder the caller has placed; figures
 * and wreaths face -z. WinterRoof is the most involved: it derives pitch, slope length and bulb
 * count from the size of the walls below it.
 */
namespace Plumora.Content.World.Islands.Kit;

/// <summary>The colours and trimmings of the Christmas islands.</summary>
public static class Yuletide
{
    public static readonly Color Powder = Color.Hex(0xFBFDFF);
    public static readonly Color Frost = Color.Hex(0xD3E9FF);
    public static readonly Color Ice = Color.Hex(0x86DCFA);
    public static readonly Color Berry = Color.Hex(0xF53B55);
    public static readonly Color Holly = Color.Hex(0x17A862);
    public static readonly Color Gold = Color.Hex(0xFFCB35);
    public static readonly Color Cobalt = Color.Hex(0x3C8CF5);
    public static readonly Color Timber = Color.Hex(0xB96F3E);
    public static readonly Color Coal = Color.Hex(0x382C70);
    /// <summary>
    /// Must stay below the colours it lists, since static fields are set in the order they are
    /// written. ToyTrain indexes it directly up to 3 and GreatTree uses the first four entries, so
    /// a shorter list would fail there.
    /// </summary>
    public static readonly Color[] Baubles = [Berry, Gold, Cobalt, Color.Hex(0xFF8FD0), Color.Hex(0x5EE88A)];

    private static readonly Color Skin = Color.Hex(0xFFCDA8);

    /// <summary>A conifer, 1.7 tall, with snow on each tier.</summary>
    public static void FrostedFir(this MeshBuilder m)
    {
        m.Paint(Timber).Cylinder(0.09f, 0.3f, 4);
        for (int i = 0; i < 3; i++)
        {
            // Only the width shrinks, to 1, 0.78 and 0.56; heights stay the same. A tier is 0.67
            // high but the step is 0.42, so the next one hides the tip of the last.
            var tier = m.At(0, 0.22f + 0.42f * i, 0).Turn(y: 25 * i).Scale(1 - 0.22f * i, 1, 1 - 0.22f * i).Flat();
            tier.Paint(Holly.Darker(0.12f), Holly).Frustum(0.56f, 0.35f, 0.26f, 7);
            // The snow starts 0.01 inside the green part and is 0.03 wider than its top, which
            // hides the joint.
            tier.At(0, 0.25f, 0).Paint(Frost, Powder).Cone(0.38f, 0.42f, 7);
        }
    }

    /// <summary>A gable roof with its ridge along z, under a blanket of snow and hung with lights at both ends.</summary>
    public static void WinterRoof(this MeshBuilder m, Vector3 size, Color gable, Color eaves)
    {
        const float Overhang = 0.2f;
        m.Paint(gable).Roof(size.X, size.Y, size.Z);
        // For a size of (1.8, 1.35, 2.2) the pitch is atan(1.35 / 0.9), about 56 degrees, the
        // slope is 1.62 + 0.2 = 1.82 long and the depth is 2.6.
        float pitch = float.RadiansToDegrees(MathF.Atan2(size.Y, size.X / 2));
        float length = new Vector2(size.X / 2, size.Y).Length() + Overhang;
        float depth = size.Z + 2 * Overhang;
        foreach (var side in m.At(0, size.Y, 0).BothSides())
        {
            // From here +x runs down the slope from the ridge, so the boards, snow and lights are
            // laid out as if on a flat strip.
            var slope = side.Turn(z: -pitch);
            slope.At(length / 2, 0, 0).Paint(eaves).Box(length, 0.1f, depth);
            // Spans from -0.05 to 0.81 of the length: the snow crosses the ridge to meet the other
            // side and leaves the lowest fifth of the eaves bare.
            slope
                .At(length * 0.38f, 0.05f, 0)
                .Paint(Frost, Powder)
                .RoundedBox(length * 0.86f, 0.18f, depth - 0.06f, 0.07f, 1);
            int bulbs = (int)(length / 0.3f);
            // Bulbs come in pairs: i / 2 gives the place down the slope and the colour, while i %
            // 2 - 0.5 picks the front or back edge. A slope of 1.82 gets 6 pairs.
            for (int i = 0; i < 2 * bulbs; i++)
            {
                slope
                    .At((i / 2 + 0.7f) * length / bulbs, -0.02f, (i % 2 - 0.5f) * depth)
                    .Paint(Baubles[i / 2 % Baubles.Length])
                    .Sphere(0.07f, 4);
            }
        }
        var ridgeEnd = new Vector3(0, 0, depth / 2 - 0.01f);
        m.At(0, size.Y + 0.12f, 0).Paint(Powder).Smooth(70).Rod(-ridgeEnd, ridgeEnd, 0.17f, 6);
    }

    /// <summary>A parcel, 0.4 across, tied with a bow.</summary>
    public static void WrappedGift(this MeshBuilder m, Color paper, Color ribbon)
    {
        m.Paint(paper, paper.Lighter(0.15f)).Box(0.4f, 0.34f, 0.4f);
        // Both bands are 0.02 wider and 0.01 taller than the parcel, so they stand proud of the
        // paper instead of sharing its faces.
        m.Paint(ribbon).Box(0.42f, 0.35f, 0.09f).Box(0.09f, 0.35f, 0.42f);
        m.At(0, 0.35f, 0)
            .Paint(ribbon)
            .Plate(
                Outlines.Of((0, 0), (0.18f, 0.04f), (0.12f, 0.16f), (0, 0.04f), (-0.12f, 0.16f), (-0.18f, 0.04f)),
                0.08f
            );
    }

    /// <summary>Centred on the origin, facing -z.</summary>
    public static void Wreath(this MeshBuilder m)
    {
        // After this turn the ring's own +y points to -z, so the 0.07 lift of the berries brings
        // them out at the front.
        var ring = m.Turn(x: -90);
        ring.Paint(Holly).Flat().Jitter(0.012f).Torus(0.19f, 0.075f, 8, 4);
        foreach (var spoke in ring.Around(5))
            spoke.At(0, 0.07f, 0.19f).Paint(Berry).Sphere(0.045f, 4);
    }

    /// <summary>A striped cane, 1 tall, that hooks towards +x.</summary>
    public static void PeppermintCane(this MeshBuilder m)
    {
        // The hook's centre lies one radius to the side, so the arc begins straight above the
        // stem. The points must run in order from foot to tip, as the stripes are counted along
        // them.
        Vector3[] path =
        [
            .. Paths.Trace(4, t => new(0, 0.64f * t, 0)),
            .. Outlines.Arc(0.17f, -90, 110, 5, new(0.17f, 0.8f)).Select(point => point.WithZ(0)),
        ];
        // StripeAt finds the path segment whose midpoint is nearest and colours odd ones Berry and
        // even ones Powder. Stripes therefore follow the bend of the hook, and adding path points
        // makes them narrower.
        m.Smooth(80).PaintFaces(StripeAt).Tube(path, 0.06f, 5);

        Color StripeAt(Vector3 point) =>
            Enumerable.Range(1, path.Length - 1).MinBy(i => Vector3.Distance(point, (path[i - 1] + path[i]) / 2)) % 2
            == 0
                ? Powder
                : Berry;
    }

    /// <summary>A little figure, 0.85 tall, in a coat and a bobble hat. It faces -z, with its head at y = 0.5.</summary>
    public static void Reveller(this MeshBuilder m, Color coat, Color hat)
    {
        var soft = m.Smooth(70);
        soft.Paint(coat).Lathe(Outlines.Of((0.17f, 0.08f), (0.15f, 0.26f), (0.07f, 0.41f)), 7);
        soft.At(0, 0.5f, 0).Paint(Skin).Sphere(0.135f, 8);
        soft.At(0, 0.55f, 0).Paint(Powder).Cylinder(0.145f, 0.05f, 7);
        // The second At counts from the base of the hat, so the bobble sits on the tip at 0.6 +
        // 0.22 = 0.82.
        soft.At(0, 0.6f, 0).Paint(hat).Cone(0.13f, 0.22f, 7).At(0, 0.22f, 0).Paint(Powder).Sphere(0.05f, 4);
        foreach (var side in soft.BothSides())
        {
            side.Paint(coat).Rod(new(0.08f, 0.34f, 0), new(0.27f, 0.27f, -0.04f), 0.045f, 4);
            side.At(0.07f, 0, -0.02f).Paint(Coal).Box(0.08f, 0.09f, 0.14f);
            side.At(0.05f, 0.51f, -0.12f).Paint(Coal).Sphere(0.022f, 4);
        }
    }

    /// <summary>A low mound of snow, 1 across.</summary>
    public static void SnowHeap(this MeshBuilder m) =>
        m.Scale(1, 0.45f, 0.75f).Paint(Frost, Powder).Smooth().Dome(0.5f, 8);

    /// <summary>Icicles all round the edge of a floating land.</summary>
    public static void IcicleFringe(this MeshBuilder m, Vector2[] outline)
    {
        foreach (var (i, point) in outline.Rounded(1).Index())
        {
            // The outline's Y is the ground's z. Drawing the point in to 0.965 and starting 0.2
            // below the surface tucks the root under the rim, and the half turn makes the cone
            // hang.
            m.At(point.X * 0.965f, -0.2f, point.Y * 0.965f)
                .Turn(x: 180)
                .Flat()
                .Paint(Powder, Ice)
                .Cone(0.17f, 0.5f + 0.9f * Land.Chance(i), 4);
        }
    }
}
