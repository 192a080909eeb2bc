namespace Plumora.Content.Theme;

/// <summary>The root of a screen: a canvas at one of the <see cref="Depths"/>.</summary>
public sealed class CanvasRect : UIRect
{
    public CanvasRect(string name, int depth)
        : base(name) => Canvas = Attach(new Canvas { Depth = depth });

    public Canvas Canvas { get; }
}
