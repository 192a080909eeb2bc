namespace Plumora.Content.World.Islands;

/// <summary>The far ring of clouds below an island, which wheels past as the island is turned.</summary>
internal static class Cloudscape
{
    /// <summary>The camera frames the whole island by this ring, so every island is seen from the same distance.</summary>
    public const float Radius = 22;

    private const int Count = 16;

    private static readonly float[] Heights = [-2, -24, -9, -29, -4, -19, -27, -12];
    private static readonly (float X, float Radius)[] Puffs =
    [
        (-1.3f, 0.75f),
        (-0.3f, 1.2f),
        (0.8f, 0.9f),
        (1.6f, 0.55f),
    ];

    public static void Model(MeshBuilder m, Color horizon)
    {
        var vapour = m.Paint(horizon.Lighter(0.45f), horizon.Lighter(0.9f)).Smooth();
        foreach (var (i, spoke) in vapour.Turn(y: 180f / Count + 7).Around(Count).Index())
        {
            foreach (var (x, radius) in Puffs)
                spoke.At(x, Heights[i % Heights.Length] + 0.6f * radius, Radius - 1).Sphere(radius, 12);
        }
    }
}
