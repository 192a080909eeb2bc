/*
 * Builds the city's buildings from boxes, wall frames and stacked storeys. Walls gives a frame for
 * each side, front first, while Abreast and Storeys repeat a frame sideways and upwards. Floors
 * draws a block of windowed storeys and returns a builder on its roof, from which Hotel and Spire
 * carry on. Entrance and Helicopter are smaller pieces that rely on the caller to set their
 * origin.
 */
using Plumora.Content.World.Islands.Kit;

namespace Plumora.Content.World.Islands;

public sealed partial class SkyscraperIsland
{
    /// <summary>
    /// Tower heights are counted in this unit, but some offsets, such as the hotel's balconies, are
    /// plain numbers fitted to 0.36.
    /// </summary>
    private const float StoreyHeight = 0.36f;

    private static void Cinema(MeshBuilder m)
    {
        var plum = Color.Hex(0x9A62F0);
        m.Paint(plum, plum.Lighter(0.25f)).Box(2, 1.1f, 1.4f);
        m.At(0, 1.1f, 0).Paint(White).Box(2.1f, 0.07f, 1.5f);
        m.At(0, 1.17f, 0).Paint(plum.Lighter(0.4f)).Box(1.85f, 0.02f, 1.25f);
        var walls = m.Walls(2, 1.4f);
        foreach (var door in walls[0].Abreast(2, 0.36f))
            door.At(0, 0.28f, 0).PanedWindow(0.26f, 0.46f, Cab);
        // Side and back posters are 0.65 apart. Those on the front are spread to 1.45, which puts
        // them 0.725 from the middle, clear of the doors at 0.18.
        foreach (var poster in walls[1..].SelectMany(wall => wall.Abreast(2, 0.65f)).Concat(walls[0].Abreast(2, 1.45f)))
        {
            poster.At(0, 0.15f, 0).Paint(Aqua, Azure).Box(0.32f, 0.44f, 0.05f);
            poster.At(0, 0.38f, -0.02f).Paint(Lit).Plate(Outlines.Star(0.12f, 0.055f), 0.04f);
        }
        var marquee = walls[0].At(0, 0.7f, -0.14f);
        marquee.Paint(Coral).Box(1.6f, 0.3f, 0.3f);
        marquee.At(0, 0.08f, -0.15f).StripedSlab(new(1.4f, 0.14f, 0.03f), 13, White, Cab);
        walls[0].At(0, 0, -0.35f).Paint(Coral).Box(0.65f, Land.Film, 0.7f);

        // 1.19 is the top of the slabs beneath: 1.1 + 0.07 + 0.02.
        var popcorn = m.At(0, 1.19f, -0.1f);
        // Twelve wedges match the tub's twelve sides, so change both together.
        popcorn.PaintFaces(Patterns.Wedges(12, Coral, White)).Frustum(0.24f, 0.34f, 0.5f, 12);
        foreach (
            var kernel in popcorn.Around(6).Select(side => side.At(0, 0.54f, 0.21f)).Append(popcorn.At(0, 0.64f, 0))
        )
            kernel.Paint(Lit, White).Smooth().Sphere(0.15f, 6);
    }

    private static void Hotel(MeshBuilder m)
    {
        m.Paint(White).Box(1.6f, 0.55f, 1.4f);
        Entrance(m.At(0, 0, -0.7f), Aqua);
        var roof = Floors(m.At(0, 0.55f, 0), 1.5f, 1.3f, 5, Color.Hex(0xF5766A));
        // A balcony tops out at 0.88 + 0.09 = 0.97, just under the second row of windows at 0.55 +
        // 0.36 + 0.08 = 0.99. The lowest storey gets none, hence four for five storeys.
        foreach (var balcony in m.At(0, 0.88f, -0.7f).Paint(White).Storeys(4, StoreyHeight))
            balcony.Box(1.1f, 0.09f, 0.2f);
        var tank = roof.At(0.35f, 0, 0.25f);
        foreach (var leg in tank.Paint(Navy).Around(4))
            leg.At(0.14f, 0, 0.14f).Box(0.04f, 0.25f, 0.04f);
        tank.At(0, 0.25f, 0).BandedTower(0.25f, 0.25f, 0.4f, 3, Sandstone, Cab);
        tank.At(0, 0.65f, 0).Paint(Coral).Cone(0.3f, 0.2f, 12);
        roof.At(-0.3f, 0, -0.1f).Water(Framing.Oblong(0.65f, 0.85f), Aqua, 0.08f);
    }

