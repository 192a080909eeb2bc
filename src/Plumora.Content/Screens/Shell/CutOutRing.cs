/*
 * Strokes a pulsing ring just outside the tutorial's cut-out, from sprites painted once for each
 * corner radius and then kept for every ring.
 */
using SkiaSharp;

namespace Plumora.Content.Screens.Shell;

/// <summary>Pulses round the tutorial's cut-out once it has arrived.</summary>
public sealed class CutOutRing(HighlightUI overlay) : Graphic
{
    public const float Width = 8;
    private const float PulsesPerSecond = 1.25f;

    // One for each rounding, as a sliced ring that was scaled would change its width too.
    private static readonly Dictionary<int, Sprite> Rings = [];

    protected override void Draw(Painter painter)
    {
        if (overlay.IsMoving)
            return;

        float roundest = MathF.Min(Rect.Size.X, Rect.Size.Y) / 2;
        // Whole units keep the cache small. A multiplier of 2 gives 72 / 2 = 36, but a rectangle
        // only 60 high caps it at 30.
        int radius = (int)MathF.Min(Spotlight.Radius / overlay.HighlighterImage.PixelsPerUnitMultiplier, roundest);
        if (!Rings.TryGetValue(radius, out var ring))
            Rings[radius] = ring = Ring(radius + Width / 2);

        float pulse = 0.8f + 0.2f * (float)Math.Sin(Time.Scaled * PulsesPerSecond * Math.Tau);
        painter.DrawSliced(ring, Rect.Area.Grown(Width - 1), Palette.Sun.WithAlpha(pulse));
    }

    /// <summary>
    /// The bend belongs to the middle of the stroke. For a radius of 72 it is 76, so the inner edge
    /// bends by 72 and the outer by 80, where the slice is cut; 8 units stay between to stretch.
    /// </summary>
    private static PaintedSprite Ring(float bend) =>
        new(
            new Vector2(2 * (bend + Width)),
            (canvas, size) =>
            {
                using var paint = new SKPaint
                {
                    IsAntialias = true,
                    Color = SKColors.White,
                    Style = SKPaintStyle.Stroke,
                    StrokeWidth = Width,
                };
                canvas.DrawRoundRect(SKRect.Create(size.X, size.Y).Inset(Width / 2), bend, bend, paint);
            },
            new Edges(bend + Width / 2)
        );
}
