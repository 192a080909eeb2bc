using System.Diagnostics;
using Engine.Desktop.Rendering;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Engine.Desktop;

/// <summary>The window that a run is played in. Make it, run it and dispose of it on the main thread.</summary>
public sealed unsafe class DesktopWindow : IShell, IDisplay, IDisposable
{
    private const float ShareOfDesktop = 0.9f;
    private const int IconPixels = 128;
    private const int IdleMilliseconds = 100;

    private static readonly Vector2Int SmallestSize = new(180, 320);
    private static readonly Vector2Int FallbackSize = new(540, 960);

    private readonly GLWindow window;
    private readonly Renderer renderer;
    private readonly EventTranslator translator;
    private volatile bool closing;

    /// <param name="letterbox">The colour of the bars beside the screen.</param>
    /// <exception cref="DesktopException">There is no display, or no OpenGL 3.3.</exception>
    public DesktopWindow(string title, Color letterbox)
    {
        SDL_SetHint(SDL_HINT_APP_NAME, title);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        window = new GLWindow(
            title,
            OpeningSize,
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
        );
        SDL_SetWindowMinimumSize(window.Handle, SmallestSize.X, SmallestSize.Y);
        renderer = new Renderer(window, letterbox);
        translator = new EventTranslator(ToScreen);
    }

    /// <summary>Shown in the title bar and the task bar. It is painted after the first picture, so as not to delay it.</summary>
    public Sprite? Icon { get; init; }

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    private bool IsMinimised => (SDL_GetWindowFlags(window.Handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    /// <summary>Shows the window and steps a started run until the window is closed. The caller then quits the run.</summary>
    public void Run(Runtime runtime)
    {
        SDL_ShowWindow(window.Handle);
        var pacer = new FramePacer(window);
        Present(runtime, elapsed: 0);
        Guard.Run(ShowIcon);

        using var audio = new AudioOutput(runtime.Mixer);
        long previous = Stopwatch.GetTimestamp();
        while (PumpEvents(runtime.Input))
        {
            audio.Paused = IsMinimised;
            if (IsMinimised)
            {
                SDL_WaitEventTimeout(null, IdleMilliseconds);
                continue;
            }

            long now = Stopwatch.GetTimestamp();
            Present(runtime, (float)Stopwatch.GetElapsedTime(previous, now).TotalSeconds);
            previous = now;
            renderer.WarmUpNext();
            pacer.WaitForNextFrame(Time.TargetFrameRate);
        }
    }

    /// <summary>Makes <see cref="Run"/> return after the current frame. Safe from any thread, at any time.</summary>
    public void RequestClose() => closing = true;

    public void SetTextEntry(bool active) =>
        _ = active ? SDL_StartTextInput(window.Handle) : SDL_StopTextInput(window.Handle);

    public void OpenInBrowser(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
            Log.Warning($"Could not open {address}: {SDL_GetError()}");
    }

    public void Dispose()
    {
        renderer.Dispose();
        window.Dispose();
    }

    void IDisplay.Draw() => renderer.Draw(Letterbox.Fit(window.PixelSize));

    private static Vector2Int OpeningSize()
    {
        SDL_Rect desktop;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &desktop))
            return FallbackSize;

        // A whole multiple of 9 x 16 leaves no sliver of a bar.
        int unit = (int)(ShareOfDesktop * Math.Min(desktop.w / 9, desktop.h / 16));
        return new Vector2Int(unit * 9, unit * 16);
    }

    private void Present(Runtime runtime, float elapsed)
    {
        runtime.Step(elapsed, this);
        SDL_GL_SwapWindow(window.Handle);
    }

    /// <summary>False once the window is to close.</summary>
    private bool PumpEvents(InputQueue input)
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            if (next.Type is SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED)
                closing = true;
            else if (translator.Translate(next) is { } translated)
                input.Enqueue(translated);
        }
        return !closing;
    }

    private Vector2 ToScreen(Vector2 point) =>
        Letterbox.Fit(window.PixelSize).ToScreen(point * SDL_GetWindowPixelDensity(window.Handle));

    private void ShowIcon()
    {
        if (Icon is null)
            return;

        using var painted = Bitmaps.Paint(Icon, new Vector2Int(IconPixels, IconPixels));
        using var straight = new SKBitmap(painted.Info.WithAlphaType(SKAlphaType.Unpremul));
        using var pixels = painted.PeekPixels();
        pixels.ReadPixels(straight.Info, straight.GetPixels(), straight.RowBytes);

        var surface = SDL_CreateSurfaceFrom(
            IconPixels,
            IconPixels,
            SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888,
            straight.GetPixels(),
            straight.RowBytes
        );
        SDL_SetWindowIcon(window.Handle, surface);
        SDL_DestroySurface(surface);
    }
}
