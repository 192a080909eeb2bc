namespace Plumora.Shop;

/// <summary>One entry of a bundle: its picture and, for a currency, how much.</summary>
public sealed record BundleRow(SceneObject Root, Image Icon, Label Amount);

/// <summary>Lists a bundle's entries, as far as its rows go.</summary>
public sealed class BundleContents(IReadOnlyList<BundleRow> rows)
{
    public void Show(IReadOnlyList<ShopProduct> entries)
    {
        foreach (var (index, row) in rows.Index())
        {
            row.Root.Active = index < entries.Count;
            if (!row.Root.Active)
                continue;

            row.Icon.Sprite = entries[index].Icon;
            row.Amount.Object.Active = entries[index] is ICurrencyPack;
            if (entries[index] is ICurrencyPack pack)
                row.Amount.SetNumber(pack.Amount);
        }
    }
}
