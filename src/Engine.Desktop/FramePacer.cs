using static SDL.SDL3;

namespace Engine.Desktop;

/// <summary>Holds frames to a rate by sleeping, and leaves it to the display where that has the same rate.</summary>
internal sealed unsafe class FramePacer(GLWindow window)
{
    private const double NanosecondsPerSecond = 1e9;

    /// <summary>How far a display may be from the wanted rate, as a ratio, and still set the pace.</summary>
    private const double Tolerance = 1.02;

    private readonly bool synchronised = SDL_GL_SetSwapInterval(1);
    private ulong deadline;

    public void WaitForNextFrame(int framesPerSecond)
    {
        if (framesPerSecond <= 0)
            return;

        // Two clocks at one rate drift into each other and drop frames, so ours runs a little ahead of the display's.
        // It cannot just stop: drivers ignore the swap interval for a covered window, or altogether.
        double rate = DisplayKeepsPace(framesPerSecond) ? framesPerSecond * Tolerance : framesPerSecond;
        ulong now = SDL_GetTicksNS();
        deadline = Math.Max(now, deadline + (ulong)(NanosecondsPerSecond / rate));
        if (deadline > now)
            SDL_DelayNS(deadline - now);
    }

    private bool DisplayKeepsPace(int framesPerSecond)
    {
        var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(window.Handle));
        return synchronised
            && mode is not null
            && mode->refresh_rate > 0
            && mode->refresh_rate <= framesPerSecond * Tolerance;
    }
}
