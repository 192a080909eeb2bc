namespace Plumora.Content.Screens.Shop;

/// <summary>A section of the shop: a titled panel that grows with its grid of slots.</summary>
public sealed class Shelf : UIRect
{
    private const float SignHeight = 116;

    public Shelf(string key, Color tone, Vector2 slotSize)
        : base(key)
    {
        // The sign comes last, to be drawn over the panel, so the column runs from the bottom up.
        Attach(
            new VerticalLayout
            {
                Spacing = -SignHeight / 2,
                ReverseArrangement = true,
                ChildAlignment = Alignment.UpperCenter,
            }
        );
        Slots = Add(
            new Panel
            {
                Components =
                [
                    new GridLayout
                    {
                        CellSize = slotSize,
                        Spacing = new Vector2(Metrics.Gap),
                        Padding = new Edges(Metrics.Gap, 32 + Metrics.Lip, Metrics.Gap, SignHeight / 2 + Metrics.Gap),
                        ChildAlignment = Alignment.UpperCenter,
                    },
                ],
            }
        );
        Add(
            new Slab(tone)
            {
                Place = Place.Sized(560, SignHeight),
                Children =
                [
                    new Text(Lettering.Heading)
                    {
                        Key = key,
                        Name = "Sign",
                        Place = Place.Inset(24, Metrics.Lip, 24, 0),
                    },
                ],
            }
        );
    }

    public UIRect Slots { get; }
}
