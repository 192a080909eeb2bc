/*
 * Builds a row of tiles and hands back, beside it, a BundleContents with the slot, icon and amount
 * label of every tile, so that the entries can be filled in later. Large and Small pass their own
 * measures and colours to Fill.
 */
using Plumora.Shop;

namespace Plumora.Content.Screens.Shop;

/// <summary>A row with a tile for each entry of a bundle.</summary>
public static class BundleTiles
{
    private const int MostEntries = 4;

    public static Row Large(out BundleContents contents) =>
        Fill(new Row(), new Vector2(180, 200), Palette.Sand, Lettering.InkHeading, out contents);

    public static Row Small(out BundleContents contents) =>
        Fill(new Row(10, Alignment.MiddleLeft), new Vector2(106, 146), Palette.Cream, Lettering.Small, out contents);

    private static Row Fill(Row row, Vector2 size, Color color, Lettering lettering, out BundleContents contents)
    {
        // AddTile also puts its tile into the row, and the spread runs the lazy query to its end
        // here, so the row is complete before it is returned.
        contents = new BundleContents([.. Enumerable.Range(0, MostEntries).Select(_ => AddTile())]);
        return row;

        // In a column, an entry without an amount has its picture in the middle.
        BundleRow AddTile()
        {
            var icon = new Picture { Place = Place.Sized(size.X * 0.66f, size.Y * 0.56f) };
            var amount = new Text(lettering) { Place = Place.Sized(size.X - 6, lettering.Style.Size * 1.1f) };
            var tile = new Slot
            {
                Color = color,
                Place = Place.Sized(size.X, size.Y),
                Children = [new Column(0) { Children = [icon, amount] }],
            };
            return new BundleRow(row.Add(tile), icon.Image, amount.Label);
        }
    }
}
