using Silk.NET.OpenGL;
using SkiaSharp;

namespace Engine.Desktop.Rendering;

/// <summary>Draws the run's views into a window: cameras with OpenGL, and canvases with Skia on the same context.</summary>
internal sealed class Renderer : IPhotographer, IDisposable
{
    private const uint WindowFramebuffer = 0;

    /// <summary>
    /// What Skia may keep of textures, masks and buffers that it could make again. Its own default is four times as
    /// much, and with the software renderer all of it is the program's own memory.
    /// </summary>
    private const long SkiaCacheBytes = 64L << 20;

    /// <summary>
    /// Skia keeps what it no longer uses, in case it needs the like again, until its cache is full: the textures of
    /// the interface's paintings that were let go (a count's old texts, each level) fill it within a few levels, and
    /// with the software renderer all of it is the program's own memory. So every so often what has gone unused for a
    /// while is freed, nothing that a picture still holds, and the pages that such frees leave empty are handed back.
    /// </summary>
    private const int FramesBetweenPurges = 600;

    private const long PurgedAfterMilliseconds = 10_000;

    private static readonly Vector2Int SwatchSize = new(16, 16);

    private readonly GLWindow window;
    private readonly SKColor barColor;
    private readonly GL gl;
    private readonly GRGlInterface skiaFunctions;
    private readonly GRContext skia;
    private readonly WorldPainter painter;
    private readonly PhotoStudio studio;
    private readonly DrawList list = new();
    private readonly Queue<Action> warmUps;
    private SKSurface? surface;
    private int framesSincePurge;
    private Vector2Int surfaceSize;

    public Renderer(GLWindow window, Color bars)
    {
        this.window = window;
        barColor = bars.ToSkia();
        gl = GL.GetApi(GLWindow.FindFunction);
        skiaFunctions = GRGlInterface.CreateOpenGl(GLWindow.FindFunction);
        skia = GRContext.CreateGl(skiaFunctions) ?? throw new DesktopException("OpenGL 3.3 is not available.");
        skia.SetResourceCacheLimit(SkiaCacheBytes);
        painter = new WorldPainter(gl);
        studio = new PhotoStudio(gl, painter);
        warmUps = new([
            .. Canvas.WarmUps().Select(step => (Action)(() => WarmUp(step))),
            .. Swatches.All().Select(swatch => (Action)(() => WarmUp(swatch, new Lighting()))),
        ]);
        skia.ResetContext();
        ModelSprite.Photographer = this;
    }

    public void Draw(in Letterbox box)
    {
        window.MakeCurrent();
        var canvas = CanvasOf(box.Window);
        canvas.RestoreToCount(1);
        canvas.Clear(barColor);
        canvas.Save();
        canvas.Translate(box.Corner.X, box.Corner.Y);
        canvas.ClipRect(SKRect.Create(box.Size.X, box.Size.Y));

        var views = Running<View>.All;
        int lowestVisible = views.FindLastIndex(static view => view is Canvas { CoversScreen: true });
        for (int i = Math.Max(lowestVisible, 0); i < views.Count; i++)
        {
            // One view's failure must not take the others, or the frame's saves, with it.
            try
            {
                Draw(views[i], canvas, box);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }

        skia.Flush();
        painter.EndFrame();
        Canvas.EndFrame();
        if (++framesSincePurge >= FramesBetweenPurges)
        {
            framesSincePurge = 0;
            skia.PurgeUnusedResources(PurgedAfterMilliseconds);
            Ahead.Run(NativeHeap.GiveBackFreePages);
        }
    }

    /// <summary>
    /// Pays for the first use of one more way of shading, or once all are paid for, takes one more photograph that a
    /// screen will show. False when none was left.
    /// </summary>
    public bool WarmUpNext()
    {
        if (!warmUps.TryDequeue(out var warmUp))
            return ModelSprite.PhotographNext();

        warmUp();
        return true;
    }

    public SKImage Photograph(SceneObject model, ModelSprite sprite, Vector2Int pixels)
    {
        window.MakeCurrent();
        using var turn = new OpenGLTurn(skia);
        return studio.Photograph(model, sprite, pixels);
    }

    public void Foresee(Lighting lighting) => warmUps.Enqueue(() => WarmUp(Swatches.Lit(), lighting));

    public void Foresee(Lighting lighting, Material material)
    {
        var finish = new Finish(material);
        warmUps.Enqueue(() =>
        {
            painter.Foresee(lighting, finish);
            WarmUp(Swatches.Lit(finish), lighting);
        });
    }

    public void Finish() => gl.Finish();

    public SKBitmap ReadPixels(Vector2Int size)
    {
        window.MakeCurrent();
        using var turn = new OpenGLTurn(skia);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, WindowFramebuffer);
        return Bitmaps.Read(gl, size);
    }

    /// <summary>What was made in OpenGL itself goes with the window's context.</summary>
    public void Dispose()
    {
        if (ModelSprite.Photographer == this)
            ModelSprite.Photographer = null;

        window.MakeCurrent();
        surface?.Dispose();
        skia.AbandonContext(releaseResources: true);
        skia.Dispose();
        skiaFunctions.Dispose();
        gl.Dispose();
    }

    /// <summary>Uses the window itself, as Skia's programs depend on their target. The next picture covers the scribbles.</summary>
    private void WarmUp(Action<SKCanvas> step)
    {
        window.MakeCurrent();
        step(CanvasOf(window.PixelSize));
        skia.Flush();
    }

    private void WarmUp(SceneObject swatch, Lighting lighting) =>
        Photograph(swatch, new ModelSprite(() => swatch) { Lighting = lighting }, SwatchSize).Dispose();

    private void Draw(View view, SKCanvas canvas, in Letterbox box)
    {
        if (view is Camera camera)
            Draw(camera, box);
        else if (view is Canvas overlay)
            overlay.Draw(canvas, box.Scale);
    }

    private void Draw(Camera camera, in Letterbox box)
    {
        list.Begin(Lens.Of(camera));
        foreach (var renderer in Running<MeshRenderer>.All)
        {
            if (renderer.Object.EffectiveLayer == camera.Layer)
                list.Add(renderer);
        }
        foreach (var system in Running<ParticleSystem>.All)
        {
            if (system.Object.EffectiveLayer == camera.Layer)
                list.Add(system);
        }
        list.Add(DebugLines.All);
        if (list.Count == 0)
            return;

        using var turn = new OpenGLTurn(skia);
        var origin = box.Corner with { Y = box.Window.Y - box.Corner.Y - box.Size.Y };
        painter.Paint(list, camera.Lighting, WindowFramebuffer, origin, box.Size);
    }

    private SKCanvas CanvasOf(Vector2Int size)
    {
        if (surface is null || size != surfaceSize)
        {
            surface?.Dispose();
            var framebuffer = new GRGlFramebufferInfo(WindowFramebuffer, (uint)InternalFormat.Rgba8);
            using var target = new GRBackendRenderTarget(size.X, size.Y, 0, GLWindow.StencilBits, framebuffer);
            surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
            surfaceSize = size;
        }
        return surface.Canvas;
    }

    /// <summary>While it lasts, OpenGL may be called directly: Skia's work is sent first, and its state forgotten after.</summary>
    private readonly struct OpenGLTurn : IDisposable
    {
        private readonly GRContext skia;

        public OpenGLTurn(GRContext skia)
        {
            this.skia = skia;
            skia.Flush();
        }

        public void Dispose() => skia.ResetContext();
    }
}
