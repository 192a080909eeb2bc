/*
 * Lays three sprites out on a design of 420 by 300 and returns them as one. The painting closure
 * calls Pose once for each, and the order of those calls decides which picture covers which.
 */
using SkiaSharp;

namespace Plumora.Content.Art;

/// <summary>Poses three square pictures together: two leaning outwards in front, and one peeping over them.</summary>
public static class GroupPicture
{
    private const float Lean = 8;

    private static readonly Vector2 Size = new(420, 300);

    public static Sprite Of(Sprite left, Sprite behind, Sprite right) =>
        new PaintedSprite(
            Size,
            (canvas, size) =>
            {
                // Only the height sets the scale: at 150 high it is 0.5, so a side of 184 becomes
                // 92.
                float scale = size.Y / Size.Y;
                Pose(canvas, behind, new Vector2(218, 92) * scale, 184 * scale, 0);
                Pose(canvas, right, new Vector2(322, 204) * scale, 190 * scale, Lean);
                Pose(canvas, left, new Vector2(106, 196) * scale, 206 * scale, -Lean);
            }
        );

    private static void Pose(SKCanvas canvas, Sprite picture, Vector2 centre, float side, float degrees)
    {
        canvas.Save();
        canvas.RotateDegrees(degrees, centre.X, centre.Y);
        // Moving after the turn keeps the picture's own corner in the turned space, so it leans
        // about its centre.
        canvas.Translate(centre.X - side / 2, centre.Y - side / 2);
        picture.Paint(canvas, new Vector2(side));
        canvas.Restore();
    }
}
