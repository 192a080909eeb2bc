namespace Plumora.Content.Theme;

/// <summary>A line for a light panel: what is awaited, and a clock with the time until then.</summary>
public sealed class TimeLeft : UIRect
{
    public const float Height = 84;

    public TimeLeft(string key)
        : base(nameof(TimeLeft))
    {
        // The digits get a box of their own, so that the line stands still as they change.
        var digits = new Text(Lettering.Light) { Place = Place.Inset(Height, 0, 16, 0) };
        Label = digits.Label;
        Attach(new HorizontalLayout { Spacing = 16 });
        Add(new Text(Lettering.Body) { Key = key });
        Add(
            new UIRect("Clock")
            {
                Place = Place.Sized(350, Height),
                Children =
                [
                    new Block(Palette.Grape, Surfaces.Round) { Place = Place.Inset(Height / 3, 8, 0, 8) },
                    new Picture(Icons.Clock) { Place = Place.Left(0, 0, Height, Height) },
                    digits,
                ],
            }
        );
    }

    public Label Label { get; }
}
