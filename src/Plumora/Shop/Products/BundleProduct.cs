namespace Plumora.Shop;

/// <summary>Several products in one. The packs in it cost no diamonds, and a bundle in it grants nothing.</summary>
public sealed class BundleProduct : ShopProduct
{
    public List<ShopProduct> Products { get; init; } = [];

    public override void Purchase()
    {
        foreach (var product in Products)
        {
            if (product is ICurrencyPack pack)
                pack.Kind.Grant(pack.Amount);
            else if (product is not BundleProduct)
                product.Purchase();
        }
    }
}
