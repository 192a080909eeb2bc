namespace Plumora.Content.Theme;

/// <summary>A title on a slab, to lie across the top edge of a panel or at the head of a page.</summary>
public sealed class Ribbon : ImageRect
{
    public const float Height = 160;

    public Ribbon(Color? tone = null)
        : base(nameof(Ribbon), new Image { Sprite = Surfaces.Slab(tone ?? Palette.Coral) })
    {
        Place = Over(width: 740);
        Label = Add(new Text(Lettering.Title) { Place = Place.Inset(30, Metrics.Lip + 4, 30, 0) }).Label;
    }

    public Label Label { get; }

    public string Key
    {
        init => Label.Key = value;
    }

    /// <summary>The place that straddles the parent's top edge.</summary>
    public static Place Over(float width) => Place.Top(0, -Height / 2, width, Height);
}
