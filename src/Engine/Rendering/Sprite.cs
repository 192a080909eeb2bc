using SkiaSharp;

namespace Engine.Rendering;

/// <summary>An unchanging picture that is sharp at any size, shared between images, materials and runs.</summary>
public abstract class Sprite
{
    /// <summary>Its natural size, in screen units.</summary>
    public abstract Vector2 Size { get; }

    /// <summary>The edges that keep their size when an image stretches it; none for a sprite that is not sliced.</summary>
    public virtual Edges Border => default;

    /// <summary>Whether it may be painted on any thread: it draws nothing that needs the display, such as a model.</summary>
    public virtual bool PaintsOnAnyThread => false;

    /// <summary>Paints it to fill (0, 0) to <paramref name="size"/>, y down. Callers keep the result.</summary>
    public abstract void Paint(SKCanvas canvas, Vector2 size);

    /// <summary>
    /// Starts, on another thread, what its first painting would otherwise spend on work that needs no display, for
    /// a sprite that a screen will soon show. Call it on the main thread; the picture is the same either way.
    /// </summary>
    public virtual void Prepare() { }
}
