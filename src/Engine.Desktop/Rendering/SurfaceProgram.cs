using System.Globalization;
using Silk.NET.OpenGL;

namespace Engine.Desktop.Rendering;

/// <summary>What a variant of the surface shader does. Each costs time on every pixel, so none is paid for unused.</summary>
[Flags]
internal enum SurfaceFeatures
{
    Lit = 1,
    Textured = 2,
    Cut = 4,

    /// <summary>For the opaque pass: the alpha written is 1, whatever that of the colours.</summary>
    Opaque = 8,
}

/// <summary>How a lit surface shines, as its material sets it.</summary>
internal readonly record struct Finish(float Gloss, float Rim)
{
    public Finish(Material material)
        : this(material.Gloss, material.Rim) { }
}

/// <summary>One variant of the shader that draws every mesh and particle.</summary>
/// <param name="builtIn">The lighting compiled into the program, which then lights with nothing else.</param>
/// <param name="finish">
/// The finish compiled in too, for surfaces that do not glow: the fragments then take no uniform value at all.
/// </param>
internal sealed unsafe class SurfaceProgram(
    GL gl,
    SurfaceFeatures features,
    Lighting? builtIn = null,
    Finish? finish = null
)
{
    /// <summary>At full glow a little of the shading still shows, so that the shape does not go flat.</summary>
    private const float FullGlow = 0.85f;

    private readonly Dictionary<string, int> locations = [];
    private readonly uint program = Shaders.Link(gl, "Surface", Symbols(features, builtIn, finish));

    public void Use(in Lens lens, Lighting lighting)
    {
        gl.UseProgram(program);
        Set("projection", lens.Projection);
        gl.Uniform3(Find("passUp"), Vector3.TransformNormal(Vectors.Up, lens.View));
        if (builtIn is not null)
            return;

        gl.Uniform3(Find("passKeyDirection"), lighting.KeyDirection);
        gl.Uniform3(Find("passKey"), Channels(lighting.Key).AsVector3());
        gl.Uniform3(Find("passSky"), Channels(lighting.Sky).AsVector3());
        gl.Uniform3(Find("passGround"), Channels(lighting.Ground).AsVector3());
    }

    public void Load(in DrawCall call)
    {
        var material = call.Material;
        bool opaque = call.Pass == Pass.Opaque;
        Set("toView", call.ToView);
        Set(
            "normalToView",
            Matrix4x4.Invert(call.ToView, out var inverse) ? Matrix4x4.Transpose(inverse) : call.ToView
        );
        gl.Uniform4(Find("tint"), Channels(opaque ? call.Color.WithAlpha(1) : call.Color));
        if (finish is null)
        {
            gl.Uniform4(Find("glow"), Channels(material.GlowColor.WithAlpha(call.Glow * FullGlow)));
            gl.Uniform2(Find("glossAndRim"), material.Gloss, material.Rim);
        }

        // A ghost keeps a hint of its colours, enough to tell its parts apart.
        gl.Uniform1(Find("vertexColorShare"), call.Cut is { KeepsAbove: true } ? 0.2f : 1);
        if (call.Cut is { } cut)
        {
            gl.Uniform2(Find("heightRange"), cut.Bottom, cut.Top);
            gl.Uniform1(Find("cutHeight"), cut.Share > 0 ? cut.Share : -1);
            gl.Uniform1(Find("keptSide"), cut.KeepsAbove ? 1f : -1);
        }
    }

    private static Vector4 Channels(Color color) => new(color.R, color.G, color.B, color.A);

    private static IEnumerable<string> Symbols(SurfaceFeatures features, Lighting? builtIn, Finish? finish)
    {
        var named = Enum.GetValues<SurfaceFeatures>().Where(one => features.HasFlag(one));
        return named
            .Select(one => $"{one}".ToUpperInvariant())
            .Concat(builtIn is null ? [] : Constants(builtIn))
            .Concat(finish is { } shine ? [$"GLOSS {Number(shine.Gloss)}", $"RIM {Number(shine.Rim)}"] : []);
    }

    private static IEnumerable<string> Constants(Lighting lighting)
    {
        yield return $"KEY_DIRECTION {Literal(lighting.KeyDirection)}";
        yield return $"KEY {Literal(Channels(lighting.Key).AsVector3())}";
        yield return $"SKY {Literal(Channels(lighting.Sky).AsVector3())}";
        yield return $"GROUND {Literal(Channels(lighting.Ground).AsVector3())}";

        static string Literal(Vector3 value) => $"vec3({Number(value.X)}, {Number(value.Y)}, {Number(value.Z)})";
    }

    /// <summary>Each value in its shortest form that reads back as the very float that the uniform would have held.</summary>
    private static string Number(float value) => value.ToString(CultureInfo.InvariantCulture);

    private void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Find(name), 1, false, (float*)&value);

    private int Find(string name) =>
        locations.TryGetValue(name, out int location)
            ? location
            : locations[name] = gl.GetUniformLocation(program, name);
}
