namespace Plumora.Content.Theme;

/// <summary>A label in one of the letterings.</summary>
public sealed class Text : UIRect
{
    public Text(Lettering lettering)
        : base(nameof(Text)) => Label = Attach(lettering.ToLabel());

    public Label Label { get; }

    /// <summary>The locale entry that it shows.</summary>
    public string Key
    {
        init => Label.Key = Name = value;
    }

    /// <summary>Words that are the same in every language.</summary>
    public string Value
    {
        init => Label.Text = value;
    }

    public Alignment Alignment
    {
        init => Label.Alignment = value;
    }

    public bool Wrap
    {
        init => Label.Wrap = value;
    }

    public Color Color
    {
        init => Label.Color = value;
    }
}
