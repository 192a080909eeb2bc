namespace Plumora.Content.Theme;

/// <summary>A square or round button with an icon. It is <see cref="Metrics.Lip"/> taller than it is wide.</summary>
public class IconButton : Pushable
{
    public const float Side = 112;

    public IconButton(Sprite icon, Color tone, bool round = false)
        : base(tone, round ? Surfaces.Round : Metrics.Radius)
    {
        Place = Place.Sized(Side, Side + Metrics.Lip);
        float margin = round ? 0.21f : 0.17f;
        Icon = Face.Add(new Picture(icon) { AnchorMin = new Vector2(margin), AnchorMax = new Vector2(1 - margin) });
    }

    public Picture Icon { get; }
}
