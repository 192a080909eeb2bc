using SkiaSharp;

namespace Plumora.Content.Theme;

/// <summary>The few strokes that every surface is painted from, y down.</summary>
public static class Strokes
{
    /// <summary>The shape that a centred outline follows to stay just inside <paramref name="size"/>.</summary>
    public static SKRect Within(Vector2 size) => SKRect.Create(size.X, size.Y).Inset(Metrics.Outline / 2 + 0.5f);

    public static SKRect Inset(this SKRect box, float margin) => SKRect.Inflate(box, -margin, -margin);

    public static void FillRound(this SKCanvas canvas, SKRect box, float radius, Color color) =>
        canvas.FillRound(box, radius, color, color);

    public static void FillRound(this SKCanvas canvas, SKRect box, float radius, Color top, Color bottom)
    {
        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(0, box.Top),
            new SKPoint(0, box.Bottom),
            [top.ToSkia(), bottom.ToSkia()],
            SKShaderTileMode.Clamp
        );
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        canvas.DrawRoundRect(box, radius, radius, paint);
    }

    public static void OutlineRound(this SKCanvas canvas, SKRect box, float radius)
    {
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = Palette.Ink.ToSkia(),
            Style = SKPaintStyle.Stroke,
            StrokeWidth = Metrics.Outline,
        };
        canvas.DrawRoundRect(box, radius, radius, paint);
    }

    /// <summary>Turns a flat fill into the face of a slab: light from above, the gloss strip and the outline.</summary>
    public static void Glaze(this SKCanvas canvas, SKRect box, float radius)
    {
        const float GlossMargin = 11;
        const float TallestGloss = 52;

        canvas.FillRound(box, radius, Color.White.WithAlpha(0.26f), Color.White.WithAlpha(0));

        var inner = box.Inset(GlossMargin);
        var gloss = inner with { Bottom = inner.Top + MathF.Min(box.Height * 0.28f, TallestGloss) };
        using var shape = new SKRoundRect(inner, MathF.Max(radius - GlossMargin, 0));
        canvas.Save();
        canvas.ClipRoundRect(shape, antialias: true);
        canvas.FillRound(gloss, gloss.Height / 2, Color.White.WithAlpha(0.34f), Color.White.WithAlpha(0.22f));
        canvas.Restore();

        canvas.OutlineRound(box, radius);
    }
}
