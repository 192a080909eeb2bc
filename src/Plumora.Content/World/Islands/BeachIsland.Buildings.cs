/*
 * Draws the beach's buildings into a mesh, one method per building, which the Buildings list
 * passes on as callbacks. Each works around its own origin at ground level with its front towards
 * negative z, and placing on the island happens elsewhere. At, Turn, Scale and Paint give a
 * derived builder and leave the one they are called on unchanged, so a saved builder such as a
 * deck or tower acts as a local frame for the parts on it. LifeRing and Surfboard are smaller
 * props that the buildings share out.
 */
using Plumora.Content.World.Islands.Kit;

namespace Plumora.Content.World.Islands;

public sealed partial class BeachIsland
{
    private static readonly Color Mint = Color.Hex(0x7FE8C8);
    private static readonly Color Lamplight = Color.Hex(0xFFF08A);

    private static void IceCreamStall(MeshBuilder m)
    {
        m.StripedSlab(new(1.4f, 0.5f, 1), 7, Mint, White);
        m.At(0, 0.5f, -0.06f).Paint(Wood.Lighter(0.3f)).Box(1.55f, 0.07f, 1.2f);
        m.At(0, 0.57f, 0.3f).Paint(Mint).Box(1.36f, 0.68f, 0.36f);
        m.At(0, 0, 0.5f).Turn(y: 180).ArchedDoor(0.4f, 0.95f, Pink, White);
        foreach (var side in m.Paint(White).BothSides())
            side.At(0.64f, 0.57f, -0.44f).Cylinder(0.035f, 0.62f, 5);
        // Index i runs from 0 to 3, which puts the tubs at x -0.4, -0.13, 0.14 and 0.41, about
        // centred on the counter.
        foreach (var (i, flavour) in new[] { Pink, Yellow, Wood, Mint }.Index())
            m.At(0.27f * i - 0.4f, 0.57f, -0.48f).Paint(flavour).Dome(0.11f, 8);

        var awning = m.At(0, 1.22f, 0).Turn(x: -9);
        awning.StripedSlab(new(1.68f, 0.07f, 1.2f), 7, Pink, White);
        // Seven scallops match the awning's seven stripes: 1.68 / 7 gives the 0.24 step and the
        // 0.12 radius. They are placed in the awning's frame, so they tilt with it.
        for (int i = 0; i < 7; i++)
            awning
                .At(0.24f * (i - 3), 0, -0.58f)
                .Paint(i % 2 == 0 ? Pink : White)
                .Plate(Outlines.Arc(0.12f, 90, 270, 4), 0.04f);

        // The scoops overlap on purpose of fit: the lower one reaches down to 0.45, inside the
        // cone's 0.65 rim, and the upper one down to 0.84, inside the lower.
        var cone = m.At(0, 1.2f, 0.15f).Turn(z: -8);
        cone.BandedTower(0.06f, 0.28f, 0.65f, 5, WetSand, Cliff);
        cone.At(0, 0.76f, 0).Paint(Pink).Smooth().Sphere(0.31f, 10);
        cone.At(0, 1.08f, 0).Paint(White).Smooth().Sphere(0.24f, 10);
        cone.At(0, 1.36f, 0).Paint(Red).Smooth().Sphere(0.08f, 6);
    }

    private static void LifeguardTower(MeshBuilder m)
    {
        // One leg and one brace are drawn per quarter turn; the brace runs to the next corner, so
        // four turns close the frame.
        foreach (var side in m.Paint(White).Around(4))
        {
            side.Rod(new(0.58f, -0.02f, 0.58f), new(0.45f, 0.95f, 0.45f), 0.06f, 5);
            side.Rod(new(0.56f, 0.15f, 0.56f), new(-0.47f, 0.85f, 0.47f), 0.03f, 4);
        }
        foreach (var side in m.Paint(Wood).BothSides())
            side.Rod(new(0.18f, 0, -1.2f), new(0.18f, 1, -0.72f), 0.035f, 4);
        // The rails rise 1 while moving 0.48 in depth, so each 0.2 of height needs 0.096 of depth.
        // Rung 4 lands at y 0.8, z -0.816; change rails and rungs together.
        for (int rung = 1; rung < 5; rung++)
            m.At(0, 0.2f * rung, 0.096f * rung - 1.2f).Paint(Wood.Lighter(0.3f)).Box(0.36f, 0.04f, 0.09f);

        m.At(0, 0.92f, -0.05f).StripedSlab(new(1.35f, 0.08f, 1.4f), 7, Wood, Wood.Lighter(0.25f));
        var deck = m.At(0, 1, 0);
        // The rails start at x 0.24 on either side, leaving a gap for the ladder, whose rails
        // stand at 0.18.
        foreach (var side in deck.Paint(White).BothSides())
            side.PostAndRail(0.32f, new(0.24f, 0, -0.7f), new(0.62f, 0, -0.7f), new(0.62f, 0, 0.58f));

        var hut = deck.At(0, 0, 0.1f);
        hut.Paint(Yellow, Yellow.Lighter(0.3f)).Box(0.9f, 0.85f, 0.9f);
        foreach (var wall in hut.Around(4))
            wall.At(0, 0.48f, -0.45f).PanedWindow(0.48f, 0.32f, White);
        // Turned by 45 degrees so that the cone's four flat sides line up with the walls. Their
        // distance from the centre is 0.92 × cos 45°, about 0.65, which overhangs the 0.45
        // half-width by 0.2.
        hut.At(0, 0.85f, 0).Turn(y: 45).Flat().Paint(Red, Red.Lighter(0.2f)).Cone(0.92f, 0.5f, 4);
        hut.At(0, 1.3f, 0).Pennant(0.55f, Yellow);
        LifeRing(deck.At(0.45f, 0.12f, -0.78f));
    }

