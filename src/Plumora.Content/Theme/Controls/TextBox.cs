namespace Plumora.Content.Theme;

/// <summary>A line to type in. Its first child is the text and its second the pencil that marks it as editable.</summary>
public sealed class TextBox : ImageRect
{
    public const float Height = 108;

    public TextBox()
        : base(nameof(TextBox), new Image { Sprite = Surfaces.Card })
    {
        Place = Place.Sized(480, Height);
        var text = Add(
            new Text(Lettering.Body) { Alignment = Alignment.MiddleLeft, Place = Place.Inset(32, 0, 96, 0) }
        );
        EditMark = Add(new Picture(Icons.Pencil) { Place = Place.Right(24, 0, 64, 64) });
        Field = Attach(new TextField { Label = text.Label, SelectionColor = Palette.Sky.WithAlpha(0.35f) });
    }

    public TextField Field { get; }

    public Picture EditMark { get; }
}
