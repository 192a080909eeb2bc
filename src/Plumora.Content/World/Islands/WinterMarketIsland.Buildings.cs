/*
 * Models the five buildings of the winter market from simple solids. Stalls, Rink, Bakery,
 * Carousel and Chapel are the entry points, which the island's building list refers to; Stall,
 * Pretzel, RoseWindow and Belfry are parts that they call. A builder passed in carries the place,
 * turn and scale, and At, Turn, Scale and Paint give a further builder and leave the first as it
 * was, so offsets in a method count from the same origin. Doors face -z. Heights are sums of what
 * lies beneath, so a change to one solid means moving what stands on it.
 */
using Plumora.Content.World.Islands.Kit;
using static Plumora.Content.World.Islands.Kit.Yuletide;

namespace Plumora.Content.World.Islands;

public sealed partial class WinterMarketIsland
{
    private static readonly Color Plaster = Color.Hex(0xFFE9C4);
    private static readonly Color Rose = Color.Hex(0xFFB9A6);
    private static readonly Color Teal = Color.Hex(0x25BDB0);

    /// <summary>
    /// The steps of 0.26 less 0.39 put the wares at x = -0.39, -0.13, 0.13 and 0.39, a row centred
    /// on the counter. Both rows take their colours from the first four entries of Baubles.
    /// </summary>
    private static void Stalls(MeshBuilder m)
    {
        var baubles = Stall(m.At(-0.72f, 0, 0), Berry);
        var parcels = Stall(m.At(0.72f, 0, 0), Holly);
        for (int i = 0; i < 4; i++)
        {
            baubles.At(0.26f * i - 0.39f, 0.1f, 0).Paint(Baubles[i]).Smooth().Sphere(0.11f, 6);
            parcels.At(0.26f * i - 0.39f, 0, 0).Scale(0.48f).WrappedGift(Baubles[i], Powder);
        }
    }

    /// <summary>Gives the place on its counter for the wares.</summary>
    private static MeshBuilder Stall(MeshBuilder m, Color canvas)
    {
        // The base is 0.48 high and the counter 0.06 thick, which gives the 0.54 at which the back
        // wall, the posts and the returned place for the wares all start.
        m.StripedSlab(new(1.15f, 0.48f, 0.9f), 5, Timber, Timber.Lighter(0.2f));
        m.At(0, 0.48f, -0.08f).Paint(Plaster).Box(1.25f, 0.06f, 1.1f);
        m.At(0, 0.54f, 0.36f).Paint(Lamplight.Flame, Lamplight.Glow).Box(1.05f, 0.75f, 0.1f);
        m.At(0, 0.26f, -0.48f).Scale(0.7f).Wreath();
        // Two half turns with two mirrored sides each give both slopes of the canopy and the four
        // corner posts from one description.
        foreach (var end in m.Around(2))
        {
            end.At(0, 1.5f, -0.3f).Turn(x: -32).StripedSlab(new(1.36f, 0.06f, 0.74f), 7, canvas, Powder);
            foreach (var side in end.Paint(Timber).BothSides())
                side.At(0.54f, 0.54f, 0.4f).Box(0.07f, 0.9f, 0.07f);
        }
        m.At(0, 1.9f, 0).Paint(Gold).Plate(Outlines.Star(0.22f, 0.1f), 0.07f);
        return m.At(0, 0.54f, -0.45f);
    }

    private static void Rink(MeshBuilder m)
    {
        // Stretches the ice and its rim together into an oval. The ice has radius 1.12 and the rim
        // starts at 1.1, so they overlap and leave no gap.
        var oval = m.Scale(1.35f, 1, 1);
        oval.Paint(point => Ice.Lighter(0.45f * point.Length())).Cylinder(1.12f, 0.1f, 20);
        oval.PaintFaces(Patterns.Wedges(20, Berry, Powder))
            .Revolve(Outlines.Of((1.1f, 0), (1.1f, 0.26f), (1.2f, 0.26f), (1.2f, 0)), 20);
        // Starts from m and not from oval, or the skaters and the loops would be stretched too.
        // The height is that of the top of the ice.
        var ice = m.At(0, 0.1f, 0);
        // Each ring has its centre as far from the middle as its radius, 0.55, so the two touch at
        // x = 0 and make a figure of eight.
        foreach (var loop in ice.Paint(Powder).BothSides())
            loop.At(0.55f, 0, 0).Torus(0.55f, 0.018f, 12, 3);
        ice.At(-0.75f, 0, -0.2f).Turn(y: -25, z: 10).Reveller(Berry, Holly);
        ice.At(0.8f, 0, 0.1f).Turn(y: 30, z: -12).Reveller(Baubles[3], Cobalt);
        ice.At(0.1f, 0, -0.5f).Turn(x: -10).Scale(0.75f).Reveller(Holly, Gold);
    }

