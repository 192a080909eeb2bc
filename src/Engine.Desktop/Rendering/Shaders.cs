/*
 * Link reads a vertex and a fragment source, puts the same preamble before both, compiles them and
 * links one program. A compile or link error surfaces as a DesktopException carrying the driver's
 * log.
 */
using Silk.NET.OpenGL;

namespace Engine.Desktop.Rendering;

/// <summary>Builds programs from the GLSL files embedded in the assembly.</summary>
internal static class Shaders
{
    /// <summary>Links <paramref name="name"/>.vert and .frag, with each of <paramref name="symbols"/> defined.</summary>
    public static uint Link(GL gl, string name, params IEnumerable<string> symbols)
    {
        // GLSL wants its version line first, so the embedded files must not have one. A symbol may
        // carry a value: "GLOSS 0.5" becomes "#define GLOSS 0.5".
        string preamble = "#version 330 core\n" + string.Concat(symbols.Select(symbol => $"#define {symbol}\n"));
        uint program = gl.CreateProgram();
        Attach(gl, program, ShaderType.VertexShader, preamble + Read($"{name}.vert"));
        Attach(gl, program, ShaderType.FragmentShader, preamble + Read($"{name}.frag"));
        gl.LinkProgram(program);
        if (gl.GetProgram(program, ProgramPropertyARB.LinkStatus) == 0)
            throw Failure(gl.GetProgramInfoLog(program));
        return program;
    }

    private static void Attach(GL gl, uint program, ShaderType type, string source)
    {
        uint shader = gl.CreateShader(type);
        gl.ShaderSource(shader, source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw Failure(gl.GetShaderInfoLog(shader));

        gl.AttachShader(program, shader);
        // Only marks the shader for deletion: it lives on while attached to the program.
        gl.DeleteShader(shader);
    }

    private static DesktopException Failure(string log) =>
        new($"The OpenGL driver rejected a shader ({log.ReplaceLineEndings(" ").Trim()}).");

    private static string Read(string file)
    {
        // The resource's name must be exactly the file name, such as "Resolve.vert"; a missing one
        // yields null, hence the exception.
        var stream = typeof(Shaders).Assembly.GetManifestResourceStream(file) ?? throw new FileNotFoundException(file);
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }
}
