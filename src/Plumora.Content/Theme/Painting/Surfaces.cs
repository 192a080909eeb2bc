using System.Collections.Concurrent;
using SkiaSharp;

namespace Plumora.Content.Theme;

/// <summary>The sprites that widgets are made of. Each takes the size it is shown at; equal requests share one.</summary>
public static class Surfaces
{
    /// <summary>A radius that makes a pill, or of a square a disc.</summary>
    public const float Round = float.MaxValue;

    private const float PanelRadius = 56;
    private const float CardRadius = 34;
    private const float LipDarkness = 0.4f;

    /// <summary>The width of the pattern of Skia's ordered dithering.</summary>
    private const int DitherPeriod = 8;

    /// <summary>A few of the patterns, so that a screen is covered in a few copies.</summary>
    private const int StripWidth = 8 * DitherPeriod;

    private static readonly Vector2 UsualSize = new(200);
    private static readonly SKSamplingOptions Copied = new(SKFilterMode.Nearest);
    private static readonly ConcurrentDictionary<(string Kind, object Look), Sprite> Made = [];

    /// <summary>A cream sheet with its outline and lip.</summary>
    public static Sprite Panel { get; } =
        Sliced(
            PanelRadius + 2 * Metrics.Lip,
            static (canvas, size) =>
            {
                var face = PaintLipUnder(canvas, size, Palette.Sand.Darker(0.12f), PanelRadius);
                PaintFlat(canvas, face, Palette.Cream, PanelRadius);
            }
        );

    /// <summary>White with an outline, for a pale tint.</summary>
    public static Sprite Card { get; } =
        Sliced(
            CardRadius + Metrics.Outline,
            static (canvas, size) => PaintFlat(canvas, Strokes.Within(size), Color.White, CardRadius)
        );

    /// <summary>White without an outline, for any tint.</summary>
    public static Sprite Slot { get; } =
        Sliced(
            CardRadius + Metrics.Outline,
            static (canvas, size) => canvas.FillRound(SKRect.Create(size.X, size.Y), CardRadius, Color.White)
        );

    /// <summary>The outline alone, to lay over a <see cref="Slot"/>.</summary>
    public static Sprite Frame { get; } =
        Sliced(
            CardRadius + Metrics.Outline,
            static (canvas, size) => canvas.OutlineRound(Strokes.Within(size), CardRadius - Metrics.Outline / 2)
        );

    /// <summary>All of a slab but its colour, to lay over a tinted <see cref="Slot"/>.</summary>
    public static Sprite Glazing { get; } =
        new PaintedSprite(
            UsualSize,
            static (canvas, size) =>
            {
                const float Radius = CardRadius - Metrics.Outline / 2;
                var whole = Strokes.Within(size);
                var face = whole with { Bottom = whole.Bottom - Metrics.Lip };
                using var faceShape = new SKRoundRect(face, Radius);
                canvas.Save();
                canvas.ClipRoundRect(faceShape, SKClipOperation.Difference, antialias: true);
                PaintFlat(canvas, whole, Palette.Ink.WithAlpha(LipDarkness), Radius);
                canvas.Restore();
                canvas.Glaze(face, Radius);
            }
        );

    /// <summary>A glossy face on its lip, in one picture.</summary>
    public static Sprite Slab(Color tone, float radius = Metrics.Radius) =>
        Shared(
            nameof(Slab),
            (tone, radius),
            (canvas, size) => PaintFace(canvas, PaintLipUnder(canvas, size, LipOf(tone), radius), tone, radius)
        );

    /// <summary>The glossy top of a slab.</summary>
    public static Sprite Face(Color tone, float radius = Metrics.Radius) =>
        Shared(nameof(Face), (tone, radius), (canvas, size) => PaintFace(canvas, Strokes.Within(size), tone, radius));

    /// <summary>What a <see cref="Face"/> of the same tone sinks onto.</summary>
    public static Sprite Lip(Color tone, float radius = Metrics.Radius) => Flat(LipOf(tone), radius);

    /// <summary>One colour in an outline.</summary>
    public static Sprite Flat(Color color, float radius = Round) =>
        Shared(nameof(Flat), (color, radius), (canvas, size) => PaintFlat(canvas, Strokes.Within(size), color, radius));

