namespace Plumora.Content.Theme;

/// <summary>The coral cross, in the top right corner unless it is placed elsewhere.</summary>
public sealed class CloseButton : IconButton
{
    public CloseButton()
        : base(Icons.Close, Palette.Coral)
    {
        Name = "Close";
        Place = Place.TopRight(Metrics.Margin, Metrics.Margin, Side, Side + Metrics.Lip);
        (Icon.AnchorMin, Icon.AnchorMax) = (new Vector2(0.23f), new Vector2(0.77f));
    }
}
