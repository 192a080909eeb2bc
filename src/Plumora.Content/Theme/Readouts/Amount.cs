namespace Plumora.Content.Theme;

/// <summary>An icon, then a number, centred as a pair: a price or a reward in a line.</summary>
public sealed class Amount : UIRect
{
    public Amount(Sprite? icon, Lettering lettering)
        : base(nameof(Amount))
    {
        float side = lettering.Style.Size * 1.3f;
        Attach(new HorizontalLayout { Spacing = side / 8 });
        Icon = Add(new Picture(icon) { Place = Place.Sized(side, side) });
        Label = Add(new Text(lettering)).Label;
    }

    public Picture Icon { get; }

    public Label Label { get; }

    public string Value
    {
        init => Label.Text = value;
    }
}
