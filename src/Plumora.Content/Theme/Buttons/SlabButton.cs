namespace Plumora.Content.Theme;

/// <summary>A button with words, and an icon before them if it is given one. With a currency's icon it is a price.</summary>
public sealed class SlabButton : Pushable
{
    private readonly Picture icon;

    public SlabButton(Color tone, ButtonSize size)
        : base(tone)
    {
        Place = Place.Sized(size.Width, size.Height);
        icon = new Picture { Active = false, Place = Place.Sized(size.IconSide, size.IconSide) };
        var text = new Text(size.Lettering);
        Label = text.Label;
        float margin = size.Height / 7;
        Line = Face.Add(
            new Row(size.IconSide / 7) { Place = Place.Inset(margin, 2, margin, 0), Children = [icon, text] }
        );
    }

    /// <summary>Holds the icon, then the words.</summary>
    public Row Line { get; }

    public Label Label { get; }

    /// <summary>The icon, which shows only if the button was built with one.</summary>
    public Image Image => icon.Image;

    public string Key
    {
        init => Label.Key = Name = value;
    }

    public Sprite Icon
    {
        init => (icon.Image.Sprite, icon.Active) = (value, true);
    }
}
