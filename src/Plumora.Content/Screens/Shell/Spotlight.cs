using SkiaSharp;

namespace Plumora.Content.Screens.Shell;

/// <summary>Darkens the screen around the tutorial's cut-out, and rings the cut-out once it has arrived.</summary>
public sealed class Spotlight(HighlightUI overlay) : Graphic
{
    private const float Radius = 80;
    private const float RingWidth = 8;
    private const float PulsesPerSecond = 1.25f;
    private const float FadePerSecond = 3;

    // Without a cut-out the message is about the whole screen, which must stay readable.
    private const float LightDimming = 0.32f;

    private static readonly Dictionary<int, Sprite> Rings = [];

    private float dimming;

    /// <summary>What a rounded hole leaves of its rectangle.</summary>
    public static Sprite Corners { get; } =
        Sliced(
            Radius,
            static (canvas, size) =>
            {
                using var hole = new SKRoundRect(SKRect.Create(size.X, size.Y), Radius);
                canvas.ClipRoundRect(hole, SKClipOperation.Difference, antialias: true);
                canvas.DrawColor(SKColors.White);
            }
        );

    private Color Shade => Palette.Dimmer.WithAlpha(dimming);

    protected override void OnEnable() => dimming = 0;

    protected override void OnLateUpdate()
    {
        float goal = overlay.Highlighter.Active ? Palette.Dimmer.A : LightDimming;
        float step = FadePerSecond * Time.Delta;
        dimming = Math.Clamp(goal, dimming - step, dimming + step);
        overlay.HighlighterImage.Color = Shade;
    }

    protected override void Draw(Painter painter)
    {
        var all = Rect.Area;
        if (!overlay.Highlighter.Active)
        {
            painter.Fill(all, Shade);
            return;
        }

        var onScreen = overlay.Highlighter.ScreenArea;
        var hole = new Rect(Rect.ScreenToLocal(onScreen.Min), onScreen.Size);
        painter.Fill(all with { Height = hole.Y - all.Y }, Shade);
        painter.Fill(all with { Y = hole.Max.Y, Height = all.Max.Y - hole.Max.Y }, Shade);
        painter.Fill(hole with { X = all.X, Width = hole.X - all.X }, Shade);
        painter.Fill(hole with { X = hole.Max.X, Width = all.Max.X - hole.Max.X }, Shade);
        if (!overlay.IsMoving)
            DrawRing(painter, hole);
    }

    private static PaintedSprite Sliced(float border, Action<SKCanvas, Vector2> paint) =>
        new(new Vector2(2 * border + RingWidth), paint, new Edges(border));

    private static PaintedSprite Ring(int radius) =>
        Sliced(
            radius + RingWidth,
            (canvas, size) =>
            {
                using var paint = new SKPaint
                {
                    IsAntialias = true,
                    Color = SKColors.White,
                    Style = SKPaintStyle.Stroke,
                    StrokeWidth = RingWidth,
                };
                float bend = radius + RingWidth / 2;
                canvas.DrawRoundRect(SKRect.Create(size.X, size.Y).Inset(RingWidth / 2), bend, bend, paint);
            }
        );

    private void DrawRing(Painter painter, Rect hole)
    {
        float widest = MathF.Min(hole.Width, hole.Height) / 2;
        int radius = (int)MathF.Min(Radius / overlay.HighlighterImage.PixelsPerUnitMultiplier, widest);
        if (!Rings.TryGetValue(radius, out var ring))
            Rings[radius] = ring = Ring(radius);

        float pulse = 0.75f + 0.25f * (float)Math.Sin(Time.Scaled * PulsesPerSecond * Math.Tau);
        painter.DrawSliced(ring, hole.Grown(RingWidth - 1), Palette.Sun.WithAlpha(pulse));
    }
}
