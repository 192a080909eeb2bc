/*
 * Models the playground and the four homes that the player can build on this island. Each home
 * calls `Clapboard` first, then hangs doors, windows and porches on the wall frames it returns,
 * and sets the roof at the height of the walls. In those frames y = 0 is the foot of the wall and
 * -z points outwards. The frames come in a fixed order, which the indexes and ranges below rely
 * on: front, the -x side, back, the +x side. `Porch`, `FlowerWindow` and `Turret` draw relative to
 * the builder they are given, so the caller chooses place and scale.
 */
using Plumora.Content.World.Islands.Kit;

namespace Plumora.Content.World.Islands;

public sealed partial class HouseIsland
{
    private static void Playground(MeshBuilder m)
    {
        m.Paint(Color.Hex(0xFFE6A8)).Extrude(Framing.Oblong(2.6f, 1.9f).Rounded(), 0.05f);
        var tower = m.At(-0.65f, 0, 0.35f);
        foreach (var post in tower.Paint(Blue).Around(4))
            post.At(0.24f, 0, 0.24f).Box(0.06f, 1.15f, 0.06f);
        tower.At(0, 0.58f, 0).Paint(Butter).Box(0.58f, 0.07f, 0.58f);
        // The quarter-turned corners of a four-sided cone need 45 degrees to line up with the
        // posts.
        tower.At(0, 1.15f, 0).Turn(y: 45).Flat().PaintFaces(Patterns.Wedges(4, Coral, Butter)).Cone(0.52f, 0.4f, 4);
        foreach (var rung in tower.At(0, 0.16f, 0.24f).Paint(White).Storeys(3, 0.14f))
            rung.Box(0.44f, 0.035f, 0.035f);
        // The slide and its rails follow this one path, so they bend together. It leaves from the
        // front of the platform, opposite the ladder, and the rails sit 0.18 from its middle, at
        // the edges of the 0.34 wide slide.
        var chute = Paths.Bow(new(0, 0.6f, -0.26f), new(0, 0.08f, -0.7f), new(0, 0.08f, -1.1f), 5);
        tower.Paint(Coral).Trail(chute, 0.34f, 0.04f);
        foreach (var rail in tower.At(0, 0.05f, 0).Paint(White).Abreast(2, 0.36f))
            rail.Tube(chute, 0.035f, 4);

        var swings = m.At(0.5f, 0, 0);
        swings.Paint(Coral).Rod(new(-0.6f, 1, 0), new(0.6f, 1, 0), 0.045f, 6);
        foreach (var side in swings.Paint(Plum).BothSides())
        {
            side.Tube([new(0.6f, 0, -0.38f), new(0.55f, 1, 0), new(0.6f, 0, 0.38f)], 0.04f, 5);
            side.At(0.25f, 0.27f, 0).Paint(Blue).Box(0.3f, 0.05f, 0.16f);
            // The ropes start at 0.3, inside the seat, and are 0.7 long, so they end at the beam's
            // height of 1.
            foreach (var rope in side.At(0.25f, 0.3f, 0).Paint(White).Abreast(2, 0.24f))
                rope.Box(0.022f, 0.7f, 0.022f);
        }
    }

    private static void Bungalow(MeshBuilder m)
    {
        var walls = Clapboard(m, new(2, 0.9f, 1.35f), Mint);
        // The quarter turn runs the ridge along x, so the roof's width and depth are those of the
        // walls swapped.
        m.At(0, 0.9f, 0).Turn(y: 90).TiledRoof(new(1.35f, 0.55f, 2), White, Brick);
        m.At(0.55f, 1.1f, 0.25f).SmokingChimney(0.5f, Plum);
        walls[0].ArchedDoor(0.34f, 0.66f, Coral, White);
        foreach (var wall in new[] { walls[0], walls[2] })
        {
            foreach (var window in wall.At(0, 0.45f, 0).Abreast(2, 1.2f))
                FlowerWindow(window, Brick);
        }
        foreach (var wall in new[] { walls[1], walls[3] })
            wall.At(0, 0.5f, 0).PanedWindow(0.6f, 0.34f, White);
        // The step reaches 0.025 into the wall, which leaves no gap below the door.
        walls[0].At(0, 0, -0.15f).Paint(Paving).Box(0.6f, 0.06f, 0.35f);
    }

