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
            photo = photographer.Photograph(build(), this, pixels);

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
        Ahead.Run(() => Make(parts, textures));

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

    /// <summary>The smallest picture of the natural shape that is sharp when painted at this size.</summary>
    private Vector2Int PixelsFor(SKMatrix matrix, Vector2 size)
    {
        var scale = new Vector2(matrix.MapVector(size.X, 0).Length, matrix.MapVector(0, size.Y).Length) / Size;
        var pixels = Size * MathF.Min(MathF.Max(scale.X, scale.Y), MostPixels / MathF.Max(Size.X, Size.Y));
        return new Vector2Int(Math.Max(1, (int)MathF.Round(pixels.X)), Math.Max(1, (int)MathF.Round(pixels.Y)));
    }
}
