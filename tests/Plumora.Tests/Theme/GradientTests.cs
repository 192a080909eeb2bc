/*
 * Compares the game's gradient painter, byte for byte, with a plain shader that covers the whole
 * canvas. Both go through the same set-up of size, scale, offset and corner clip, so a difference
 * can come from the painters alone.
 */
using Plumora.Content.Theme;
using SkiaSharp;

namespace Plumora.Tests.Theme;

public sealed class GradientTests
{
    private static readonly Color[] Stops = [Color.Hex(0x2FB2FF), Color.Hex(0x7DDBF7), Color.Hex(0xB9F6EC)];

    /// <summary>A gradient is painted as a strip and repeated; every pixel must be what painting it all gives.</summary>
    [Theory]
    [InlineData(540, 960, 1, 0)]
    [InlineData(1080, 1920, 2, 0)]
    [InlineData(541, 963, 1.37f, 0)]
    [InlineData(17, 300, 1, 0.5f)]
    [InlineData(5, 40, 1, 0)]
    [InlineData(300, 200, 1, 60)]
    public void PaintsWhatPaintingItAllDoes(int width, int height, float scale, float cornerRadius)
    {
        // The size is in units before scaling: 541 pixels at 1.37 are about 394.9 units. Paint
        // multiplies back and rounds to get 541 again.
        var size = new Vector2(width, height) / scale;
        var (painted, plain) = (
            Paint(size, scale, cornerRadius, Surfaces.Gradient(Stops).Paint),
            Paint(size, scale, cornerRadius, Plain)
        );

        Assert.Equal(plain.Length, painted.Length);
        Assert.True(plain.AsSpan().SequenceEqual(painted), "The pixels differ.");
    }

    private static void Plain(SKCanvas canvas, Vector2 size)
    {
        using var shader = SKShader.CreateLinearGradient(
            SKPoint.Empty,
            new SKPoint(0, size.Y),
            [.. Stops.Select(color => color.ToSkia())],
            SKShaderTileMode.Clamp
        );
        // Dithering changes single pixels, so the reference must dither too for the bytes to
        // agree.
        using var paint = new SKPaint { Shader = shader, IsDither = true };
        canvas.DrawPaint(paint);
    }

    private static byte[] Paint(Vector2 size, float scale, float cornerRadius, Action<SKCanvas, Vector2> paint)
    {
        var pixels = Vector2.Round(size * scale);
        using var bitmap = new SKBitmap((int)pixels.X, (int)pixels.Y, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            // Moved before scaling, the drawing is shifted by a quarter of a device pixel, so its
            // rows do not line up with the pixel grid.
            canvas.Translate(0, 0.25f);
            canvas.Scale(scale);
            if (cornerRadius > 0)
            {
                using var outline = new SKRoundRect(SKRect.Create(size.X, size.Y), cornerRadius);
                canvas.ClipRoundRect(outline, antialias: true);
            }
            paint(canvas, size);
        }
        return bitmap.GetPixelSpan().ToArray();
    }
}
