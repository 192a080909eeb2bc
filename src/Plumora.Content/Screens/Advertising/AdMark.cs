namespace Plumora.Content.Screens.Advertising;

/// <summary>The tag that marks something as an ad.</summary>
public sealed class AdMark : ImageRect
{
    public const float Width = 190;
    public const float Height = 68;

    public AdMark()
        : base(nameof(AdMark), new Image { Sprite = Surfaces.Flat(Palette.Sun) }) =>
        Add(new Text(Lettering.Small) { Key = "Ad_Mark", Place = Place.Inset(16, 0, 16, 0) });
}