    private static void Bakery(MeshBuilder m)
    {
        m.Paint(Rose.Darker(0.08f), Rose).Box(1.7f, 1.1f, 1.5f);
        m.At(-0.42f, 0, -0.75f).ArchedDoor(0.42f, 0.8f, Teal, Plaster);
        m.At(0.35f, 0.3f, -0.75f).LitWindow(0.6f, 0.55f, Timber);
        // The upper storey is wider than the ground floor by 0.1 at the sides and 0.2 at front and
        // back. It is square, so that one wall, 0.95 from the middle, serves for all four turns
        // below.
        var storey = m.At(0, 1.1f, 0);
        storey.Paint(Plaster).Box(1.9f, 1, 1.9f);
        storey.At(0, 1, 0).WinterRoof(new(1.9f, 1.3f, 1.9f), Plaster, Berry);
        foreach (var side in storey.Around(4))
        {
            var wall = side.At(0, 0, -0.95f).Paint(Timber);
            wall.Box(1.9f, 0.09f, 0.06f).At(0, 0.92f, 0).Box(1.9f, 0.09f, 0.06f);
            // One post at the right end of each wall is enough, as the four turns bring one to
            // each corner.
            wall.At(0.95f, -0.01f, 0).Box(0.11f, 1.03f, 0.11f);
            wall.At(0, 0.22f, 0).LitWindow(0.42f, 0.56f, Timber);
            // Two crossed beams between x = 0.4 and 0.9, mirrored, which leaves the middle free
            // for the window that reaches to 0.21.
            foreach (var half in wall.BothSides())
                half.Rod(new(0.9f, 0.05f, 0), new(0.4f, 0.95f, 0), 0.04f, 4)
                    .Rod(new(0.4f, 0.05f, 0), new(0.9f, 0.95f, 0), 0.04f, 4);
        }
        m.Turn(y: 180).At(0, 0.3f, -0.75f).LitWindow(0.6f, 0.55f, Timber);
        foreach (var end in m.Around(2))
            Pretzel(end.At(0, 2.5f, -1));
        m.At(-0.55f, 2.5f, 0.3f).Paint(Berry.Darker(0.1f)).Box(0.34f, 1, 0.34f).At(0, 1.05f, 0).Paint(Powder).Puffs();
    }

    private static void Pretzel(MeshBuilder m)
    {
        foreach (var side in m.Paint(Color.Hex(0xE08A32)).Smooth().BothSides())
        {
            // Half a pretzel. It starts on the middle line, where its mirror image joins it, and
            // ends beyond that line on the other half's side. The falling z lifts the crossing
            // ends towards the viewer, so that they lie on top of the loop.
            side.Tube(
                [
                    new(0, -0.22f, 0),
                    new(0.22f, -0.16f, 0),
                    new(0.35f, 0.04f, 0),
                    new(0.28f, 0.22f, 0),
                    new(0.12f, 0.22f, 0),
                    new(0, 0.05f, -0.03f),
                    new(-0.2f, -0.22f, -0.05f),
                ],
                0.055f,
                5
            );
        }
    }

    private static void Carousel(MeshBuilder m)
    {
        const int Panels = 12;
        m.Paint(Berry).Cylinder(1.42f, 0.14f, Panels);
        m.Paint(Gold, Plaster).Cylinder(1.3f, 0.26f, Panels);
        m.PaintFaces(Patterns.Wedges(8, Teal, Lamplight.Glow)).Cylinder(0.3f, 1.9f, 8);
        // Four horses, 90 degrees apart. The last has i = 3 and takes Baubles[i + 1], so Baubles
        // must hold at least five colours. Odd horses ride 0.14 higher than even ones.
        foreach (var (i, spoke) in m.Turn(y: 30).Around(4).Index())
        {
            var mount = spoke.At(0, 0.26f, 0.95f);
            mount.Paint(Gold).Cylinder(0.03f, 1.6f, 5);
            mount
                .At(0, 0.06f + i % 2 * 0.14f, 0)
                .Scale(0.78f)
                .Turn(z: 8)
                .SaddledHorse(Powder, Baubles[i], Baubles[i + 1]);
        }

        // The poles start at 0.26 and are 1.6 long, so they end at 1.86, just inside the canopy.
        var canopy = m.At(0, 1.85f, 0);
        canopy.Paint(Teal).Cylinder(1.42f, 0.22f, Panels);
        canopy
            .Flat()
            .PaintFaces(Patterns.Wedges(Panels, Berry, Powder))
            .Lathe(Outlines.Of((1.46f, 0.22f), (0.6f, 0.58f), (0, 1.1f)), Panels);
        // Half a panel is 180 / 12 = 15 degrees. The flat sides of the 12-sided drum are 1.42 ·
        // cos 15° = 1.37 from the axis at their middle, which is why the trimming sits at 1.35 and
        // 1.38 and not at 1.42. Another number of panels changes that distance.
        foreach (var spoke in canopy.Turn(y: 180f / Panels).Around(Panels))
        {
            spoke.At(0, 0, 1.35f).Scale(1, 0.5f, 1).Paint(Gold).Plate(Outlines.Arc(0.35f, 90, 270, 4), 0.04f);
            spoke.At(0, 0.11f, 1.38f).Paint(Lamplight.Glow).Sphere(0.07f, 4);
        }
        canopy.At(0, 1, 0).Pennant(0.6f, Holly);
    }

