/*
 * Paints a letter centred on a sky slab and keeps one sprite for each upper-case letter, so 'a'
 * and 'A' share theirs.
 */
using System.Collections.Concurrent;

namespace Plumora.Content.Theme;

/// <summary>The collectible letters, each on a little slab.</summary>
public static class LetterTiles
{
    private const float Side = 128;

    private static readonly ConcurrentDictionary<char, Sprite> Made = [];

    public static Sprite Of(char letter) => Made.GetOrAdd(char.ToUpperInvariant(letter), Make);

    private static PaintedSprite Make(char letter) =>
        new(
            new Vector2(Side),
            (canvas, size) =>
            {
                var glyph = Lettering.Title.Style.ToSprite(letter.ToString(), Color.White);
                // From here on the drawing is in units of a 128 square, whatever size is asked
                // for.
                canvas.Scale(size.X / Side, size.Y / Side);
                Surfaces.Slab(Palette.Sky, radius: 28).Paint(canvas, new Vector2(Side));
                // Centres the glyph on the 114 units above the lip.
                canvas.Translate((Side - glyph.Size.X) / 2, (Side - Metrics.Lip - glyph.Size.Y) / 2);
                glyph.Paint(canvas, glyph.Size);
            }
        );
}