    private static void Cottage(MeshBuilder m)
    {
        var walls = Clapboard(m, new(1.7f, 1.15f, 1.7f), Butter);
        m.At(0, 1.15f, 0).TiledRoof(new(1.7f, 1.15f, 1.7f), Butter.Lighter(0.5f), Coral);
        m.At(-0.45f, 1.5f, 0.35f).SmokingChimney(0.85f, Brick);
        Porch(walls[0].At(-0.4f, 0, 0), Blue, Coral);
        FlowerWindow(walls[0].At(0.42f, 0.6f, 0), Blue);
        // At 1.58 these windows are above the 1.15 walls, in the triangles of the roof, which is
        // why just the front and back have them.
        foreach (var gable in new[] { walls[0], walls[2] })
            gable.At(0, 1.58f, 0).PanedWindow(0.32f, 0.36f, Blue);
        // The front is skipped because the porch and the flower window fill it.
        foreach (var window in walls[1..].SelectMany(wall => wall.At(0, 0.6f, 0).Abreast(2, 0.8f)))
            window.PanedWindow(0.32f, 0.4f, White);
    }

    private static void FamilyHome(MeshBuilder m)
    {
        var house = m.At(-0.35f, 0, 0);
        var walls = Clapboard(house, new(1.55f, 1.9f, 1.5f), Color.Hex(0x93CFFF));
        house.At(0, 1.9f, 0).TiledRoof(new(1.55f, 0.75f, 1.5f), White, Blue.Darker(0.12f));
        Porch(walls[0].At(-0.33f, 0, 0), Butter, Blue);
        FlowerWindow(walls[0].At(0.4f, 0.58f, 0), Coral);
        walls[0].At(0, 2.17f, 0).Porthole(0.11f, Coral);
        foreach (var window in walls.SelectMany(wall => wall.At(0, 1.5f, 0).Abreast(2, 0.72f)))
            window.PanedWindow(0.32f, 0.38f, White);
        // The range stops before index 3, the wall that the garage stands against.
        foreach (var wall in walls[1..3])
            wall.At(0, 0.6f, 0).PanedWindow(0.7f, 0.4f, White);

        // The garage begins at x = 0.42 and the house ends at 0.425, so the two overlap slightly
        // instead of leaving a slit.
        var garage = m.At(0.92f, 0, 0);
        var front = Clapboard(garage, new(1, 0.9f, 1.3f), Blush)[0];
        garage.At(0, 0.9f, 0).Paint(Blue).Box(1.15f, 0.09f, 1.45f);
        foreach (var (i, slat) in front.Storeys(5, 0.14f).Index())
            slat.Paint(i % 2 == 0 ? White : Paving.Darker(0.06f)).Box(0.75f, 0.14f, 0.06f);
    }

    private static void Manor(MeshBuilder m)
    {
        var walls = Clapboard(m, new(2.5f, 2.1f, 1.7f), Blush);
        m.At(0, 2.1f, 0).Turn(y: 90).TiledRoof(new(1.7f, 0.95f, 2.5f), White, Plum);
        m.At(0, 1.08f, 0).Paint(White).Box(2.56f, 0.07f, 1.76f);
        m.At(0.8f, 2.6f, 0.3f).SmokingChimney(0.75f, Brick);
        var dormer = m.At(0.35f, 2.15f, -0.5f);
        dormer.Paint(Blush).Box(0.65f, 0.55f, 0.8f);
        // Scaled by 0.6, the roof measures 0.66 by 0.81 and just covers the 0.65 by 0.8 dormer.
        dormer.At(0, 0.55f, 0).Scale(0.6f).TiledRoof(new(1.1f, 0.55f, 1.35f), White, Plum);
        dormer.At(0, 0.33f, -0.4f).Porthole(0.13f, White);
        Porch(walls[0].At(0.05f, 0, 0).Scale(1.15f), Mint, Plum);
        FlowerWindow(walls[0].At(0.83f, 0.6f, 0), Plum);
        // Shifted to the right, because the turret covers the front left corner.
        foreach (var window in walls[0].At(0.44f, 1.62f, 0).Abreast(2, 0.78f))
            window.PanedWindow(0.34f, 0.42f, White);
        foreach (var storey in walls[1..].SelectMany(wall => wall.At(0, 0.6f, 0).Storeys(2, 1)))
        {
            foreach (var window in storey.Abreast(2, 0.85f))
                window.PanedWindow(0.36f, 0.42f, White);
        }
        Turret(m.At(-1.15f, 0, -0.75f));
    }

