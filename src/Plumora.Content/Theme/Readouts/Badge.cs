namespace Plumora.Content.Theme;

/// <summary>The mark that something waits for the player, on its parent's top right corner.</summary>
public sealed class Badge : ImageRect
{
    public const float Side = 60;

    public Badge()
        : base(nameof(Badge), new Image { Sprite = Icons.Alert })
    {
        Place = Place.TopRight(-16, -18, Side, Side);
        Attach(Motion.PopIn());
        Attach(Motion.Wobble());
        Attach(new Legible());
    }
}
