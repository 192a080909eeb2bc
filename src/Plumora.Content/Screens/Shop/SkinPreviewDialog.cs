/*
 * Builds the dialog that shows a single skin and gathers its changeable parts in a SkinCard, made
 * by SkinTile.CardOf. Root, Card and Action are exposed for the skin shop's menu to fill and wire;
 * the close button is the one control handled here.
 */
using Plumora.Shop;

namespace Plumora.Content.Screens.Shop;

/// <summary>One skin in the spotlight, with its price and the button that buys or uses it.</summary>
public sealed class SkinPreviewDialog
{
    public SkinPreviewDialog()
    {
        // Price and owned mark share this strip just above the button, so they would overlap if
        // both were visible.
        var standing = Place.BottomStrip(ButtonSize.Large.Height + Metrics.Gap, 100);
        Root = new Dialog(height: 1100)
        {
            Name = "Preview",
            Active = false,
            Content =
            [
                new Slot
                {
                    Color = Palette.Ice,
                    Place = Place.TopStrip(8, 620),
                    Children =
                    [
                        new Sunburst { Color = Color.White, Place = Place.Sized(610, 610) },
                        new Picture
                        {
                            Place = Place.Center(0, -8, 500, 500),
                            Components = [Motion.PopIn(delay: 0.08f), Motion.Bob()],
                        }.As(out var icon),
                        new Picture(Icons.Lock) { Place = Place.TopRight(24, 24, 104, 104) }.As(out var padlock),
                    ],
                },
                new Amount(null, Lettering.InkTitle) { Place = standing }.As(out var price),
                new Amount(Icons.Check, Lettering.InkHeading) { Place = standing }.As(out var owned),
                Action,
            ],
        };
        owned.Label.Key = "SkinShop_Owned";
        // The dialog's own title label serves as the card's title, so the skin's name needs no
        // text of its own in the content.
        Card = SkinTile.CardOf(icon, Root.Title.Label, padlock, price, owned);
        Root.Close.Button.OnClick.Add(() => Root.Active = false);
    }

    public Dialog Root { get; }

    public SkinCard Card { get; }

    /// <summary>
    /// Its initializer runs before the constructor body, which is why Content can already include
    /// it.
    /// </summary>
    public SlabButton Action { get; } =
        new(Palette.Green, ButtonSize.Large)
        {
            Name = nameof(Action),
            Breathes = true,
            Place = Place.Bottom(0, 0, ButtonSize.Large.Width, ButtonSize.Large.Height),
        };
}