    private static void Turret(MeshBuilder m)
    {
        // Half of an octagon's 45 degree step turns a flat face, not an edge, to the front. The
        // windows use the unturned builder.
        var octagon = m.Turn(y: 22.5f).Flat();
        octagon.Paint(Paving, White).Cylinder(0.58f, 2.9f, 8);
        foreach (var band in octagon.Paint(Coral).Storeys(4, 0.94f))
            band.Cylinder(0.62f, 0.09f, 8);
        octagon
            .At(0, 2.9f, 0)
            .Paint(Plum, Plum.Lighter(0.3f))
            .Lathe(Outlines.Of((0.76f, 0), (0.42f, 0.4f), (0, 1.3f)), 8);
        m.At(0, 4.1f, 0).Pennant(0.5f, Butter);
        // A flat face lies 0.58 * cos(22.5°), about 0.535, from the axis, which is half of 1.07.
        // Just the front and the -x side get windows, as the other two face into the house.
        foreach (var window in m.Walls(1.07f, 1.07f)[..2].SelectMany(wall => wall.At(0, 0.55f, 0).Storeys(3, 0.94f)))
            window.PanedWindow(0.22f, 0.42f, Plum);
    }

    /// <summary>Boarded walls with white corners. Gives the foot of each wall.</summary>
    private static MeshBuilder[] Clapboard(MeshBuilder m, Vector3 size, Color paint)
    {
        // Rounds down, then stretches the boards to fill the height exactly: 1.15 gives 5 boards
        // of 0.23. A height below 0.2 would give none.
        int boards = (int)(size.Y / 0.2f);
        foreach (var board in m.Paint(paint, paint.Lighter(0.22f)).Storeys(boards, size.Y / boards))
            board.Box(size.X, size.Y / boards, size.Z);
        // The posts stick out 0.025 beyond the walls and stop 0.01 short of the top, so their
        // faces never share a plane with the boards.
        foreach (var corner in Framing.Oblong(size.X - 0.04f, size.Z - 0.04f))
            m.At(corner.X, 0, corner.Y).Paint(White).Box(0.09f, size.Y - 0.01f, 0.09f);
        return m.Walls(size.X, size.Z);
    }

    private static void Porch(MeshBuilder m, Color door, Color roof)
    {
        m.At(0, 0, -0.2f).Paint(Paving).Box(0.72f, 0.08f, 0.42f);
        m.At(0, 0.08f, 0).ArchedDoor(0.32f, 0.62f, door, White);
        foreach (var column in m.At(0, 0, -0.3f).Paint(White).Abreast(2, 0.58f))
            column.Cylinder(0.035f, 0.88f, 5);
        m.At(0, 0.86f, -0.18f).Paint(roof).Roof(0.88f, 0.3f, 0.38f);
        // Sits across the front end of the coloured roof, at -0.18 - 0.19 = -0.37, and stands
        // 0.015 proud of it as a white pediment.
        m.At(0, 0.89f, -0.37f).Paint(White).Roof(0.56f, 0.19f, 0.03f);
    }

    /// <summary>
    /// The origin is the middle of the window, not its foot: the shutters reach from -0.2 to 0.2
    /// around it.
    /// </summary>
    private static void FlowerWindow(MeshBuilder m, Color trim)
    {
        m.PanedWindow(0.3f, 0.34f, White);
        foreach (var shutter in m.At(0, -0.2f, 0).Paint(trim).Abreast(2, 0.5f))
            shutter.Box(0.1f, 0.4f, 0.05f);
        m.At(0, -0.32f, -0.06f).Paint(Hedge).Box(0.46f, 0.1f, 0.12f);
        foreach (var bloom in m.At(0, -0.2f, -0.09f).Paint(Coral).Abreast(3, 0.14f))
            bloom.Sphere(0.055f, 4);
    }
}
