using SkiaSharp;

namespace Engine.Rendering;

/// <summary>A sprite painted by code, which is given the size to fill in screen units, y down.</summary>
public sealed class PaintedSprite(Vector2 naturalSize, Action<SKCanvas, Vector2> paint, Edges border = default) : Sprite
{
    public override Vector2 Size => naturalSize;

    public override Edges Border => border;

    /// <summary>Says that the painting code draws only with Skia, touching nothing else, and may run on any thread.</summary>
    public bool OnAnyThread { get; init; }

    public override bool PaintsOnAnyThread => OnAnyThread;

    public override void Paint(SKCanvas canvas, Vector2 size) => paint(canvas, size);
}
