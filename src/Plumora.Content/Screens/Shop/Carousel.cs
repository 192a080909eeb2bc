/*
 * Lays out a strip of fixed height with the bundle card at the back and the buy button and pager
 * over it. The buttons get no handlers here: they are exposed for the owner of the carousel to
 * wire up.
 */
namespace Plumora.Content.Screens.Shop;

/// <summary>The special bundle on offer, with its buy button and the controls that turn to the others.</summary>
public sealed class Carousel : UIRect
{
    private const float Height = 420;

    public Carousel()
        : base(nameof(Carousel))
    {
        Place = Place.TopStrip(0, Height);
        // Set in the constructor because a property initializer cannot refer to Previous,
        // PageNumber and Next; their own initializers have run by now. It starts at 352, 24 units
        // right of the buy button, which ends at 44 + 284 = 328.
        Pager = new Row(spacing: 8)
        {
            Name = nameof(Pager),
            Place = Place.BottomLeft(352, 46, 270, 120),
            Children = [Previous, PageNumber, Next],
        };
        Add(Card);
        Add(Buy);
        Add(Pager);
    }

    public SpecialBundleCard Card { get; } = new(pictureHeight: 280, textTop: 64);

    public SlabButton Buy { get; } =
        new(Palette.Green, ButtonSize.Medium)
        {
            Key = "Shop_Free",
            Breathes = true,
            Place = Place.BottomLeft(44, 42, 284, 134),
        };

    public Row Pager { get; }

    public IconButton Previous { get; } = Arrow(nameof(Previous), Icons.Left);

    public IconButton Next { get; } = Arrow(nameof(Next), Icons.Right);

    public Text PageNumber { get; } = new(Lettering.Heading) { Place = Place.Sized(56, 80) };

    private static IconButton Arrow(string name, Sprite icon) =>
        new(icon, Palette.Grape, round: true)
        {
            Name = name,
            Place = Place.Sized(Metrics.MinTarget, Metrics.MinTarget + Metrics.Lip),
        };
}
