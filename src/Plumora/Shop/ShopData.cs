namespace Plumora.Shop;

/// <summary>The keys of the bundles bought, which leave the shop for good.</summary>
public sealed class ShopData : BaseData
{
    public List<string> PurchasedSpecialBundles = [];
    public List<string> PurchasedBundles = [];

    public override string Key => "Shop";

    public override string Name => "Shop";
}
