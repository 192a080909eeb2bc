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

    private SKImage? photo;
    private bool prepared;
    private bool foreseen;
    private Task modelled = Task.CompletedTask;

    /// <summary>A photograph taken ahead of its first showing, at the size that that will ask for.</summary>
    private (Vector2Int Pixels, SKImage Photo)? early;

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
        if (Photographer is { } photographer && (photo is null || photo.Width < pixels.X))
        {
            if (early is { } taken && taken.Pixels == pixels)
                (photo, early) = (taken.Photo, null);
            else
                photo = photographer.Photograph(build(), this, pixels);
        }

        // An early photograph no larger than the one kept would never be shown.
        if (early is { } unused && photo is not null && photo.Width >= unused.Pixels.X)
        {
            unused.Photo.Dispose();
            early = null;
        }

        if (photo is not null)
            canvas.DrawImage(photo, SKRect.Create(size.X, size.Y), Smooth);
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
    /// Has the photograph that <paramref name="image"/> will show it with taken ahead, in the display's spare time
    /// once its <see cref="Parts"/> are made, for an image whose rectangle has a size of its own whatever its
    /// parent's. It is the very picture that showing it would take. Call it on the display's thread.
    /// </summary>
    public void Foresee(Image image)
    {
        var place = image.Rect.Place;
        float pixelScale = Canvas.PixelScale;
        if (foreseen || Photographer is null || place.AnchorMin != place.AnchorMax || pixelScale <= 0)
            return;

        // As the image and the painter size it.
        var area = place.SizeDelta;
        if (image.PreserveAspect)
            area = Image.Fit(this, area);
        var raster = RasterCache.PixelsOf(area, pixelScale);
        foreseen = true;
        Foreseen.Enqueue((this, PixelsFor(SKMatrix.CreateScale(raster.X / area.X, raster.Y / area.Y), area)));
    }

    /// <summary>Takes the next photograph that <see cref="Foresee"/> asked for. False when none is ready to take.</summary>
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

    private void TakeEarly(IPhotographer photographer, Vector2Int pixels)
    {
        if (early is null && (photo is null || photo.Width < pixels.X))
            early = (pixels, photographer.Photograph(build(), this, pixels));
    }

    /// <summary>The smallest picture of the natural shape that is sharp when painted at this size.</summary>
    private Vector2Int PixelsFor(SKMatrix matrix, Vector2 size)
    {
        var scale = new Vector2(matrix.MapVector(size.X, 0).Length, matrix.MapVector(0, size.Y).Length) / Size;
        var pixels = Size * MathF.Min(MathF.Max(scale.X, scale.Y), MostPixels / MathF.Max(Size.X, Size.Y));
        return new Vector2Int(Math.Max(1, (int)MathF.Round(pixels.X)), Math.Max(1, (int)MathF.Round(pixels.Y)));
    }
}
