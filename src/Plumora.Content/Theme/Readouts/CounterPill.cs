namespace Plumora.Content.Theme;

/// <summary>An amount on a dark pill, with its icon over the left end.</summary>
public sealed class CounterPill : UIRect
{
    public const float Width = 244;
    public const float Height = 92;

    public CounterPill(Sprite icon)
        : base(nameof(CounterPill))
    {
        Place = Place.Sized(Width, Height);
        Add(new Pill { Place = Place.Inset(Height / 3, 11, 0, 11) });
        Icon = Add(new Picture(icon) { Place = Place.Left(0, 0, Height, Height) });
        Label = Add(new Text(Lettering.Light) { Place = Place.Inset(Height + 2, 0, 18, 0) }).Label;
    }

    public Picture Icon { get; }

    public Label Label { get; }
}
