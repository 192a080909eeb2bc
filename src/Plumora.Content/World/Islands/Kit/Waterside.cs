namespace Plumora.Content.World.Islands.Kit;

/// <summary>What is found on and beside water.</summary>
public static class Waterside
{
    private static readonly Color Foam = Color.Hex(0xF4FDFF);
    private static readonly Color Deck = Color.Hex(0xF2C288);

    /// <summary>Water that runs over a brink at the origin, towards -z, and falls away in foam.</summary>
    public static void Cascade(this MeshBuilder m, float width, float drop, Color water)
    {
        const int Streams = 5;
        for (int i = 0; i < Streams; i++)
        {
            var stream = m.At(width * ((i + 0.5f) / Streams - 0.5f), 0, 0);
            float end = -drop * (0.7f + 0.3f * Land.Chance(i));
            Vector3[] path =
            [
                .. Paths.Bow(new(0, -0.12f, 0.3f), new(0, 0, -0.14f), new(0, -0.45f, -0.14f), 4),
                new(0, end, -0.16f),
            ];
            var tone = water.Lighter(i % 2 * 0.25f);
            stream.Paint(tone.Lighter(0.6f), tone).Scale(width / Streams * 6, 1, 1).Tube(path, 0.11f, 6);
            stream.At(path[^1]).Paint(Foam).Smooth().Sphere(width / Streams * (0.7f + i % 2 * 0.2f), 6);
        }
    }

    /// <summary>A boat's body, 2 long and 0.4 tall, with its bow towards +x.</summary>
    public static void BoatHull(this MeshBuilder m, Color paint)
    {
        var plan = Outlines.Of(
            (-0.9f, -0.3f),
            (-0.2f, -0.42f),
            (0.5f, -0.32f),
            (1.1f, 0),
            (0.5f, 0.32f),
            (-0.2f, 0.42f),
            (-0.9f, 0.3f)
        );
        m.Paint(paint).Loft([Level(0.72f, 0), Level(0.97f, 0.3f)]);
        m.At(0, 0.3f, 0).Paint(Foam).Extrude(plan, 0.09f);
        m.At(0, 0.3f, 0).Paint(Deck).Extrude(plan.Inset(0.07f), 0.1f);

        IEnumerable<Vector3> Level(float size, float y) => plan.Select(p => new Vector3(p.X * size, y, p.Y * size));
    }

    /// <summary>A yacht, 2 long and 2.3 tall, with its bow towards +x.</summary>
    public static void Yacht(this MeshBuilder m, Color hull, Color jib)
    {
        m.BoatHull(hull);
        m.At(-0.3f, 0.4f, 0).Paint(Foam).RoundedBox(0.6f, 0.18f, 0.42f, 0.05f, 1);
        m.At(0.15f, 0.4f, 0).Pennant(1.9f, hull);
        m.Paint(Deck).Rod(new(0.15f, 0.7f, 0), new(-0.9f, 0.7f, 0), 0.03f, 4);
        m.Paint(Foam).Plate(Outlines.Of((0.1f, 0.74f), (0.1f, 2.1f), (-0.5f, 1.45f), (-0.88f, 0.74f)), 0.03f);
        m.Paint(hull).Plate(Outlines.Of((0.1f, 1), (0.1f, 1.2f), (-0.63f, 1.2f), (-0.74f, 1)), 0.05f);
        m.Paint(jib, jib.Lighter(0.3f))
            .Plate(Outlines.Of((0.22f, 0.6f), (1.02f, 0.48f), (0.7f, 1.2f), (0.2f, 1.9f)), 0.03f);
    }

    /// <summary>A small bow of foam on the water's surface.</summary>
    public static void Wavelet(this MeshBuilder m) =>
        m.At(0, Land.Film, 0)
            .Paint(Foam)
            .Tube(Paths.Bow(new(-0.22f, 0, 0), new(0, 0, -0.14f), new(0.22f, 0, 0), 3), 0.022f, 3);
}
