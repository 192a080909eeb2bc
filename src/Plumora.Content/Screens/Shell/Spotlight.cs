using SkiaSharp;

namespace Plumora.Content.Screens.Shell;

/// <summary>Darkens the screen around the opening of the tutorial's cut-out.</summary>
public sealed class Spotlight(HighlightUI overlay, UIRect opening) : Graphic
{
    /// <summary>Of the cut-out's corners, before a step's own rounding divides it.</summary>
    public const float Radius = 72;

    private const float FadePerSecond = 3;

    // A message during play is about the tower, whose black pieces must stay readable.
    private const float LightDimming = 0.2f;

    private float dimming;

    /// <summary>What a rounded hole leaves of its rectangle.</summary>
    public static Sprite Corners { get; } =
        new PaintedSprite(
            new Vector2(3 * Radius),
            static (canvas, size) =>
            {
                using var hole = new SKRoundRect(SKRect.Create(size.X, size.Y), Radius);
                canvas.ClipRoundRect(hole, SKClipOperation.Difference, antialias: true);
                canvas.DrawColor(SKColors.White);
            },
            new Edges(Radius)
        );

    private Color Shade => Palette.Dimmer.WithAlpha(dimming);

    protected override void OnEnable() => dimming = 0;

    protected override void OnLateUpdate()
    {
        float goal = Instance.Get<InGameUI>().Active ? LightDimming : Palette.Dimmer.A;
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

        var onScreen = opening.ScreenArea;
        var hole = new Rect(Rect.ScreenToLocal(onScreen.Min), onScreen.Size);
        painter.Fill(all with { Height = hole.Y - all.Y }, Shade);
        painter.Fill(all with { Y = hole.Max.Y, Height = all.Max.Y - hole.Max.Y }, Shade);
        painter.Fill(hole with { X = all.X, Width = hole.X - all.X }, Shade);
        painter.Fill(hole with { X = hole.Max.X, Width = all.Max.X - hole.Max.X }, Shade);
    }
}
