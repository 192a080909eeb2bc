namespace Plumora.Content.Theme;

/// <summary>A way into a feature, at the side of the lobby: an icon, a caption across the lip and a badge.</summary>
public sealed class SideButton : Pushable
{
    public const float Width = 156;
    public const float Height = 170;

    public SideButton(Sprite icon, string key, Color? tone = null)
        : base(tone ?? Palette.Sky)
    {
        Name = key;
        Place = Place.Sized(Width, Height);
        Icon = Face.Add(new Picture(icon) { Place = Place.Top(0, 12, 116, 116) });
        Label = Face.Add(new Text(Lettering.Caption) { Key = key, Place = Place.BottomStrip(-22, 52, -36) }).Label;
        Badge = Face.Add(new Badge { Active = false });
    }

    public Picture Icon { get; }

    public Label Label { get; }

    /// <summary>Off until something waits for the player.</summary>
    public Badge Badge { get; }
}
