namespace Engine.UI;

/// <summary>How an image is uncovered as its fill amount grows.</summary>
public enum FillMethod
{
    /// <summary>From the left.</summary>
    Horizontal,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}

/// <summary>A sprite, sliced if it has a border, or without one a plain or rounded block of colour.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    public float FillAmount
    {
        get;
        set => field = float.IsNaN(value) ? 0 : value.Clamp01();
    } = 1;

    public FillMethod FillMethod { get; set; }

    /// <summary>Keeps the sprite's proportions, centred in the rectangle.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>Rounds the block or the sprite, at most into a pill.</summary>
    public float CornerRadius { get; set; }

    /// <summary>Divides the corner radius and the borders of a sliced sprite.</summary>
    public float PixelsPerUnitMultiplier { get; set; } = 1;

    private float BorderScale => 1 / MathF.Max(PixelsPerUnitMultiplier, 0.01f);

    /// <summary>
    /// Paints a sprite ahead, on another thread, as this image would show it at its present size, so that the frame
    /// that first shows it there has only to move it to the GPU. Only a whole sprite that needs no display is prepared.
    /// </summary>
    public void Prepare(Sprite sprite)
    {
        if (sprite.Border == default && FillMethod != FillMethod.Radial)
            Canvas.Prepare(sprite, AreaFor(sprite).Size, CornerRadius * BorderScale);
    }

    protected override void Draw(Painter painter)
    {
        var area = Sprite is null ? Rect.Area : AreaFor(Sprite);
        float radius = CornerRadius * BorderScale;

        // Blocks and sliced sprites shrink to the filled part, so that a bar keeps its rounded end.
        var filled = new Rect(area.X, area.Y, area.Width * FillAmount, area.Height);

        if (FillMethod == FillMethod.Radial && FillAmount < 1)
            painter.DrawSector(Sprite ?? Shapes.Block, area, FillAmount, radius);
        else if (Sprite is null)
            painter.FillRounded(filled, radius, Color.White);
        else if (Sprite.Border != default)
            painter.DrawSliced(Sprite, filled, Color.White, BorderScale);
        else
            painter.DrawPart(Sprite, area, filled, Color.White, radius);
    }

    private Rect AreaFor(Sprite sprite)
    {
        var area = Rect.Area;
        if (!PreserveAspect)
            return area;

        var size = Fit(sprite, area.Size);
        return new Rect(area.Center - size / 2, size);
    }

    /// <summary>The size of a sprite that keeps its aspect, as large as fits in <paramref name="area"/>.</summary>
    internal static Vector2 Fit(Sprite sprite, Vector2 area) =>
        sprite.Size * MathF.Min(area.X / sprite.Size.X, area.Y / sprite.Size.Y);
}
