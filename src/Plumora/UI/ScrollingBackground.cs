namespace Plumora.UI;

/// <summary>Scrolls the tiled image on its object without end.</summary>
public sealed class ScrollingBackground : Component
{
    /// <summary>Tiles a second.</summary>
    public Vector2 ScrollSpeed { get; init; } = new(0.3f, 0.3f);

    /// <summary>Keeps the tiles square, whatever the element's proportions.</summary>
    public bool MatchRatio { get; init; }

    private TiledImage Img => field ??= Object.Get<TiledImage>();

    /// <summary>Matches the ratio in the next frame, when the layout has settled.</summary>
    public void SyncRatio() =>
        Delay.NextFrame(() =>
        {
            var size = Img.Rect.Size;
            if (MatchRatio && size.X > 0)
                Img.UV = Img.UV with { Height = Img.UV.Width * size.Y / size.X };
        });

    protected override void OnEnable()
    {
        Img.UV = Img.UV with { X = 0, Y = 0 };
        SyncRatio();
    }

    protected override void OnUpdate()
    {
        var step = ScrollSpeed * Time.Delta;
        Img.UV = Img.UV with { X = Img.UV.X + step.X, Y = Img.UV.Y + step.Y };
    }
}
