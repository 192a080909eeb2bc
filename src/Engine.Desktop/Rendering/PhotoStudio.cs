using Silk.NET.OpenGL;
using SkiaSharp;

namespace Engine.Desktop.Rendering;

/// <summary>Takes pictures of inert trees, on a transparent background.</summary>
internal sealed class PhotoStudio(GL gl, WorldPainter painter)
{
    /// <summary>In radii of the model: a long lens, which shows depth without distorting.</summary>
    private const float Distance = 6;

    /// <summary>Pictures up to this many pixels a side are taken at twice the size, for finer edges.</summary>
    private const int SupersampledSide = 384;

    private const int BytesPerPixel = 4;

    /// <summary>
    /// The lists of the last photograph, kept for the next: one character's posed skins come to a megabyte or two of
    /// vertices, which each photograph taken in a lobby frame's spare time would otherwise leave to the collector.
    /// </summary>
    private Workspace? spare = new();

    public SKImage Photograph(SceneObject model, ModelSprite sprite, Vector2Int pixels)
    {
        // A model's texture may itself be a photograph, taken while this one is under way, on lists of its own.
        var work = spare ?? new Workspace();
        spare = null;
        try
        {
            int factor = Math.Max(pixels.X, pixels.Y) <= SupersampledSide ? 2 : 1;
            work.Picture.Begin(Frame(work, model, sprite, (float)pixels.X / pixels.Y));
            AddModel(work.Picture, model);

            var size = new Vector2Int(pixels.X * factor, pixels.Y * factor);
            using var exposure = Expose(work.Picture, sprite.Lighting, size);
            CoverAddedLight(exposure);
            var sampling = new SKSamplingOptions(SKFilterMode.Linear);
            using var photo = exposure.Resize(new SKSizeI(pixels.X, pixels.Y), sampling);
            return SKImage.FromBitmap(photo);
        }
        finally
        {
            spare = work;
        }
    }

    private static void AddModel(DrawList list, SceneObject model)
    {
        foreach (var renderer in model.FindAll<MeshRenderer>().Where(renderer => renderer.Enabled))
            list.Add(renderer);
        foreach (var system in model.FindAll<ParticleSystem>())
            list.Add(system);
    }

    /// <summary>The lens in which the model's vertices just fill the picture, less its padding.</summary>
    private static Lens Frame(Workspace work, SceneObject model, ModelSprite sprite, float aspect)
    {
        var turn = Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Rotations.Look(sprite.ViewDirection)));
        var points = Survey(work, model, turn);
        if (points.Count == 0)
            return Lens.Framing(turn, Area.Whole, near: 1, far: 2);

        var box = new Bounds(points[0], points[0]);
        foreach (var point in points)
            box = box.Including(point);
        float radius = box.Extents.Length();
        var eye = box.Center - Vectors.Forward * (Distance * radius);
        var seen = Area.None;
        foreach (var point in points)
            seen = seen.Including((point - eye).XY() / (point - eye).Z);

        var half = new Vector2(aspect, 1) * MathF.Max(seen.Size.X / aspect, seen.Size.Y) / (2 - 4 * sprite.Padding);
        var window = new Area(seen.Center - half, seen.Center + half);
        return Lens.Framing(turn * Matrix4x4.CreateTranslation(-eye), window, radius, 2 * Distance * radius);
    }

    /// <summary>Every vertex that would be drawn, posed and turned to the lens, in the workspace's points.</summary>
    private static List<Vector3> Survey(Workspace work, SceneObject model, Matrix4x4 turn)
    {
        var (list, points) = (work.Survey, work.Points);
        list.Begin(new Lens(turn, Matrix4x4.Identity, Near: 0));
        AddModel(list, model);

        points.Clear();
        for (int i = 0; i < list.Count; i++)
        {
            if (list[i].Triangles.Mesh is { } mesh)
                AddPoints(points, mesh.Geometry.Vertices, list[i].ToView);
        }
        AddPoints(points, list.Stream.Vertices, turn);
        return points;
    }

    private static void AddPoints(List<Vector3> points, ReadOnlySpan<Vertex> vertices, Matrix4x4 toView)
    {
        foreach (var vertex in vertices)
            points.Add(Vector3.Transform(vertex.Position, toView));
    }

    /// <summary>Additive surfaces leave colour without alpha, which a premultiplied picture cannot hold.</summary>
    private static void CoverAddedLight(SKBitmap picture)
    {
        var bytes = picture.GetPixelSpan();
        for (int i = 0; i < bytes.Length; i += BytesPerPixel)
            bytes[i + 3] = Math.Max(Math.Max(bytes[i], bytes[i + 1]), Math.Max(bytes[i + 2], bytes[i + 3]));
    }

    private SKBitmap Expose(DrawList list, Lighting lighting, Vector2Int size)
    {
        uint film = GpuTextures.Create(gl, size);
        uint framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferTexture(GLEnum.Framebuffer, GLEnum.ColorAttachment0, film, 0);

        // The film starts clear, and is cleared here rather than filled from an array as large as the picture, which
        // each photograph would leave to the collector.
        gl.Disable(EnableCap.ScissorTest);
        gl.ColorMask(true, true, true, true);
        gl.ClearColor(0, 0, 0, 0);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        painter.Paint(list, lighting, framebuffer, origin: default, size);

        var picture = Bitmaps.Read(gl, size);
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteTexture(film);
        return picture;
    }

    private sealed class Workspace
    {
        public DrawList Picture { get; } = new();

        public DrawList Survey { get; } = new() { Culls = false };

        public List<Vector3> Points { get; } = [];
    }
}
