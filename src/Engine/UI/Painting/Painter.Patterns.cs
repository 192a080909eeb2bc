using SkiaSharp;

namespace Engine.UI;

// The ways of drawing a sprite other than whole: sliced, tiled and as a sector.
public sealed partial class Painter
{
    // The centre, the top, the four corners and the end of the sweep.
    private readonly SKPoint[] fan = new SKPoint[7];

    /// <summary>Stretches the sprite's middle and keeps its border, so that one painting serves every size.</summary>
    public void DrawSliced(Sprite sprite, Rect area, Color tint, float borderScale = 1)
    {
        if (!Shows(area, tint))
            return;

        // Slices have hard edges so that they meet without seams, and turned, those would show as steps.
        if (!context.IsUpright && borderScale == 1)
        {
            Draw(sprite, area, tint);
            return;
        }

        // Painting in quarter steps bounds the number of paintings while the scale is animated.
        var raster = rasters.Get(
            sprite,
            sprite.Size,
            PixelScale * MathF.Min(MathF.Ceiling(borderScale * 4) / 4, 4),
            gpu
        );
        var border = sprite.Border;
        var perUnit = raster.Size / sprite.Size;
        var columns = new Slices(border.Left, border.Right, raster.Size.X, perUnit.X, area.Width, borderScale);
        var rows = new Slices(border.Top, border.Bottom, raster.Size.Y, perUnit.Y, area.Height, borderScale);

        var paint = brush.Textured(tint * graphicTint, context.Greyed, softEdges: false, raster.IsOpaque);
        using var entered = Enter(new Matrix3x2(1, 0, 0, -1, area.X, area.Max.Y) * toPixels);
        for (int y = 0; y < 3; y++)
        {
            for (int x = 0; x < 3; x++)
            {
                var from = new SKRect(columns.From[x], rows.From[y], columns.From[x + 1], rows.From[y + 1]);
                var to = new SKRect(columns.To[x], rows.To[y], columns.To[x + 1], rows.To[y + 1]);
                if (to is { Width: > 0, Height: > 0 })
                    Target.DrawImage(raster.Image, from, to, Raster.Smooth, paint);
            }
        }
    }

    internal void DrawTiled(Sprite sprite, Rect area, Rect uv)
    {
        if (!Shows(area, Color.White))
            return;

        var tileSize = area.Size / uv.Size;
        var raster = rasters.Get(sprite, tileSize, PixelScale, gpu);
        var phase = new Vector2(uv.X - MathF.Floor(uv.X), uv.Y - MathF.Floor(uv.Y));
        var rasterToLocal = RasterToLocal(raster, new Rect(area.Min - phase * tileSize, tileSize));
        Matrix3x2.Invert(rasterToLocal, out var localToRaster);

        var paint = brush.Textured(graphicTint, context.Greyed, softEdges: false, raster.IsOpaque, raster.Repeated);
        using (Enter(rasterToLocal * toPixels))
            Target.DrawRect(area.Transformed(localToRaster).ToSkia(), paint);
    }

    /// <summary>Draws a fraction of a turn of the sprite, clockwise from the top.</summary>
    internal void DrawSector(Sprite sprite, Rect area, float turn, float cornerRadius)
    {
        if (turn <= 0 || !Shows(area, Color.White))
            return;

        var raster = rasters.Get(sprite, area.Size, PixelScale, gpu, cornerRadius);
        var half = raster.Size / 2;
        fan[0] = new SKPoint(half.X, half.Y);
        for (int i = 1; i < fan.Length; i++)
        {
            var (sin, cos) = MathF.SinCos(Math.Clamp((2 * i - 3) / 8f, 0, turn) * MathF.Tau);
            var rim = half + half * new Vector2(sin, -cos) / MathF.Max(MathF.Abs(sin), MathF.Abs(cos));
            fan[i] = new SKPoint(rim.X, rim.Y);
        }

        var paint = brush.Textured(graphicTint, context.Greyed, softEdges: false, opaque: false, raster.Clamped);
        using (Enter(RasterToLocal(raster, area) * toPixels))
            Target.DrawVertices(SKVertexMode.TriangleFan, fan, fan, null, paint);
    }

    /// <summary>The four cuts along one axis of a sliced sprite: in its pixels, and where they land.</summary>
    private readonly struct Slices
    {
        public Slices(float near, float far, float pixels, float pixelsPerUnit, float length, float borderScale)
        {
            float scale = near + far > 0 ? MathF.Min(borderScale, length / (near + far)) : 0;
            From = new Vector4(0, near * pixelsPerUnit, pixels - far * pixelsPerUnit, pixels);
            To = new Vector4(0, near * scale, length - far * scale, length);
        }

        public Vector4 From { get; }

        public Vector4 To { get; }
    }
}
