using SkiaSharp;

namespace Engine.UI;

/// <summary>
/// What a <see cref="Graphic"/> draws with, in its rectangle's own space, y up. Everything is tinted by the graphic's
/// colour, faded and greyed by its groups, and left out when it is clipped away. A sprite is painted once for each
/// size it is asked for and is a plain textured rectangle from then on, so animate the scale rather than the size.
/// </summary>
public sealed partial class Painter
{
    private readonly RasterCache rasters = new();
    private readonly Brush brush = new();
    private SKCanvas? target;
    private GRContext? gpu;
    private int outerSaveCount;
    private Matrix3x2 screenToPixels;
    private Matrix3x2 toPixels;
    private CanvasContext context;
    private Rect? appliedClip;
    private Color graphicTint;
    private bool snaps;

    internal Painter() { }

    /// <summary>Pixels to a screen unit, before any object's scale.</summary>
    public float PixelScale { get; private set; }

    private SKCanvas Target => target ?? throw new InvalidOperationException("A painter works only during a draw.");

    public void Fill(Rect area, Color color)
    {
        if (!Shows(area, color))
            return;

        var paint = brush.Solid(color * graphicTint, context.Greyed, softEdges: !context.IsUpright);
        using (Enter(toPixels))
            Target.DrawRect(area.ToSkia(), paint);
    }

    /// <summary>Fills shapes without a texture, such as rays: the cheapest way to cover many pixels. Edges are hard.</summary>
    public void Fill(SKVertices triangles, Color color)
    {
        using (Enter(toPixels))
            Target.DrawVertices(
                triangles,
                SKBlendMode.Modulate,
                brush.Solid(color * graphicTint, context.Greyed, false)
            );
    }

    public void FillRounded(Rect area, float radius, Color color)
    {
        int whole = (int)MathF.Min(radius, MathF.Min(area.Width, area.Height) / 2);
        if (whole > 0)
            DrawSliced(Shapes.Rounded(whole), area, color);
        else
            Fill(area, color);
    }

    public void Draw(Sprite sprite, Rect area, Color tint) => DrawPart(sprite, area, area, tint, cornerRadius: 0);

    /// <summary>Draws a sprite of a steady <paramref name="size"/>, scaled and then turned anticlockwise about its centre.</summary>
    public void Draw(Sprite sprite, Vector2 center, Vector2 size, Vector2 scale, float degrees, Color tint)
    {
        var (outer, outerSnaps) = (context, snaps);
        var pose = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateRotation(float.DegreesToRadians(degrees));
        pose.Translation = center;
        Use(outer with { ToScreen = pose * outer.ToScreen }, snap: false);
        Draw(sprite, new Rect(-size / 2, size), tint);
        Use(outer, outerSnaps);
    }

    /// <summary>
    /// Paints ahead, on another thread, what <see cref="DrawPart"/> will soon draw of a sprite spanning that size, at
    /// the scale of the last frame. Nothing is painted before the first frame, nor for a sprite that needs the display.
    /// </summary>
    internal void Prepare(Sprite sprite, Vector2 size, float cornerRadius)
    {
        if (PixelScale > 0 && sprite.PaintsOnAnyThread)
            rasters.Prepare(sprite, size, PixelScale, cornerRadius);
    }

    internal void Begin(SKCanvas canvas, float pixelScale)
    {
        (target, PixelScale, appliedClip) = (canvas, pixelScale, null);
        gpu = canvas.Context as GRContext;
        screenToPixels = new Matrix3x2(pixelScale, 0, 0, -pixelScale, 0, Screen.Height * pixelScale);
        outerSaveCount = canvas.Save();
    }

    internal void Paint(Graphic graphic, in CanvasContext placed)
    {
        var tint = graphic.Tint;
        if (tint.A * placed.Alpha <= 0 || placed.Clip.IsEmpty)
            return;

        Prepare(placed, tint, snap: !graphic.Drifts);
        Guard.Run((graphic, painter: this), static job => job.graphic.DrawWith(job.painter));
    }

    internal void Prepare(in CanvasContext placed, Color tint, bool snap)
    {
        graphicTint = tint.WithAlpha(tint.A * placed.Alpha);
        Use(placed, snap);
    }

    internal void EndFrame() => rasters.EndFrame(Time.Frame);

    internal void End()
    {
        Target.RestoreToCount(outerSaveCount);
        (target, gpu) = (null, null);
    }

    /// <summary>Draws the <paramref name="part"/> of a sprite that spans <paramref name="area"/>.</summary>
    internal void DrawPart(Sprite sprite, Rect area, Rect part, Color tint, float cornerRadius)
    {
        if (!Shows(part, tint))
            return;

        var raster = rasters.Get(sprite, area.Size, PixelScale, gpu, cornerRadius);
        var rasterToLocal = RasterToLocal(raster, area);
        Matrix3x2.Invert(rasterToLocal, out var localToRaster);
        var source = part == area ? raster.Ink : raster.Ink.Intersect(part.Transformed(localToRaster));

        // An opaque picture keeps its true edges, lest a hairline open between it and its neighbour.
        var matrix = rasterToLocal * toPixels;
        var slack = Vector2.Abs(new Vector2(matrix.M11, matrix.M22) * raster.Size - raster.Size);
        bool exact = snaps && context.IsUpright && MathF.Max(slack.X, slack.Y) < (raster.IsOpaque ? 0.01f : 0.51f);
        if (exact)
            matrix = Matrix3x2.CreateTranslation(Vector2.Round(matrix.Translation - new Vector2(0.01f)));

        var paint = brush.Textured(tint * graphicTint, context.Greyed, softEdges: !context.IsUpright, raster.IsOpaque);
        using (Enter(matrix))
            Target.DrawImage(
                raster.Image,
                source.ToSkia(),
                source.ToSkia(),
                exact ? Raster.Exact : Raster.Smooth,
                paint
            );
    }

    private static Matrix3x2 RasterToLocal(Raster raster, Rect area) =>
        new(area.Width / raster.Size.X, 0, 0, -area.Height / raster.Size.Y, area.X, area.Max.Y);

    private void Use(in CanvasContext placed, bool snap)
    {
        (context, snaps) = (placed, snap);
        toPixels = placed.ToScreen * screenToPixels;
    }

    private bool Shows(Rect area, Color color) =>
        color.A > 0 && !area.IsEmpty && !area.Transformed(context.ToScreen).Intersect(context.Clip).IsEmpty;

    /// <summary>Clips the target as the graphic is clipped, and transforms it until the result is disposed.</summary>
    private Transformed Enter(in Matrix3x2 matrix)
    {
        if (appliedClip != context.Clip)
        {
            // A hard-edged upright rectangle costs the GPU nothing: it is a scissor.
            appliedClip = context.Clip;
            Target.RestoreToCount(outerSaveCount);
            Target.Save();
            Target.ClipRect(context.Clip.Transformed(screenToPixels).ToSkia());
        }

        Target.Save();
        Target.Concat(matrix.ToSkia());
        return new Transformed(Target);
    }

    private readonly struct Transformed(SKCanvas canvas) : IDisposable
    {
        public void Dispose() => canvas.Restore();
    }
}
