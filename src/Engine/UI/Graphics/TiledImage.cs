namespace Engine.UI;

/// <summary>A sprite repeated across its rectangle.</summary>
public sealed class TiledImage : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>The part of the endless pattern that shows, measured in tiles, y up.</summary>
    public Rect UV { get; set; } = new(0, 0, 1, 1);

    protected override void Draw(Painter painter)
    {
        if (Sprite is not null && !UV.IsEmpty)
            painter.DrawTiled(Sprite, Rect.Area, UV);
    }
}
