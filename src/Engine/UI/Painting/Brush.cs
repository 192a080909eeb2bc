using SkiaSharp;

namespace Engine.UI;

/// <summary>One reused Skia paint, set up in the few ways that the interface needs: each way is a GPU program.</summary>
internal sealed class Brush
{
    private const int MostFilters = 1024;

    // Greying leans to blue and lifts the darks, so that a disabled control looks pale, not dirty.
    private const float KeptHue = 0.04f;
    private const float Lift = 0.1f;

    private static readonly Color Cool = new(1, 0.95f, 1.2f);
    private static readonly Vector3 Luminance = new(0.3f, 0.59f, 0.11f);

    private readonly SKPaint paint = new();
    private readonly Dictionary<(uint Tint, bool Greyed), SKColorFilter> filters = [];

    public SKPaint Solid(Color color, bool greyed, bool softEdges) =>
        Prepare((greyed ? Grey(color) : color).ToSkia(), filter: null, shader: null, softEdges, opaque: false);

    public SKPaint Textured(Color tint, bool greyed, bool softEdges, bool opaque, SKShader? shader = null)
    {
        var color = tint.ToSkia();
        var solid = color.WithAlpha(255);
        var filter = greyed || solid != SKColors.White ? Filter(solid, greyed) : null;
        return Prepare(SKColors.White.WithAlpha(color.Alpha), filter, shader, softEdges, opaque && color.Alpha == 255);
    }

    private static Color Grey(Color color)
    {
        float grey = Vector3.Dot(new Vector3(color.R, color.G, color.B), Luminance);
        return Color.Lerp(new Color(grey, grey, grey, color.A) * Cool, color, KeptHue).Lighter(Lift);
    }

    private static SKColorFilter GreyFilter(SKColorF tint)
    {
        // Greying is affine, so its matrix can be read off what it does to black and to each primary.
        var (black, r, g, b) = (
            Grey(Color.Black),
            Grey(new(tint.Red, 0, 0)),
            Grey(new(0, tint.Green, 0)),
            Grey(new(0, 0, tint.Blue))
        );
        return SKColorFilter.CreateColorMatrix([.. Row(c => c.R), .. Row(c => c.G), .. Row(c => c.B), 0, 0, 0, 1, 0]);

        float[] Row(Func<Color, float> of) => [of(r) - of(black), of(g) - of(black), of(b) - of(black), 0, of(black)];
    }

    private SKPaint Prepare(SKColor color, SKColorFilter? filter, SKShader? shader, bool softEdges, bool opaque)
    {
        paint.Color = color;
        paint.ColorFilter = filter;
        paint.Shader = shader;
        paint.IsAntialias = softEdges;
        paint.BlendMode = opaque && !softEdges ? SKBlendMode.Src : SKBlendMode.SrcOver;
        return paint;
    }

    private SKColorFilter Filter(SKColor tint, bool greyed)
    {
        if (filters.TryGetValue(((uint)tint, greyed), out var filter))
            return filter;

        if (filters.Count == MostFilters)
        {
            foreach (var old in filters.Values)
                old.Dispose();
            filters.Clear();
        }
        return filters[((uint)tint, greyed)] = greyed
            ? GreyFilter(tint)
            : SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
    }
}
