namespace Plumora.Content.Screens.Play;

/// <summary>
/// The three layers behind the tower. Each starts at its own skyline and hangs below the screen by as far as it can
/// slide, so no edge ever shows and no clear sky is drawn twice.
/// </summary>
internal sealed class TowerBackdrop
{
    private const float Travel = 480;

    public TowerBackdrop()
    {
        ParallaxLayer[] layers =
        [
            Layer(skyline: Screen.Height, factor: 0.25f),
            Layer(skyline: 700, factor: 0.625f),
            Layer(skyline: 380, factor: 1),
        ];
        Root = new CanvasRect("Tower backdrop", Depths.WorldBackdrop)
        {
            Children = [.. layers.Select(layer => layer.Image)],
        };
        Parallax = Root.Attach(
            new ParallaxBackground
            {
                Layers = layers,
                MaxOffset = Travel,
                SmoothSpeed = 3,
            }
        );
    }

    public CanvasRect Root { get; }

    public ParallaxBackground Parallax { get; }

    // The slide overwrites the anchored position, so the skyline has to be in the anchors.
    private static ParallaxLayer Layer(float skyline, float factor)
    {
        var anchor = new Vector2(0.5f, skyline / Screen.Height);
        var size = new Vector2(Screen.Width, skyline + factor * Travel);
        var rect = new UIRect("Layer")
        {
            Place = new Place(anchor, anchor, Pivot: new Vector2(0.5f, 1), Vector2.Zero, size),
            Components = [new Image { Opaque = skyline >= Screen.Height }],
        };
        return new ParallaxLayer(rect, factor);
    }
}
