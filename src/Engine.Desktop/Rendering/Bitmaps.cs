using System.Buffers;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Engine.Desktop.Rendering;

/// <summary>Pictures in main memory, in the byte order that OpenGL takes, with premultiplied alpha.</summary>
internal static class Bitmaps
{
    public static SKBitmap Paint(Sprite sprite, Vector2Int size)
    {
        var bitmap = Create(size);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        sprite.Paint(canvas, new Vector2(size.X, size.Y));
        return bitmap;
    }

    /// <summary>The bottom left of the bound framebuffer, top row first.</summary>
    public static SKBitmap Read(GL gl, Vector2Int size)
    {
        var bitmap = Create(size);
        gl.PixelStore(PixelStoreParameter.PackRowLength, 0);
        gl.ReadPixels(
            0,
            0,
            (uint)size.X,
            (uint)size.Y,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            bitmap.GetPixelSpan()
        );
        FlipRows(bitmap);
        return bitmap;
    }

    /// <summary>OpenGL counts rows from the bottom, Skia from the top.</summary>
    public static void FlipRows(SKBitmap bitmap)
    {
        var pixels = bitmap.GetPixelSpan();
        int stride = bitmap.RowBytes;
        byte[] rented = ArrayPool<byte>.Shared.Rent(stride);
        var spare = rented.AsSpan(0, stride);
        for (int top = 0, bottom = bitmap.Height - 1; top < bottom; top++, bottom--)
        {
            var upper = pixels.Slice(top * stride, stride);
            var lower = pixels.Slice(bottom * stride, stride);
            upper.CopyTo(spare);
            lower.CopyTo(upper);
            spare.CopyTo(lower);
        }
        ArrayPool<byte>.Shared.Return(rented);
    }

    private static SKBitmap Create(Vector2Int size) => new(size.X, size.Y, SKColorType.Rgba8888, SKAlphaType.Premul);
}
