namespace Plumora.Content.World.Islands.Kit;

/// <summary>The bodies of buildings, and the places on them where joinery hangs.</summary>
public static class Framing
{
    private static readonly Color Heartwood = Color.Hex(0xFBD9A0);

    /// <summary>A builder at the foot of each wall of a box, facing out: front, left, back and right.</summary>
    public static MeshBuilder[] Walls(this MeshBuilder m, float width, float depth) =>
        [.. m.Around(4).Select((wall, i) => wall.At(0, 0, -(i % 2 == 0 ? depth : width) / 2))];

    /// <summary>Builders evenly spaced along x, centred on the origin.</summary>
    public static MeshBuilder[] Abreast(this MeshBuilder m, int count, float spacing) =>
        [.. Enumerable.Range(0, count).Select(i => m.At((i - (count - 1) / 2f) * spacing, 0, 0))];

    /// <summary>Builders one above another, from the origin up.</summary>
    public static MeshBuilder[] Storeys(this MeshBuilder m, int count, float height) =>
        [.. Enumerable.Range(0, count).Select(i => m.At(0, i * height, 0))];

    /// <summary>The (x, z) outline of a rectangle about the origin.</summary>
    public static Vector2[] Oblong(float width, float depth) =>
        Outlines.Of((-width / 2, -depth / 2), (-width / 2, depth / 2), (width / 2, depth / 2), (width / 2, -depth / 2));

    /// <summary>Walls of round logs that cross at the corners.</summary>
    public static void LogWalls(this MeshBuilder m, Vector3 size, int courses, Color timber)
    {
        float radius = size.Y / courses / 2;
        m.Paint(timber.Darker(0.15f)).Box(size.X, size.Y, size.Z);
        foreach (var (i, wall) in m.At(0, radius, 0).Walls(size.X - radius, size.Z - radius).Index())
        {
            foreach (var (course, log) in wall.Storeys(courses, 2 * radius).Index())
                log.Timber(
                    (i % 2 == 0 ? size.X : size.Z) + 3 * radius,
                    radius * 1.1f,
                    timber.Lighter(course % 2 * 0.12f)
                );
        }
    }

    /// <summary>A log with sawn ends, centred on the origin and lying along x.</summary>
    public static void Timber(this MeshBuilder m, float length, float radius, Color bark) =>
        m.At(length / 2, 0, 0)
            .Turn(z: 90)
            .Smooth(70)
            .PaintFaces(point => point.Y < 0.001f || point.Y > length - 0.001f ? Heartwood : bark)
            .Cylinder(radius, length, 6);

    /// <summary>An upright ladder, in the builder's paint.</summary>
    public static void Ladder(this MeshBuilder m, float height)
    {
        const float Width = 0.28f;
        const float Step = 0.23f;
        foreach (var rail in m.Abreast(2, Width))
            rail.Box(0.045f, height, 0.05f);
        foreach (var rung in m.At(0, Step, 0).Storeys((int)(height / Step), Step))
            rung.At(0, -0.04f, 0).Box(Width, 0.04f, 0.035f);
    }

    /// <summary>A chimney with a curl of smoke.</summary>
    public static void SmokingChimney(this MeshBuilder m, float height, Color brick)
    {
        m.Paint(brick).Box(0.26f, height, 0.26f);
        m.At(0, height, 0).Paint(brick.Lighter(0.5f)).Box(0.34f, 0.08f, 0.34f);
        m.At(0, height + 0.08f, 0).Scale(0.7f).Paint(Color.Hex(0xFBF8FF)).Puffs();
    }
}
