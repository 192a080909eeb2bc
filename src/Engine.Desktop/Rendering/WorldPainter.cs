using Silk.NET.OpenGL;

namespace Engine.Desktop.Rendering;

/// <summary>Makes the calls of a draw list in OpenGL.</summary>
internal sealed class WorldPainter(GL gl)
{
    /// <summary>
    /// Opaque lit surfaces without a texture are most of what the software renderer draws, and draw faster with the
    /// lighting compiled in than handed to them: that variant is compiled for each lighting.
    /// </summary>
    private const SurfaceFeatures LightingBuiltIn = SurfaceFeatures.Lit | SurfaceFeatures.Opaque;

    private readonly Dictionary<(SurfaceFeatures, Lighting?), SurfaceProgram> programs = [];

    /// <summary>
    /// For each lighting, the programs with a finish compiled in too. A tower's rings draw faster still with theirs, but
    /// each is one more program to compile ahead: they are made only for the finishes foreseen, and never in a frame.
    /// </summary>
    private readonly Dictionary<Lighting, Dictionary<Finish, SurfaceProgram>> finishing = [];
    private readonly GpuMesh stream = new(gl);
    private readonly SmoothLayer layer = new(gl);
    private readonly GpuCache<Sprite, uint> textures = new(sprite => GpuTextures.Upload(gl, sprite), gl.DeleteTexture);
    private readonly GpuCache<Mesh, GpuMesh> meshes = new(
        mesh => new GpuMesh(gl).Fill(mesh.Geometry.Vertices, mesh.Geometry.Indices, BufferUsageARB.StaticDraw),
        mesh => mesh.Dispose()
    );

    /// <summary>Draws a list over a framebuffer, as a picture of a size with its bottom left at an origin.</summary>
    public void Paint(DrawList list, Lighting lighting, uint target, Vector2Int origin, Vector2Int size)
    {
        if (list.Count == 0)
            return;

        // A texture may itself be the photograph of a model, which has to be taken before this picture is begun.
        list.Sort();
        for (int i = 0; i < list.Count; i++)
        {
            if (list[i].Material.Texture is { } sprite)
                textures.Get(sprite);
        }

        TakeOverFromSkia();
        layer.Begin(size, list.Covered);
        stream.Fill(list.Stream.Vertices, list.Stream.Indices, BufferUsageARB.StreamDraw);

        // The software renderer sets up triangles as they are sent on this thread, and draws none until they are
        // flushed. Flushing the first quarter of them lets its threads draw those while the rest are set up, and
        // start sooner than after a half; flushing more often costs more than it wins.
        int unsent = 0;
        for (int i = 0; i < list.Count; i++)
            unsent += list[i].Triangles.IndexCount;
        int restAfterFirst = unsent * 3 / 4;

        SurfaceProgram? current = null,
            lit = null;
        var finishes = finishing.GetValueOrDefault(lighting);
        for (int i = 0; i < list.Count; i++)
        {
            ref readonly var call = ref list[i];
            var program = ProgramFor(call, lighting, finishes, ref lit);
            if (program != current)
                (current = program).Use(list.Lens, lighting);

            program.Load(call);
            SetState(call);
            (call.Triangles.Mesh is { } mesh ? meshes.Get(mesh) : stream).Draw(call.Triangles);
            int before = unsent;
            unsent -= call.Triangles.IndexCount;
            if (before > restAfterFirst && unsent <= restAfterFirst && i < list.Count - 1)
                gl.Flush();
        }

        layer.LayOver(target, origin);

        // Laying the picture over waits for its last triangle, and the views above it are then painted on this
        // thread alone: sent now, the blend is drawn by the software renderer's threads in the meantime.
        gl.Flush();
    }

    /// <summary>Makes the program that draws the opaque surfaces of a finish in a lighting from then on, while they do not glow.</summary>
    public void Foresee(Lighting lighting, Finish finish)
    {
        if (!finishing.TryGetValue(lighting, out var finishes))
            finishing[lighting] = finishes = [];
        if (!finishes.ContainsKey(finish))
            finishes[finish] = new SurfaceProgram(gl, LightingBuiltIn, lighting, finish);
    }

    public void EndFrame()
    {
        meshes.EndFrame();
        textures.EndFrame();
    }

    /// <summary>Skia shares the context, and leaves it in whatever state suited it.</summary>
    private void TakeOverFromSkia()
    {
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindSampler(0, 0);
        gl.Disable(EnableCap.StencilTest);
        gl.Enable(EnableCap.Multisample);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    /// <summary>
    /// The program for a call. That with the picture's lighting built in is looked up once, into
    /// <paramref name="lit"/>, rather than for each of the many calls that use it, and so are the picture's
    /// <paramref name="finishes"/>.
    /// </summary>
    private SurfaceProgram ProgramFor(
        in DrawCall call,
        Lighting lighting,
        Dictionary<Finish, SurfaceProgram>? finishes,
        ref SurfaceProgram? lit
    )
    {
        var features =
            (call.Material.Texture is null ? 0 : SurfaceFeatures.Textured)
            | (
                call.Cut is not null ? SurfaceFeatures.Cut
                : call.Material.Unlit ? 0
                : SurfaceFeatures.Lit
            )
            | (call.Pass == Pass.Opaque ? SurfaceFeatures.Opaque : 0);
        if (features != LightingBuiltIn)
            return Program(features, null);

        return call.Glow == 0 && finishes?.GetValueOrDefault(new Finish(call.Material)) is { } finished
            ? finished
            : lit ??= Program(features, lighting);
    }

    private SurfaceProgram Program(SurfaceFeatures features, Lighting? builtIn)
    {
        if (!programs.TryGetValue((features, builtIn), out var program))
            programs[(features, builtIn)] = program = new SurfaceProgram(gl, features, builtIn);
        return program;
    }

    private void SetState(in DrawCall call)
    {
        bool paints = call.Pass != Pass.Depth;
        gl.ColorMask(paints, paints, paints, paints);
        gl.DepthMask(call.Pass != Pass.Blended);
        Switch(EnableCap.Blend, call.Pass == Pass.Blended);
        Switch(EnableCap.CullFace, !call.Material.DoubleSided && call.Cut is not { KeepsAbove: false });

        // A mirroring scale turns the winding round.
        gl.FrontFace(call.ToView.GetDeterminant() < 0 ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        if (call.Material.Texture is { } sprite)
            gl.BindTexture(TextureTarget.Texture2D, textures.Get(sprite));
    }

    private void Switch(EnableCap capability, bool on)
    {
        if (on)
            gl.Enable(capability);
        else
            gl.Disable(capability);
    }
}
