/*
 * Builds the scene objects for one skin in the shop grid and returns them wired into a SkinSlot.
 * Build makes two siblings, a tappable that shows the skin and a push button for its price or use,
 * and gives the slot their buttons, images and labels. The skin's own picture and texts are not
 * set here but through that slot, whose ShowStanding callback recolours the button by way of
 * ToneOf.
 */
using Plumora.Shop;

namespace Plumora.Content.Screens.Shop;

/// <summary>A skin in the grid: its picture, which can be selected, above a button with its price or its use.</summary>
public static class SkinTile
{
    public static readonly Vector2 CellSize = new(304, 460);

    public static SkinSlot Build()
    {
        // In a cell 460 high the picture ends at 42 + 232 = 274 and the name begins at 460 - 126 -
        // 58 = 276, so neither can grow without moving the other.
        var select = new Tappable("Select")
        {
            Content =
            [
                new Slot().As(out var background),
                new Surface(Surfaces.Frame).As(out var mark),
                new Picture { Place = Place.Top(0, 42, 232, 232) }.As(out var icon),
                new Text(Lettering.Body) { Place = Place.BottomStrip(126, 58, 12) }.As(out var name),
                new Picture(Icons.Lock) { Place = Place.TopRight(12, 14, 58, 58) }.As(out var padlock),
            ],
        };
        // Palette.Sun is also what ToneOf gives for Locked, so the button wears the locked colour
        // until ShowStanding is called.
        var action = new Pushable(Palette.Sun)
        {
            Name = "Action",
            Place = Place.BottomStrip(18, ButtonSize.Small.Height, 22),
            Content =
            [
                new Amount(null, Lettering.Number).As(out var price),
                new Text(Lettering.Number) { Place = Place.Inset(12, 2, 12, 0) }.As(out var use),
            ],
        };
        return new UIRect("Skin") { Children = [select, action] }.Attach(
            new SkinSlot
            {
                SelectButton = select.Button,
                SelectionMark = mark,
                Background = background.Image,
                ActionButton = action.Button,
                OwnedLabel = use.Label,
                ShowStanding = standing => action.SetTone(ToneOf(standing)),
                Card = CardOf(icon, name.Label, padlock, price, use),
            }
        );
    }

    /// <summary>
    /// In Build, OwnedGroup is the same text whose label the slot holds as OwnedLabel.
    /// </summary>
    public static SkinCard CardOf(Picture icon, Label name, SceneObject padlock, Amount price, SceneObject owned) =>
        new()
        {
            Icon = icon.Image,
            Name = name,
            Lock = padlock,
            PriceGroup = price,
            Currency = price.Icon.Image,
            Price = price.Label,
            OwnedGroup = owned,
        };

    /// <summary>
    /// A standing other than Locked or Owned gets Stone, and so would a new enum value.
    /// </summary>
    private static Color ToneOf(SkinStanding standing) =>
        standing switch
        {
            SkinStanding.Locked => Palette.Sun,
            SkinStanding.Owned => Palette.Green,
            _ => Palette.Stone,
        };
}
