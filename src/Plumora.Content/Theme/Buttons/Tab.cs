namespace Plumora.Content.Theme;

/// <summary>A slab whose colour is the tint of its first child's image: <see cref="ActiveColor"/> when it is chosen.</summary>
public sealed class Tab : UIRect
{
    public const float Height = 124;

    public static readonly Color ActiveColor = Palette.Sun;
    public static readonly Color InactiveColor = Palette.Plum;

    public Tab(string key)
        : base(key)
    {
        var text = new Text(Lettering.Number) { Key = key, Place = Place.Inset(16, Metrics.Lip, 16, 0) };

        // The colour stops short of the edge, so that none of it shows outside the outline.
        const float Tuck = Metrics.Outline / 2;
        var face = Add(
            new Slot
            {
                Color = InactiveColor,
                Place = Place.Inset(Tuck),
                Children = [new Surface(Surfaces.Glazing) { Place = Place.Inset(-Tuck) }, text],
            }
        );
        (Image, Label) = (face.Image, text.Label);
        Attach(ButtonFeel.Swelling(Attach(Button), face));
    }

    public Button Button { get; } = new();

    public Image Image { get; }

    public Label Label { get; }
}
