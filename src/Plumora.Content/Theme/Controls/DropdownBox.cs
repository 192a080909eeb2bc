/*
 * Puts a caption and a down arrow on the slab's moving face, and a card for the options beneath
 * the slab. The constructor then hands the button, caption and card to a Dropdown component, with
 * BuildOption as the template for its rows. The one card serves as both the list and the parent of
 * its content.
 */
namespace Plumora.Content.Theme;

/// <summary>A slab that shows a choice, and opens a list of all of them beneath it.</summary>
public sealed class DropdownBox : Pushable
{
    public const float Height = 116;

    private const float ListPadding = 16;

    public DropdownBox()
        : base(Palette.Sky)
    {
        Name = nameof(Dropdown);
        Place = Place.Sized(480, Height);
        var caption = Face.Add(
            new Text(Lettering.Number) { Alignment = Alignment.MiddleLeft, Place = Place.Inset(30, 0, 90, 0) }
        );
        Face.Add(new Picture(Icons.Down) { Place = Place.Right(26, 0, 54, 54) });
        // A child of the root and not of Face, so the list stays still while the face lifts and
        // sinks. It starts at 116 + 4 = 120 below the top with no height, which FitToContent
        // supplies, and the pivot on its top edge makes it pop open downwards.
        var list = Add(
            new Card
            {
                Blocks = true,
                Place = Place.TopStrip(Height + 4, 0).WithPivot(0.5f, 1),
                Components =
                [
                    new VerticalLayout { Padding = new Edges(ListPadding), Spacing = 8 },
                    new FitToContent(),
                    Motion.PopIn(),
                ],
            }
        );
        Dropdown = Attach(
            new Dropdown
            {
                Button = Button,
                Caption = caption.Label,
                List = list,
                Content = list,
                Option = new Template<DropdownOption>(BuildOption),
            }
        );
    }

    public Dropdown Dropdown { get; }

    private static DropdownOption BuildOption()
    {
        // The Slot comes first so that it lies behind the text and the mark.
        var row = new Tappable("Option")
        {
            Place = Place.TopStrip(0, Metrics.MinTarget),
            Content =
            [
                new Slot(),
                new Text(Lettering.Body) { Alignment = Alignment.MiddleLeft, Place = Place.Inset(24, 0, 84, 0) }.As(
                    out var text
                ),
                new Picture(Icons.Check) { Place = Place.Right(20, 0, 58, 58) }.As(out var mark),
            ],
        };
        return row.Attach(
            new DropdownOption
            {
                Button = row.Button,
                Label = text.Label,
                Mark = mark,
            }
        );
    }
}