    /// <summary>A glossy pill of a given height that keeps its ends at any width.</summary>
    public static Sprite Bar(Color tone, float height) =>
        Made.GetOrAdd(
            (nameof(Bar), (tone, height)),
            _ => new PaintedSprite(
                new Vector2(2 * height, height),
                (canvas, size) =>
                {
                    var gloss = new SKRect(height * 0.3f, height * 0.14f, size.X - height * 0.3f, height * 0.38f);
                    canvas.FillRound(SKRect.Create(size.X, size.Y), height / 2, tone.Lighter(0.25f), tone);
                    canvas.FillRound(gloss, gloss.Height / 2, Color.White.WithAlpha(0.4f));
                },
                new Edges(height / 2, 0, height / 2, 0)
            )
        );

    /// <summary>Evenly spaced colours from the top down. A whole screen of it is slow to paint, so it may be painted ahead.</summary>
    public static Sprite Gradient(params Color[] colors)
    {
        SKColor[] stops = [.. colors.Select(color => color.ToSkia())];
        return Made.GetOrAdd(
            (nameof(Gradient), string.Join(' ', colors)),
            _ => new PaintedSprite(UsualSize, (canvas, size) => PaintDown(canvas, size, stops)) { OnAnyThread = true }
        );
    }

    /// <summary>
    /// A gradient from the top down is the same in every column but for its dithering, whose pattern repeats every
    /// <see cref="DitherPeriod"/> pixels across. So a strip a few of those wide is painted and copied across: a
    /// whole screen of dithered gradient is slow to paint on the CPU. Where the copy could differ from painting it
    /// all, under a shaped clip, a turn, or colours that let the ones beneath through, it is painted all.
    /// </summary>
    private static void PaintDown(SKCanvas canvas, Vector2 size, SKColor[] stops)
    {
        using var shader = SKShader.CreateLinearGradient(
            SKPoint.Empty,
            new SKPoint(0, size.Y),
            stops,
            SKShaderTileMode.Clamp
        );
        using var paint = new SKPaint { Shader = shader, IsDither = true };
        var (matrix, area) = (canvas.TotalMatrix, canvas.DeviceClipBounds);
        bool straight = matrix.SkewX == 0 && matrix.SkewY == 0 && matrix.Persp0 == 0 && matrix.Persp1 == 0;
        if (!straight || !canvas.IsClipRect || area.Width <= 2 * StripWidth || stops.Any(stop => stop.Alpha < 255))
        {
            canvas.DrawPaint(paint);
            return;
        }

        // The strip's pixels are the target's first columns, so its dithering lines up with theirs.
        using var strip = new SKBitmap(StripWidth, area.Bottom, SKColorType.Rgba8888, SKAlphaType.Opaque);
        using (var stripCanvas = new SKCanvas(strip))
        {
            stripCanvas.Clear();
            stripCanvas.SetMatrix(matrix);
            stripCanvas.DrawPaint(paint);
        }
        strip.SetImmutable();
        using var image = SKImage.FromBitmap(strip);

        // Unscaled at whole pixels, a picture is copied, not sampled.
        canvas.Save();
        canvas.ResetMatrix();
        for (int x = 0; x < area.Right; x += StripWidth)
            canvas.DrawImage(image, x, 0, Copied);
        canvas.Restore();
    }

    private static Sprite Shared(string kind, object look, Action<SKCanvas, Vector2> paint) =>
        Made.GetOrAdd((kind, look), _ => new PaintedSprite(UsualSize, paint));

    private static PaintedSprite Sliced(float border, Action<SKCanvas, Vector2> paint) =>
        new(new Vector2(3 * border), paint, new Edges(border));

    private static Color LipOf(Color tone) => Color.Lerp(tone, Palette.Ink, LipDarkness);

    /// <summary>Low slabs get tighter corners, or they would turn into pills.</summary>
    private static float Fitting(float radius, SKRect box) =>
        MathF.Min(radius, MathF.Min(box.Width, box.Height) * (radius == Round ? 0.5f : 0.36f));

    /// <summary>Returns where the face goes.</summary>
    private static SKRect PaintLipUnder(SKCanvas canvas, Vector2 size, Color color, float radius)
    {
        var whole = Strokes.Within(size);
        PaintFlat(canvas, whole with { Top = whole.Top + Metrics.Lip }, color, radius);
        return whole with { Bottom = whole.Bottom - Metrics.Lip };
    }

    private static void PaintFlat(SKCanvas canvas, SKRect box, Color color, float radius)
    {
        canvas.FillRound(box, Fitting(radius, box), color);
        canvas.OutlineRound(box, Fitting(radius, box));
    }

    private static void PaintFace(SKCanvas canvas, SKRect box, Color tone, float radius)
    {
        canvas.FillRound(box, Fitting(radius, box), tone);
        canvas.Glaze(box, Fitting(radius, box));
    }
}
