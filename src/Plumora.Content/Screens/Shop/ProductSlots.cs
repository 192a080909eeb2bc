/*
 * Supplies the templates from which the shop's slots are built, and the cell sizes their shelves
 * use. A build method makes a Tappable, fills it, and attaches a PackSlot or BundleSlot that
 * refers to the parts whose content is set later. The placements are worked out for PackSize and
 * BundleSize, so change them together.
 */
using Plumora.Shop;

namespace Plumora.Content.Screens.Shop;

/// <summary>The slots on the shop's shelves.</summary>
public static class ProductSlots
{
    public static readonly Vector2 PackSize = new(304, 510);
    public static readonly Vector2 BundleSize = new(960, 260);

    public static Template<ProductSlot> Bundle { get; } = new(BuildBundle);

    public static Template<ProductSlot> FreePack(Color tint) => new(() => BuildPack(tint, FreeTag(), price: null));

    public static Template<ProductSlot> PricedPack(Color tint) =>
        new(() =>
        {
            // Created inside the lambda so that every slot built gets a price label of its own;
            // outside it, the slots of one template would share a single control.
            var price = new Amount(Icons.Diamond, Lettering.Number);
            return BuildPack(tint, Tag(Palette.Sun, price), price.Label);
        });

    private static PackSlot BuildPack(Color tint, Slab tag, Label? price)
    {
        // Counted from the bottom of the 510-high slot, the title takes 125 to 200 and the amount
        // 200 to 272. The picture reaches down to 260, so the amount, added later, is drawn over
        // its last 12 units.
        tag.Place = Place.BottomStrip(18, ButtonSize.Small.Height, 22);
        var slot = new Tappable("Pack")
        {
            Content =
            [
                new Slot { Color = tint },
                new Picture { Place = Place.Top(0, 10, 240, 240) }.As(out var icon),
                // Room for a second line, where a long name would not fit on one.
                new Text(Lettering.Small) { Wrap = true, Place = Place.BottomStrip(125, 75, 6) }.As(out var title),
                new Text(Lettering.Heading) { Place = Place.BottomStrip(200, 72, 10) }.As(out var amount),
                tag,
            ],
        };
        return slot.Attach(
            new PackSlot
            {
                Button = slot.Button,
                Icon = icon.Image,
                Title = title.Label,
                Amount = amount.Label,
                Price = price,
            }
        );
    }

    private static BundleSlot BuildBundle()
    {
        // The inset leaves the tiles 960 - 268 - 230 = 462 units, and four of 106 with three gaps
        // of 10 need 454. The tag ends 22 + 196 = 218 from the right edge, inside the 230 kept
        // free for it.
        var tiles = BundleTiles.Small(out var contents);
        var tag = FreeTag();
        (tiles.Place, tag.Place) = (
            Place.Inset(268, 18, 230, 92),
            Place.BottomRight(22, 38, 196, ButtonSize.Small.Height)
        );
        var slot = new Tappable("Bundle")
        {
            Content =
            [
                new Slot(),
                new Picture { Place = Place.Left(16, 0, 236, 236) }.As(out var icon),
                new Text(Lettering.InkHeading)
                {
                    Alignment = Alignment.MiddleLeft,
                    Place = Place.TopLeft(272, 12, 660, 76),
                }.As(out var title),
                tiles,
                tag,
            ],
        };
        return slot.Attach(
            new BundleSlot
            {
                Button = slot.Button,
                Icon = icon.Image,
                Title = title.Label,
                Contents = contents,
            }
        );
    }

    private static Slab FreeTag() => Tag(Palette.Green, new Text(Lettering.Number) { Key = "Shop_Free" });

    /// <summary>It only looks like a button: the whole slot is one.</summary>
    private static Slab Tag(Color tone, UIRect content)
    {
        content.Place = Place.Inset(12, Metrics.Lip + 2, 12, 0);
        return new Slab(tone) { Children = [content] };
    }
}