    private static void Offices(MeshBuilder m)
    {
        const int Count = 8;
        var plan = Framing.Oblong(1.75f, 1.6f).Rounded(1, 0.15f);
        foreach (var storey in m.Storeys(Count, StoreyHeight))
        {
            storey.Flat().Paint(Azure, Joinery.Glazing).Extrude(plan.Inset(0.04f), StoreyHeight);
            // The band reaches 0.01 into the storey above, so no seam shows, and stands 0.04 out
            // from the glass.
            storey.At(0, StoreyHeight - 0.08f, 0).Paint(White).Extrude(plan, 0.09f);
        }
        // These frames lie 0.01 outside the glass. The mullions reach 0.845 + 0.025 = 0.87 from
        // the middle, just within the bands at 0.875.
        foreach (var mullion in m.Paint(White).Walls(1.69f, 1.54f).SelectMany(wall => wall.Abreast(2, 0.7f)))
            mullion.Box(0.04f, Count * StoreyHeight, 0.05f);
        Entrance(m.At(0, 0, -0.8f), Cab);
        var pad = m.At(0, Count * StoreyHeight, 0);
        pad.Paint(Cab).Cylinder(0.74f, 0.08f, 16);
        // Narrower than the disc below by 0.1 but 0.02 taller, so a rim of the lower one shows
        // around it.
        pad.Paint(Navy).Cylinder(0.64f, 0.1f, 16);
        Helicopter(pad.At(0, 0.1f, 0).Turn(y: 10));
    }

    private static void Helicopter(MeshBuilder m)
    {
        var body = m.Paint(Coral).Smooth();
        body.At(0.1f, 0.28f, 0).Scale(1.4f, 1, 0.95f).Sphere(0.22f, 10);
        body.At(0.27f, 0.32f, 0).Paint(Joinery.Glazing, White).Sphere(0.19f, 12);
        body.Tube([new(0, 0.3f, 0), new(-0.6f, 0.36f, 0), new(-0.7f, 0.56f, 0)], t => 0.1f - 0.07f * t, 5);
        foreach (var skid in m.At(0.1f, 0, 0).Paint(White).Around(2))
            skid.At(0, 0, 0.13f).Box(0.5f, 0.04f, 0.04f).Box(0.04f, 0.15f, 0.03f);
        // A blade is 0.6 long and shifted by half of that, so it starts at the hub.
        foreach (var blade in m.At(0.08f, 0.5f, 0).Turn(y: 30).Paint(White).Around(4))
            blade.At(0.3f, 0, 0).Box(0.6f, 0.025f, 0.07f);
    }

    private static void TwistingTower(MeshBuilder m)
    {
        const int Count = 12;
        const float TwistPerStorey = 8;
        foreach (var (i, storey) in m.Storeys(Count, StoreyHeight).Index())
        {
            float width = 1.55f - 0.035f * i;
            // Without the cast, i / Count would be 0 for every storey. The top storey is 11/12 of
            // the way to the second colour.
            var glass = Color.Lerp(Color.Hex(0x12B5A8), Color.Hex(0x7DF0DC), (float)i / Count);
            var turned = storey.Turn(y: TwistPerStorey * i);
            turned.Paint(glass, glass.Lighter(0.25f)).Box(width, StoreyHeight, width);
            turned.At(0, StoreyHeight - 0.05f, 0).Paint(White).Box(width + 0.1f, 0.06f, width + 0.1f);
            // A lit window strays at most 0.35 of the width from the middle. On the narrowest wall
            // that is 0.41 + 0.11 = 0.52, inside the half width of 0.58.
            foreach (var (side, wall) in turned.Walls(width, width).Index())
                wall.At((Land.Chance(i, side) - 0.5f) * width * 0.7f, 0.05f, 0).Paint(Lit).Box(0.22f, 0.22f, 0.03f);
        }
        Entrance(m.At(0, 0, -0.8f), Coral);
        var roof = m.At(0, Count * StoreyHeight, 0);
        roof.Flat().Paint(Coral, Coral.Lighter(0.4f)).Dome(0.45f, 8);
        roof.Paint(White).Cone(0.06f, 1, 5);
    }

