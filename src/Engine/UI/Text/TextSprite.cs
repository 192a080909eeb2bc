/*
 * Paints a laid-out block of text in up to three passes from back to front: the shadow, the
 * outline, then the fill. Each pass goes through DrawLines, which differs only in the paint and
 * the drop it is given. Equality and hash rest on one tuple taken at construction.
 */
using SkiaSharp;

namespace Engine.UI;

/// <summary>A block of text as a picture. Those that look the same are equal, and so share one painting.</summary>
/// <param name="alignment">Where shorter lines sit: 0 left, 1 right.</param>
internal sealed class TextSprite(TextBlock block, float alignment, Color fill) : Sprite
{
    /// <summary>
    /// The lines are joined because a list would compare by reference, while one string compares by
    /// its letters.
    /// </summary>
    private readonly (string, TextStyle, float, float, Color) look = (
        string.Join('\n', block.Lines),
        block.Style,
        block.FontSize,
        alignment,
        fill
    );
    private int? hash;

    public Color Fill => fill;

    /// <summary>Room all round the block for accents, tails, the outline and its shadow.</summary>
    public float Margin => block.FontSize * 0.3f + block.Outline + Drop;

    public override Vector2 Size => block.Size + new Vector2(2 * Margin);

    /// <summary>
    /// The drop shrinks with the text: 4 units at a full size of 40 become 2 at a font size of 20.
    /// </summary>
    private float Drop => block.Style.ShadowDrop * block.FontSize / block.Style.Size;

    public override bool Equals(object? obj) => obj == this || obj is TextSprite other && look == other.look;

    public override int GetHashCode() => hash ??= look.GetHashCode();

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        // The outline goes down before the fill, which then covers the half of the stroke that
        // lies inside the letters.
        if (block.Outline > 0 || Drop > 0)
        {
            paint.Color = block.Style.OutlineColor.ToSkia();
            paint.Style = SKPaintStyle.StrokeAndFill;
            paint.StrokeWidth = 2 * block.Style.RelativeOutline;
            if (Drop > 0)
                DrawLines(canvas, paint, Drop);
            DrawLines(canvas, paint, drop: 0);
        }

        paint.Color = fill.ToSkia();
        paint.Style = SKPaintStyle.Fill;
        DrawLines(canvas, paint, drop: 0);
    }

    private void DrawLines(SKCanvas canvas, SKPaint paint, float drop)
    {
        var font = block.Style.Font;
        // Centres the capitals in a band one font size high: at size 40 with a cap height of 0.7,
        // the baseline lies 34 down and 6 stay free above and below.
        float baseline = Margin + drop + block.FontSize * (1 + font.CapHeight) / 2;
        foreach (string line in block.Lines)
        {
            float spare = block.Size.X - 2 * block.Outline - block.WidthOf(line);
            font.Draw(
                canvas,
                line,
                new Vector2(Margin + block.Outline + spare * alignment, baseline),
                block.FontSize,
                paint
            );
            baseline += block.LinePitch;
        }
    }
}