    private static void Chapel(MeshBuilder m)
    {
        var nave = m.At(0, 0, 0.3f);
        nave.Paint(Cobbles).Box(2.1f, 0.2f, 2.3f);
        nave.Paint(Frost, Powder).Box(2, 1.5f, 2.2f);
        nave.At(0, 1.5f, 0).WinterRoof(new(2, 1.1f, 2.2f), Powder, Cobalt);
        foreach (var side in nave.BothSides())
        {
            // The tower covers the middle of this wall out to x = 0.525, so the front windows are
            // narrower and further out than those at the back.
            side.At(0.75f, 0.5f, -1.1f).LitWindow(0.22f, 0.65f, Cobalt);
            side.At(0.45f, 0.5f, 1.1f).LitWindow(0.36f, 0.8f, Cobalt);
            foreach (var bay in side.Turn(y: 90).BothSides())
                bay.At(0.5f, 0.45f, -1).LitWindow(0.36f, 0.75f, Cobalt);
        }
        RoseWindow(nave.At(0, 1.8f, 1.1f));

        var tower = m.At(0, 0, -0.85f);
        tower.Paint(Plaster, Powder).Box(1.05f, 2.9f, 1.05f);
        tower.At(0, 0, -0.53f).ArchedDoor(0.56f, 1, Berry, Gold);
        tower.At(0, 1.4f, -0.58f).Wreath();
        RoseWindow(tower.At(0, 2.25f, -0.53f));
        Belfry(tower.At(0, 2.9f, 0));
    }

    private static void RoseWindow(MeshBuilder m)
    {
        // The turn lays the cylinder's axis along z, and the shift by half its thickness centres
        // it on the wall. The glass is 0.14 thick against 0.1 for the frame, so it stands out by
        // 0.02 on both faces, and the window serves front and rear walls without a turn.
        var disc = m.Turn(x: -90).At(0, -0.05f, 0);
        disc.Paint(Gold).Cylinder(0.36f, 0.1f, 10);
        disc.At(0, -0.02f, 0).PaintFaces(Patterns.Wedges(10, Baubles)).Cylinder(0.29f, 0.14f, 10);
    }

    private static void Belfry(MeshBuilder m)
    {
        // Floor and ceiling of the bell chamber. The corner posts fill the space between, from 0.1
        // to 0.85, and the bell's thin neck reaches the ceiling at 0.15 + 0.7 = 0.85.
        m.Paint(Cobalt).Box(1.2f, 0.1f, 1.2f).At(0, 0.85f, 0).Box(1.2f, 0.1f, 1.2f);
        foreach (var corner in m.Paint(Plaster).Around(4))
            corner.At(0.43f, 0.1f, 0.43f).Box(0.16f, 0.75f, 0.16f);
        m.At(0, 0.15f, 0)
            .Paint(Gold)
            .Smooth(60)
            .Lathe(Outlines.Of((0.33f, 0), (0.22f, 0.15f), (0.18f, 0.42f), (0.04f, 0.54f), (0.04f, 0.7f)), 10);
        // Starts on top of the ceiling slab, at 0.85 + 0.1, and ends at 2.25, just beneath the
        // middle of the star.
        m.At(0, 0.95f, 0)
            .Flat()
            .Paint(Teal, Teal.Lighter(0.4f))
            .Lathe(Outlines.Of((0.42f, 0), (0.6f, 0.25f), (0.48f, 0.52f), (0.14f, 0.8f), (0.02f, 1.3f)), 8);
        m.At(0, 2.38f, 0).Paint(Gold, Lamplight.Glow).Plate(Outlines.Star(0.27f, 0.12f), 0.08f);
    }
}
