using SkiaSharp;
using Svg.Skia;

namespace Engine.Rendering;

/// <summary>Vector art. The text is parsed when the sprite is first measured or painted.</summary>
public sealed class SvgSprite(string svg) : Sprite
{
    // The document owns the picture, so it is the one to keep.
    private readonly Lazy<SKSvg> document = new(() => SKSvg.CreateFromSvg(svg));

    public override Vector2 Size => new(Picture.CullRect.Width, Picture.CullRect.Height);

    /// <summary>A parsed picture is only read, which Skia allows from any thread.</summary>
    public override bool PaintsOnAnyThread => true;

    private SKPicture Picture => document.Value.Picture ?? throw new InvalidDataException("The text is not SVG.");

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        canvas.Save();
        canvas.Scale(size.X / Size.X, size.Y / Size.Y);
        canvas.DrawPicture(Picture);
        canvas.Restore();
    }
}
