/*
 * Paints the cloth into a static sprite and shows it as a strip across the top, as tall as the
 * header plus Overhang. Paint draws the stripes first and then a plum band over them, so the
 * stripes show from 14 units above the header's end down to their rounded tips.
 */
using SkiaSharp;

namespace Plumora.Content.Screens.Shop;

/// <summary>The striped shop front behind the header, which the shelves scroll away under.</summary>
public sealed class Awning : ImageRect
{
    /// <summary>How far it hangs below the header.</summary>
    public const float Overhang = 50;

    private const int Stripes = 9;
    private const float Height = Metrics.HeaderHeight + Overhang;

    private static readonly Sprite Cloth = new PaintedSprite(new Vector2(Screen.Width, Height), Paint);

    public Awning()
        : base(nameof(Awning), new Image { Sprite = Cloth, RaycastTarget = true }) => Place = Place.TopStrip(0, Height);

    private static void Paint(SKCanvas canvas, Vector2 size)
    {
        const float Scallop = 44;
        float width = size.X / Stripes;
        for (int i = 0; i < Stripes; i++)
        {
            // Starts two radii above the canvas so that the rounded upper corners are cut off, and
            // stops one outline short of the bottom.
            var stripe = new SKRect(i * width, -2 * Scallop, (i + 1) * width, size.Y - Metrics.Outline);
            var tone = i % 2 == 0 ? Palette.Coral : Palette.Cream;
            canvas.FillRound(stripe, Scallop, Color.Lerp(tone, Palette.Plum, 0.3f), tone);
            canvas.OutlineRound(stripe, Scallop);
        }

        // Reaches past the canvas at the top and sides, which leaves the lower edge as the visible
        // part of its outline.
        var valance = new SKRect(-Scallop, -Scallop, size.X + Scallop, Metrics.HeaderHeight - 14);
        canvas.FillRound(valance, 0, Palette.Plum);
        canvas.OutlineRound(valance, 0);
    }
}
