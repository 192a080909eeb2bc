/*
 * Supplies white sprites that take their colour from the tint they are drawn with. Rounded ones
 * are made on first request and kept by radius for as long as the program runs, so asking again
 * gives the same instance.
 */
using SkiaSharp;

namespace Engine.UI;

/// <summary>The white sprites behind blocks of colour.</summary>
internal static class Shapes
{
    /// <summary>
    /// Radius 8 gives a sprite 8 + 8 + 8 = 24 units wide, with edges of 8.
    /// </summary>
    private const int Flat = 8;

    private static readonly Dictionary<int, Sprite> RoundedByRadius = [];

    public static Sprite Block { get; } =
        new PaintedSprite(Vector2.One, static (canvas, _) => canvas.DrawColor(SKColors.White));

    /// <summary>A sliced sprite: four round corners and a little flat between them.</summary>
    public static Sprite Rounded(int radius)
    {
        if (!RoundedByRadius.TryGetValue(radius, out var sprite))
            RoundedByRadius[radius] = sprite = MakeRounded(radius);
        return sprite;
    }

    private static PaintedSprite MakeRounded(int radius) =>
        new(
            new Vector2(2 * radius + Flat),
            (canvas, size) =>
            {
                using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
                canvas.DrawRoundRect(0, 0, size.X, size.Y, radius, radius, paint);
            },
            new Edges(radius)
        );
}
