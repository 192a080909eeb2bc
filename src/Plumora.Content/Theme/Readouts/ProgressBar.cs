namespace Plumora.Content.Theme;

/// <summary>A track whose first child is the filled image and whose second is a caption, empty until it is set.</summary>
public sealed class ProgressBar : ImageRect
{
    public ProgressBar(Color tone, float height = 52)
        : base(nameof(ProgressBar), new Image { Sprite = Surfaces.Flat(Palette.Grape) })
    {
        Place = Place.MiddleStrip(0, height);
        Fill = Add(
            new Surface(Surfaces.Bar(tone, height - 2 * Metrics.Outline)) { Place = Place.Inset(Metrics.Outline) }
        ).Image;
        Fill.FillAmount = 0;
        Label = Add(new Text(Lettering.Caption) { Place = Place.MiddleStrip(1, 48, 12) }).Label;
    }

    public Image Fill { get; }

    public Label Label { get; }
}
