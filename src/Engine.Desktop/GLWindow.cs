using SDL;
using static SDL.SDL3;

namespace Engine.Desktop;

/// <summary>An SDL window with an OpenGL 3.3 context. It belongs to the thread that made it.</summary>
internal sealed unsafe class GLWindow : IDisposable
{
    public const int StencilBits = 8;

    private readonly SDL_GLContextState* context;

    /// <summary>Opens hidden. <paramref name="size"/> is asked once the displays are known.</summary>
    public GLWindow(string title, Func<Vector2Int> size, SDL_WindowFlags flags)
    {
        // Signals belong to the program, which decides what an orderly exit is.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new DesktopException($"No display is available ({SDL_GetError()}).");

        // SDL falls back on drivers that show nothing, which would leave the user waiting for a window.
        if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev" && !DriverWasChosen)
            throw Abandon("No display is available.");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);

        var (width, height) = size();
        flags |= SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        Handle = SDL_CreateWindow(title, width, height, flags);
        context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (context is null)
            throw Abandon($"OpenGL 3.3 is not available ({SDL_GetError()}).");
    }

    public SDL_Window* Handle { get; }

    public Vector2Int PixelSize
    {
        get
        {
            int width,
                height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new Vector2Int(width, height);
        }
    }

    private static bool DriverWasChosen => !string.IsNullOrEmpty(SDL_GetHint(SDL_HINT_VIDEO_DRIVER));

    /// <summary>Some drivers answer for every name, and Skia would then call EGL on a context that is not EGL's.</summary>
    public static nint FindFunction(string name) =>
        name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);

    public void MakeCurrent() => SDL_GL_MakeCurrent(Handle, context);

    public void Dispose()
    {
        if (context is not null)
            SDL_GL_DestroyContext(context);
        if (Handle is not null)
            SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private DesktopException Abandon(string message)
    {
        Dispose();
        return new DesktopException(message);
    }
}
