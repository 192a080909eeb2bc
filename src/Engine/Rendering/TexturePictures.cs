using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Engine.Rendering;

/// <summary>What a material's texture is made from: its sprite painted at its natural size, within limits.</summary>
public static class TexturePictures
{
    private const float ShortestSide = 64;
    private const float LongestSide = 1024;

    private static readonly ConditionalWeakTable<Sprite, Lazy<SKBitmap>> Prepared = [];

    /// <summary>The sprites already taken once, whose textures are made, or were and went unused.</summary>
    private static readonly ConditionalWeakTable<Sprite, object> Taken = [];

    /// <summary>
    /// Readies the picture for <see cref="Take"/>, which paints it itself unless it was; null for a sprite already
    /// taken, which would only be painted again if its texture were freed. Call it on the main thread, and get the
    /// value on any.
    /// </summary>
    public static Lazy<SKBitmap>? Prepare(Sprite sprite) =>
        Taken.TryGetValue(sprite, out _) ? null : Prepared.GetValue(sprite, static s => new(() => Paint(s)));

    /// <summary>The picture, which the caller owns, in the sprite's own rows from the top down. Main thread only.</summary>
    public static SKBitmap Take(Sprite sprite)
    {
        Taken.AddOrUpdate(sprite, Taken);
        if (!Prepared.TryGetValue(sprite, out var prepared))
            return Paint(sprite);

        Prepared.Remove(sprite);
        return prepared.Value;
    }

    private static SKBitmap Paint(Sprite sprite)
    {
        var size = Vector2.Clamp(sprite.Size, new Vector2(ShortestSide), new Vector2(LongestSide));
        var bitmap = new SKBitmap((int)size.X, (int)size.Y, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        sprite.Paint(canvas, new Vector2(bitmap.Width, bitmap.Height));
        return bitmap;
    }
}
