namespace Plumora.Content.World.Islands.Kit;

/// <summary>The parts of buildings. Those that hang on a wall are placed on its surface, and face -z.</summary>
public static class Joinery
{
    public static readonly Color Glazing = Color.Hex(0x5CC8F5);

    private static readonly Color Brass = Color.Hex(0xFFD23E);
    private static readonly Color Pole = Color.Hex(0xFFF4E4);

    /// <summary>The (x, y) outline of a round-topped opening that stands on the origin.</summary>
    public static Vector2[] Archway(float width, float height) =>
        [new(-width / 2, 0), .. Outlines.Arc(width / 2, -90, 90, 6, new(0, height - width / 2)), new(width / 2, 0)];

    /// <summary>Four panes in a frame, centred on the origin.</summary>
    public static void PanedWindow(this MeshBuilder m, float width, float height, Color frame)
    {
        m.At(0, -height / 2 - 0.05f, 0).Paint(frame).Box(width + 0.1f, height + 0.1f, 0.06f);
        m.At(0, -height / 2, 0).Paint(Glazing, Glazing.Lighter(0.5f)).Box(width, height, 0.08f);
        m.At(0, -height / 2, 0).Paint(frame).Box(0.035f, height, 0.11f);
        m.At(0, -0.018f, 0).Paint(frame).Box(width, 0.035f, 0.1f);
    }

    public static void Porthole(this MeshBuilder m, float radius, Color frame)
    {
        var wall = m.Turn(x: -90).At(0, -0.05f, 0);
        wall.Paint(frame).Cylinder(radius * 1.35f, 0.09f, 8);
        wall.Paint(Glazing).Cylinder(radius, 0.11f, 8);
    }

    public static void ArchedDoor(this MeshBuilder m, float width, float height, Color leaf, Color frame)
    {
        m.Paint(frame).Plate(Archway(width + 0.14f, height + 0.07f), 0.1f);
        m.Paint(leaf, leaf.Lighter(0.15f)).Plate(Archway(width, height), 0.14f);
        m.At(width * 0.28f, height * 0.42f, -0.08f).Paint(Brass).Sphere(0.035f, 4);
    }

    /// <summary>Gables along z, under courses of tiles that overhang them.</summary>
    public static void TiledRoof(this MeshBuilder m, Vector3 size, Color gable, Color tiles)
    {
        const int Courses = 4;
        const float Overhang = 0.2f;
        m.Paint(gable).Roof(size.X, size.Y, size.Z);
        float pitch = float.RadiansToDegrees(MathF.Atan2(size.Y, size.X / 2));
        float course = (new Vector2(size.X / 2, size.Y).Length() + Overhang) / Courses;
        foreach (var side in m.At(0, size.Y, 0).BothSides())
        {
            for (int i = 0; i < Courses; i++)
            {
                side.Turn(z: -pitch)
                    .At((i + 0.5f) * course, 0.01f, 0)
                    .Turn(z: 6)
                    .Paint(tiles.Lighter(i % 2 * 0.14f))
                    .Box(course, 0.08f, size.Z + 2 * Overhang);
            }
        }
        var ridgeEnd = new Vector3(0, 0, size.Z / 2 + Overhang + 0.03f);
        m.At(0, size.Y + 0.05f, 0).Paint(tiles.Lighter(0.4f)).Rod(-ridgeEnd, ridgeEnd, 0.08f, 6);
    }

    /// <summary>A post at each point, and two rails through them, in the builder's paint.</summary>
    public static void PostAndRail(this MeshBuilder m, float height, params Vector3[] posts)
    {
        foreach (var post in posts.Distinct())
            m.At(post).Box(0.06f, height, 0.06f);
        foreach (var (from, to) in posts.Zip(posts.Skip(1)))
        {
            m.At(0, height * 0.85f, 0).Rod(from, to, 0.025f, 4);
            m.At(0, height * 0.45f, 0).Rod(from, to, 0.02f, 3);
        }
    }

    /// <summary>A three-cornered flag that flies towards +x from the top of a pole.</summary>
    public static void Pennant(this MeshBuilder m, float height, Color cloth)
    {
        m.Paint(Pole).Cylinder(0.025f, height, 4);
        m.At(0, height, 0).Paint(Brass).Sphere(0.05f, 4);
        m.At(0, height - 0.05f, 0).Paint(cloth).Plate(Outlines.Of((0, 0), (0.48f, -0.15f), (0, -0.3f)), 0.025f);
    }

    /// <summary>Steps that climb towards +z from the origin, in the builder's paint.</summary>
    public static void Stairway(this MeshBuilder m, Vector3 size, int steps)
    {
        float tread = size.Z / steps;
        for (int i = 0; i < steps; i++)
            m.At(0, 0, (i + 0.5f) * tread).Box(size.X, size.Y * (i + 1) / steps, tread);
    }
}
