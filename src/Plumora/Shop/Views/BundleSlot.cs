namespace Plumora.Shop;

/// <summary>A bundle on the shelf, with what is in it.</summary>
public sealed class BundleSlot : ProductSlot
{
    public required BundleContents Contents { get; init; }

    public override void Show(ShopProduct product)
    {
        base.Show(product);
        Contents.Show(((BundleProduct)product).Products);
    }
}
