namespace Plumora.Content.World.Islands.Kit;

/// <summary>Things on wheels, which head towards +x.</summary>
public static class Traffic
{
    public static readonly Color Rubber = Color.Hex(0x3D3570);

    private static readonly Color Chrome = Color.Hex(0xFFF6E0);

    /// <summary>A wheel on each side, standing on the ground a distance either way along z.</summary>
    public static void Axle(this MeshBuilder m, float radius, float halfTrack)
    {
        foreach (var side in m.At(0, radius, 0).Around(2))
        {
            var hub = side.At(0, 0, halfTrack).Turn(x: 90);
            hub.Paint(Rubber).Cylinder(radius, radius * 0.9f, 8);
            hub.Paint(Chrome).Cylinder(radius / 2, radius, 5);
        }
    }

    /// <summary>A little car, 0.7 long.</summary>
    public static void Runabout(this MeshBuilder m, Color paint)
    {
        m.At(0, 0.07f, 0).Paint(paint).RoundedBox(0.7f, 0.17f, 0.34f, 0.04f, 1);
        m.At(-0.04f, 0.24f, 0).Paint(Joinery.Glazing.Lighter(0.4f)).Box(0.35f, 0.11f, 0.28f);
        m.At(-0.04f, 0.35f, 0).Paint(paint).Box(0.38f, 0.04f, 0.31f);
        foreach (var end in m.BothSides())
            end.At(0.21f, 0, 0).Axle(0.08f, 0.12f);
    }
}
