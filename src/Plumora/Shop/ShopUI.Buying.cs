/*
 * Takes a tap on a slot through to a granted product. For basic products and bundles, a Handle
 * method remembers the product and asks the player, and the matching confirm method reads it back;
 * diamond packs and special bundles skip the question. OnProductPurchased then refuses bundles
 * already bought, grants the product, opens the success dialog and, for bundles, records the key
 * and redraws the shop. CurrentPurchasedProduct stays behind for ClaimProductMenu, which only
 * plays the animation.
 */
namespace Plumora.Shop;

// The ways of buying, which all end in OnProductPurchased.
public sealed partial class ShopUI
{
    private BasicProduct? CurrentBasicProduct;
    private BundleProduct? CurrentBundle;
    private ShopProduct? CurrentPurchasedProduct;

    public required ProductDialog BuyBasicProductMenu { get; init; }

    public required SceneObject NotEnoughDiamondMenu { get; init; }

    public required ProductDialog BuyProductSuccessMenu { get; init; }

    public required ProductDialog BuyBundleMenu { get; init; }

    public required BundleContents BuyBundleContents { get; init; }

    public required UIParticles PurchaseConfetti { get; init; }

    public required RewardTargets RewardTargets { get; init; }

    public void HandleBasicProductPurchase(BasicProduct product)
    {
        BuyBasicProductMenu.Open(
            product.Icon,
            "Shop_Purchase_Basic".Localize(product.DisplayName, $"{product.DiamondNeeded}")
        );
        CurrentBasicProduct = product;
    }

    public void ConfirmBuyBasicProduct()
    {
        if (CurrentBasicProduct is not { } product)
            return;

        Report("basic_product_purchase_attempt", product);
        // This is the price check that Purchase leaves to its caller. Having exactly the price is
        // enough: 50 diamonds pay for a product at 50. On a shortfall the question is not closed.
        if ((int)Diamond.Amount >= product.DiamondNeeded)
        {
            BuyBasicProductMenu.Close();
            OnProductPurchased(product);
            return;
        }

        firebaseEvent.CUSTOM_EVENT("basic_product_purchase_failed", ("reason", "not_enough_diamond"));
        Report("basic_product_purchase_failed", product);
        NotEnoughDiamondMenu.Open();
    }

    public void HandleDiamondPurchase(DiamondProduct product)
    {
        Report("diamond_purchase_attempt", product);
        OnProductPurchased(product);
    }

    public void HandleBundlePurchase(BundleProduct product)
    {
        CurrentBundle = product;
        BuyBundleMenu.Open(product.Icon, "Shop_Purchase".Localize(product.ShortName));
        BuyBundleContents.Show(product.Products);
    }

    public void PurchaseCurrentBundle()
    {
        if (CurrentBundle is not { } bundle)
            return;

        firebaseEvent.CUSTOM_EVENT("bundle_purchase_attempt", ("bundle_id", bundle.Key));
        BuyBundleMenu.Close();
        OnProductPurchased(bundle);
    }

    public void BuyCurrentSpecialBundle()
    {
        // The index counts in the list of bundles still for sale, so it is looked up there and not
        // in Settings; once all are bought it finds nothing.
        if (SpecialBundles.ElementAtOrDefault(CurrentSpecialBundleIdx) is not { } bundle)
            return;

        firebaseEvent.CUSTOM_EVENT("special_bundle_purchase_attempt", ("bundle_id", bundle.Key));
        OnProductPurchased(bundle);
    }

    public void BuyNoAds()
    {
        firebaseEvent.CUSTOM_EVENT("no_ads_purchase_attempt");
        // The page is changed first, so the shop is showing when the bundle's question opens.
        Navbar.SelectOption(Pages.Shop);
        HandleBundlePurchase(Settings.NoAdsBundle);
    }

    /// <summary>Flies the currency last bought to its counter. It was granted when it was bought.</summary>
    public void ClaimProductMenu()
    {
        // Bundles and skin sets hold no single currency, so there is nothing to fly for them.
        if (CurrentPurchasedProduct is not ICurrencyPack pack)
            return;

        pack.Kind.PlayBurstSound();
        var from = BuyProductSuccessMenu.Icon.Object.Position;
        if (pack.Amount > 0)
            RewardTargets.Burst(
                pack.Kind,
                from,
                Math.Min(pack.Amount, Particle.FullBurst),
                Particle.DefaultSpawnDuration,
                speed: 1
            );
    }

    public void OnProductPurchased(ShopProduct product)
    {
        // A second confirmation of the same bundle ends here, before anything is reported or
        // granted.
        if (!IsForSale(product))
            return;

        Report("product_purchased", product);
        if (product is BasicProduct)
            Report("basic_product_purchased", product);
        if (product is ICurrencyPack pack)
            pack.Kind.ReportEarned(pack.Amount);

        product.Purchase();
        BuyProductSuccessMenu.Open(product.Icon, "Shop_Purchase_Success".Localize(product.ShortName));
        PurchaseConfetti.Celebrate();
        CurrentPurchasedProduct = product;
        // Packs have no record and stop here; they can be bought again, so their slots need no
        // redraw.
        if (PurchaseRecord(product) is not { } purchased)
            return;

        purchased.Add(product.Key);
        Data.Save();
        // Redraws from the filtered lists, so the bundle just recorded leaves the page.
        Show();
    }

    private void Report(string eventName, ShopProduct product) =>
        firebaseEvent.CUSTOM_EVENT(eventName, ("product_id", product.Key));
}