    private static void BeachHouse(MeshBuilder m)
    {
        m.At(0, 0, -0.2f).StripedSlab(new(2.3f, 0.16f, 2.1f), 11, Wood, Wood.Lighter(0.25f));
        var floor = m.At(0, 0.16f, 0);
        // Six boards of 0.2 make the 1.2 at which the roof begins.
        for (int board = 0; board < 6; board++)
            floor.At(0, 0.2f * board, 0).Paint(Color.Hex(0xD9EEFF), White).Box(1.9f, 0.2f, 1.5f);
        floor.At(0, 1.2f, 0).TiledRoof(new(1.9f, 0.95f, 1.5f), White, Blue);
        floor
            .At(0.55f, 1.5f, 0.3f)
            .Paint(Red)
            .Box(0.26f, 0.75f, 0.26f)
            .At(0, 0.75f, 0)
            .Paint(White)
            .Box(0.34f, 0.08f, 0.34f);
        floor.At(0, 0, -0.75f).ArchedDoor(0.44f, 0.85f, Red, Blue);
        foreach (var end in floor.Around(2))
        {
            end.At(0, 1.5f, -0.75f).Porthole(0.15f, Yellow);
            // After the quarter turn, depth is measured along the house's width, hence -0.95, half
            // of 1.9.
            end.Turn(y: 90).At(0, 0.62f, -0.95f).PanedWindow(0.7f, 0.42f, Blue);
            foreach (var side in end.BothSides())
                side.At(0.6f, 0.65f, -0.75f).PanedWindow(0.32f, 0.42f, Blue);
        }
        foreach (var side in floor.Paint(White).BothSides())
            side.PostAndRail(
                0.32f,
                new(0.35f, 0, -1.2f),
                new(0.72f, 0, -1.2f),
                new(1.1f, 0, -1.2f),
                new(1.1f, 0, -0.7f)
            );
        Surfboard(m.At(1.35f, 0, -0.55f).Turn(y: -20, z: 9), Yellow);
        Surfboard(m.At(-1.33f, 0, -0.6f).Turn(y: 20, z: -9), Pink);
    }

    private static void Lighthouse(MeshBuilder m)
    {
        m.Flat().PaintFaces(Land.Facets(Stone, 0.3f)).Frustum(1.12f, 1, 0.36f, 10);
        m.At(0, 0, -1.4f).Paint(Stone, Stone.Lighter(0.4f)).Stairway(new(0.55f, 0.35f, 0.45f), 3);
        var tower = m.At(0, 0.36f, 0);
        // The wall narrows by 0.34 over 3.2, a lean of about 6 degrees. The portholes below take
        // their tilt from that, and their depth from the radius at their height, such as 0.71 at
        // height 1. Reshaping the tower means moving them.
        tower.BandedTower(0.82f, 0.48f, 3.2f, 5, Red, White);
        tower.At(0, 0, -0.79f).Turn(x: 4).ArchedDoor(0.36f, 0.62f, Navy, White);
        foreach (var side in tower.Around(2))
        {
            side.At(0, 1, -0.7f).Turn(x: 6).Porthole(0.11f, Navy);
            side.At(0, 2.25f, -0.57f).Turn(x: 6).Porthole(0.1f, Navy);
        }

        var gallery = tower.At(0, 3.35f, 0);
        gallery.Paint(Navy).Lathe(Outlines.Of((0.48f, -0.26f), (0.8f, -0.08f), (0.8f, 0)), 12);
        // Outline points are flat, so their Y becomes Z to lay the circle on the gallery floor.
        gallery
            .Paint(White)
            .PostAndRail(0.28f, [.. Outlines.Arc(0.73f, 0, 360, 10).Select(p => new Vector3(p.X, 0, p.Y))]);
        gallery.Paint(Yellow, Lamplight).Cylinder(0.4f, 0.78f, 8);
        foreach (var bar in gallery.Paint(White).Around(8))
            bar.At(0, 0, 0.4f).Box(0.045f, 0.78f, 0.045f);
        gallery.At(0, 0.78f, 0).Flat().Paint(Red, Red.Lighter(0.2f)).Cone(0.64f, 0.6f, 12);
        gallery.At(0, 1.4f, 0).Paint(Yellow).Smooth().Sphere(0.1f, 8);
    }

    private static void LifeRing(MeshBuilder m) =>
        m.Turn(x: 90).Smooth().PaintFaces(Patterns.Wedges(8, Red, White)).Torus(0.16f, 0.06f, 8, 6);

    /// <summary>
    /// The stripe is a narrower ellipsoid inside the board's. Its half-thickness is 0.62 × 0.09,
    /// about 0.056, against 0.65 × 0.07, about 0.046, so it shows on both faces.
    /// </summary>
    private static void Surfboard(MeshBuilder m, Color paint)
    {
        m.At(0, 0.55f, 0).Scale(0.3f, 1, 0.07f).Paint(paint).Smooth().Sphere(0.65f, 10);
        m.At(0, 0.55f, 0).Scale(0.08f, 1, 0.09f).Paint(White).Smooth().Sphere(0.62f, 8);
    }
}
