namespace Plumora.Shop;

/// <summary>The shop's catalogue.</summary>
public sealed class ShopSettings
{
    public List<SpecialBundleProduct> SpecialBundles { get; init; } = [];

    public List<BundleProduct> BasicBundles { get; init; } = [];

    public List<DiamondProduct> Diamonds { get; init; } = [];

    public List<CoinProduct> Coins { get; init; } = [];

    public List<TicketProduct> Tickets { get; init; } = [];

    public List<StackPieceProduct> StackPieces { get; init; } = [];

    /// <summary>What the remove-ads button offers.</summary>
    public required BundleProduct NoAdsBundle { get; init; }

    /// <summary>Seconds between the steps of the shop's carousel and of the skin shop's featured panel.</summary>
    public float SpecialBundleShuffleRate { get; init; } = 3;

    /// <summary>The first listed product with the key. <see cref="NoAdsBundle"/> counts only if a list holds it too.</summary>
    public ShopProduct? GetProduct(string productKey)
    {
        List<ShopProduct> listed =
        [
            .. SpecialBundles,
            .. BasicBundles,
            .. Diamonds,
            .. Coins,
            .. Tickets,
            .. StackPieces,
        ];
        return listed.Find(product => product.Key == productKey);
    }
}