    private static void Spire(MeshBuilder m)
    {
        m.Paint(Navy).Box(2.1f, 0.55f, 1.9f);
        foreach (var shop in m.At(0, 0.28f, 0).Walls(2.1f, 1.9f).SelectMany(wall => wall.Abreast(2, 1.4f)))
            shop.PanedWindow(0.3f, 0.28f, Cab);
        Entrance(m.At(0, 0, -0.95f), Cab);
        var roof = Floors(m.At(0, 0.55f, 0), 2, 1.8f, 3, Sandstone);
        // Each block starts from the roof the last one returned, so the order of these calls is
        // the order of the stack.
        roof = Floors(roof, 1.5f, 1.4f, 5, Sandstone);
        roof = Floors(roof, 1.05f, 1.05f, 2, Sandstone);
        // Tiers rise by 0.26 but their arches are 0.5 high, so each grows out of the one below.
        // Two quarter turns do for four sides, because a plate as deep as it is wide also forms
        // the opposite face.
        foreach (var (i, tier) in roof.Storeys(3, 0.26f).Index())
        {
            float width = 0.85f - 0.24f * i;
            foreach (var arch in tier.Paint(Cab, Lit).Around(4)[..2])
            {
                arch.Plate(Joinery.Archway(width, 0.5f), width);
                arch.At(0, 0.22f, 0).Paint(Navy).Roof(width / 3, 0.18f, width + 0.03f);
            }
        }
        roof.At(0, 0.95f, 0).Paint(White).Cone(0.09f, 0.65f, 6);
        roof.At(0, 1.55f, 0).Paint(Coral).Smooth().Sphere(0.07f, 6);
    }

    /// <summary>A block of storeys with rows of windows, some of them lit. Gives a builder on its roof.</summary>
    private static MeshBuilder Floors(MeshBuilder m, float width, float depth, int count, Color walls)
    {
        const float Bay = 0.34f;
        float height = count * StoreyHeight;
        m.Paint(walls, walls.Lighter(0.2f)).Box(width, height, depth);
        m.At(0, height, 0).Paint(White).Box(width + 0.1f, 0.08f, depth + 0.1f);
        // The frames stand 0.01 off the walls, since the panes are flat patches and would
        // otherwise share the wall's surface.
        foreach (var (side, wall) in m.At(0, 0.08f, 0).Walls(width + 0.02f, depth + 0.02f).Index())
        {
            // Sides 0 and 2 run along the width, 1 and 3 along the depth. The cast drops the
            // remainder: 1.5 / 0.34 gives 4 bays and 1.3 / 0.34 gives 3.
            int bays = (int)((side % 2 == 0 ? width : depth) / Bay);
            foreach (
                var (i, pane) in wall.Storeys(count, StoreyHeight).SelectMany(row => row.Abreast(bays, Bay)).Index()
            )
            {
                var glass = Land.Chance(i, side) < 0.25f ? Lit : Azure;
                pane.Paint(glass, glass.Lighter(0.25f)).Patch(1, 1, (u, v) => new((u - 0.5f) * 0.2f, v * 0.23f, 0));
            }
        }
        // The 0.08 is the thickness of the roof slab, so callers build on top of it.
        return m.At(0, height + 0.08f, 0);
    }

    /// <summary>
    /// Needs its origin on the ground in the plane of the front wall, such as z = -0.7 for the
    /// hotel's base, which is 1.4 deep.
    /// </summary>
    private static void Entrance(MeshBuilder m, Color canopy)
    {
        m.At(0, 0.22f, 0).PanedWindow(0.5f, 0.36f, White);
        m.At(0, 0.45f, -0.14f).Turn(x: -12).StripedSlab(new(0.84f, 0.05f, 0.34f), 7, canopy, White);
    }
}
