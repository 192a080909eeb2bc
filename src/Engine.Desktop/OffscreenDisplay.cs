using Engine.Desktop.Rendering;
using SkiaSharp;
using static SDL.SDL3;

namespace Engine.Desktop;

/// <summary>
/// Draws what the window would, with no desktop. It outlives runs, and must be used on the thread that made it.
/// </summary>
public sealed class OffscreenDisplay : IDisplay, IDisposable
{
    private readonly GLWindow window;
    private readonly Renderer renderer;
    private readonly Vector2Int size;

    /// <exception cref="DesktopException">There is no OpenGL 3.3.</exception>
    public OffscreenDisplay(int width, int height)
    {
        size = new Vector2Int(width, height);
        SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen", SDL.SDL_HintPriority.SDL_HINT_OVERRIDE);
        try
        {
            window = new GLWindow(nameof(OffscreenDisplay), () => size, flags: 0);
        }
        finally
        {
            SDL_ResetHint(SDL_HINT_VIDEO_DRIVER);
        }
        renderer = new Renderer(window, Color.Black);
    }

    public void Draw() => renderer.Draw(Letterbox.Fit(size));

    /// <summary>
    /// Pays now for the first use of every shader, as the window does over its first frames, and takes the
    /// photographs that screens asked for ahead.
    /// </summary>
    public void WarmUp()
    {
        while (WarmUpNext()) { }
    }

    /// <summary>
    /// Pays for the first use of one more shader, or takes one more photograph, as the window does after each frame.
    /// False when none was left.
    /// </summary>
    public bool WarmUpNext() => renderer.WarmUpNext();

    /// <summary>Waits until all that was drawn has reached the pixels.</summary>
    public void Finish() => renderer.Finish();

    /// <summary>The last picture drawn, top row first.</summary>
    public SKBitmap ReadPixels() => renderer.ReadPixels(size);

    public void SavePng(string path)
    {
        using var picture = ReadPixels();
        using var file = File.Create(path);
        picture.Encode(file, SKEncodedImageFormat.Png, quality: 100);
    }

    public void Dispose()
    {
        renderer.Dispose();
        window.Dispose();
    }
}
