namespace Plumora.Content.Theme;

/// <summary>A sand slot whose first child is an icon and whose second is the count beneath it.</summary>
public sealed class RewardTile : ImageRect
{
    public RewardTile(Sprite? icon = null)
        : base(nameof(RewardTile), new Image { Sprite = Surfaces.Slot, Color = Palette.Sand })
    {
        Place = Place.Sized(180, 216);
        Icon = Add(new Picture(icon) { Place = Place.Inset(20, 76, 20, 16) });
        Label = Add(new Text(Lettering.InkHeading) { Place = Place.BottomStrip(10, 64, 8) }).Label;
    }

    public Picture Icon { get; }

    public Label Label { get; }
}
