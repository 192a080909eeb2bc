namespace Plumora.Content.World.Islands.Kit;

/// <summary>Crisp patterns for <see cref="MeshBuilder.PaintFaces"/>, and solids that come already patterned.</summary>
public static class Patterns
{
    /// <summary>Colours in turn about y, like the panels of a parasol.</summary>
    public static Func<Vector3, Color> Wedges(int count, params Color[] colors) =>
        point => colors[(int)((MathF.Atan2(point.X, point.Z) / MathF.Tau + 1) * count) % count % colors.Length];

    /// <summary>A tapering tower of equal bands, with the colours in turn from the bottom up.</summary>
    public static void BandedTower(
        this MeshBuilder m,
        float bottom,
        float top,
        float height,
        int bands,
        params Color[] colors
    )
    {
        for (int i = 0; i < bands; i++)
        {
            m.At(0, height * i / bands, 0)
                .Paint(colors[i % colors.Length])
                .Frustum(RadiusAt(i), RadiusAt(i + 1), height / bands, 12);
        }

        float RadiusAt(float band) => float.Lerp(bottom, top, band / bands);
    }

    /// <summary>A box of slices along x, with the colours in turn: an awning, a towel, a deck of planks.</summary>
    public static void StripedSlab(this MeshBuilder m, Vector3 size, int stripes, params Color[] colors)
    {
        float width = size.X / stripes;
        for (int i = 0; i < stripes; i++)
            m.At((i + 0.5f) * width - size.X / 2, 0, 0).Paint(colors[i % colors.Length]).Box(width, size.Y, size.Z);
    }
}
