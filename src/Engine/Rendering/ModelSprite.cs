using SkiaSharp;

namespace Engine.Rendering;

/// <summary>A picture of a model, framed to fit, on a transparent background.</summary>
/// <param name="build">
/// Makes an inert tree. The enabled renderers and the live particles of its active objects are in the picture.
/// </param>
/// <param name="size">The natural size, in screen units; a square unless given.</param>
public sealed class ModelSprite(Func<SceneObject> build, Vector2? size = null) : Sprite
{
    private const float DefaultSide = 256;
    private const float MostPixels = 1280;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);
    private static readonly SKSamplingOptions Unscaled = new(SKFilterMode.Linear);

    /// <summary>Set while a sprite is painted only to learn the sizes of the photographs that painting it takes.</summary>
    [ThreadStatic]
    private static bool foreseeing;

    /// <summary>The sizes asked for ahead, each once.</summary>
    private readonly List<Vector2Int> foreseen = [];

    /// <summary>
    /// Photographs taken ahead of their first showing, each at the size that a showing will ask for: one sprite may
    /// be shown at a size of its own on each of several screens.
    /// </summary>
    private readonly List<(Vector2Int Pixels, SKImage Photo)> early = [];

    private SKImage? photo;
    private bool prepared;
    private Task modelled = Task.CompletedTask;

    [field: ThreadStatic]
    private static Queue<(ModelSprite Sprite, Vector2Int Pixels)> Foreseen => field ??= new();

    /// <summary>Set by the display that this thread draws on. Without one, model sprites paint nothing.</summary>
    [field: ThreadStatic]
    public static IPhotographer? Photographer { get; set; }

    public override Vector2 Size { get; } = size ?? new Vector2(DefaultSide);

    /// <summary>The way the camera looks: by default at the model's -z side, from a little above.</summary>
    public Vector3 ViewDirection { get; init; } = new(0, -0.25f, 1);

    /// <summary>The margin on each side, as a share of the picture.</summary>
    public float Padding { get; init; } = 0.04f;

    public Lighting Lighting { get; init; } = new();

    /// <summary>
    /// What its tree shows, for <see cref="Prepare"/> to make ahead: the meshes, the outlines of those whose material
    /// has one, and the materials' textures.
    /// </summary>
    public IReadOnlyList<(Mesh Mesh, Material Material)> Parts { get; init; } = [];

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        var pixels = PixelsFor(canvas.TotalMatrix, size);
        if (foreseeing)
        {
            Foresee(pixels);
            return;
        }

        if (Photographer is { } photographer && (photo is null || photo.Width < pixels.X))
        {
            // The smaller photograph would never be shown again; its pixels are the program's own memory.
            var larger = TakenEarly(pixels) ?? photographer.Photograph(build(), this, pixels);
            photo?.Dispose();
            photo = larger;
        }

        if (photo is not null)
        {
            DropEarlyUpTo(photo.Width);

            // Shown at its own size, it needs no smaller copies: Skia would make them on the CPU, for milliseconds.
            bool unscaled = photo.Width == pixels.X && photo.Height == pixels.Y;
            canvas.DrawImage(photo, SKRect.Create(size.X, size.Y), unscaled ? Unscaled : Smooth);
        }
    }

    /// <summary>Makes its <see cref="Parts"/> in the background, so that its first photograph only renders.</summary>
    public override void Prepare()
    {
        if (prepared || photo is not null || Parts.Count == 0)
            return;

        prepared = true;
        var parts = Parts;
        var textures = new List<Lazy<SKBitmap>>();
        foreach (var (_, material) in parts)
        {
            if (material.Texture is { } texture && TexturePictures.Prepare(texture) is { } picture)
                textures.Add(picture);
        }
        var made = new TaskCompletionSource();
        modelled = made.Task;
        Ahead.Run(() =>
        {
            try
            {
                Make(parts, textures);
            }
            finally
            {
                made.SetResult();
            }
        });

        // Each is made once, whichever thread asks first; the other waits for it.
        static void Make(IReadOnlyList<(Mesh Mesh, Material Material)> parts, List<Lazy<SKBitmap>> textures)
        {
            foreach (var (mesh, material) in parts)
            {
                _ = mesh.Geometry;
                if (material.OutlineWidth > 0)
                    _ = Hulls.Around(mesh, material.OutlineWidth).Geometry;
            }
            foreach (var texture in textures)
                _ = texture.Value;
        }
    }

    /// <summary>
    /// Has the photographs that showing <paramref name="sprite"/> in <paramref name="image"/> takes, of the sprite or
    /// of the models that it poses, taken ahead in the display's spare time once their <see cref="Parts"/> are made.
    /// They are the very pictures that showing it would take. The image's rectangle has a size of its own whatever
    /// its parent's, or else already spans what it will when shown, as a backdrop that fills the screen does. Call it
    /// on the display's thread.
    /// </summary>
    public static void Foresee(Sprite sprite, Image image)
    {
        var place = image.Rect.Place;
        float pixelScale = Canvas.PixelScale;
        if (Photographer is null || sprite.PaintsOnAnyThread || pixelScale <= 0)
            return;

        // Painted as the image sizes it and the painter scales it to its pixels, on a canvas that keeps nothing: each
        // model sprite then learns the size that its photograph will be asked for at.
        var area = place.AnchorMin == place.AnchorMax ? place.SizeDelta : image.Rect.Size;
        if (image.PreserveAspect)
            area = Image.Fit(sprite, area);
        var raster = RasterCache.PixelsOf(area, pixelScale);
        using var canvas = new SKNoDrawCanvas(raster.X, raster.Y);
        canvas.Scale(raster.X / area.X, raster.Y / area.Y);
        foreseeing = true;
        try
        {
            sprite.Paint(canvas, area);
        }
        finally
        {
            foreseeing = false;
        }
    }

    /// <summary>Takes the next photograph that <see cref="Foresee(Sprite, Image)"/> asked for. False when none is ready to take.</summary>
    public static bool PhotographNext()
    {
        if (
            Photographer is not { } photographer
            || !Foreseen.TryPeek(out var next)
            || !next.Sprite.modelled.IsCompleted
        )
            return false;

        Foreseen.Dequeue();
        next.Sprite.TakeEarly(photographer, next.Pixels);
        return true;
    }

    private void Foresee(Vector2Int pixels)
    {
        if (foreseen.Contains(pixels))
            return;

        foreseen.Add(pixels);
        Foreseen.Enqueue((this, pixels));
    }

    private void TakeEarly(IPhotographer photographer, Vector2Int pixels)
    {
        if (photo is null || photo.Width < pixels.X)
            early.Add((pixels, photographer.Photograph(build(), this, pixels)));
    }

    private SKImage? TakenEarly(Vector2Int pixels)
    {
        int index = early.FindIndex(photographed => photographed.Pixels == pixels);
        if (index < 0)
            return null;

        var taken = early[index].Photo;
        early.RemoveAt(index);
        return taken;
    }

    /// <summary>An early photograph no larger than the one kept would never be shown.</summary>
    private void DropEarlyUpTo(int width)
    {
        for (int i = early.Count - 1; i >= 0; i--)
        {
            if (early[i].Pixels.X <= width)
            {
                early[i].Photo.Dispose();
                early.RemoveAt(i);
            }
        }
    }

    /// <summary>The smallest picture of the natural shape that is sharp when painted at this size.</summary>
    private Vector2Int PixelsFor(SKMatrix matrix, Vector2 size)
    {
        var scale = new Vector2(matrix.MapVector(size.X, 0).Length, matrix.MapVector(0, size.Y).Length) / Size;
        var pixels = Size * MathF.Min(MathF.Max(scale.X, scale.Y), MostPixels / MathF.Max(Size.X, Size.Y));
        return new Vector2Int(Math.Max(1, (int)MathF.Round(pixels.X)), Math.Max(1, (int)MathF.Round(pixels.Y)));
    }
}
