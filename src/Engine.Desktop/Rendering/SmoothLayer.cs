using Silk.NET.OpenGL;

namespace Engine.Desktop.Rendering;

/// <summary>
/// The multisampled picture that a lens draws into before it is laid over the views beneath. Only the part that is
/// drawn on is resolved, and the interface, which smooths its own edges, never pays for the samples.
/// </summary>
internal sealed class SmoothLayer
{
    private const uint Samples = 4;

    private readonly GL gl;
    private readonly uint framebuffer;
    private readonly uint color;
    private readonly uint depth;
    private readonly uint noVertices;
    private readonly uint resolve;
    private readonly int originLocation;
    private Vector2Int capacity;
    private Vector2Int size;
    private Area used;

    public SmoothLayer(GL gl)
    {
        this.gl = gl;
        (framebuffer, color, depth) = (gl.GenFramebuffer(), gl.GenTexture(), gl.GenRenderbuffer());
        noVertices = gl.GenVertexArray();
        resolve = Shaders.Link(gl, "Resolve");
        originLocation = gl.GetUniformLocation(resolve, "origin");
    }

    /// <summary>Starts a clear picture, in which only <paramref name="covered"/> may be drawn on.</summary>
    public void Begin(Vector2Int pixels, Area covered)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        if (pixels.X > capacity.X || pixels.Y > capacity.Y)
            Grow(new Vector2Int(Math.Max(pixels.X, capacity.X), Math.Max(pixels.Y, capacity.Y)));

        size = pixels;
        var half = new Vector2(size.X, size.Y) / 2;
        used = new Area(
            Vector2.Round((covered.Min + Vector2.One) * half, MidpointRounding.ToNegativeInfinity),
            Vector2.Round((covered.Max + Vector2.One) * half, MidpointRounding.ToPositiveInfinity)
        );

        // The layer is as large as the largest picture so far; only the part that this one may draw on is cleared.
        Confine(origin: default);
        gl.ColorMask(true, true, true, true);
        gl.DepthMask(true);
        gl.ClearColor(0, 0, 0, 0);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    /// <summary>Blends the picture over a framebuffer, with its bottom left at <paramref name="origin"/>.</summary>
    public void LayOver(uint target, Vector2Int origin)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, target);
        Confine(origin);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.Blend);
        gl.UseProgram(resolve);
        gl.Uniform2(originLocation, origin.X, origin.Y);
        gl.BindTexture(TextureTarget.Texture2DMultisample, color);
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    private void Confine(Vector2Int origin)
    {
        gl.Viewport(origin.X, origin.Y, (uint)size.X, (uint)size.Y);
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(origin.X + (int)used.Min.X, origin.Y + (int)used.Min.Y, (uint)used.Size.X, (uint)used.Size.Y);
    }

    private void Grow(Vector2Int pixels)
    {
        capacity = pixels;
        var (width, height) = ((uint)pixels.X, (uint)pixels.Y);
        gl.BindTexture(TextureTarget.Texture2DMultisample, color);
        gl.TexImage2DMultisample(GLEnum.Texture2DMultisample, Samples, GLEnum.Rgba8, width, height, true);
        gl.FramebufferTexture(GLEnum.Framebuffer, GLEnum.ColorAttachment0, color, 0);
        gl.BindRenderbuffer(GLEnum.Renderbuffer, depth);
        gl.RenderbufferStorageMultisample(GLEnum.Renderbuffer, Samples, GLEnum.DepthComponent24, width, height);
        gl.FramebufferRenderbuffer(GLEnum.Framebuffer, GLEnum.DepthAttachment, GLEnum.Renderbuffer, depth);
    }
}
