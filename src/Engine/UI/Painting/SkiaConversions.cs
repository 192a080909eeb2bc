/*
 * Converts colours, rectangles and transforms for Skia calls.
 */
using SkiaSharp;

namespace Engine.UI;

/// <summary>The engine's values as Skia's.</summary>
public static class SkiaConversions
{
    public static SKColor ToSkia(this Color color) => new(Byte(color.R), Byte(color.G), Byte(color.B), Byte(color.A));

    public static SKRect ToSkia(this Rect rect) => SKRect.Create(rect.X, rect.Y, rect.Width, rect.Height);

    /// <summary>
    /// Matrix3x2 multiplies row vectors and Skia column vectors, so M12 and M21 trade places.
    /// </summary>
    internal static SKMatrix ToSkia(this Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    /// <summary>
    /// Adding a half rounds to nearest: 0.5 becomes 128.
    /// </summary>
    private static byte Byte(float channel) => (byte)(channel.Clamp01() * 255 + 0.5f);
}
