namespace Plumora.Shop;

/// <summary>A currency pack on the shelf.</summary>
public sealed class PackSlot : ProductSlot
{
    public required Label Amount { get; init; }

    /// <summary>Absent from the slots of packs that cost nothing.</summary>
    public Label? Price { get; init; }

    public override void Show(ShopProduct product)
    {
        base.Show(product);
        Amount.Text = $"+{(product as ICurrencyPack)?.Amount ?? 0}";
        if (product is not BasicProduct basic)
            return;

        Title.Text = product.DisplayName;
        Price?.SetNumber(basic.DiamondNeeded);
    }
}
