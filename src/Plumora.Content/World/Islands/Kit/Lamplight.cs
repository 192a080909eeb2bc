namespace Plumora.Content.World.Islands.Kit;

/// <summary>What shines after dark.</summary>
public static class Lamplight
{
    public static readonly Color Flame = Color.Hex(0xFFB52E);
    public static readonly Color Glow = Color.Hex(0xFFF59A);

    private static readonly Color Iron = Color.Hex(0x463A8C);

    /// <summary>A round-topped window with a light behind it. It stands on the origin and faces -z.</summary>
    public static void LitWindow(this MeshBuilder m, float width, float height, Color frame)
    {
        m.At(0, -0.05f, 0).Paint(frame).Plate(Joinery.Archway(width + 0.1f, height + 0.1f), 0.08f);
        m.Paint(Flame, Glow).Plate(Joinery.Archway(width, height), 0.11f);
        m.Paint(frame).Box(0.03f, height, 0.14f);
        m.At(0, height / 2, 0).Paint(frame).Box(width, 0.03f, 0.13f);
    }

    /// <summary>A lantern on a post, 1.4 tall.</summary>
    public static void LanternPost(this MeshBuilder m, Color light)
    {
        m.Paint(Iron).Lathe(Outlines.Of((0.11f, 0), (0.04f, 0.2f), (0.03f, 0.95f), (0.1f, 1)), 5);
        m.At(0, 1, 0).Paint(light, light.Lighter(0.5f)).Frustum(0.09f, 0.15f, 0.25f, 5);
        m.At(0, 1.25f, 0).Paint(Iron).Cone(0.2f, 0.16f, 5);
    }

    /// <summary>A sagging string of bulbs, with the colours in turn.</summary>
    public static void Festoon(this MeshBuilder m, Vector3 from, Vector3 to, int bulbs, params Color[] colors)
    {
        var sag = Vectors.Up * Vector3.Distance(from, to) / 4;
        var wire = Paths.Bow(from, (from + to) / 2 - sag, to, bulbs + 1);
        m.Paint(Iron).Tube(wire, 0.012f, 3);
        foreach (var (i, point) in wire[1..^1].Index())
            m.At(point).At(0, -0.05f, 0).Paint(colors[i % colors.Length]).Smooth().Sphere(0.075f, 5);
    }

    /// <summary>Flames over a ring of logs, 0.9 across.</summary>
    public static void LogFire(this MeshBuilder m)
    {
        foreach (var spoke in m.Around(5))
        {
            spoke.Paint(Color.Hex(0xA3623C)).Rod(new(0, 0.12f, 0), new(0, 0.05f, 0.45f), 0.06f, 5);
            spoke.At(0.1f, 0.08f, 0.14f).Turn(x: 12).Paint(Color.Hex(0xFF5A2E), Flame).Cone(0.12f, 0.36f, 4);
        }
        m.At(0, 0.1f, 0).Paint(Flame, Glow).Cone(0.17f, 0.55f, 5);
    }

    /// <summary>Three puffs that rise and drift towards +x, in the builder's paint.</summary>
    public static void Puffs(this MeshBuilder m)
    {
        for (int i = 0; i < 3; i++)
            m.At(0.06f * i * i, 0.08f + 0.26f * i, 0).Smooth().Sphere(0.12f + 0.045f * i, 8);
    }
}
