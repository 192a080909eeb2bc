using System.Runtime.InteropServices;
using SkiaSharp;

namespace Engine.UI;

/// <summary>A sprite painted on the CPU at one size in pixels.</summary>
internal sealed class Raster : IDisposable
{
    private SKShader? clamped;
    private SKShader? repeated;

    /// <param name="gpu">
    /// Where the picture is drawn, if not on the CPU. It is moved there at once: Skia would otherwise keep a copy of
    /// its own beside it, and with a software renderer both are main memory.
    /// </param>
    public Raster(RasterPixels pixels, GRContext? gpu)
    {
        using var bitmap = pixels.Bitmap;
        (Size, IsOpaque, Ink) = (new Vector2(bitmap.Width, bitmap.Height), pixels.IsOpaque, pixels.Ink);
        var image = SKImage.FromBitmap(bitmap);
        Image = gpu is null ? image : image.ToTextureImage(gpu) ?? image;
        if (Image != image)
            image.Dispose();
    }

    public static SKSamplingOptions Smooth { get; } = new(SKFilterMode.Linear);

    public static SKSamplingOptions Exact { get; } = new(SKFilterMode.Nearest);

    public SKImage Image { get; }

    public Vector2 Size { get; }

    public bool IsOpaque { get; }

    /// <summary>The pixels that are not clear, y down, and one more all round for filtering. The rest is never drawn.</summary>
    public Rect Ink { get; }

    public long LastUse { get; set; }

    public SKShader Clamped => clamped ??= Image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Smooth);

    public SKShader Repeated => repeated ??= Image.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, Smooth);

    public void Dispose()
    {
        clamped?.Dispose();
        repeated?.Dispose();
        Image.Dispose();
    }
}

/// <summary>
/// A sprite's pixels at one size, and what they show, before they become a <see cref="Raster"/>. Painting needs no
/// display, so for a sprite that paints on any thread it may be done ahead on another.
/// </summary>
internal sealed class RasterPixels
{
    private const uint AlphaBits = 0xFF000000;

    /// <param name="size">What the pixels span, in screen units.</param>
    public RasterPixels(Sprite sprite, Vector2Int pixels, Vector2 size, float cornerRadius)
    {
        Bitmap = new SKBitmap(pixels.X, pixels.Y, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(Bitmap))
        {
            canvas.Clear();
            canvas.Scale(pixels.X / size.X, pixels.Y / size.Y);
            if (cornerRadius > 0)
            {
                using var outline = new SKRoundRect(SKRect.Create(size.X, size.Y), cornerRadius);
                canvas.ClipRoundRect(outline, antialias: true);
            }

            // A sprite that fails is logged once and stays as far as it got, instead of failing in every frame.
            Guard.Run((sprite, canvas, size), static job => job.sprite.Paint(job.canvas, job.size));
        }

        var colors = MemoryMarshal.Cast<byte, uint>(Bitmap.GetPixelSpan());
        IsOpaque = !colors.ContainsAnyInRange(0u, AlphaBits - 1);
        Ink = FindInk(colors, pixels.X).Grown(1).Intersect(new Rect(0, 0, pixels.X, pixels.Y));
        Bitmap.SetImmutable();
    }

    /// <summary>Owned by whoever takes it.</summary>
    public SKBitmap Bitmap { get; }

    public bool IsOpaque { get; }

    /// <inheritdoc cref="Raster.Ink"/>
    public Rect Ink { get; }

    private static Rect FindInk(ReadOnlySpan<uint> colors, int width)
    {
        int first = colors.IndexOfAnyExcept(0u);
        if (first < 0)
            return default;

        var (top, bottom) = (first / width, colors.LastIndexOfAnyExcept(0u) / width);
        var (left, right) = (width, 0);
        for (int y = top; y <= bottom; y++)
        {
            var row = colors.Slice(y * width, width);
            if (row.IndexOfAnyExcept(0u) is >= 0 and var start)
                (left, right) = (Math.Min(left, start), Math.Max(right, row.LastIndexOfAnyExcept(0u)));
        }
        return new Rect(left, top, right - left + 1, bottom - top + 1);
    }
}
